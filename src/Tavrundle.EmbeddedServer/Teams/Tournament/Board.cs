namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>A board's records, best first, read a page at a time.</summary>
internal abstract class Board
{
    public abstract long Count { get; }

    public abstract List<Standing> Top(int limit);

    /// <summary>Null when the owner has no record.</summary>
    public abstract Placing? Find(string ownerId);

    /// <summary>Up to that many of the records ranked just above the record, the nearest first.</summary>
    public abstract List<Standing> Above(Standing record, int limit);

    /// <summary>Up to that many records from the record on, itself first.</summary>
    public abstract List<Standing> From(Standing record, int limit);
}
