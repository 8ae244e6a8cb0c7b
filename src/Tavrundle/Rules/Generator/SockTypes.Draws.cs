namespace Tavrundle.Catalogue;

// Which sock comes out of the washing machine: the first of several sources that has one to give.
internal sealed partial class SockTypes
{
    private const int Percent = 100;
    private const int StripesLevel = 4;
    private const int StripesSetKey = 1002;

    private const int LastRoundWithWildcards = 2;
    private const int ComfortableCoins = 250;
    private const int RichCoins = 2001;
    private const float ComfortableWildcardShare = 0.6f;
    private const float RichWildcardShare = 0.4f;

    private Queue<int>? _walkthroughSocks;

    // The socks that the tutorial is played with, dealt once per run.
    private Queue<int> WalkthroughSocks => _walkthroughSocks ??= new([1, 1, 2, 3, 3, 1, 3, 4, 5, 2, 2, 4, 4, 5]);

    /// <summary>The chance of a wildcard in percent. It helps most those who are new and short of coins.</summary>
    public static float MakeWildCardProb(int level, int coins)
    {
        if (Levels.GetRoundFromLevel(level) > LastRoundWithWildcards)
        {
            return 0;
        }

        var isBeginner = Levels.GetLevelInRound(level) <= Levels.WILDCARD_FULL_PROB_MAX_LEVEL;
        var share = coins switch
        {
            >= RichCoins => RichWildcardShare,
            < ComfortableCoins when isBeginner => 1f,
            _ => ComfortableWildcardShare,
        };

        // In single precision, where 5 × 0.6 is exactly 3.
        return ConfigModel.Instance.WildCardProb * share;
    }

    /// <summary>The key for one free peg. A draw that fails leaves its peg empty, and the rest of the load still comes out.</summary>
    /// <param name="drawn">The socks already drawn for this load.</param>
    public int RandomSockType(GameState state, SockModelList drawn)
    {
        try
        {
            return NextWalkthroughSock(state.Level)
                ?? NextSetWalkthroughSock(state, drawn)
                ?? RandomEventSockType(state.Level)
                ?? RandomSockTypeOpenPlay(state.Level)
                ?? RandomWildCard(state, drawn)
                ?? RandomSockTypeDefault(state.Level);
        }
        catch (Exception e)
        {
            Logger.Error(e);
            return SockDefinitions.NO_SOCK;
        }
    }

    /// <summary>The key for a slot of the helper bot's bin: never a scripted sock or a wildcard.</summary>
    public int RandomBotSockType(GameState state) =>
        RandomEventSockType(state.Level) ?? RandomSockTypeOpenPlay(state.Level) ?? RandomSockTypeDefault(state.Level);

    public void ResetWalkthroughSocks() => _walkthroughSocks = null;

    private static int Roll(int sides) => Rndm.Instance.Integer(sides);

    private static int? NextSetWalkthroughSock(GameState state, SockModelList drawn)
    {
        if (state.Level != StripesLevel || state.GetNumSetsCollected(StripesSetKey) > 0)
        {
            return null;
        }

        var missing = state.FirstSockInSetNotOnLine(StripesSetKey, drawn);
        return missing == SockDefinitions.NO_SOCK ? null : missing;
    }

    private static int? RandomWildCard(GameState state, SockModelList drawn) =>
        !state.WildCardPresent && !drawn.WildCardPresent && Roll(Percent) < MakeWildCardProb(state.Level, state.Coins)
            ? SockDefinitions.WILDCARD_KEY
            : null;

    private int? NextWalkthroughSock(int level) => level == 1 && WalkthroughSocks.TryDequeue(out var key) ? key : null;

    private int? RandomEventSockType(int level)
    {
        var config = ConfigModel.Instance;
        if (config.CurrentEvent is not { } gameEvent || Levels.IsBelowThreshold(level, config.EventSockMinLevel))
        {
            return null;
        }

        // A roll equal to the chance wins too, so even a chance of 0 gives one sock in a hundred.
        var chance = Levels.IsOpenPlay(level) ? gameEvent.SockProbabilityOpenPlay : gameEvent.SockProbability;
        if (Roll(Percent) > chance)
        {
            return null;
        }

        var key = SockDefinitions.EVENT_SOCK_KEY + Roll(SockDefinitions.NUM_EVENT_SOCKS);
        return KeyIsValid(key) ? key : null;
    }

    /// <summary>Any collectable sock of the half round just finished, all equally likely.</summary>
    private int? RandomSockTypeOpenPlay(int level)
    {
        if (!Levels.IsOpenPlay(level))
        {
            return null;
        }

        const int firstHalf = SockDefinitions.NUM_SOCKS_IN_FIRST_HALF;
        var (offset, count) = Levels.IsInFirstHalfOfRound(level)
            ? (0, firstHalf)
            : (firstHalf, SockDefinitions.GetNumSockTypes() - firstHalf);
        var firstKey = SockDefinitions.MinSockKey(Levels.GetRoundFromLevel(level)) + offset;
        while (true)
        {
            if (_sockTypes[firstKey + Roll(count)] is { IsCollectable: true } sock)
            {
                return sock.Key;
            }
        }
    }
}
