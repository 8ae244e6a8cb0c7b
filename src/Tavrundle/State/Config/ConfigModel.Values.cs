namespace Tavrundle.State;

// The tuning values by name.
internal sealed partial class ConfigModel
{
    /// <summary>The percentage of random socks at the start of each half of a round, falling to the end percentage.</summary>
    public int StartRandomSockPercent => Number("rs");

    public int EndRandomSockPercent => Number("re");

    /// <summary>In percent.</summary>
    public int WildCardProb => Number("wp");

    public int EventSockMinLevel => Number("el");

    public int MaxCanvasVideosPerDay => Number("cv");

    public int MaxMobileVideosPerDay => Number("mv");

    public int CoinCostToEmptyBin => Number("ebcoin");

    public int CashCostToEmptyBin => Number("ebcash");

    public int SockMonsterCoinBonus => Number("smcoin");

    /// <summary>Seconds that the wish fairy stays away after being sent to sleep.</summary>
    public int FSMSleepPeriod => Number("fsmsp");

    /// <summary>Seconds from a wish until the wish fairy is back.</summary>
    public int FSMReturnPeriod => Number("fsmrp");

    /// <summary>For a player in a team.</summary>
    public int SecsToReplensishOneEnergySocialPlayer => Number("sres");

    /// <summary>For a player in no team.</summary>
    public int SecsToReplensishOneEnergyGuestPlayer => Number("sreg");

    /// <summary>In energy.</summary>
    public int BotSendCost => Number("bsc");

    /// <summary>Seconds between gifts to the helper bot.</summary>
    public int BotSendTime => Number("bst");

    /// <summary>In energy.</summary>
    public int BotBinCost => Number("bbc");

    /// <summary>Seconds between refills of the helper bot's bin.</summary>
    public int BotBinTime => Number("bbt");

    public int BotMinLevel => Number("bml");

    public int EnergyPerCash => Number("EnergyPerCash");

    /// <summary>Sock cash for each new player invited.</summary>
    public int ReferralBonus => Number("rb");

    public string CashPricePoint1StoreId => Text("CashPricePoint1StoreId");

    public string CashPricePoint2StoreId => Text("CashPricePoint2StoreId");

    public string CashPricePoint3StoreId => Text("CashPricePoint3StoreId");

    public string CashPricePoint4StoreId => Text("CashPricePoint4StoreId");

    public int CashPricePoint1Value => Number("CashPricePoint1Value");

    public int CashPricePoint2Value => Number("CashPricePoint2Value");

    public int CashPricePoint3Value => Number("CashPricePoint3Value");

    public int CashPricePoint4Value => Number("CashPricePoint4Value");

    /// <summary>In energy, like the other costs of sending and taking.</summary>
    public int SendCost => Number("sendCost");

    public int SendCostTeam => Number("sendCostTeam");

    public int TakeCost => Number("takeCost");

    public int TakeCostTeam => Number("takeCostTeam");

    public int TeamMaxSize => Number("tms");

    /// <summary>Seconds after joining a team during which joining another costs energy.</summary>
    public int FreeTeamJoinTime => Number("freeTeamJoinTime");

    /// <summary>In energy.</summary>
    public int TeamJoinCost => Number("teamJoinCost");

    public bool FacebookEnabled => Number("fben") == 1;

    public bool FacebookWarning => Number("fbwarn") == 1;

    public string FacebookWarningMessage => Text("fbwarnmsg");

    /// <summary>In days.</summary>
    public int ReviewAskInterval => Number("reviewAsk");

    /// <summary>In days.</summary>
    public int ReviewSubmitInterval => Number("reviewSubmit");
}
