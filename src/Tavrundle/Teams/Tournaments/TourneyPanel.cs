namespace Tavrundle.Teams;

/// <summary>The week's three leaderboards, each opened at the player's own place.</summary>
internal sealed class TourneyPanel : BlueListPanel
{
    private const float PageDepth = -110;

    private readonly CardSlot _cardSlot;
    private ListTourneyHeader _header = null!;
    private ListTourneyProvider? _provider;
    private MenuView? _menuToClose;

    // Tells the answers for the tab on show from those for an earlier one.
    private int _loads;

    public TourneyPanel() => _cardSlot = new CardSlot(this, coverZ: -15, new(0, -0.5f, -20));

    public enum TourneyModeEnum
    {
        /// <summary>The members of the player's team.</summary>
        Team,
        Teams,
        Global,
    }

    public TourneyPanel Init(TourneyModeEnum mode)
    {
        CreateFrame(PageDepth, headerHeight: 2);
        _header = CreateHeader<ListTourneyHeader>("TourneyHeader", "Tournament").CreateTabs(mode, OnChangeMode).At(TitleBarPosition);

        // So that the player's own picture opens a card, as a friend's does.
        FriendsController.Instance.AddSelfAsFriend();
        OnChangeMode(mode);
        return this;
    }

    /// <param name="closeOnExit">Closing this page closes the menu too.</param>
    public void Show(MenuView? menuView, float tweenTime, bool closeOnExit)
    {
        _menuToClose = closeOnExit ? menuView : null;
        Show(tweenTime);
    }

    public override void Hide(bool destroyOnComplete = true, float tweenTime = SlideSeconds, Action? onHideComplete = null)
    {
        _menuToClose.Alive()?.HideWithSubMenu();
        base.Hide(destroyOnComplete, tweenTime, onHideComplete);
    }

    public void OnChangeMode(TourneyModeEnum mode)
    {
        ScrollListView?.Object.Destroy();
        _provider?.Object.Destroy();
        (ScrollListView, _provider) = (null, null);
        Load(mode).Forget();
    }

    private async Task Load(TourneyModeEnum mode)
    {
        var load = ++_loads;
        var (boardId, ownerId) = mode switch
        {
            TourneyModeEnum.Team => (GameState.TeamModel.Id, GameState.PlayerId),
            TourneyModeEnum.Teams => (NakamaController.TOURNEY_TEAMS, GameState.TeamModel.Id),
            _ => (NakamaController.TOURNEY_GLOBAL, GameState.PlayerId),
        };
        Server.GetTourneyScores(boardId, ownerId, records => IfCurrent()?.ShowRecords(mode, ownerId, records)).Forget();
        try
        {
            await Server.GetTourney(boardId, tournament => IfCurrent()?._header.EndActive = tournament.EndActive);
        }
        finally
        {
            // The board is named whether or not its end date came.
            IfCurrent()?._header.SetTitle($"{mode} Tournament");
        }

        TourneyPanel? IfCurrent() => load == _loads ? this.Alive() : null;
    }

    private void ShowRecords(TourneyModeEnum mode, string? ownerId, IReadOnlyList<TourneyRecord> records)
    {
        _provider = CreateList<ListTourneyProvider>(provider =>
        {
            if (mode == TourneyModeEnum.Teams)
            {
                provider.ListTeams(records, ownerId);
            }
            else
            {
                provider.ListPlayers(records, ownerId, mode == TourneyModeEnum.Team ? GameState.TeamModel : null, ShowMemberToolTip);
            }
        });
        ScrollListView!.SetFirstItemVisible(_provider.OwnIndex - (ScrollListView.NumItemsFitOnScreen() / 2));
    }

    private void ShowMemberToolTip(string userId)
    {
        var card = _cardSlot.Open<ToolTipMemberView>("ToolTipMember");
        card.Create(userId, updated =>
        {
            _cardSlot.Close(card);

            // The board stays as it is, but the next card must not offer the same promotion again.
            if (updated)
            {
                Server.RefreshMyTeam().Forget();
            }
        });
    }
}
