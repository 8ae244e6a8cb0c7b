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

    /// <summary>For a team that requires approval, success means that the application has been filed.</summary>
    public void JoinTeam(string? teamId, Action onSuccess, Action<string> onFailure)
    {
        GroupRequest(Join, onSuccess, onFailure).Forget();

        async Task Join()
        {
            await Client.JoinGroupAsync(CurrentSession, teamId);
            await JoinTeamChat(teamId);
        }
    }

    public void LeaveTeam(string? teamId, Action onSuccess, Action<string> onFailure) =>
        GroupRequest(() => Client.LeaveGroupAsync(CurrentSession, teamId), onSuccess, onFailure).Forget();

    public void DisbandTeam(string? teamId, Action onSuccess, Action<string> onFailure) =>
        GroupRequest(() => Client.DeleteGroupAsync(CurrentSession, teamId), onSuccess, onFailure).Forget();

    public void EvictTeamMember(string? teamId, string? memberId, Action onSuccess, Action<string> onFailure) =>
        GroupRequest(() => Client.KickGroupUsersAsync(CurrentSession, teamId, [memberId]), onSuccess, onFailure).Forget();

    public void PromoteTeamMember(string? teamId, string? memberId, Action onSuccess, Action<string> onFailure) =>
        GroupRequest(() => Client.PromoteGroupUsersAsync(CurrentSession, teamId, [memberId]), onSuccess, onFailure).Forget();

    public void DemoteTeamMember(string? teamId, string? memberId, Action onSuccess, Action<string> onFailure) =>
        GroupRequest(() => Client.DemoteGroupUsersAsync(CurrentSession, teamId, [memberId]), onSuccess, onFailure).Forget();

    private static async Task GroupRequest(Func<Task> request, Action onSuccess, Action<string> onFailure)
    {
        try
        {
            await request();
            onSuccess();
        }
        catch (Exception error)
        {
            onFailure(ConvertExceptionText(error.Message));
        }
    }
}
