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

    /// <summary>A team whose tag is the text comes first, then those whose names begin with it. Only the names are read of the rest.</summary>
    public static JsonNode SearchTeams(Call call)
    {
        var text = call.Body.TextOrEmpty("searchText").Trim();
        return ShortList(call, call.Turn.Teams.ListedNames(call.Body.Int("round"))
            .Where(team => HasTag(team) || team.Name.StartsWith(text, StringComparison.OrdinalIgnoreCase))
            .OrderByDescending(HasTag)
            .Select(team => team.Id));

        bool HasTag((string Id, string Name, string Tag) team) => team.Tag.Equals(text, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Teams are loaded one by one until the list is full.</summary>
    public static JsonNode GetSuggestedTeams(Call call) => Json.Array(call.Turn.Teams.Listed(RoundOf(call))
        .Select(id => call.Turn.Teams.Find(id)!)
        .Where(team => !team.IsFull(call.Turn.Config) && team.Profile.MinLevel <= Levels.Reached(call.State.Level))
        .Take(LongestList)
        .Select(team => Describe(call.Turn, team)));

    public static JsonNode GetTopTeams(Call call) => ShortList(call, call.Turn.Teams.Leading(RoundOf(call), LongestList));

    public static JsonNode GetRandomTeams(Call call)
    {
        // Every listed team of the round, so that each is as likely as the others: reading them grows with the teams of the round.
        var ids = call.Turn.Teams.Listed(RoundOf(call)).ToArray();
        RandomNumberGenerator.Shuffle(ids.AsSpan());
        return ShortList(call, ids);
    }

    public static JsonNode GetFriendsTeams(Call call) => Json.Array(call.Turn.Friends.Of(call.Me.Id)
        .Select(call.Turn.Teams.TeamIdOf)
        .Distinct()
        .Select(call.Turn.Teams.Find)
        .OfType<Team>()
        .Select(team => Describe(call.Turn, team)));

    private static int RoundOf(Call call) => Levels.RoundOf(call.State.Level);

    /// <summary>Loads only the teams that it shows.</summary>
    private static JsonArray ShortList(Call call, IEnumerable<string> teamIds) =>
        Json.Array(teamIds.Take(LongestList).Select(id => Describe(call.Turn, call.Turn.Teams.Find(id)!)));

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
