/*
 * Holds the autopilot's solitary moves and the helpers that read and tap the washing line.
 * StartMove runs them in a fixed order until one returns true, so a move may count on the earlier
 * ones having declined. A move that opens a dialog leaves the confirmation to _nextStep through
 * ThenConfirm, and one that sets socks in motion lengthens _waitBeforeClick.
 */
namespace Tavrundle.Play;

// The moves that need no friend. Each answers whether it applied.
internal sealed partial class AutoPilot
{
    private const int LowEnergy = 9;
    private const int SecsForSocksToLand = 2;

    private static GameSceneController Screen => GameSceneController.Instance;

    private static WashingLine Line => Screen.WashingLineModel;

    private static MasterInputController Input => MasterInputController.Instance;

    /// <summary>
    /// Evaluated afresh at each use, so it follows the line as socks come and go.
    /// </summary>
    private static IEnumerable<SockView> OrdinarySocks =>
        Line.Socks.Where(sock => sock.GetSockModel() is { IsEmpty: false, IsWildcard: false });

    /// <summary>
    /// The lowest level goes first, and null means that the line holds no ordinary sock.
    /// </summary>
    private static SockView? SockToDiscard => OrdinarySocks.MinBy(sock => sock.GetSockModel().GetLevel());

    private static int KeyOf(SockView sock) => sock.GetSockModel().GetSockTypeKey();

    private static void Tap(SockView sock) => Input.AutoPilotInputWashingLine(sock.Object);

    /// <summary>A sock left selected by an abandoned move would spoil the next one.</summary>
    private static void DeselectAllBut(params IEnumerable<SockView> socks)
    {
        foreach (var stray in Line.GetSelectedSocks().Except(socks))
        {
            stray.SetSelected(false);
        }
    }

    private static bool PressPlay()
    {
        if (DisplayStateController.Instance.CurrentViewType != DisplayStateTypes.Type.Splash)
        {
            return false;
        }

        Logger.Log("AutoPilot ClickSplash");
        SplashModelController.Instance.CloseSplash(true);
        return true;
    }

    private static bool TapMatch()
    {
        // A complete set is preferred to a pair, which is looked for only when there is no set.
        var set = Line.CheckForSetsOnline(selectedOnly: false);
        if ((set ?? Line.GetPotentialPair()) is not { } match)
        {
            return false;
        }

        Logger.Log(set is null ? "AutoPilot ClickPair" : "AutoPilot ClickSet");
        DeselectAllBut(match);
        // One tap a move: socks of the match that are already selected stay so, and each later
        // move taps another. When all are selected, the first is tapped.
        Tap(match.Find(sock => !sock.GetSockModel().IsSelected) ?? match.First());
        return true;
    }

    // The wildcard goes to the sock that is hardest to come by.
    private static bool SpendWildcard()
    {
        // Highest level first, then fewest pairs collected. Of socks at level 5, level 7 with
        // three pairs and level 7 with one, the last is chosen.
        var partner = OrdinarySocks
            .OrderByDescending(sock => sock.GetSockModel().GetLevel())
            .ThenBy(sock => GameState.GetNumPairsByKey(KeyOf(sock), ConfigModel.Instance.CurrentEvent))
            .FirstOrDefault();
        // Reached only after RunMachine and Discard have declined, so normally with no free peg
        // and a full bin.
        if (Line.GetWildCardSock() is not { } wildcard || partner is null)
        {
            return false;
        }

        DeselectAllBut();
        Tap(wildcard);
        Tap(partner);
        Logger.Log("AutoPilot MatchWildCard");
        return true;
    }

    private bool BuyEnergy()
    {
        // Applies at 9 energy or less, and comes before matching in StartMove.
        if (GameState.EnergyLevel > LowEnergy || GameState.Cash < ConfigModel.Instance.CashCostOfEnergyPack)
        {
            return false;
        }

        Screen.PromptBuyEnergyHUD();
        ThenConfirm("AutoPilot ConfirmBuyEnergy");
        return true;
    }

    private bool RunMachine()
    {
        if (!GameState.HasAFreePeg)
        {
            return false;
        }

        Logger.Log("AutoPilot ClickMachine");
        Input.AutoPilotInputGround(Screen.WashingMachine.Object);
        // Replaces the usual one second, so that the next move sees the line with the new socks on
        // it.
        _waitBeforeClick = SecsForSocksToLand;
        return true;
    }

    private bool Discard()
    {
        if (GameState.BinSpaces == 0 || SockToDiscard is not { } sock)
        {
            return false;
        }

        Logger.Log("AutoPilot DiscardSock");
        DeselectAllBut();
        // The sock has to be selected before the bin is pressed, and be the only one.
        Tap(sock);
        Input.AutoPilotInputGround(Screen.Bin.Object);
        _waitBeforeClick = SecsForSocksToLand;
        return true;
    }

    private bool EmptyBin()
    {
        // Tried last, and only for a full bin that the coins can pay to empty.
        if (GameState.BinSpaces > 0 || GameState.Coins < ConfigModel.Instance.CoinCostToEmptyBin)
        {
            return false;
        }

        Input.AutoPilotInputGround(Screen.Bin.Object);
        ThenConfirm("AutoPilot ConfirmEmptyBin");
        return true;
    }
}
