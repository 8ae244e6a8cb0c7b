using Nakama;

namespace Tavrundle.Session;

// The one rule for a change that is on its way while the player's state is fetched. Every sign-in, reconnection and return to an
// account fetches the state, and the game goes on from it. A change that set out before may reach the server after that state was
// read, and the game could not tell whether the state holds it: a return would forget a pack that was paid for, and the next report
// of totals or of the line would undo what the server did. So the state of an account is asked for only once every change of that
// account that has set out has landed, answered or failed, reports in their turn included; then it holds whatever they did. What
// their answers mean for the game the state tells, whether they were handed on, as on a reconnection, or dropped, as for an account
// that the player had left meanwhile. While the state is on its way, no change sets out: the server might read the state before it
// or after, and the state replaces the one that it was made on, as it does for a move made while the connection was down. The server
// carries each change out in full, the line included, so that its state is all there is to know.
internal sealed partial class NakamaController
{
    // Requests that change nothing a state holds, or whose outcome the game does not keep. Any other request is taken for a change.
    private static readonly HashSet<string> Questions =
    [
        "GetAccountDetailsForPlayer", "KickOtherSessions", "PingServer", "LogMessage", "RegisterForPushNotifications", "DeleteAccount",
        "GetFriends", "FollowFriends", "FetchNotifications", "GetMyTeam", "GetTeam", "SearchTeams", "GetSuggestedTeams", "GetTopTeams",
        "GetRandomTeams", "GetFriendsTeams", "MakeTeamTag", "GetTourney", nameof(GetTourneyScores), nameof(GetTournamentScore),
        nameof(JoinTeamChat), nameof(LeaveTeamChat), nameof(SendChatMessage), nameof(GetChatMessages), "ResetPassword", "VerifyEmail",
    ];

    // The connection whose state has been asked for and has not come yet.
    private SocketWrapper? _stateOnItsWay;

    // The account of each change that has set out and not yet landed.
    private readonly List<string> _changesUnderWay = [];

    // Completes, and is replaced, whenever a change lands.
    private TaskCompletionSource _changeLanded = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>The request's outcome, noted as under way meanwhile if it may change what the server holds.</summary>
    private async Task<T> Land<T>(string name, ISession session, Task<T> landing)
    {
        if (Questions.Contains(name) || landing.IsCompleted)
        {
            return await landing;
        }

        _changesUnderWay.Add(session.UserId);
        try
        {
            return await landing;
        }
        finally
        {
            _changesUnderWay.Remove(session.UserId);
            var landed = _changeLanded;
            _changeLanded = new(TaskCreationOptions.RunContinuationsAsynchronously);
            landed.SetResult();
        }
    }

    /// <summary>
    /// Whether the request would change what the server holds while the state of the connection is on its way. The server may read
    /// that state before the change or after it, and the state replaces the one that the change was made on: the change is not sent,
    /// as while the connection is down, and the state takes the move back.
    /// </summary>
    private bool IsOvertakenByState(string name) => _stateOnItsWay is { } socket && socket == _socket && !Questions.Contains(name);

    private void StateRead(SocketWrapper socket)
    {
        if (_stateOnItsWay == socket)
        {
            _stateOnItsWay = null;
        }
    }

    /// <summary>
    /// Waits until the account's changes that have set out so far have landed, reports in their turn included, and those that their
    /// answers set going.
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
