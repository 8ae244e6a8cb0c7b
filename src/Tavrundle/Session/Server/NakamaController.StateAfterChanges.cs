using Nakama;

namespace Tavrundle.Session;

// The one rule for a change that is on its way while the player's state is fetched. Every sign-in, reconnection and return to an
// account fetches the state, and the game goes on from it. A change that set out before may reach the server after that state was
// read, and the game could not tell whether the state holds it: a return would forget a pack that was paid for, and the next report
// of totals or of the line would undo what the server did. So the state of an account is asked for only once every change of that
// account that has set out has landed and been handled, reports in their turn included, and so have the changes that their handlers
// set going; then the state holds whatever they did. An answer that lands for an account that the player has come back to, on a later
// visit, stops counting, waits for the state of the return, and then goes on in it, and its flow with it: the account hears what its
// requests did. One
// that lands while another account is signed in, or nobody, changes nothing, and the account's next state holds it. While a state is
// on its way, no change sets out: the server might read the state before it or after, and the state replaces the one that it was made
// on, as it does for a move made while the connection was down. The server carries a send and a take out on the player's own line
// too, so that the state tells where the sock is even when the answer is lost.
internal sealed partial class NakamaController
{
    // Requests, by the names that they are asked by, that change nothing a state holds (a friend or a notice deleted, an address
    // linked), or whose outcome the game does not keep. Any other request, a new one too, is taken for a change.
    private static readonly HashSet<string> Questions =
    [
        "GetAccountDetailsForPlayer", "KickOtherSessions", "PingServer", "LogMessage", "RegisterForPushNotifications", "DeleteAccount",
        "GetFriends", "FollowFriends", "FetchNotifications", "GetMyTeam", "GetTeam", "SearchTeams", "GetSuggestedTeams", "GetTopTeams",
        "GetRandomTeams", "GetFriendsTeams", "MakeTeamTag", "GetTourney", nameof(GetTourneyScores), nameof(GetTournamentScore),
        nameof(JoinTeamChat), nameof(LeaveTeamChat), nameof(SendChatMessage), nameof(GetChatMessages), "ResetPassword", "VerifyEmail",
        "RemoveFriend", "DeleteInboxItem", nameof(LinkFacebookEmail),
    ];

    // The connection whose state has been asked for last; it is on its way until the game is in sync with that connection.
    private SocketWrapper? _stateOnItsWay;

    // The account of each change that is under way: sent and not yet landed, or landed and not yet handled.
    private readonly List<string> _changesUnderWay = [];

    // Completes, and is replaced, whenever a change is no longer under way.
    private TaskCompletionSource _changeLanded = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <returns>The account that the request is counted for as a change under way, until <see cref="Handled"/>; or null.</returns>
    private string? Depart(string name, ISession session)
    {
        if (Questions.Contains(name))
        {
            return null;
        }

        _changesUnderWay.Add(session.UserId);
        return session.UserId;
    }

    private void Handled(string? account)
    {
        if (account is not null)
        {
            _changesUnderWay.Remove(account);
            var landed = _changeLanded;
            _changeLanded = new(TaskCreationOptions.RunContinuationsAsynchronously);
            landed.SetResult();
        }
    }

    private bool IsSignedInAs(string account) => _session is { } now && !WasSignedOut(now) && now.UserId == account;

    /// <summary>
    /// Waits for the state of an account that the player has come back to, which is read once the change has landed, and takes the
    /// flow into the new visit.
    /// </summary>
    /// <exception cref="AccountLeftException">The player leaves the account again first; or the state takes longer than a minute,
    /// three times the time-out of a request, which is more than a hanging change and a hanging first try at the state need. Then a
    /// step of the same flow may be what the state waits for, and the flow gives way.</exception>
    private async Task StateOfReturn(string name, string account)
    {
        Logger.Log($"NakamaController {name} answered for an account that has come back, and goes on in its state");
        var (model, deadline) = (GameStateModel.Instance, Stage.Time + (3 * WebRequests.DefaultTimeout));
        while (!(GameStateSyncService.Instance.IsInSync && model.IsGameStateAvailable() && model.GameState.PlayerId == account))
        {
            if (!IsSignedInAs(account) || Stage.Time > deadline)
            {
                throw new AccountLeftException(name);
            }

            await NextFrame();
        }

        Errand.Current?.Note = _visit;
    }

    /// <summary>
    /// Whether the request would change what the server holds while the state of the connection is on its way: asked for, and not
    /// yet installed. The server may read that state before the change or after it, and the state replaces the one that the change
    /// was made on, perhaps another account's: the change is not sent, as while the connection is down, and the state takes the move
    /// back.
    /// </summary>
    private bool IsHeldBackByState(string name)
    {
        if (Questions.Contains(name) || _stateOnItsWay is not { } socket || socket != _socket || GameStateSyncService.Instance.IsInSync)
        {
            return false;
        }

        Logger.Log($"NakamaController {name} held back while the state is on its way, which takes the move back");
        return true;
    }

    /// <summary>
    /// Waits until the account's changes that have set out so far have landed and been handled, reports in their turn included, and
    /// those that their handlers set going.
    /// </summary>
    private async Task ChangesLanded(string account)
    {
        while (_changesUnderWay.Count(change => change == account) is > 0 and var count)
        {
            Logger.Log($"NakamaController waits for {count} changes under way before the state");
            await _changeLanded.Task;
        }
    }
}
