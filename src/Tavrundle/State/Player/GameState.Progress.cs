namespace Tavrundle.State;

// The level, the round, and how far the collected pairs carry the player.
internal sealed partial class GameState
{
    /// <summary>Totals of pairs worth a celebration.</summary>
    private static readonly int[] PAIRS_THRESHOLDS =
        [750, .. Enumerable.Range(2, 198).Select(thousands => thousands * 1000).Except([4000, 10_000, 25_000, 50_000, 75_000, 100_000])];

    /// <summary>The global level, or a negative open-play level.</summary>
    public int Level
    {
        get => _level.Value;
        set
        {
            _level.Value = value;
            for (var index = LineLength; index < PegCount; index++)
            {
                SetLine(index, SockDefinitions.NO_SOCK);
            }

            _onLevelUpdated.Raise(value);
        }
    }

    public int Round => Levels.GetRoundFromLevel(Level);

    public int LevelInRound => Levels.GetLevelInRound(Level);

    public bool IsInOpenPlay => Levels.IsOpenPlay(Level);

    public bool IsInFinalOpenPlay => Levels.IsInFinalOpenPlay(Level);

    public bool IsInFirstHalfOfRound => Levels.IsInFirstHalfOfRound(Level);

    public bool ReadyToRoundUp => IsInOpenPlay && !IsInFirstHalfOfRound && !IsInFinalOpenPlay;

    public int NewRound => ReadyToRoundUp ? Round + 1 : Round;

    /// <summary>The level that the collected pairs carry the player to.</summary>
    public int NewLevel => GetNewLevelStartingAt(Level);

    /// <summary>The percentage of the current level that is done; 0 in open play.</summary>
    public int LevelCompletion => Level > 0 && PairsNeededAt(Level) is > 0 and var needed ? 100 * PairsTowards(Level) / needed : 0;

    public bool IsSockTotalAtThreshold => PAIRS_THRESHOLDS.Contains(TotalPairs);

    /// <summary>The keys of the gained achievements, joined without a separator.</summary>
    public string AchievementsGained => _achievementsGained.Value ?? "";

    public void AddAchievement(AchievementModel achievement) => _achievementsGained.Value += achievement.Key;

    /// <summary>The first of a level's sock keys in the current round.</summary>
    public int GetMinSockForLevel(int level) => GetMaxSockForLevel(level) - SockDefinitions.SOCKS_PER_LEVEL + 1;

    public int GetMaxSockForLevel(int level) =>
        SockDefinitions.GetRoundSockKey(Round, Levels.GetLevelInRound(level) * SockDefinitions.SOCKS_PER_LEVEL);

    /// <summary>The first level from here on that is not complete, or the open play that ends its half of the round.</summary>
    public int GetNewLevelStartingAt(int startAt)
    {
        var level = startAt;
        while (level >= 0 && level <= Levels.GetMaxLevelForRound(Round) && PairsTowards(level) >= PairsNeededAt(level))
        {
            level = Levels.LevelPrecedesOpenPlayLevel(level) ? Levels.GetNextOpenPlayLevel(Levels.GetLevel(Round, level)) : level + 1;
        }

        return level;
    }

    private int PairsNeededAt(int level) => SockDefinitions.SOCKS_PER_LEVEL * Levels.SocksNeededAtLevel(Round, level);

    /// <summary>The pairs that count for a level: surplus pairs of one sock do not make up for another.</summary>
    private int PairsTowards(int level)
    {
        var neededOfEach = Levels.SocksNeededAtLevel(Round, level);
        var pairs = 0;
        for (var number = 0; number < SockDefinitions.SOCKS_PER_LEVEL; number++)
        {
            pairs += Math.Min(neededOfEach, GetNumPairsCollected(Levels.GetSockKeyFromLevelAndNumber(level, number)));
        }

        return pairs;
    }
}
