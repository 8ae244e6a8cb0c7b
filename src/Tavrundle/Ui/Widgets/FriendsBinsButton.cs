namespace Tavrundle.Ui;

/// <summary>The drawer on the fence that opens the friends' bins, with the number of socks waiting in them.</summary>
internal sealed class FriendsBinsButton : ViewBase
{
    private SpriteRenderer? _littlePemma;
    private TextLabel? _friendsBinnedSocksCount;

    public FriendsBinsButton Create()
    {
        // Hides the gap between two boards behind the number.
        CreateQuad(0.2f, 0.4f, Materials.White).At(0, -0.765f, -1);
        AddButton("FriendsBinsButton", Sprites.SockDrawerButton, OnDrawerClicked, Sprites.SockDrawerButton).Scaled(0.4f).At(0, 0, -1);
        // Smaller and lower than the legs' natural place, which would cover Pemma herself beside the postbox.
        _littlePemma = AddSprite("Pemma", Sprites.PemmaLegs, _ => OpenFriendsList()).Scaled(0.5f).At(0, 0.8f, 0).Active(false);
        _friendsBinnedSocksCount = AddText("", 3, Colours.GREEN, new(0.8f, 0.4f)).At(0, -0.75f, -2);
        UpdateFriendsBinnedSocksCounter();
        return this;
    }

    public void UpdateFriendsBinnedSocksCounter() =>
        _friendsBinnedSocksCount?.Text = $"{FriendsController.Instance.GetFriendsModel().GetNumDiscardsAvailable()}";

    /// <summary>The drawer is always there; only its count needs bringing up to date.</summary>
    public void SetFriendsButtonVisibility() => UpdateFriendsBinnedSocksCounter();

    /// <summary>Shows Pemma's legs, sticking out of the drawer.</summary>
    public void WakeUpLittlePemma() => _littlePemma?.Active(true);

    public void SleepLittlePemma() => _littlePemma?.Active(false);

    private void OnDrawerClicked(CustomButton button)
    {
        GameStateController.Instance.CheckForCurrentAdmin();
        OpenFriendsList();
    }

    private void OpenFriendsList()
    {
        SleepLittlePemma();
        ToolTipController.HideToolTip();
        GameSceneController.Instance.FriendsOpen(FriendsListDisplayModes.Mode.BinFriend);
    }
}
