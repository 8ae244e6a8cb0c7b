namespace Tavrundle.Rules;

/// <summary>
/// Level and round arithmetic. A global level is (round - 1) × 100 + the level in round. Each half of a round ends in open play,
/// whose level is -(10 × round + 1) after the first half and -(10 × round + 2) after the second.
/// </summary>
internal static partial class Levels
{
    public const int MAX_LEVEL_ON_ROUND = 100;
    public const int HALFWAY_LEVEL_ON_ROUND = 55;
    public const int MAX_ROUND = 10;

    /// <summary>The level of the event socks, which belong to no round.</summary>
    public const int EVENT_LEVEL = -1;

    public const int WILDCARD_FULL_PROB_MAX_LEVEL = 10;
    public const int MAX_LEVEL_ALLOW_NON_SET_SOCKS = 30;
    public const int SHOP_MIN_LEVEL = 5;

    private const int OpenPlayRoundStep = 10;
    private const int PegsBeyondLevel = 4;
    private const int MaxPegs = 10;

    // After round 1 each level asks for one pair more than the last, but the second half opens as gently as round 1's.
    private const int LastGentleLevel = 60;
    private const int SecondHalfRebate = 45;

    // Pairs needed of each sock, from a level in round up to the next row's.
    private static readonly (int FromLevel, int Pairs)[] LEVEL_THRESHOLDS_ROUND1 =
    [
        (1, 1),
        (2, 2),
        (3, 3),
        (4, 5),
        (5, 8),
        (6, 10),
        (23, 20),
        (25, 25),
        (56, 3),
        (57, 5),
        (58, 8),
        (59, 10),
        (60, 15),
        (66, 20),
        (76, 25),
    ];

    /// <summary>The level of a player who has completed the game.</summary>
    public static int FinalOpenPlayLevel => GetEndOpenPlayLevelForRound(MAX_ROUND);

    public static int GetHalfwayOpenPlayLevelForRound(int round) => -(OpenPlayRoundStep * round + 1);

    public static int GetEndOpenPlayLevelForRound(int round) => -(OpenPlayRoundStep * round + 2);

    /// <summary>0 for a level that is not open play.</summary>
    public static int GetOpenPlayRound(int level)
    {
        var round = -(level / OpenPlayRoundStep);
        var isOpenPlay = round is >= 1 and <= MAX_ROUND
            && (level == GetHalfwayOpenPlayLevelForRound(round) || level == GetEndOpenPlayLevelForRound(round));
        return isOpenPlay ? round : 0;
    }

    public static bool IsOpenPlay(int level) => GetOpenPlayRound(level) > 0;

    public static bool IsOpenPlayInFirstHalfOfRound(int level) => IsOpenPlay(level) && int.IsOddInteger(level);

    public static bool IsOpenPlayInSecondHalfOfRound(int level) => IsOpenPlay(level) && int.IsEvenInteger(level);

    public static bool IsInFinalOpenPlay(int level) => level == FinalOpenPlayLevel;

    public static bool IsInFirstHalfOfRound(int level) =>
        level < 0 ? IsOpenPlayInFirstHalfOfRound(level) : GetLevelInRound(level) <= HALFWAY_LEVEL_ON_ROUND;

    /// <summary>A negative level stays as it is.</summary>
    public static int GetLevelInRound(int level) => level < 0 ? level : (level - 1) % MAX_LEVEL_ON_ROUND + 1;

    public static int GetRoundFromLevel(int level) => level switch
    {
        EVENT_LEVEL => 0,
        _ when IsOpenPlay(level) => GetOpenPlayRound(level),
        < 1 => 1,
        _ => Math.Min((level - 1) / MAX_LEVEL_ON_ROUND + 1, MAX_ROUND),
    };

    /// <summary>The global level; a negative level stays as it is.</summary>
    public static int GetLevel(int round, int level) => level < 0 ? level : (round - 1) * MAX_LEVEL_ON_ROUND + GetLevelInRound(level);

    public static int GetMinLevelForRound(int round) => GetLevel(round, 1);

    public static int GetMaxLevelForRound(int round) => GetLevel(round, MAX_LEVEL_ON_ROUND);

    public static int GetFirstLevelInSecondHalfOfRound(int round) => GetLevel(round, HALFWAY_LEVEL_ON_ROUND + 1);

    public static bool IsLastLevelInFirstHalfOfRound(int level) => GetLevelInRound(level) == HALFWAY_LEVEL_ON_ROUND;

    public static bool IsLastLevelInSecondHalfOfRound(int level) => GetLevelInRound(level) == MAX_LEVEL_ON_ROUND;

    public static bool LevelPrecedesOpenPlayLevel(int level) =>
        IsLastLevelInFirstHalfOfRound(level) || IsLastLevelInSecondHalfOfRound(level);

    /// <summary>The open play that ends the level's half of its round.</summary>
    public static int GetNextOpenPlayLevel(int level) => IsInFirstHalfOfRound(level)
        ? GetHalfwayOpenPlayLevelForRound(GetRoundFromLevel(level))
        : GetEndOpenPlayLevelForRound(GetRoundFromLevel(level));

    /// <summary>Whether a player has yet to reach a global level. Open play is past every threshold.</summary>
    public static bool IsBelowThreshold(int level, int threshold) => !IsOpenPlay(level) && level < threshold;

    public static bool CanShowShop(int level) => !IsBelowThreshold(level, SHOP_MIN_LEVEL);

    public static int NumpegsForLevel(int level) =>
        IsOpenPlay(level) ? MaxPegs : Math.Min(GetLevelInRound(level) + PegsBeyondLevel, MaxPegs);

    /// <inheritdoc cref="SocksNeededAtLevel(int, int)"/>
    public static int SocksNeededAtLevel(int level) => SocksNeededAtLevel(GetRoundFromLevel(level), level);

    /// <summary>The pairs needed of each of the level's five socks.</summary>
    public static int SocksNeededAtLevel(int round, int level) => (round, GetLevelInRound(level)) switch
    {
        (_, < 1) => 0,
        ( > 1, <= HALFWAY_LEVEL_ON_ROUND and var inRound) => inRound,
        ( > 1, > LastGentleLevel and var inRound) => inRound - SecondHalfRebate,
        (_, var inRound) => PairsNeededInRoundOne(inRound),
    };

    /// <param name="number">The sock's place in its level, 0 to 4.</param>
    public static int GetSockKeyFromLevelAndNumber(int level, int number) =>
        GetSockKeyFromRoundLevelAndNumber(GetRoundFromLevel(level), GetLevelInRound(level), number);

    public static int GetSockKeyFromRoundLevelAndNumber(int round, int levelInRound, int number) =>
        SockDefinitions.MinSockKey(round) + (levelInRound - 1) * SockDefinitions.SOCKS_PER_LEVEL + number;

    /// <summary>For sorting: puts open play just after the last level of its half.</summary>
    public static float LevelToComparableValue(int level, bool includeRound)
    {
        if (!IsOpenPlay(level))
        {
            return level;
        }

        var lastLevel = IsInFirstHalfOfRound(level) ? HALFWAY_LEVEL_ON_ROUND : MAX_LEVEL_ON_ROUND;
        return GetLevel(includeRound ? GetOpenPlayRound(level) : 1, lastLevel) + 0.5f;
    }

    /// <summary>Such as "Level 156", "R2 Level 56" or "R2 Open Play".</summary>
    public static string ShortLevelName(int level, bool levelInRound = false, bool includeRound = false)
    {
        var name = IsOpenPlay(level) ? "Open Play" : $"Level {(levelInRound ? GetLevelInRound(level) : level)}";
        return includeRound ? $"R{GetRoundFromLevel(level)} {name}" : name;
    }

    private static int PairsNeededInRoundOne(int levelInRound)
    {
        var row = LEVEL_THRESHOLDS_ROUND1.Length - 1;
        while (LEVEL_THRESHOLDS_ROUND1[row].FromLevel > levelInRound)
        {
            row--;
        }

        return LEVEL_THRESHOLDS_ROUND1[row].Pairs;
    }
}
