using Nakama;

namespace Tavrundle.Session;

// Changes of membership, which are the server's own group requests. A failure is reported in words for the player.
internal sealed partial class NakamaController
{
    /// <summary>Rewords the refusals that a player can run into.</summary>
    public static string ConvertExceptionText(string exceptionText) => exceptionText switch
    {
        "Group is full." => "The team is full, please find another team.",
        "Cannot leave team when you are the last superadmin." or "Cannot leave group when you are the last superadmin." =>
            "Promote someone else to Owner before you leave.",
        _ => exceptionText,
    };

    /// <summary>
    /// For a team that requires approval, success means that the application has been filed. The team's chat is joined once the team
    /// has been fetched, as an applicant may not join it.
    /// </summary>
    public void JoinTeam(string? teamId, Action onSuccess, Action<string> onFailure) =>
        GroupRequest(nameof(JoinTeam), session => Client.JoinGroupAsync(session, teamId), onSuccess, onFailure).Forget();

    public void LeaveTeam(string? teamId, Action onSuccess, Action<string> onFailure) =>
        GroupRequest(nameof(LeaveTeam), session => Client.LeaveGroupAsync(session, teamId), onSuccess, onFailure).Forget();

    public void DisbandTeam(string? teamId, Action onSuccess, Action<string> onFailure) =>
        GroupRequest(nameof(DisbandTeam), session => Client.DeleteGroupAsync(session, teamId), onSuccess, onFailure).Forget();

    public Task EvictTeamMember(string? teamId, string? memberId, Action onSuccess, Action<string> onFailure) => GroupRequest(
        nameof(EvictTeamMember), session => Client.KickGroupUsersAsync(session, teamId, [memberId]), onSuccess, onFailure);

    public Task PromoteTeamMember(string? teamId, string? memberId, Action onSuccess, Action<string> onFailure) => GroupRequest(
        nameof(PromoteTeamMember), session => Client.PromoteGroupUsersAsync(session, teamId, [memberId]), onSuccess, onFailure);

    public Task DemoteTeamMember(string? teamId, string? memberId, Action onSuccess, Action<string> onFailure) => GroupRequest(
        nameof(DemoteTeamMember), session => Client.DemoteGroupUsersAsync(session, teamId, [memberId]), onSuccess, onFailure);

    // The success callback's own failure is reported as the request's.
    private async Task GroupRequest(string name, Func<ISession, Task> request, Action onSuccess, Action<string> onFailure)
    {
        try
        {
            await Ask(name, request, onSuccess);
        }
        catch (Exception error) when (error is not AccountLeftException)
        {
            onFailure(ConvertExceptionText(error.Message));
        }
    }
}
