namespace Tavrundle.Play;

// The refresh that ends every change, and the help for a player who has no move left.
internal sealed partial class GameSceneController
{
    // With no more than this a player cannot pay to empty the bin, at its usual prices.
    private const int StuckCash = 1;
    private const int StuckCoins = 249;

    public void UpdateUI()
    {
        // Socks are flying out of an open machine; their landing calls this again.
        if (!Controller.IsGameStateAvailable || WashingMachine.IsDoorOpen)
        {
            return;
        }

        SockDrawerView.Instance.SetDefaultLevel(GameState.Level);
        Fence.SetFriendsButtonVisibility();
        Bin.Enable(GameState.BinSpaces == 0 || WashingLineModel.GetNumSelectedSocks() > 0);
        CheckBin();
        PopupSceneController.Instance.ShowPopup();
        WashingMachine.Enable(GameState.HasAFreePeg);
        UpdatePostBox();
        ShowTvIfNeeded();
        HelpController.Instance?.ShowHelp();
    }

    public void CheckBin()
    {
        if (GameState.BinSpaces > 0)
        {
            PostBox.Close();
        }

        Bin.UpdateCount(GameState.BinCount);
    }

    /// <summary>A sent sock has dropped into the postbox.</summary>
    public void UnlockPostBox()
    {
        PostBox.IsLockedOpen = false;
        UpdateUI();
    }

    private SockViewList? CheckForSetOnLine(bool selectedOnly) => WashingLineModel.CheckForSetsOnline(selectedOnly);

    private void UpdatePostBox()
    {
        var canPlayOn = GameState.HasAFreePeg
            || GameState.PegsOnHold > 0
            || CheckForSetOnLine(selectedOnly: false) is not null
            || WashingLineModel.GetPotentialPair() is not null;
        if (!canPlayOn && GameState.BinSpaces == 0)
        {
            NoAvailableMove();
        }
        else
        {
            // It stays open, locked, for a sock that is on its way in.
            PostBox.Close();
        }
    }

    private void NoAvailableMove()
    {
        if (PostBox.IsOpen)
        {
            return;
        }

        PostBox.Open();
        TV.TurnOff();
        HideRoundUpButton();
        CheckIfUserStuck();
    }

    private void CheckIfUserStuck()
    {
        if (GameState is { HasBot: false, Cash: <= StuckCash, Coins: <= StuckCoins, WildCardPresent: false })
        {
            FriendsController.Instance.GiveUserPemma();
        }
    }

    private void WelcomeBot()
    {
        Dialogs.ShowWithImage(Translate("BOT_WELCOME"), Sprites.PemmaLegs);
        Fence.WakeUpLittlePemma();
        PostBox.ShowPemmaIfNeeded();
    }

    // The TV and the postbox share one spot.
    private void ShowTvIfNeeded()
    {
        if (!PostBox.IsOpen)
        {
            TV.TurnOn();
        }
    }

    private void HideRoundUpButton() => Ground.ShowRoundUpButton(false);
}
