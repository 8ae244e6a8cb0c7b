namespace Tavrundle.State;

// The helper bot. Reading or setting any of its values creates it, so ask HasBot first where that matters.
internal sealed partial class GameState
{
    public bool HasBot => _botsdata.Bot is not null;

    public int BotLastBinTime { get => GetOrCreateBot().LastBinSave; set => GetOrCreateBot().LastBinSave = value; }

    public int BotLastGiftTime { get => GetOrCreateBot().LastSendSave; set => GetOrCreateBot().LastSendSave = value; }

    public int BotGift { get => GetOrCreateBot().Gift; set => GetOrCreateBot().Gift = value; }

    /// <inheritdoc cref="BotData.Bin"/>
    public int[] BotBin { get => GetOrCreateBot().Bin; set => GetOrCreateBot().Bin = value; }

    /// <summary>From 0 just after a gift to 1 when the bot takes the next.</summary>
    public float BotGiftRefreshProgress => ProgressSince(BotLastGiftTime, ConfigModel.Instance.BotSendTime);

    /// <summary>From 0 just after a refill to 1 when the next is due.</summary>
    public float BotBinRefreshProgress => ProgressSince(BotLastBinTime, ConfigModel.Instance.BotBinTime);

    public BotData GetOrCreateBot() => _botsdata.Bot ?? AddBot()!;

    /// <inheritdoc cref="BotDataArray.AddBot"/>
    public BotData? AddBot() => _botsdata.AddBot();

    public void ClearBotBin() => GetOrCreateBot().ResetBin();

    /// <summary>Whether the bot's bin holds a sock of the set that the line lacks. Never creates the bot.</summary>
    public bool BotHasOneInBinButNotOnLine(SockSet sockSet) => _botsdata.Bot is { } bot && SocksNotOnLine(sockSet).Any(bot.HasOneInBin);

    private static float ProgressSince(int start, int period) =>
        period > 0 ? Math.Clamp((float)(GameClock.Instance.ServerTime - start) / period, 0, 1) : 1;
}
