/*
 * Draws one friend's row in either mode from a single set of controls. Init builds the controls
 * once; UpdateItem then gives the row its friend and mode, draws the bin socks and switches the
 * controls on or off. The bin socks must be drawn before the texts, which depend on them. A
 * helper's row also has a progress bar, and the clock tick behind it brings the send button back
 * once another gift is possible.
 */
using static Tavrundle.Friends.FriendsListDisplayModes;

namespace Tavrundle.Friends;

/// <summary>One friend: picture, presence, name and standing, with either the bin to take from or the button to send with.</summary>
internal sealed partial class ListFriendsItem : ListItem
{
    private const float TextHeight = 0.75f;
    /// <summary>
    /// Half the text height, 0.375 above the row's centre.
    /// </summary>
    private const float TopLineY = TextHeight / 2;
    private const float BottomLineY = -0.525f;
    private const float AvatarPixels = 100;
    private const float PemmaScale = 0.7f;

    private FriendsListView _list = null!;
    private Quad _background = null!;
    private TextLabel _txtMessage = null!;
    private TextLabel _txtName = null!;
    private TextLabel _txtLevel = null!;
    private TextLabel _txtPairs = null!;
    private SceneObject _profilePic = null!;
    private SceneObject _offlineLight = null!;
    private SceneObject _onlineLight = null!;
    private SceneObject _sendButton = null!;
    private SceneObject _energyBolt = null!;
    private SceneObject _giftTag = null!;
    /// <summary>
    /// Also marks that the tick callback is registered, so it is created at most once for each row.
    /// </summary>
    private WaitBar? _waitBar;
    private Mode _displayMode;

    /// <summary>
    /// Null until the first UpdateItem, which must therefore come before any click on the row.
    /// </summary>
    public IFriend Friend { get; private set; } = null!;

    public ListFriendsItem Init(int index, FriendsListView list)
    {
        _list = list;
        Init(index, TextHeight);
        _background = CreateQuad(ScreenWidth, ListFriendsProvider.RowHeight, Materials.ListHighlight, $"FriendListItemQuad {index}")
            .At(0, 0, -1)
            .Get<Quad>();
        BuildTexts();
        BuildSendControls();
        BuildPortrait();
        return this;
    }

    /// <param name="updateOnly">Keep the picture.</param>
    public void UpdateItem(Mode mode, IFriend friend, bool updateOnly)
    {
        (_displayMode, Friend) = (mode, friend);
        // Comes before UpdateDisplay, which shows the "no socks" text when this leaves no sock.
        ShowDiscards();
        UpdateDisplay();
        if (!updateOnly)
        {
            ShowPicture();
        }

        // Only a bot's row gets a bar, and the null check keeps repeated updates from registering
        // OnTick twice.
        if (friend.IsBot && _waitBar is null)
        {
            _waitBar = CreateChild<WaitBar>("PemmaProgress").At(-2.45f, -0.55f, -2);
            GameClock.Instance.RegisterOnTickCallback(OnTick);
            // Sets the progress at once instead of leaving the bar unset until the next tick.
            OnTick();
        }
    }

    private void BuildTexts()
    {
        // Has no position yet, because each display mode puts the message in its own place.
        _txtMessage = AddText("", 5, Colours.BLACK, new(4.8f, TextHeight), TextAlignment.Left);
        _txtName = AddText("", 3, Colours.BLACK, new(1.6f, 0.5f), TextAlignment.Left).At(-2.1f, BottomLineY, -4);
        // A long name shrinks from 3 to 2.5 at most and is then cut off with an ellipsis.
        _txtName.Style = _txtName.Style with { AutoSize = (2.5f, 3), Overflow = TextOverflow.Ellipsis };
        _txtLevel = AddText("", 3, Colours.BLACK, new(3.2f, 0.3f), TextAlignment.Right).At(1.408f, BottomLineY, -4);
        _txtPairs = AddText("", 3, Colours.BLACK, new(2.24f, 0.3f)).At(0, BottomLineY, -4);
    }

    private void BuildPortrait()
    {
        _profilePic = CreateChild("FriendsListItemProfilePic", _ => OnClickProfilePic()).CascadingTo(_list).At(-2.45f, 0.17f, -3);
        _offlineLight = AddLight("FriendsListItemOfflineLight", Sprites.Offline);
        _onlineLight = AddLight("FriendsListItemOnlineLight", Sprites.Online);

        // Both lights share one spot, as UpdateDisplay makes exactly one of them active.
        SceneObject AddLight(string name, Sprite light) => AddSprite(name, light).Scaled(0.2f).At(-2.825f, 0.545f, -4).Object;
    }

    private void BuildSendControls()
    {
        // The click reads Friend when it happens, so the sock goes to whomever the row shows by
        // then.
        _sendButton = AddButton("FriendsListItemSendButton", Sprites.Envelope, _ => GroundSceneController.Instance.SendSockToFriend(Friend))
            .SetButtonText(Translate("SEND"))
            .SetButtonTextColour(Colours.BLACK)
            .Scaled(0.8f)
            .At(2.1f, 0, -4)
            .Object;
        _energyBolt = AddSprite("FriendsListItemEnergyBolt", Sprites.Energy).Scaled(0.5f).At(0, TopLineY, -4).Object;
        _giftTag = AddSprite("FriendsListItemGiftTag", Sprites.GiftTag).Scaled(0.5f).At(2, 0, -4).Object;
    }

    private void ShowPicture()
    {
        if (Friend.IsBot)
        {
            var pemma = Sprites.PemmaHead;
            // Scales by the longer side: a head of 200 by 100 pixels would give 0.7 * 200 = 140.
            var pixels = PemmaScale * Math.Max(pemma.PixelWidth, pemma.PixelHeight);
            ProfilePicHelper.ShowProfilePic(_profilePic, pemma, pixels, useBoxCollider: true);
        }
        else
        {
            ProfilePicHelper.ShowProfilePic(_profilePic, Friend.Avatar, AvatarPixels, useBoxCollider: true);
        }
    }

    /// <summary>
    /// When sending, a friend who can get a gift has the button and the bolt, and one who can't has
    /// the gift tag instead. When taking, none of the three is shown.
    /// </summary>
    private void UpdateDisplay()
    {
        var isSending = _displayMode == Mode.SendTo;
        _onlineLight.IsActive = Friend.ShowOnline;
        _offlineLight.IsActive = !Friend.ShowOnline;
        _sendButton.IsActive = _energyBolt.IsActive = isSending && Friend.CanGift;
        _giftTag.IsActive = isSending && !Friend.CanGift;
        if (isSending)
        {
            DisplayForSending();
        }
        else
        {
            DisplayForTaking();
        }
    }

    private void DisplayForTaking()
    {
        var hasPlayed = Friend.LastPlayedTime > 0;
        // Exactly one pair takes the singular word; zero takes the plural. A bot is labelled as a
        // helper instead of being counted.
        var standing = Friend.IsBot ? Translate("HELPER") : $"{Friend.TotalPairs} {Translate(Friend.TotalPairs == 1 ? "PAIR" : "PAIRS")}";
        // Being a bot outranks being in the team when the background is chosen.
        _background.Material = Friend.IsBot ? Materials.ListPemma : Friend.InTeam ? Materials.ListHighlight : Materials.ListNormal;
        _txtLevel.Text = hasPlayed ? Friend.LevelNumber : "";
        _txtPairs.Text = hasPlayed ? standing : "";

        // Someone who has never played keeps the name that the row had.
        if (hasPlayed)
        {
            _txtName.Text = Friend.DisplayName;
        }

        // Tests the socks actually drawn, so a bin holding nothing but invalid keys also counts as
        // empty.
        _txtMessage.At(0.8f, TopLineY, -4).Text = _discardedSocks is [] ? Translate("NO_SOCKS") : "";
    }

    /// <summary>
    /// The level moves to the centred pairs label here, and the right-hand level label stays blank.
    /// A friend who can't get a gift shows no level, and the message drops from the top line to the
    /// row's middle.
    /// </summary>
    private void DisplayForSending()
    {
        _background.Material = Friend.IsBot ? Materials.ListPemma : Materials.White;
        _txtName.Text = Friend.DisplayName;
        _txtLevel.Text = "";
        _txtPairs.Text = Friend.CanGift ? Friend.LevelNumber : "";
        if (Friend.CanGift)
        {
            // The blanks make room for the energy bolt.
            _txtMessage.At(0.8f, TopLineY, -4).Text = $"  {Translate("COST")}    {Friend.CostToSendSock}";
        }
        else
        {
            _txtMessage.At(1.28f, 0, -4).Text = Translate("HAS_GIFT_ALREADY");
        }
    }

    private void OnClickProfilePic()
    {
        _list.ShowFriendToolTip(Friend);
        Sounds.PlayButtonClick();
    }

    /// <summary>
    /// Runs only for rows that have shown a bot. The mode is read on each tick, so the bar follows
    /// the gift wait when sending and the bin wait when taking.
    /// </summary>
    private void OnTick()
    {
        var isSending = _displayMode == Mode.SendTo;
        _waitBar?.Progress = isSending ? GameState.BotGiftRefreshProgress : GameState.BotBinRefreshProgress;

        // Nothing announces that Pemma is ready for another gift.
        if (isSending && !_sendButton.IsActive && Friend.CanGift)
        {
            // Makes the send button active, so the condition above fails on the next tick and the
            // row is not redrawn each time.
            UpdateDisplay();
        }
    }
}
