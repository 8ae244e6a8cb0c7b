namespace Tavrundle.State;

/// <summary>The sets completed, by set key.</summary>
internal sealed class CollectedSetArray(string id) : CollectedCounts(id)
{
    private const int OldRoundOffset = 100;

    public int TotalSets => Total;

    /// <summary>Older documents number a set round × 100 + n; today's key is round × 1000 + n.</summary>
    public static int ConvertToNewSetKey(int setKey) => setKey >= SetDefinitions.SET_KEY_ROUND_OFFSET
        ? setKey
        : setKey % OldRoundOffset + setKey / OldRoundOffset * SetDefinitions.SET_KEY_ROUND_OFFSET;

    public int GetNumSets(int key) => this[key];

    public void SetNumSets(int key, int count) => this[key] = count;

    public bool IsTotalSetsLessThan(int threshold) => GetLength() == 0 || TotalSets < threshold;

    /// <summary>The earliest set of a round that was never completed; the empty set when there is none.</summary>
    public SockSet GetFirstZeroSet(SockSets sockSetTypes, int round) => Uncollected(sockSetTypes, round).FirstOrDefault(SockSets.Empty);

    public bool HasCompletedOneOfEachSet(SockSets sockSetTypes, int round) => !Uncollected(sockSetTypes, round).Any();

    public bool HasCompletedOneOfEachSetInFirstHalfOfRound(SockSets sockSetTypes, int round) =>
        !Uncollected(sockSetTypes, round).Any(set => set.IsInFirstHalfOfRound(round));

    protected override int StoredKey(int key) => ConvertToNewSetKey(key);

    private IEnumerable<SockSet> Uncollected(SockSets sockSetTypes, int round) =>
        sockSetTypes.GetList().Where(set => !set.IsEventSet() && set.Round == round && this[set.Key] == 0);
}
