namespace Tavrundle.Session;

// Answers that replace what the game holds: the friends list, the friends' teams, the team, the player's points and the chat's history.
// An answer after a reconnection to the same account still counts, but it may land after the same request's answer on the new
// connection, which the server gave later: it must not put back what that one replaced. The player's points come from their fetch and
// from any reply that carries them, a move's above all, and all of these are one kind: of them, the one that set out last stands. A
// request sets out when it leaves, and so a report when those before it have been answered. A reply without points says nothing of
// them, and the fetch of a player without a team sets out and lands at once, with 0.
internal sealed partial class NakamaController
{
    // The kind of whatever brings the player's tournament points.
    private const string TourneyScore = "TourneyScore";

    private readonly AnswerOrder _answerOrder = new();

    // The team of the newest answer to "GetMyTeam", for the account that asked.
    private (string? PlayerId, string Reply) _newestTeam;

    /// <summary>Numbers a request of this kind that sets out now, for the account signed in now.</summary>
    /// <returns>
    /// Tells, when its answer has come, whether that answer may be applied: true unless the answer of a later request of the kind has
    /// been applied already, in which case it logs the drop. A true counts the answer as applied.
    /// </returns>
    private Func<bool> InOrder(string kind)
    {
        var account = $"{kind} {_session?.UserId}";
        var number = _answerOrder.Take(account);
        return () =>
        {
            if (_answerOrder.Claim(account, number))
            {
                return true;
            }

            Logger.Log($"NakamaController {kind} answered after a newer {kind}, and dropped");
            return false;
        };
    }

    /// <summary>
    /// The team to go on with. Those who asked for the team go on with what they asked, so an older answer gives them the newer one.
    /// </summary>
    private string NewestTeam(Func<bool> inOrder, string reply)
    {
        var playerId = _session?.UserId;
        if (inOrder() || _newestTeam.PlayerId != playerId)
        {
            _newestTeam = (playerId, reply);
        }

        return _newestTeam.Reply;
    }
}
