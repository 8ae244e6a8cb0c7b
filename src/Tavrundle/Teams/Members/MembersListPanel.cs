namespace Tavrundle.Teams;

/// <summary>
/// The members of the player's team. It does not refresh itself: a change made on a member's card closes it, and it is brought up to
/// date only when it is asked for again.
/// </summary>
internal sealed class MembersListPanel : BlueListPanel
{
    private const float PageDepth = -200;

    private readonly CardSlot _cardSlot;
    private Action _onMembersChanged = null!;
    private ListMembersProvider _provider = null!;
    private bool _isOutOfDate;

    public MembersListPanel() => _cardSlot = new CardSlot(this, Depth.CardCover - PageDepth, new(0, 0, -20));

    /// <param name="onMembersChanged">May come after this page has gone.</param>
    public MembersListPanel Init(TeamModel team, IReadOnlyList<TeamMember> members, Action onMembersChanged)
    {
        _onMembersChanged = onMembersChanged;

        // So that the player's own card shows what a friend's does.
        FriendsController.Instance.AddSelfAsFriend();
        CreateFrame(PageDepth);
        _provider = CreateList<ListMembersProvider>(provider => provider.OnMemberInfoClicked = ShowMemberToolTip);
        CreateHeader<ListMembersHeader>("MembersHeader", "").SetText(team.DisplayName, $"Round {team.Round}");
        ShowMembers(members);
        return this;
    }

    /// <summary>Lists these from the top.</summary>
    public void ShowMembers(IReadOnlyList<TeamMember> members)
    {
        _provider.Members = members;
        ScrollListView!.DestroyOffScreenItems(destroyAll: true);
        ScrollListView.SetFirstItemVisible(0);
    }

    private void ShowMemberToolTip(TeamMember member)
    {
        var card = _cardSlot.Open<ToolTipMemberView>("ToolTipMember");
        card.Create(member.Id, updated => OnCloseToolTip(card, updated));
    }

    private void OnCloseToolTip(CardView card, bool updated)
    {
        _cardSlot.Close(card);
        _isOutOfDate |= updated;

        // A late answer may find another card open. The list then waits for that one to close.
        if (_isOutOfDate && !_cardSlot.IsOpen && !IsDestroyed && !IsClosing)
        {
            Hide();
        }

        if (updated)
        {
            _onMembersChanged();
        }
    }
}
