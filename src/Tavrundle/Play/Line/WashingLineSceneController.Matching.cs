/*
 * Turns taps into selections and selections into matches. Tap checks the line against the state,
 * toggles the sock and looks for a pair, then for a set. A match goes to the drawer view, then to
 * the game state, and then to the checks for achievements and levels, which decide on a pause in
 * input and a refresh of the screen.
 */
namespace Tavrundle.Play;

// Selecting socks by tapping, and what follows when they make a pair or a set.
internal sealed partial class WashingLineSceneController
{
    private const int SocksPerPair = 2;
    private const float CelebrationSeconds = 2;

    private static void ClearHintAndTip()
    {
        HelpController.Instance?.Clear();
        ToolTipController.Instance?.OnHideToolTip();
    }

    private void Tap(SockView sock)
    {
        // When this fails the line has been made anew and the tapped view destroyed, so the tap
        // must end here.
        if (!Holds(WashingLineModel.GetSelectedSocks().Append(sock)))
        {
            return;
        }

        // The wildcard makes pairs only, never a set.
        if (sock.IsWildcard() && WashingLineModel.GetNumSelectedSocks() >= SocksPerPair)
        {
            return;
        }

        sock.SetSelected(!sock.IsSelected);
        ShowSelection(sock);

        // Tested after deselecting too: with two matching socks and an odd one selected, tapping
        // the odd one off leaves the pair, which is made at once.
        if (WashingLineModel.GetSelectedPair() is { } pair)
        {
            PairSelected(pair);
        }
        else if (WashingLineModel.GetNumSelectedSocks() == SetDefinitions.SOCKS_PER_SET
            && WashingLineModel.CheckForSetsOnline(selectedOnly: true) is { } set)
        {
            SetSelected(set);
        }
        else if (sock.IsSelected)
        {
            Sounds.PlaySockSelect();
        }
        else
        {
            Sounds.PlaySockDeselect();
        }
    }

    private void ShowSelection(SockView tapped)
    {
        var (ground, tips) = (GroundSceneController.Instance, ToolTipController.Instance);
        var anySelected = WashingLineModel.GetNumSelectedSocks() > 0;
        // With no bin spaces left, the bin stays enabled even when nothing is selected.
        ground.Bin.Enable(anySelected || GameState.BinSpaces == 0);

        if (!anySelected)
        {
            tips?.KillToolTipFadeDelayTimer();
        }

        if (tapped.IsSelected)
        {
            tips?.ShowSockTip(tapped.GetSockType(), ground.PostBox.IsOpen, masked: false, parent: null);
        }
        else
        {
            tips?.FadeToolTip();
        }
    }

    private void PairSelected(SockViewList pair)
    {
        // Read once, so that the check and the call to MakePair go by the same event.
        var currentEvent = ConfigModel.Instance.CurrentEvent;
        if (currentEvent is null && pair.Any(sock => sock.GetSockType().IsEventSock))
        {
            RefusePair(pair);
            return;
        }

        ClearHintAndTip();
        // The first sock may be the wildcard, so it is converted before the key is read from that
        // place.
        pair.ConvertWildCard();
        var key = pair.SockByIndex(0).GetSockTypeKey();
        SockDrawerView.Instance.MakePair(pair);
        GameStateController.Instance.MakePair(pair.GetSockModelList(), currentEvent);
        Sounds.PlayPairSound(key);
        PairInDrawer();
        GameSceneController.Instance.FriendsClose();
    }

    /// <summary>The socks of an event that is over have nowhere to be counted.</summary>
    private static void RefusePair(SockViewList pair)
    {
        foreach (var sock in pair)
        {
            sock.SetSelected(false);
        }

        ToolTipController.Instance?.FadeToolTip();
        Sounds.PlaySockDeselect();
    }

    private void PairInDrawer()
    {
        // The achievements are checked in either case; the threshold counts only when that check
        // returns false.
        if (!GameStateController.Instance.CheckAchievements(true) && GameState.IsSockTotalAtThreshold)
        {
            // Not awaited, so the level check below runs while input is paused.
            PauseInput().Forget();
        }

        if (!Levels.CheckNewLevel(justMatchedSocks: true))
        {
            GameSceneController.Instance.UpdateUI();
        }
    }

    private void SetSelected(SockViewList socks)
    {
        // Only a selection that passed the set check comes here, which is what the null-forgiving
        // mark relies on.
        var set = socks.SockByIndex(0).GetSockType().SockSet!;
        ClearHintAndTip();
        Sounds.PlaySetSound(set.Key);
        SockDrawerView.Instance.MakeSet(socks);
        GameStateController.Instance.MakeSet(socks.GetSockModelList(), set.Value);
        SetInDrawer();
        GameSceneController.Instance.FriendsClose();
    }

    private void SetInDrawer()
    {
        // Kept for later, because the level check has to run whatever the achievements gave.
        var earnedAchievement = GameStateController.Instance.CheckAchievements(true);
        Levels.CheckNewLevel(justMatchedSocks: false);
        if (!earnedAchievement)
        {
            PauseInput().Forget();
        }

        GameSceneController.Instance.UpdateUI();
    }

    private async Task PauseInput()
    {
        InputDisablerSceneController.Instance?.DisableInput();
        // The disabler is looked up again after the wait, as either lookup may find none.
        await Wait(CelebrationSeconds);
        InputDisablerSceneController.Instance?.EnableInput();
    }
}
