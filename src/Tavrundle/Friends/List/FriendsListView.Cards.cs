namespace Tavrundle.Friends;

// The two cards that open over the list, one at a time: a sock on offer, and a friend's details.
internal sealed partial class FriendsListView
{
    private const float CardFadeSeconds = 0.75f;

    private static readonly Vector3 MemberCardOffset = new(0, -0.5f, -20);

    private ToolTipConfirmView? _toolTipConfirm;
    private ToolTipMemberView? _toolTipFriend;
    private CardSlot _memberCardSlot = null!;

    // The row's own view of the sock on offer, which is destroyed when that bin is drawn again.
    private SockView? _selectedSock;

    /// <summary>Offers the sock, unless an earlier take still awaits its answer.</summary>
    public void OnFriendBinSockClicked(ListFriendsItem row, SockView sock)
    {
        if (GameState.PegsOnHold == 0)
        {
            ShowSockInfo(row, sock);
            Sounds.PlayButtonClick();
        }
    }

    /// <summary>Takes the sock on offer, as the card's button does.</summary>
    public void ConfirmTakeSock(ListFriendsItem row) => row.TakeSock(_selectedSock, CloseSockInfo);

    public void CloseSockInfo()
    {
        _toolTipConfirm?.Object.Destroy();
        (_toolTipConfirm, _selectedSock) = (null, null);
    }

    /// <summary>Fades the card away without its sock, and answers where that was in the world; null when no card is open.</summary>
    public Vector3? ReleaseOfferedSock()
    {
        if (_toolTipConfirm is not { Sock: { } sock } card)
        {
            return null;
        }

        card.HideSock();
        card.RegisterOnFadeOutCompleteCallback(CloseSockInfo);
        card.Fade(0, CardFadeSeconds);
        return sock.Object.Position;
    }

    public void ShowFriendToolTip(IFriend friend)
    {
        CloseCards();
        // The card belongs to the page, so that it stays in front of the page's cover; it is placed as if it were the list's.
        var card = _toolTipFriend = _memberCardSlot.Open<ToolTipMemberView>("ToolTipMember").At(Object.LocalPosition + MemberCardOffset);
        card.Create(friend.PlayerId, updated => OnCloseToolTip(card, updated));
    }

    protected override void OnDestroyed()
    {
        CloseMemberCard();
        base.OnDestroyed();
    }

    private void ShowSockInfo(ListFriendsItem row, SockView sock)
    {
        CloseCards();
        var type = sock.GetSockType();
        var facts = SockFacts.Of(type);
        _selectedSock = sock;
        _toolTipConfirm = CreateChild<ToolTipConfirmView>("ToolTipConfirm")
            .Create(type.Desc, facts.Level, facts.Pairs, facts.Set, $"{row.Friend.CostToTakeSock}", type, Accept, _ => CloseSockInfo())
            .At(0, 0, -7);

        void Accept(CustomButton button) => ConfirmTakeSock(row);
    }

    private void OnCloseToolTip(ToolTipMemberView card, bool updated)
    {
        _memberCardSlot.Close(card);
        if (updated)
        {
            NakamaController.Instance.GetFriends().Forget();
            NakamaController.Instance.RefreshMyTeam().Forget();
        }
    }

    private void CloseCards()
    {
        CloseSockInfo();
        CloseMemberCard();
    }

    private void CloseMemberCard() => _memberCardSlot.Close(_toolTipFriend);
}
