/*
 * Fetches a list of teams, shows it, and takes the player through joining one or creating their
 * own. The four list methods share Request, which empties the list, blocks the buttons and shows
 * the answer. Joining goes through a card opened from a row, creating through a tag fetch and the
 * team editor. Both end in OnTeamChanged, which closes the page if it is still open and tells
 * whoever opened it.
 */
namespace Tavrundle.Teams;

/// <summary>The team finder: it lists teams from the server, and lets the player join one or create their own.</summary>
internal sealed class TeamsListPanel : BlueListPanel
{
    private const float PageDepth = -200;

    private readonly CardSlot _cardSlot;
    private ListTeamsProvider _provider = null!;
    private TeamsListHeader _teamsHeader = null!;
    private TextLabel _waitingText = null!;
    private TextLabel _noTeamsText = null!;
    private Action _onTeamChanged = null!;
    private Action? _callOnClose;
    /// <summary>
    /// Set while a tag is being fetched, so that a second press of New Team cannot open a second
    /// editor.
    /// </summary>
    private bool _isFetchingTag;

    public TeamsListPanel() => _cardSlot = new CardSlot(this, coverZ: -9, new(0, 0, -20));

    private bool WaitingForServer
    {
        set
        {
            _waitingText.Active(value);
            _teamsHeader.ButtonsEnabled = !value;
            CloseButtonClickable = !value;
        }
    }

    /// <param name="onTeamChanged">The player has joined or created a team. It may come after this page has gone.</param>
    public TeamsListPanel Init(Action onTeamChanged)
    {
        _onTeamChanged = onTeamChanged;
        CreateFrame(PageDepth, TeamsListHeader.Height);
        _provider = CreateList<ListTeamsProvider>(provider => provider.OnTeamInfoClicked = ShowTeamToolTip);
        _teamsHeader = CreateHeader<TeamsListHeader>("TeamsHeader", "Vira Vidaz").CreateButtons(this).At(TitleBarPosition);
        _waitingText = AddText("Please\nWait", 5, Colours.YELLOW, new(5, 2), fontMode: FontMode.Normal, wordWrap: true).At(0, 0, -10);
        _noTeamsText = AddText("No Teams Found\nClick New Team to start one", 4, Colours.WHITE, new(6, 2)).At(0, -0.2f, -10);
        _noTeamsText.Bold = true;
        // Comes last: Request uses the provider, the header and both labels at once, before its
        // first await.
        SuggestedTeams();
        return this;
    }

    public TeamsListPanel CloseCallback(Action? callOnClose)
    {
        _callOnClose = callOnClose;
        return this;
    }

    public override void Hide(bool destroyOnComplete = true, float tweenTime = SlideSeconds, Action? onHideComplete = null)
    {
        // Runs on each call of Hide, before the slide begins, whether the player closed the page
        // or a team change did.
        _callOnClose?.Invoke();
        base.Hide(destroyOnComplete, tweenTime, onHideComplete);
    }

    public void SuggestedTeams() => Request(Server.GetSuggestedTeams).Forget();

    public void RandomTeams() => Request(Server.GetRandomTeams).Forget();

    public void TopTeams() => Request(Server.GetTopTeams).Forget();

    public void SearchTeams(string text) => Request(onTeams => Server.SearchTeams(text, GameState.Round, onTeams)).Forget();

    public async Task NewTeam()
    {
        if (GameState.TeamModel.InATeam)
        {
            Dialogs.Show("You are already in a team.");
        }
        else if (!_isFetchingTag)
        {
            _isFetchingTag = true;
            try
            {
                await Server.MakeTeamTag(OnTeamTagCreated);
            }
            finally
            {
                _isFetchingTag = false;
            }
        }
    }

    /// <summary>
    /// The server's text is matched by content, so a taken tag gets its own message; a null or
    /// empty error gets a general one, and the rest is shown as it came.
    /// </summary>
    private static void OnCreateRefused(string? error) => TeamEditor.Refuse(error switch
    {
        null or "" => "Error saving changes",
        _ when error.Contains(NakamaController.GroupNameInUse, StringComparison.Ordinal) => "Tag already used, pick another.",
        _ => error,
    });

    /// <summary>
    /// The fetch hands its answer to a callback, which stores it in a local; the list is drawn only
    /// after the fetch has ended. A fetch that throws still unlocks the buttons, and the exception
    /// goes on to the caller.
    /// </summary>
    private async Task Request(Func<Action<TeamsModel>, Task> fetch)
    {
        TeamsModel? teams = null;
        ShowTeams(teams);
        WaitingForServer = true;

        // Without an answer the list stays empty, but the player can try again or leave: also when the fetch is cut short.
        try
        {
            await fetch(answer => teams = answer);
        }
        finally
        {
            if (!IsDestroyed)
            {
                ShowTeams(teams);
                WaitingForServer = false;
            }
        }
    }

    /// <param name="teams">Null while the server has not answered.</param>
    private void ShowTeams(TeamsModel? teams)
    {
        // Null and empty differ: both give an empty list, but only an empty answer shows the "No
        // Teams Found" text. While waiting, or after a failed fetch, the text stays hidden.
        _provider.Teams = teams ?? new TeamsModel();
        _noTeamsText.Active(teams is not null && _provider.NumItems == 0);
        // The rows hold the old teams, so they are destroyed after the provider has the new ones,
        // and the list starts again from the top.
        ScrollListView!.DestroyOffScreenItems(destroyAll: true);
        ScrollListView.SetFirstItemVisible(0);
    }

    private void ShowTeamToolTip(TeamModel team, ListTeamsItem row)
    {
        var card = _cardSlot.Open<ToolTipTeamView>("ToolTipTeam");
        card.Create(team, _ => GameStateController.Instance.JoinTeam(team, OnJoinAnswered), _ => _cardSlot.Close(card));

        // An application is answered twice: when it is filed, and perhaps much later when it is accepted.
        void OnJoinAnswered(TeamMember? me)
        {
            // This handler closes the card it was opened with, not whichever is open now, as a
            // late answer may find another in its place.
            _cardSlot.Close(card);
            // Ranks 0 to 2 mean the player is in. Null, Pending and Unknown fall to the other
            // branch and are marked as an application.
            if (me is { Rank: < TeamMember.RankEnum.Pending })
            {
                OnTeamChanged();
            }
            else
            {
                // The model changes first, because SetStatus reads it. The row may have been
                // destroyed by a newer list, and then only the model is updated.
                team.AddMeAsPending(GameState);
                row.Alive()?.SetStatus(team);
            }
        }
    }

    private void OnTeamTagCreated(string? tag)
    {
        Logger.Log($"onTeamTagCreated {tag}");
        // The tag may arrive after the page has closed, and then no editor opens. A null tag
        // becomes empty text.
        if (!IsDestroyed && !IsClosing)
        {
            TeamEditor.Open("Create Team", TeamSettings.ForNewTeam(tag ?? ""), editor =>
                Server.MakeTeam(editor.Settings, GameState.Round, () => OnTeamCreated(editor), OnCreateRefused));
        }
    }

    private void OnTeamCreated(TeamEditor editor)
    {
        editor.Succeed("Team Created!");

        // The reply holds no team; whoever hears of the change fetches it.
        GameStateController.Instance.SetTeam(null).Forget();
        OnTeamChanged();
    }

    private void OnTeamChanged()
    {
        // An answer may come when the page is already closing, and a second Hide would run the
        // close callback again. The opener is told in either case.
        if (!IsDestroyed && !IsClosing)
        {
            Hide();
        }

        _onTeamChanged();
    }
}
