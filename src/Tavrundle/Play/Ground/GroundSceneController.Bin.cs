namespace Tavrundle.Play;

// Discarding socks, and emptying the bin when it is full.
internal sealed partial class GroundSceneController
{
    private const float SecondsToBin = 0.7f;

    private static readonly Vector3 SOCK_SCALE_IN_BIN = new(0.4f, 0.4f, 1);

    // Between the bin's back and its front.
    private static readonly Vector3 AboveBin = new(0, 1, -3);

    // The bin counts a sock when its flight has ended.
    private static readonly TimeSpan BinRefreshDelay = TimeSpan.FromSeconds(2);

    /// <summary>Discards the selected socks, all or none.</summary>
    public void OnBinClicked()
    {
        if (!BinAccepts(Line.WildCardSelected()))
        {
            return;
        }

        var (socks, spaces) = (Line.GetSelectedSocks(), GameState.BinSpaces);
        if (socks.Length > spaces)
        {
            Dialogs.Show(spaces == 1 ? Translate("DISCARD1") : string.Format(Translate("DISCARD_SOCKS"), spaces));
        }
        else if (socks.Length > 0 && WashingLineSceneController.Instance.Holds(socks))
        {
            var bin = Bin.Object.Position;
            Vector3[] aboveThenIn = [bin + AboveBin, bin];
            FlyingSocksController.Instance.LaunchSocks(socks, aboveThenIn, SOCK_SCALE_IN_BIN, SecondsToBin, throbFirst: true);
            Controller.SendToBin(socks.GetSockModelList());
        }
    }

    public bool IsBinCloseToDraggedSock(SockView sock) => IsOver(sock, Bin);

    /// <summary>Discards this one sock, whatever else is selected. False when the bin refuses it.</summary>
    public bool BinSockByDragging(SockView sock)
    {
        if (!BinAccepts(sock.IsWildcard()))
        {
            return false;
        }

        Controller.SendToBin(new SockModelList(sock.GetSockModel()));
        Screen.UpdateUI();
        return true;
    }

    /// <summary>When it does not, the player has been told why.</summary>
    private static bool BinAccepts(bool wildcard)
    {
        ToolTipController.HideToolTip();
        if (GameState.BinSpaces == 0)
        {
            OfferToEmptyBin();
            return false;
        }

        if (wildcard)
        {
            Dialogs.Show(Translate("CANT_DISCARD_WILD"));
        }

        return !wildcard;
    }

    private static void OfferToEmptyBin()
    {
        var (coins, cash) = (ConfigModel.Instance.CoinCostToEmptyBin, ConfigModel.Instance.CashCostToEmptyBin);
        if (GameState.Coins < coins)
        {
            Screen.ShowPurchasePrompt(PurchasePromptTypes.Type.EmptyBin, Translate("EMPTY_BIN_FOR_CASH"), cash, GameState.Cash);
            return;
        }

        Dialogs.Show(string.Format(Translate("EMPTY_BIN_FOR_COINS"), coins), CloseOffer, confirmCallback: () =>
        {
            Sounds.PlayBin();
            Controller.EmptyBinForCoins(coins);
            CloseOffer();
        });
    }

    private static void CloseOffer()
    {
        Dialogs.Close();
        Screen.UpdateUI();
    }

    private void OnBinChanged(int numSocksInBin) => After(BinRefreshDelay, Screen.UpdateUI);
}
