/*
 * Handles the card from opening to purchase. ShowShopTip opens it for a pressed sock, its buy
 * button only asks the play screen to confirm, and BuyClickedSock makes the purchase. Each step
 * after the opening reads the sock from the card through SockOnOffer, so closing the card
 * withdraws the offer.
 */
namespace Tavrundle.Menus;

// The card that offers one sock. The play screen asks the player to confirm, and has the last word on whether the sock may be bought.
internal sealed partial class SockShopListPanel
{
    private ShopToolTipView? _toolTip;

    private SockType? SockOnOffer => _toolTip.Alive()?.GetSockToBuy();

    /// <summary>
    /// An object without a sock view or sock type leaves any open card as it is.
    /// </summary>
    public void ShowShopTip(SceneObject sockObject)
    {
        if (sockObject.Find<SockView>()?.GetSockType() is not { } sock)
        {
            return;
        }

        CloseCard();
        var level = Levels.ShortLevelName(sock.Level);
        _toolTip = CreateChild<ShopToolTipView>("ToolTip")
            .Init(sock.Desc, level, Tally(sock), sock.SetCaption, sock, BuySock, _ => CloseCard())
            .At(0, 0, -10);
    }

    public void BuyClickedSock()
    {
        // Nothing is bought without a free peg or an open card.
        if (GameState.NextFreePegIndex < 0 || SockOnOffer is not { } sock)
        {
            return;
        }

        Sounds.PlayCash();
        var purchase = GameStateController.Instance.GetSockToPurchase(sock);
        GameSceneController.Instance.WashingLineModel.SetLastPurchasedSock(purchase);
        GameStateController.Instance.BuySock(purchase);
        CloseCard();
        Dialogs.Show($"You purchased the '{sock.Desc}' sock");
    }

    /// <summary>
    /// Counts sets only in the Sets mode and for a sock that belongs to one; otherwise it counts
    /// pairs.
    /// </summary>
    private string Tally(SockType sock) => _sockShopListView.DisplayMode == SockShopDisplayModes.Mode.Sets && sock.SockSet is { } set
        ? $"{Translate("SETS")}: {GameState.GetNumSetsByKey(set.Key, ConfigModel.Instance.CurrentEvent)}"
        : $"{Translate("MENU_PAIRS")}: {GameState.GetNumPairsByKey(sock.Key, ConfigModel.Instance.CurrentEvent)}";

    private void BuySock(CustomButton button)
    {
        Logger.Log("SockShopListView.BuySock");
        if (SockOnOffer is { } sock)
        {
            GameSceneController.Instance.ConfirmBuySock(sock);
        }
    }

    /// <summary>
    /// The field keeps its reference after the card is destroyed, which is why SockOnOffer asks
    /// Alive() first.
    /// </summary>
    private void CloseCard() => _toolTip?.Object.Destroy();
}
