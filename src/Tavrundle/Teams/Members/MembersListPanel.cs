namespace Tavrundle.Teams;

/// <summary>The members of the player's team. It is never refreshed: a change made on a member's card closes it.</summary>
internal sealed class MembersListPanel : BlueListPanel
{
    private const float PageDepth = -200;

    private readonly CardSlot _cardSlot;
    private Action _onMembersChanged = null!;
    private bool _isOutOfDate;

    public MembersListPanel() => _cardSlot = new CardSlot(this, Depth.CardCover - PageDepth, new(0, 0, -20));

    /// <param name="onMembersChanged">May come after this page has gone.</param>
    public MembersListPanel Init(TeamModel team, IReadOnlyList<TeamMember> members, Action onMembersChanged)
    {
        _onMembersChanged = onMembersChanged;

        // So that the player's own card shows what a friend's does.
        FriendsController.Instance.AddSelfAsFriend();
        CreateFrame(PageDepth);
        CreateList<ListMembersProvider>(provider => (provider.Members, provider.OnMemberInfoClicked) = (members, ShowMemberToolTip));
        CreateHeader<ListMembersHeader>("MembersHeader", "").SetText(team.DisplayName, $"Round {team.Round}");
        return this;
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
