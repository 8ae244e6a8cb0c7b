/*
 * Holds the limits of a saved game and the changes that take more than setting one property. They
 * alter only the object in memory; PlayerStore.SaveChanges later notices the difference and writes
 * it. Tallies and events are plain lists, so the methods here keep one entry for each key.
 */
namespace Tavrundle.EmbeddedServer.Players;

internal sealed partial class PlayerState
{
    public const int BinSlots = 5;

    private const int LineLength = 10;
    private const int FullEnergy = 200;
    private const int AllOptionsOn = 0xFFFF;

    /// <summary>Adds within the 32 bits that the client can read.</summary>
    public static int Sum(long value, long more) => (int)Math.Clamp(value + more, int.MinValue, int.MaxValue);

    /// <summary>
    /// Added up as long and clamped at the end: 2,000,000,000 earlier pairs and 500,000,000 new
    /// ones give 2,147,483,647, not a negative number.
    /// </summary>
    public int CountAllPairs() => Sum(PreviousPairs, Pairs.Sum(tally => (long)tally.Count));

    public void SetEnergy(int energy, long now) => (Energy, EnergyTime) = (energy, now);

    public void SetPairs(int sockKey, int count) => Set(Pairs, new Tally(sockKey, count));

    public void SetSets(int setKey, int count) => Set(Sets, new Tally(setKey, count));

    public EventTally TallyOfEvent(string eventId)
    {
        if (Events.Find(tally => tally.Id == eventId) is not { } found)
        {
            // Stored at once, so what the caller counts on the returned tally is saved with the
            // state.
            Events.Add(found = new EventTally { Id = eventId });
        }

        return found;
    }

    public void EmptyBin() => Bin = new int[BinSlots];

    /// <summary>Clears away every loose sock, since one round's socks are of no use in another.</summary>
    public void ClearSocks()
    {
        Line = new int[LineLength];
        Gift = new Gift();
        EmptyBin();
        foreach (var bot in Bots ?? [])
        {
            bot.Bin = new int[BinSlots];
            bot.BinFilledTime = 0;
        }
    }

    private static void Set(List<Tally> tallies, Tally tally)
    {
        tallies.RemoveAll(old => old.Key == tally.Key);
        tallies.Add(tally);
    }
}
