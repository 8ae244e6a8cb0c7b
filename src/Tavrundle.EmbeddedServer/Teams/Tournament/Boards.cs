namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>The tournament as the wire shows it: a board for each team, one of all teams and one of all players.</summary>
internal static class Boards
{
    /// <summary>All boards share one week.</summary>
    public static JsonNode GetTourney(Call call) => Json.Array([new JsonObject { ["end_active"] = call.Turn.Tournament.WeekEnd }]);

    public static JsonNode ListRecords(Call call)
    {
        var board = Load(call) ?? throw ApiException.NotFound("Leaderboard not found.");
        var owners = call.Request.QueryList("owner_ids").Select(board.Find).OfType<Placing>().OrderBy(placing => placing.Rank);
        return new JsonObject
        {
            ["records"] = Records(call, board.Top(call.Request.Limit).Select((record, index) => new Placing(record, index + 1))),
            ["owner_records"] = Records(call, owners),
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
        var placing = board.Find(owner);
        if (placing is null && IsOwnedByCaller(call, owner))
        {
            call.Turn.Tournament.Enter(call.Me);
            board = Load(call)!;
            placing = board.Find(owner);
        }

        if (placing is null)
        {
            return new JsonObject();
        }

        // The page holds the owner half way down, unless it would then run past either end of the board.
        var (limit, count) = (call.Request.Limit, board.Count);
        var first = Math.Clamp(placing.Rank - 1 - (limit / 2), 0, Math.Max(0, count - limit));
        var above = board.Above(placing.Record, (int)(placing.Rank - 1 - first));
        above.Reverse();
        var page = above.Concat(board.From(placing.Record, limit - above.Count)).Select((record, index) => new Placing(record, first + index + 1));
        return new JsonObject { ["records"] = Records(call, page), ["rank_count"] = Json.Int64(count) };
    }

    /// <summary>Whether the owner is the caller or the caller's team, on a board on which the caller can score.</summary>
    private static bool IsOwnedByCaller(Call call, string owner)
    {
        var boardId = call.Request.Ids[0];
        return call.Turn.Teams.TeamIdOf(call.Me.Id) is { } teamId
            && (boardId == Tournament.TeamsBoard
                ? owner == teamId
                : owner == call.Me.Id && (boardId is Tournament.GlobalBoard || boardId == teamId));
    }

    private static Board? Load(Call call) => call.Turn.Tournament.Board(call.Request.Ids[0]);

    private static JsonArray Records(Call call, IEnumerable<Placing> placings) => Json.Array(placings.Select(placing =>
    {
        var boardId = call.Request.Ids[0];
        var (name, avatar) = Describe(call.Turn, boardId, placing.Record.OwnerId);
        var record = new JsonObject
        {
            ["leaderboard_id"] = boardId,
            ["owner_id"] = placing.Record.OwnerId,
            ["username"] = name,
            ["rank"] = Json.Int64(placing.Rank),
            ["metadata"] = Json.Write(new JsonObject { ["name"] = name, ["avatar"] = avatar }),
        };

        // As on a stock game server, a zero is left out.
        if (placing.Record.Points != 0)
        {
            record["score"] = Json.Int64(placing.Record.Points);
        }

        return record;
    }));

    private static (string Name, int Avatar) Describe(Turn turn, string boardId, string ownerId)
    {
        if (boardId == Tournament.TeamsBoard)
        {
            return (turn.Teams.Find(ownerId)!.Profile.Name, 0);
        }

        var player = turn.Players.Get(ownerId);
        return (player.Username, player.State.Avatar);
    }
}
