namespace Tavrundle.State;

// The pairs and sets collected. Those of an event are counted per event, and towards neither the totals nor a level.
internal sealed partial class GameState
{
    public int TotalPairs => _pairsCollected.TotalPairs + _prevPairs.Value;

    public int TotalSets => _setsCollected.TotalSets + _prevSets.Value;

    public int TotalEventPairs => _eventsCollected.TotalEventPairs;

    public int TotalEventSets => _eventsCollected.TotalEventSets;

    public SockSets SockSetTypes => SockSets.Instance;

    /// <inheritdoc cref="CollectedSetArray.GetFirstZeroSet"/>
    public SockSet FirstZeroSet => _setsCollected.GetFirstZeroSet(SockSetTypes, Round);

    public int FirstSetKey => SetDefinitions.GetSetKey(0, Round);

    public int GetNumPairsCollected(int sockKey) => _pairsCollected.GetNumPairs(sockKey);

    public int GetNumPairsCollected(int round, int sockNumber) => GetNumPairsCollected(SockDefinitions.GetRoundSockKey(round, sockNumber));

    public int GetNumSetsCollected(int setKey) => _setsCollected.GetNumSets(setKey);

    public int GetNumPairsByKey(int sockKey, GameEvent? gameEvent) =>
        SockDefinitions.IsEventSock(sockKey) ? _eventsCollected.ByEvent(gameEvent)?.NumPairs(sockKey) ?? 0 : GetNumPairsCollected(sockKey);

    public int GetNumSetsByKey(int setKey, GameEvent? gameEvent) =>
        SetDefinitions.IsEventSet(setKey) ? _eventsCollected.ByEvent(gameEvent)?.NumSets ?? 0 : GetNumSetsCollected(setKey);

    /// <returns>The new count.</returns>
    public int IncrementNumPairsCollected(int key)
    {
        var count = _pairsCollected.Increment(key);
        UpdateTotalPairs();
        return count;
    }

    /// <returns>The new count; 0 without an event, as when it ended with its socks still on the line.</returns>
    public int IncrementNumEventPairsCollected(GameEvent? gameEvent, int key)
    {
        var count = _eventsCollected.ByEvent(gameEvent)?.IncrementPairs(key) ?? 0;
        UpdateTotalPairs();
        return count;
    }

    public void IncrementNumSetsCollected(int key) => _setsCollected.Increment(key);

    public void IncrementNumEventSetsCollected(GameEvent? gameEvent) => _eventsCollected.ByEvent(gameEvent)?.IncrementSets();

    /// <summary>Tells the listeners to read the total again.</summary>
    public void UpdateTotalPairs() => _onTotalPairsUpdated.Raise();

    public bool HasCompletedOneOfEachSet(SockSets sockSetTypes, int round) => _setsCollected.HasCompletedOneOfEachSet(sockSetTypes, round);

    public bool HasCompletedOneOfEachSetInFirstHalfOfRound() =>
        _setsCollected.HasCompletedOneOfEachSetInFirstHalfOfRound(SockSetTypes, Round);

    /// <summary>The first sock of a set that is neither on the line nor in the list; 0 when none is missing.</summary>
    public int FirstSockInSetNotOnLine(int setKey, SockModelList updatedSocks)
    {
        var set = SockSetTypes.ByKey(setKey) ?? throw new ArgumentOutOfRangeException(nameof(setKey), setKey, "No such set.");
        return SocksNotOnLine(set).FirstOrDefault(sockKey => !updatedSocks.IsSockTypeInList(sockKey));
    }

    public bool IsSetAvailableAtCurrentLevel(int setKey)
    {
        if (SetDefinitions.GetSetRound(setKey) != Round)
        {
            return false;
        }

        var reached = !IsInOpenPlay ? LevelInRound : IsInFirstHalfOfRound ? Levels.HALFWAY_LEVEL_ON_ROUND : Levels.MAX_LEVEL_ON_ROUND;
        return SetDefinitions.GetSetLevelAvailable(SetDefinitions.GetSetIndex(setKey), round: 1) <= reached;
    }

    private IEnumerable<int> SocksNotOnLine(SockSet set) => set.SockTypes.Select(sock => sock.Key).Where(key => !IsOnWashingLine(key));
}
