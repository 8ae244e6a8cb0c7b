using Microsoft.Data.Sqlite;

namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>
/// The global board or the teams board, as the triggers of the stored scores keep it. Each read goes through the board's index in
/// its own order, and a rank is counted from the tallies of the records at each number of points, so no request reads more of a
/// board than the page that it answers.
/// </summary>
internal sealed class StoredBoard(Turn turn, string name) : Board
{
    // A tally counts the records of one number of points in blocks of 1,024 ties, as the schema's triggers do.
    private const int BlockBits = 10;

    public override long Count =>
        turn.Db.Number($"SELECT coalesce(sum(records), 0) FROM standing_counts WHERE board = {name}");

    public override List<Standing> Top(int limit) =>
        turn.Db.Query($"SELECT owner_id, points, tie FROM standings WHERE board = {name} ORDER BY points DESC, tie LIMIT {limit}", Read);

    public override Placing? Find(string ownerId)
    {
        if (turn.Db.QueryOne($"SELECT owner_id, points, tie FROM standings WHERE board = {name} AND owner_id = {ownerId}", Read)
            is not { } record)
        {
            return null;
        }

        var (points, block) = (record.Points, record.Tie >> BlockBits);
        var above = turn.Db.Number($"""
            SELECT
                (SELECT coalesce(sum(records), 0) FROM standing_counts WHERE board = {name} AND points > {points})
                + (SELECT coalesce(sum(records), 0) FROM standing_blocks WHERE board = {name} AND points = {points} AND block < {block})
                + (SELECT count(*) FROM standings
                   WHERE board = {name} AND points = {points} AND tie >= {block << BlockBits} AND tie < {record.Tie})
            """);
        return new(record, above + 1);
    }

    public override List<Standing> Above(Standing record, int limit)
    {
        var level = turn.Db.Query($"""
            SELECT owner_id, points, tie FROM standings WHERE board = {name} AND points = {record.Points} AND tie < {record.Tie}
            ORDER BY tie DESC LIMIT {limit}
            """, Read);
        return [.. level, .. turn.Db.Query($"""
            SELECT owner_id, points, tie FROM standings WHERE board = {name} AND points > {record.Points}
            ORDER BY points, tie DESC LIMIT {limit - level.Count}
            """, Read)];
    }

    public override List<Standing> From(Standing record, int limit)
    {
        var level = turn.Db.Query($"""
            SELECT owner_id, points, tie FROM standings WHERE board = {name} AND points = {record.Points} AND tie >= {record.Tie}
            ORDER BY tie LIMIT {limit}
            """, Read);
        return [.. level, .. turn.Db.Query($"""
            SELECT owner_id, points, tie FROM standings WHERE board = {name} AND points < {record.Points}
            ORDER BY points DESC, tie LIMIT {limit - level.Count}
            """, Read)];
    }

    private static Standing Read(SqliteDataReader row) => new(row.GetString(0), row.GetInt64(1), row.GetInt64(2));
}
