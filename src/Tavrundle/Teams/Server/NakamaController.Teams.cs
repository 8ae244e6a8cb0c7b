namespace Tavrundle.Session;

// The server functions about teams. Each task tells whether the server answered; without an answer no callback runs.
internal sealed partial class NakamaController
{
    /// <summary>What the server says of a team name or tag that is taken.</summary>
    public const string GroupNameInUse = "group name in use";

    // The server's ceiling. The configured team size is checked by the game, before it asks to join.
    private const int MaxGroupSize = 50;

    public static string UpdateErrorText(string response) =>
        response.Contains(GroupNameInUse, StringComparison.Ordinal) ? "Name or Tag already used" : "Error saving changes";

    /// <param name="onSuccess">The reply holds no team: <see cref="GetMyTeam"/> fetches it.</param>
    public Task<bool> MakeTeam(TeamSettings team, int round, Action onSuccess, Action<string?> onFailure)
    {
        var payload = new MakeTeamStruct(
            GameStateModel.Instance.GameState.PlayerId,
            team.Name, team.Description, team.Tag, round, team.MinLevel, team.ShowInSearch, !team.RequireApproval, MaxGroupSize);
        return CallForSuccess("MakeTeam", payload, _ => onSuccess(), reply => onFailure(Json.Parse(reply)["err"].AsText()));
    }

    public Task<bool> UpdateTeam(string? teamId, TeamSettings team, int round, Action onSuccess, Action<string> onFailure)
    {
        var payload = new UpdateTeamStruct(
            teamId, team.Name, team.Description, team.Tag, round, team.MinLevel, team.ShowInSearch, !team.RequireApproval, MaxGroupSize);
        return CallForSuccess("UpdateTeam", payload, _ => onSuccess(), reply => onFailure(UpdateErrorText(reply)));
    }

    /// <summary>Fetches the player's team, the empty one if there is none, and then opens its chat.</summary>
    public Task<bool> GetMyTeam(Func<TeamModel, Task>? onSuccess)
    {
        var inOrder = InOrder("GetMyTeam");
        return NakamaCall("GetMyTeam", null, async reply =>
        {
            var team = new TeamModel().Init(Json.Parse(NewestTeam(inOrder, reply)));
            await (onSuccess?.Invoke(team) ?? Task.CompletedTask);
            await JoinTeamChat(team.Id);
        });
    }

    /// <summary><see cref="GetMyTeam"/>, storing the answer as the player's team. Friends and tournament points are not reloaded.</summary>
    public Task<bool> RefreshMyTeam(Action<TeamModel>? onStored = null) => GetMyTeam(team =>
    {
        GameStateModel.Instance.GameState.TeamModel = team;

        // This is how an evicted player's game learns that the team has gone.
        ChatController.Instance.Init();
        onStored?.Invoke(team);
        return Task.CompletedTask;
    });

    public Task<bool> GetTeam(string teamId, Action<TeamModel> onGetTeamSuccess, Action onGetTeamFail) =>
        CallForSuccess("GetTeam", new GetTeamStruct(teamId), reply => onGetTeamSuccess(new TeamModel().Init(reply)), _ => onGetTeamFail());

    public Task<bool> SearchTeams(string searchText, int round, Action<TeamsModel>? onSearchSuccess) =>
        ListTeams("SearchTeams", onSearchSuccess, new SearchTeamsStruct(searchText, round));

    public Task<bool> GetSuggestedTeams(Action<TeamsModel>? onSearchSuccess) => ListTeams("GetSuggestedTeams", onSearchSuccess);

    public Task<bool> GetTopTeams(Action<TeamsModel>? onSearchSuccess) => ListTeams("GetTopTeams", onSearchSuccess);

    public Task<bool> GetRandomTeams(Action<TeamsModel>? onSearchSuccess) => ListTeams("GetRandomTeams", onSearchSuccess);

    /// <param name="onSuccess">Not called when the answer of a later request has come first.</param>
    public Task<bool> GetFriendsTeams(Action<TeamsModel>? onSuccess)
    {
        var inOrder = InOrder("GetFriendsTeams");
        return ListTeams("GetFriendsTeams", teams =>
        {
            if (inOrder())
            {
                onSuccess?.Invoke(teams);
            }
        });
    }

    /// <param name="onSuccess">Gets "OK", or the reason why not.</param>
    public Task<bool> AcceptTeamMember(string? teamId, string? memberId, Action<string?> onSuccess) =>
        CallForText("AcceptTeamMember", new AcceptTeamMemberStruct(teamId, memberId), "status", onSuccess);

    /// <param name="onComplete">Gets nothing when the player was promoted, or the reason why not.</param>
    public void PromoteMe(string teamId, Action<string?> onComplete) =>
        CallForText("PromoteMe", new PromoteMeStruct(teamId), "status", onComplete).Forget();

    /// <summary>Asks for a tag to propose for a new team.</summary>
    public Task<bool> MakeTeamTag(Action<string?> onSuccess) => CallForText("MakeTeamTag", null, "tag", onSuccess);

    private Task<bool> ListTeams(string id, Action<TeamsModel>? onTeams, object? payload = null) =>
        NakamaCall(id, payload, reply => onTeams?.Invoke(new TeamsModel().Init(reply)));

    private Task<bool> CallForText(string id, object? payload, string member, Action<string?> onText) =>
        NakamaCall(id, payload, reply => onText(Json.Parse(reply)[member].AsText()));

    private Task<bool> CallForSuccess(string id, object payload, Action<Json> onSuccess, Action<string> onRefused) =>
        NakamaCall(id, payload, reply =>
        {
            var document = Json.Parse(reply);
            if (document["success"].AsBool())
            {
                onSuccess(document);
            }
            else
            {
                onRefused(reply);
            }
        });

    private readonly record struct MakeTeamStruct(
        string? userId, string name, string description, string tag, int round, int minLevel, bool showInSearch, bool publicTeam,
        int maxMembers);
    private readonly record struct UpdateTeamStruct(
        string? teamId, string name, string description, string tag, int round, int minLevel, bool showInSearch, bool publicTeam,
        int maxMembers);
    private readonly record struct GetTeamStruct(string teamId);
    private readonly record struct SearchTeamsStruct(string searchText, int round);
    private readonly record struct AcceptTeamMemberStruct(string? teamId, string? memberId);
    private readonly record struct PromoteMeStruct(string teamId);
}
