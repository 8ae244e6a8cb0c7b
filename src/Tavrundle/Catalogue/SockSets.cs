namespace Tavrundle.Catalogue;

/// <summary>Every set of every round, and the one event set.</summary>
internal sealed class SockSets
{
    // In play order; the event set stands between rounds 1 and 2.
    private readonly List<SockSet> _sockSetsByIndex = [];
    private readonly Dictionary<int, SockSet> _sockSetsByKey;

    private SockSets()
    {
        for (var round = 1; round <= Levels.MAX_ROUND; round++)
        {
            var count = round == 1 ? SetDefinitions.NumSetTypes : NumSetsPerRound;
            _sockSetsByIndex.AddRange(Enumerable.Range(1, count).Select(index => new SockSet(round, index)));
        }

        _sockSetsByKey = _sockSetsByIndex.ToDictionary(set => set.Key);
    }

    public static SockSets Instance => GameContext.Shared(static () => new SockSets());

    /// <summary>What a search gives when it finds no set.</summary>
    public static SockSet Empty { get; } = new(round: 0, index: 0);

    /// <summary>Not counting the event set.</summary>
    public static int NumSetsPerRound => SetDefinitions.NumSetTypes - 1;

    public static int GetSetKey(int round, int setNumber) => round * SetDefinitions.SET_KEY_ROUND_OFFSET + setNumber;

    /// <summary>Null for any key without a set: keys also come from other players' chat lines and notifications.</summary>
    public SockSet? ByKey(int setKey) => _sockSetsByKey.GetValueOrDefault(setKey);

    public SockSet GetEventSet() => _sockSetsByKey[SetDefinitions.EVENT_SET_KEY];

    public SockSet? GetSetByRoundAndIndex(int round, int setNumber) => ByKey(GetSetKey(round, setNumber));

    /// <summary>The set at a place in its round, from 1.</summary>
    public SockSet ByIndex(int index, int round) => _sockSetsByIndex[GetSetStartIndex(round) + index];

    public IReadOnlyList<SockSet> GetList() => _sockSetsByIndex;

    /// <summary>What <see cref="ByIndex"/> adds to a place in the round.</summary>
    public static int GetSetStartIndex(int round) => round < 2 ? -1 : NumSetsPerRound * (round - 1);
}
