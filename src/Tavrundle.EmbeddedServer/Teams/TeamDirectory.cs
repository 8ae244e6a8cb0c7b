using System.Security.Cryptography;

namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>The server functions that find and describe teams.</summary>
internal static class TeamDirectory
{
    private const int LongestList = 20;

    /// <summary>Null for an applicant too: to the client, any team here means being in it.</summary>
    public static JsonNode? GetMyTeam(Call call) => call.Turn.Teams.TeamOf(call.Me.Id) is { } team ? Describe(call.Turn, team) : null;

    public static JsonNode GetTeam(Call call)
    {
        var team = call.Turn.Teams.Find(call.Body.Text("teamId"));
        var reply = team is null ? [] : Describe(call.Turn, team);
        reply["success"] = team is not null;
        return reply;
    }

    public static JsonNode SearchTeams(Call call)
    {
        var text = call.Body.TextOrEmpty("searchText").Trim();
        return ShortList(call, call.Turn.Teams.Listed(call.Body.Int("round"))
            .Where(team => HasTag(team) || team.Profile.Name.StartsWith(text, StringComparison.OrdinalIgnoreCase))
            .OrderByDescending(HasTag));

        bool HasTag(Team team) => team.Profile.Tag.Equals(text, StringComparison.OrdinalIgnoreCase);
    }

    public static JsonNode GetSuggestedTeams(Call call) => ShortList(call, TeamsOfMyRound(call)
        .Where(team => !team.IsFull(call.Turn.Config) && team.Profile.MinLevel <= Levels.Reached(call.State.Level)));

    public static JsonNode GetTopTeams(Call call) => ShortList(call, TeamsOfMyRound(call).OrderByDescending(team => team.Score));

    public static JsonNode GetRandomTeams(Call call)
    {
        var teams = TeamsOfMyRound(call).ToArray();
        RandomNumberGenerator.Shuffle(teams.AsSpan());
        return ShortList(call, teams);
    }

    public static JsonNode GetFriendsTeams(Call call) => Json.Array(call.Turn.Friends.Of(call.Me.Id)
        .Select(call.Turn.Teams.TeamIdOf)
        .Distinct()
        .Select(call.Turn.Teams.Find)
        .OfType<Team>()
        .Select(team => Describe(call.Turn, team)));

    private static IEnumerable<Team> TeamsOfMyRound(Call call) => call.Turn.Teams.Listed(Levels.RoundOf(call.State.Level));

    private static JsonArray ShortList(Call call, IEnumerable<Team> teams) =>
        Json.Array(teams.Take(LongestList).Select(team => Describe(call.Turn, team)));

    private static JsonObject Describe(Turn turn, Team team) => new()
    {
        ["id"] = team.Id,
        ["name"] = team.Profile.Name,
        ["description"] = team.Profile.Description,
        ["score"] = team.Score,
        ["edge_count"] = team.Members.Count,
        ["state"] = team.Profile.IsOpen ? 0 : 1,
        ["metadata"] = new JsonObject
        {
            ["tag"] = team.Profile.Tag,
            ["showInSearch"] = team.Profile.ShowInSearch,
            ["minLevel"] = team.Profile.MinLevel,
            ["round"] = team.Profile.Round,
        },
        ["members"] = Json.Array(team.Members.Select(member => Describe(turn.Players.Get(member.PlayerId), member.Rank))),
    };

    private static JsonObject Describe(Player player, Rank rank) => new()
    {
        ["state"] = (int)rank,
        ["user"] = new JsonObject
        {
            ["user_id"] = player.Id,
            ["username"] = player.Username,
            ["update_time"] = player.State.LastPlayed,
            ["avatar"] = player.State.Avatar,
            ["level"] = player.State.Level,
        },
    };
}
