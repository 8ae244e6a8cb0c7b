/*
 * Opens, fills and closes the friends list, and keeps the input cover in step with it. Opening
 * builds a new panel, while friends data that arrives later refills the panel already on screen.
 * The referral check runs whenever LoadUser rebuilds the screen.
 */
namespace Tavrundle.Play;

// The friends list over the play screen, and the invitation that may have brought the player here.
internal sealed partial class GameSceneController
{
    private FriendsListPanel? _friendsList;

    public FriendsListPanel? FriendsList => _friendsList.Alive();

    /// <summary>
    /// A panel that is still sliding away counts as closed, so a second FriendsClose does nothing
    /// and late friends data does not refill it.
    /// </summary>
    public bool FriendsListIsOpen => FriendsList is { IsOpen: true, IsClosing: false };

    // Behind the list, over the play screen: while the list is open, only the list takes presses.
    private const float FriendsCoverDepth = -50;

    public void FriendsOpen(FriendsListDisplayModes.Mode displayMode)
    {
        // The old panel goes first, so reopening replaces the list instead of stacking a second
        // one. The mode is stored in the model before the new panel is initialised and filled.
        FriendsList?.Object.Destroy();
        FriendsController.Instance.GetFriendsModel().FriendsMode = displayMode;
        _friendsList = Object.AddChild("FriendsListPanel").Add<FriendsListPanel>();
        _friendsList.Init();
        _friendsList.UpdateBackground();
        ShowFriends(_friendsList);
        Fence.SetFriendsButtonVisibility();
        Cover?.DisableInput(FriendsCoverDepth);
    }

    public void FriendsClose()
    {
        if (FriendsListIsOpen)
        {
            FriendsList?.Hide();
            Cover?.EnableInput();
        }
    }

    public void OnFriendsListClose()
    {
        Cover?.EnableInput();
        UpdateUI();
    }

    /// <summary>Closes the card that offers a friend's sock.</summary>
    public void HideToolTipConfirm() => FriendsList?.ListView?.CloseSockInfo();

    public void CheckDeepLinks()
    {
        Logger.Log("GameSceneController.CheckDeepLinks");
        GiveReferralBonus();
    }

    public void GiveReferralBonus()
    {
        var referrer = BranchManager.Instance.Referrer;
        Logger.Log($"GameSceneController.GiveReferralBonus {referrer}");
        // The referrer is forgotten only once the bonus is accepted; after a refusal it is kept,
        // and the next LoadUser tries again.
        if (Controller.GiveReferralBonus(referrer))
        {
            BranchManager.Instance.ClearReferrer();
        }
    }

    private static void ShowFriends(FriendsListPanel panel)
    {
        panel.Show();
        panel.ListView?.DisplayFriends(FriendsListDisplayModes.Mode.Undefined, "");
    }

    private void OnFriendsLoaded(string friendsJson)
    {
        // The model is updated even with the list closed, since the friends button is refreshed
        // from here either way.
        FriendsController.Instance.UpdatePlayingFriendsFromServer(friendsJson);
        if (FriendsListIsOpen && FriendsList is { } panel)
        {
            ShowFriends(panel);
        }

        Fence.SetFriendsButtonVisibility();
    }
}
