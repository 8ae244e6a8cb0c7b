namespace Tavrundle.Teams;

/// <summary>The player's team page: a grid of what they can do about their team, built from the server's latest word on it.</summary>
internal sealed partial class TeamMenu : SlidingPanel
{
    private const int Columns = 3;

    // The grid grows on screens wider than a phone's.
    private static float ButtonScale => ScreenWidth / ScreenHeight > 0.65f ? 0.585f / (ScreenWidth / ScreenHeight) : 0.9f;

    // The menu that closes with this page: the one that opened it straight from the play screen.
    private MenuView? _menuToClose;

    // The buttons and the summary, which depend on the team.
    private ViewBase? _content;
    private bool _isFetchingMembers;

    private static NakamaController Server => NakamaController.Instance;

    private static TeamModel Team => GameState.TeamModel;

    public TeamMenu Init()
    {
        Init(MenuLayout.PageDepth, includeFooter: false);
        CreateCloseButton();
        AddText("Vira Vidaz", 4, Colours.RED, new(3, 1), fontMode: FontMode.Normal).At(0, (ScreenHeight / 2) - 0.5f - MenuLayout.TopMargin, -2);
        CreateUI();
        return this;
    }

    /// <param name="subMenu">A sub-page to open at once; closing the finder then closes this page too.</param>
    /// <param name="closeOnExit">Closing this page closes the menu too.</param>
    public void Show(MenuView? menuView, float tweenTime, string? subMenu, bool closeOnExit)
    {
        _menuToClose = closeOnExit ? menuView : null;
        Show(tweenTime);
        ShowSubMenu(subMenu, tweenTime, bypassMenu: true);
    }

    public override void Hide(bool destroyOnComplete = true, float tweenTime = SlideSeconds, Action? onHideComplete = null)
    {
        _menuToClose.Alive()?.HideWithSubMenu();
        base.Hide(destroyOnComplete, tweenTime, onHideComplete);
    }

    public void Close() => Hide();

    public override void OnButtonClick(CustomButton button)
    {
        Logger.Log($"OnButtonClick: {button.Name}");
        ShowSubMenu(button.Name, SlideSeconds, bypassMenu: false);
    }

    /// <param name="bypassMenu">Closing the sub-page closes this page too.</param>
    public void ShowSubMenu(string? subMenu, float tweenTime, bool bypassMenu)
    {
        switch (subMenu)
        {
            case "FindTeam":
                Logger.Log($"TeamMenu.FindTeam bypass: {bypassMenu}");
                OpenPage<TeamsListPanel>("TeamsList", page =>
                {
                    page.Init(CreateUI).CloseCallback(bypassMenu ? Close : null).Show(tweenTime);
                    return page;
                });
                break;
            case "TeamMembers":
                ShowMembers().Forget();
                break;
            case "EditTeam":
                EditTeam();
                break;
            case "LeaveTeam":
                AskToLeave();
                break;
            case "TeamInvite":
                BranchManager.Instance.InviteFriendsToTeam();
                break;
            case "CloseButton":
                Close();
                break;
        }
    }

    /// <summary>Fetches the team and shows it. Once the page has gone, the team is still fetched and stored.</summary>
    public void CreateUI()
    {
        _content?.Object.Destroy();
        Server.RefreshMyTeam(team =>
        {
            Logger.Log("Got team!");
            this.Alive()?.BuildContent(team);
        }).Forget();
    }

    private static ButtonDef[] ButtonsFor(TeamModel team)
    {
        ButtonDef edit = new("EditTeam", "Edit Team", Sprites.TeamEditButton);
        ButtonDef invite = new("TeamInvite", "Invite To Team", Sprites.TeamInviteButton);
        ButtonDef members = new("TeamMembers", "Team Members", Sprites.TeamButton);
        ButtonDef leave = new("LeaveTeam", "Leave Team", Sprites.TeamLeaveButton);
        ButtonDef find = new("FindTeam", "Find Team", Sprites.TeamSearchButton);
        return team.OwnsTheTeam ? [edit, invite, members, leave, find] : team.InATeam ? [leave, invite, members, find] : [find];
    }

    private void BuildContent(TeamModel team)
    {
        _content?.Object.Destroy();
        _content = CreateChild<ViewBase>("Content").At(0, 0, 0);
        foreach (var (index, button) in ButtonsFor(team).Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            _content.AddIconButton(button.Name, button.Icon, button.Caption, OnButtonClick)
                .SetButtonTextPosition(new(0, -0.75f, 0))
                .Scaled(ButtonScale)
                .At(0.3f * ScreenWidth * (column - 1), ((ScreenHeight - 2 - MenuLayout.TopMargin) * (2 - row) / 4) - 1.4f, -1);
        }

        var summary = team.InATeam ? $"{(team.OwnsTheTeam ? "Owner" : "Member")} of {team.DisplayName}" : "You are not in a team";
        _content.AddText(summary, 4, Colours.RED, new(6, 2), fontMode: FontMode.Normal, wordWrap: true).At(0, 1 - (ScreenHeight / 2), -2);
    }

    private async Task ShowMembers()
    {
        if (!_isFetchingMembers)
        {
            _isFetchingMembers = true;
            try
            {
                await Server.RefreshMyTeam(OpenMembersList);
            }
            finally
            {
                // A fetch that failed, or that a change of account overtook, must not keep the button dead.
                _isFetchingMembers = false;
            }
        }
    }

    private void OpenMembersList(TeamModel team)
    {
        if (!IsDestroyed && !IsClosing)
        {
            var members = team.FilterAndSortMembers(
                team.IsAdmin ? TeamModel.FilterAndSortOptions.All : TeamModel.FilterAndSortOptions.FullMembers);
            // An open list is brought up to date: it is asked for again when players apply to join.
            if (FindOpenPage<MembersListPanel>("MembersList") is { } open)
            {
                open.ShowMembers(members);
            }
            else
            {
                CreateChild<MembersListPanel>("MembersList").Init(team, members, CreateUI).Show();
            }
        }
    }

    /// <param name="Name">Names both the button and the sub-page that it opens.</param>
    private readonly record struct ButtonDef(string Name, string Caption, Sprite Icon);
}
