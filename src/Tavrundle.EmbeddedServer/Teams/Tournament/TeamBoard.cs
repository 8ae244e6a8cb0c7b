namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>The board of one team's members, read whole: it holds no more records than the team has members.</summary>
internal sealed class TeamBoard(List<Standing> records) : Board
{
    public override long Count => records.Count;

    public override List<Standing> Top(int limit) => [.. records.Take(limit)];

    public override Placing? Find(string ownerId) =>
        records.FindIndex(record => record.OwnerId == ownerId) is >= 0 and var index ? new(records[index], index + 1) : null;

    public override List<Standing> Above(Standing record, int limit) =>
        [.. records.Take(records.IndexOf(record)).Reverse().Take(limit)];

    public override List<Standing> From(Standing record, int limit) => [.. records.Skip(records.IndexOf(record)).Take(limit)];
}
