namespace Tavrundle.Catalogue;

// The everyday draw: a sock of the player's level or, ever more often, of an earlier level of the same half round.
internal sealed partial class SockTypes
{
    private const int SecondsPerWeek = 7 * GameClock.SecondsPerDay;

    // One draw of a level's rare sock in this many is thrown back.
    private const int RareSockOdds = 4;

    // How far below the configured end the threshold of a half round's last level lies.
    private const int LastLevelDrop = 2;

    // The thresholds of the first levels of each half round.
    private static readonly int[] RANDOM_SOCK_THRESHOLDS = [100, 70, 50];

    /// <summary>The chance in percent that the draw stays at a level rather than trying the one before; -1 until first made.</summary>
    public int RandomSockThreshold { get; private set; } = -1;

    /// <summary>The place, 1 to 5, of the sock that is rarer than its level's others. It moves on by one every week.</summary>
    public static int GetRareSockNumber(int levelInRound) =>
        (levelInRound + GameClock.Instance.ServerTime / SecondsPerWeek) % SockDefinitions.SOCKS_PER_LEVEL + 1;

    /// <summary>After the opening levels the threshold falls in a straight line from the configured start to the configured end.</summary>
    public void MakeSockThreshold(int level)
    {
        var (start, end) = (ConfigModel.Instance.StartRandomSockPercent, ConfigModel.Instance.EndRandomSockPercent);
        var inRound = Levels.GetLevelInRound(level);
        var first = GetMinLevelInRoundHalf(level);
        var last = Levels.IsInFirstHalfOfRound(level) ? Levels.HALFWAY_LEVEL_ON_ROUND : Levels.MAX_LEVEL_ON_ROUND;
        var lastOpening = first + RANDOM_SOCK_THRESHOLDS.Length - 1;

        if (Levels.IsOpenPlay(level) || inRound == last)
        {
            RandomSockThreshold = end - LastLevelDrop;
        }
        else if (inRound > lastOpening)
        {
            var fallPerLevel = (float)(start - end) / (last - lastOpening);
            RandomSockThreshold = (int)(start - fallPerLevel * (inRound - lastOpening));
        }
        else if (inRound >= first)
        {
            RandomSockThreshold = RANDOM_SOCK_THRESHOLDS[inRound - first];
        }
        else
        {
            Logger.Error(new ArgumentOutOfRangeException(nameof(level), level, "There is no such level."));
        }
    }

    private static int GetMinLevelInRoundHalf(int level) => Levels.IsInFirstHalfOfRound(level) ? 1 : Levels.HALFWAY_LEVEL_ON_ROUND + 1;

    private int RandomSockTypeDefault(int level)
    {
        MakeSockThreshold(level);
        var playerLevel = Levels.GetLevelInRound(level);
        var sockLevel = RandomSockLevel(GetMinLevelInRoundHalf(level), playerLevel);
        var firstKey = Levels.GetSockKeyFromRoundLevelAndNumber(Levels.GetRoundFromLevel(level), sockLevel, 0);
        var anySockWillDo = sockLevel == playerLevel || Levels.IsBelowThreshold(level, Levels.MAX_LEVEL_ALLOW_NON_SET_SOCKS);

        // This ends because every level has a collectable sock.
        while (true)
        {
            var place = Roll(SockDefinitions.SOCKS_PER_LEVEL);
            var thrownBack = place + 1 == GetRareSockNumber(sockLevel) && Roll(RareSockOdds) == 1;
            var sock = _sockTypes[firstKey + place];
            if (!thrownBack && (anySockWillDo || sock.IsCollectable))
            {
                return sock.Key;
            }
        }
    }

    private int RandomSockLevel(int lowest, int highest)
    {
        var level = highest;
        while (level > lowest && Roll(Percent) >= RandomSockThreshold)
        {
            level--;
        }

        return level;
    }
}
