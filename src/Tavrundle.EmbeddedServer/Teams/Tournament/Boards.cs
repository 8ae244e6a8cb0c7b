namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>The tournament as the wire shows it: a board for each team, one of all teams and one of all players.</summary>
internal static class Boards
{
    private const string TeamsBoard = "-teams";
    private const string GlobalBoard = "-global";

    /// <summary>All boards share one week.</summary>
    public static JsonNode GetTourney(Call call) => Json.Array([new JsonObject { ["end_active"] = call.Turn.Tournament.WeekEnd }]);

    public static JsonNode ListRecords(Call call)
    {
        var board = Load(call) ?? throw ApiException.NotFound("Leaderboard not found.");
        var owners = call.Request.QueryList("owner_ids").ToHashSet();
        return new JsonObject
        {
            ["records"] = Records(call, board.Index().Take(call.Request.Limit)),
            ["owner_records"] = Records(call, board.Index().Where(row => owners.Contains(row.Item.OwnerId))),
            ["rank_count"] = Json.Int64(board.Count),
        };
    }

    /// <summary>An owner who has not scored sees an empty board.</summary>
    public static JsonNode ListAroundOwner(Call call)
    {
        var board = Load(call) ?? throw ApiException.NotFound("Tournament not found.");
        var limit = call.Request.Limit;
        var position = board.FindIndex(standing => standing.OwnerId == call.Request.Ids[1]);
        if (position < 0)
        {
            return new JsonObject();
        }

        var first = Math.Clamp(position - (limit / 2), 0, Math.Max(0, board.Count - limit));
        var page = board.Index().Skip(first).Take(limit);
        return new JsonObject { ["records"] = Records(call, page), ["rank_count"] = Json.Int64(board.Count) };
    }

    private static List<Standing>? Load(Call call) => call.Request.Ids[0] switch
    {
        TeamsBoard => call.Turn.Tournament.RankTeams(),
        GlobalBoard => call.Turn.Tournament.RankPlayers(),
        var teamId => call.Turn.Teams.Find(teamId) is null ? null : call.Turn.Tournament.RankMembers(teamId),
    };

    private static JsonArray Records(Call call, IEnumerable<(int Index, Standing Item)> rows) => Json.Array(rows.Select(row =>
    {
        var boardId = call.Request.Ids[0];
        var (name, avatar) = Describe(call.Turn, boardId, row.Item.OwnerId);
        return new JsonObject
        {
            ["leaderboard_id"] = boardId,
            ["owner_id"] = row.Item.OwnerId,
            ["username"] = name,
            ["score"] = Json.Int64(row.Item.Points),
            ["rank"] = Json.Int64(row.Index + 1),
            ["metadata"] = Json.Write(new JsonObject { ["name"] = name, ["avatar"] = avatar }),
        };
    }));

    private static (string Name, int Avatar) Describe(Turn turn, string boardId, string ownerId)
    {
        if (boardId == TeamsBoard)
        {
            return (turn.Teams.Find(ownerId)!.Profile.Name, 0);
        }

        var player = turn.Players.Get(ownerId);
        return (player.Username, player.State.Avatar);
    }
}
