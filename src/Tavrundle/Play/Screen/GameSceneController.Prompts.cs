/*
 * Every offer ends in ShowPurchasePrompt, which compares the price with the player's cash and then
 * shows either the way to the shop or a question whose Yes runs the matching purchase. Declining
 * either dialog runs ClosePrompt, which also refreshes the screen.
 */
namespace Tavrundle.Play;

// The questions that offer something for sock cash, or the shop to a player who has too little.
internal sealed partial class GameSceneController
{
    public void PromptBuyEnergy() => OfferEnergy(PurchasePromptTypes.Type.Energy, "NOT_ENOUGH_ENERGY");

    public void PromptBuyEnergyHUD() => OfferEnergy(PurchasePromptTypes.Type.EnergyPanelTriggered, "ENERGY_FOR_CASH");

    public void ConfirmBuySock(SockType sockType)
    {
        // A free peg is checked first, then the level, and only then the price, so the player
        // hears of one obstacle at a time.
        if (!GameState.HasAFreePeg)
        {
            Dialogs.Show(Translate("NO_FREE_PEG"));
        }
        else if (IsAbovePlayersLevel(sockType))
        {
            Dialogs.Show(Translate("CANT_BUY_ABOVE_LEVEL"));
        }
        else
        {
            var offer = string.Format(Translate("BUY_SOCK"), sockType.Desc, sockType.Price);
            ShowPurchasePrompt(PurchasePromptTypes.Type.Sock, offer, sockType.Price, GameState.Cash);
        }
    }

    /// <param name="price">Both what is tested against <paramref name="playerCash"/> and what Yes pays.</param>
    public void ShowPurchasePrompt(PurchasePromptTypes.Type promptType, string promptMessage, int price, int playerCash)
    {
        // Cash equal to the price is enough: 5 buys at 5, while 4 leads to the shop.
        if (playerCash < price)
        {
            var textKey = promptType == PurchasePromptTypes.Type.Energy ? "NOT_ENOUGH_CASH_FOR_ENERGY" : "NOT_ENOUGH_CASH";
            Dialogs.Show(Translate(textKey), ClosePrompt, OpenCashShop);
            return;
        }

        // The lambdas capture the price that was tested, so Yes pays that amount even if the
        // configured cost changes while the dialog is open. A type without a purchase, such as
        // Undefined, shows no dialog.
        Action? buy = promptType switch
        {
            PurchasePromptTypes.Type.Energy or PurchasePromptTypes.Type.EnergyPanelTriggered => () => BuyEnergy(price),
            PurchasePromptTypes.Type.EmptyBin => () => EmptyBinForCash(price),
            PurchasePromptTypes.Type.Sock => BuySockForCash,
            _ => null,
        };
        if (buy is not null)
        {
            Dialogs.Show(promptMessage, ClosePrompt, buy);
        }
    }

    /// <summary>
    /// In open play only the first half of a round has a limit, the halfway level; in the second
    /// half nothing is too high. Outside open play a sock of the player's own level is allowed.
    /// </summary>
    private static bool IsAbovePlayersLevel(SockType sockType) => GameState.IsInOpenPlay
        ? GameState.IsInFirstHalfOfRound && sockType.LevelInRound > Levels.HALFWAY_LEVEL_ON_ROUND
        : GameState.Level < sockType.Level;

    private static void OpenCashShop()
    {
        Dialogs.Close();
        Fence.ShowPurchasePage();
    }

    private static void BuySockForCash()
    {
        // Neither sock nor price is passed on: the shop buys whichever sock it holds as clicked,
        // and without a shop the dialog just closes.
        Fence.SockShop?.BuyClickedSock();
        Dialogs.Close();
    }

    private void OfferEnergy(PurchasePromptTypes.Type promptType, string textKey) =>
        ShowPurchasePrompt(promptType, Translate(textKey), ConfigModel.Instance.CashCostOfEnergyPack, GameState.Cash);

    private void BuyEnergy(int price)
    {
        Controller.BuyEnergy(ConfigModel.EnergyPack, price);
        ClosePrompt();
    }

    private void EmptyBinForCash(int price)
    {
        Sounds.PlayBin();
        Controller.EmptyBinForCash(price);
        CheckBin();
        ClosePrompt();
    }

    private void ClosePrompt()
    {
        Dialogs.Close();
        UpdateUI();
    }
}
