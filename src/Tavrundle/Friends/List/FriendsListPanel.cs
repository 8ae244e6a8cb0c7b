/*
 * Runs the friends page in one of two modes, read afresh from FriendsController: taking from bins,
 * or choosing whom to send a sock. Init prepares the frame, then Show lays out header and footer
 * and puts in an empty FriendsListView, which DisplayFriends must fill. Searching and sorting
 * refill that list through ShowFromTop. Both ways of closing pass through SlideOut, which stops
 * updates before the page moves, and IsClosing keeps later calls from acting on a page on its way
 * out.
 */
using static Tavrundle.Friends.FriendsListDisplayModes;

namespace Tavrundle.Friends;

/// <summary>The page of friends, on which the player takes a sock from a friend's bin or chooses whom to send one.</summary>
internal sealed partial class FriendsListPanel : SlidingPanel
{
    private const float PageDepth = -110;
    private const float FlightSeconds = 1;

    /// <summary>
    /// Created with the first list and then reused by each later one, so it outlives the lists it
    /// serves.
    /// </summary>
    private ListFriendsProvider? _provider;

    public FriendsListView? ListView { get; private set; }

    private static Mode FriendsMode => FriendsController.Instance.GetFriendsMode();

    /// <summary>
    /// Null in the sending mode, whose header is of another type, and once the header is gone;
    /// callers rely on that to do nothing.
    /// </summary>
    private ListBinFriendsHeader? BinHeader => CustomHeader.Alive()?.Find<ListBinFriendsHeader>();

    public FriendsListPanel Init()
    {
        Init(PageDepth, includeFooter: true);
        CreateCloseButton();
        UpdateBackground();
        return this;
    }

    public void UpdateBackground() => MakeScrollAreaBackground(Materials.Blue);

    /// <summary>Builds the header, the footer and an empty list anew. A page that is closing stays as it is.</summary>
    public override void Show(float tweenTime = SlideSeconds)
    {
        if (!IsClosing)
        {
            // The layout comes first because the list takes its height and position from the
            // scroll region that is left beside the header.
            ReLayout();
            CreateList();
            base.Show(tweenTime);
        }
    }

    public override void Hide(bool destroyOnComplete = true, float tweenTime = SlideSeconds, Action? onHideComplete = null)
    {
        if (!IsClosing)
        {
            SlideOut(destroyOnComplete, tweenTime, onHideComplete);
            // Called as soon as the slide has been started, without waiting for onHideComplete.
            GameSceneController.Instance.OnFriendsListClose();
        }
    }

    /// <summary>Closes without refreshing the play screen, where the sock is still on its way into the postbox.</summary>
    public void SendingSockHide()
    {
        if (!IsClosing)
        {
            SlideOut(destroyOnComplete: true, SlideSeconds, onHideComplete: null);
        }
    }

    /// <summary>Shows a sock that has just been taken on the header's line. It flies there if its card is still open.</summary>
    public void MoveSockToFriendsListPeg(SockModel sockModel)
    {
        // The order matters: ReleaseOfferedSock also starts fading the card, so an open card
        // closes even when the peg turns out not to be drawn and the line is simply redrawn.
        if (ListView?.ReleaseOfferedSock() is { } from && BinHeader?.GetLineGhostSock(sockModel) is { } peg)
        {
            FlyToHeader(sockModel.GetSockTypeKey(), from, peg.Position);
        }
        else
        {
            BinHeader?.ShowLineSocks();
        }
    }

    protected override void RegisterCallbacks()
    {
        GameStateModel.Instance.RegisterOnEnergyChangedCallback(OnEnergyChanged);
        GameStateModel.Instance.RegisterOnFriendTookSockFromBinCallback(OnFriendTookSock);
    }

    protected override void UnregisterCallbacks()
    {
        GameStateModel.Instance.UnregisterOnEnergyChangedCallback(OnEnergyChanged);
        GameStateModel.Instance.UnRegisterOnFriendTookSockFromBinCallback(OnFriendTookSock);
    }

    private void ReLayout()
    {
        RemoveHeader();
        ScrollAreaBackgroundMaterial = FooterBackgroundMaterial = FriendsMode == Mode.BinFriend ? Materials.Green : Materials.Blue;
        if (FriendsMode == Mode.BinFriend)
        {
            ChangeHeader(CreateChild<ListBinFriendsHeader>("BinHeader").Create(OnSearchChanged), ListBinFriendsHeader.Height);
        }
        else
        {
            // With no sock selected, a default SockModel lets the header be built all the same.
            var sock = GroundSceneController.Instance.SelectedSock?.GetSockModel() ?? new SockModel();
            var header = CreateChild<ListSendToFriendsHeader>("SendToFriendsHeader").Create(sock, OnSearchChanged);
            ChangeHeader(header, ListSendToFriendsHeader.Height);
        }

        MakeFooter();
    }

    private void ChangeHeader(ViewBase header, float height)
    {
        // The dimensions are updated for the new height before HeaderY is read to place the
        // header.
        UpdateScrollAreaDimensionsAfterHeaderChange(height);
        CustomHeader = header.At(0, HeaderY, -1).Object;
    }

    private void CreateList()
    {
        ListView?.Object.Destroy();
        _provider ??= CreateChild<ListFriendsProvider>("ListProvider");
        ScrollListView = ListView = CreateChild<FriendsListView>("ScrollingFriendsList")
            .Init(this, _provider, ListWidth, ScrollRegionHeight)
            .At(0, ScrollRegionY, -2);
    }

    /// <summary>
    /// Callbacks of both page and rows are dropped first, so that energy or bin news does not alter
    /// a page that is sliding away. It must call base.Hide, since this class's own Hide leads back
    /// here.
    /// </summary>
    private void SlideOut(bool destroyOnComplete, float tweenTime, Action? onHideComplete)
    {
        UnregisterCallbacks();
        ListView?.StopListening();
        base.Hide(destroyOnComplete, tweenTime, onHideComplete);
    }

    // In the page's own space, so that the sock leaves with a page that is closed under it.
    private void FlyToHeader(int sockKey, Vector3 from, Vector3 to)
    {
        // Subtracting the page's position turns a world position into a local one: with the page
        // at x = 2, a sock at x = 3 starts at x = 1. The extra unit of Z sets it in front of where
        // it lay.
        var sock = AddSock("SockTakenFromFriend", sockKey).Scaled(ToolTipConfirmView.SockScale).At(from - Object.Position - Vector3.UnitZ);
        Sounds.PlayPairSound(SockDefinitions.NO_SOCK);
        sock.Object.ScaleTo(ListBinFriendsHeader.SockScale, FlightSeconds, Ease.Linear);
        // Keeps the sock's own depth, so the flight changes only X and Y.
        var peg = (to - Object.Position) with { Z = sock.Object.LocalPosition.Z };
        sock.Object.MoveTo(peg, FlightSeconds, Ease.Linear, Space.Local).Then(() =>
        {
            // The line is redrawn before the flying sock is destroyed, so the sock does not vanish
            // between the two.
            BinHeader?.ShowLineSocks();
            sock.Object.Destroy();
        });
    }

    /// <summary>
    /// The slot and key are not needed, because the header redraws its whole strip from the game
    /// state.
    /// </summary>
    private void OnFriendTookSock(int slot, int sockKey) => BinHeader?.UpdateBinSocks();

    private void OnSearchChanged(string text)
    {
        if (!IsClosing)
        {
            ShowFromTop(text);
        }
    }

    /// <summary>
    /// Mode.Undefined leaves the choice of mode to FriendsModel.Resolve. The list returns to its
    /// first row, as the new result may be shorter than the old scroll position.
    /// </summary>
    private void ShowFromTop(string searchName)
    {
        ListView?.DisplayFriends(Mode.Undefined, searchName);
        ListView?.SetFirstItemVisible(0);
    }
}
