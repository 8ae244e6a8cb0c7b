/*
 * Answers team requests at once: each returned task is already complete and no callback is run, so
 * a caller that awaits one goes straight on and cannot rely on its callback.
 */
namespace Tavrundle.Session;

internal sealed partial class NakamaController
{
    public Task GetMyTeam(Func<TeamModel, Task>? onSuccess) => Task.CompletedTask;

    public Task GetTournamentScore(Action<int>? callback) => Task.CompletedTask;

    public void JoinTeam(string? teamId, Action onSuccess, Action<string> onFailure) { }

    public void PromoteMe(string teamId, Action<string?> onComplete) { }

    public void SendChatMessage(string message, string type) { }

    public Task GetFriendsTeams(Action<TeamsModel>? onSuccess, Action<string>? onFailure = null) => Task.CompletedTask;

    /// <summary>
    /// Typed as a plain Task, so a caller can await it but not read the channel from it.
    /// </summary>
    public Task JoinTeamChat(string? teamId) => Task.FromResult(_chatChannel);

    private void OnSocketReceivedChannelMessage(Nakama.IApiChannelMessage message) { }
}
