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

    /// <summary>
    /// A player who asks around himself or his own team, and has not scored this week, is entered with 0 points first, so that he
    /// sees the board around him at once. Around anybody else without a record, the board is empty.
    /// </summary>
    public static JsonNode ListAroundOwner(Call call)
    {
        var board = Load(call) ?? throw ApiException.NotFound("Tournament not found.");
        var owner = call.Request.Ids[1];
        if (!board.Exists(standing => standing.OwnerId == owner) && IsOwnedByCaller(call, owner))
        {
            call.Turn.Tournament.Enter(call.Me);
            board = Load(call)!;
        }

        var limit = call.Request.Limit;
        var position = board.FindIndex(standing => standing.OwnerId == owner);
        if (position < 0)
        {
            return new JsonObject();
        }

        var first = Math.Clamp(position - (limit / 2), 0, Math.Max(0, board.Count - limit));
        var page = board.Index().Skip(first).Take(limit);
        return new JsonObject { ["records"] = Records(call, page), ["rank_count"] = Json.Int64(board.Count) };
    }

    /// <summary>Whether the owner is the caller or the caller's team, on a board on which the caller can score.</summary>
    private static bool IsOwnedByCaller(Call call, string owner)
    {
        var boardId = call.Request.Ids[0];
        return call.Turn.Teams.TeamIdOf(call.Me.Id) is { } teamId
            && (boardId == TeamsBoard ? owner == teamId : owner == call.Me.Id && (boardId is GlobalBoard || boardId == teamId));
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
        var record = new JsonObject
        {
            ["leaderboard_id"] = boardId,
            ["owner_id"] = row.Item.OwnerId,
            ["username"] = name,
            ["rank"] = Json.Int64(row.Index + 1),
            ["metadata"] = Json.Write(new JsonObject { ["name"] = name, ["avatar"] = avatar }),
        };

        // As on a stock game server, a zero is left out.
        if (row.Item.Points != 0)
        {
            record["score"] = Json.Int64(row.Item.Points);
        }

        return record;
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
