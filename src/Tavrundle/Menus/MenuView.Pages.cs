namespace Tavrundle.Menus;

// Opening the pages. Each is a child of the menu, built anew every time and destroyed once it has slid out.
internal sealed partial class MenuView
{
    private PairsListPanel? _pairsList;
    private SetsListPanel? _setsList;
    private AchievementsListPanel? _achievementsList;
    private SockShopListPanel? _sockShop;
    private PurchaseView? _purchasePageView;
    private SettingsView? _settingsPageView;
    private bool _closeMenuWithSubMenu;

    public SockShopListPanel? SockShop => _sockShop.Alive();

    private bool IsSubMenuOpen =>
        new SlidingPanel?[] { _pairsList, _setsList, _achievementsList, _sockShop, _purchasePageView, _settingsPageView }
            .Any(page => page.Alive() is { IsOpen: true })
        || GameSceneController.Instance.FriendsListIsOpen;

    public void ShowPairs() => _pairsList = SlideIn(CreateChild<PairsListPanel>("PairsList").Init());

    public void ShowSets() => _setsList = SlideIn(CreateChild<SetsListPanel>("SetsList").Init());

    public void ShowAchievements(int achievementIndex)
    {
        _achievementsList = SlideIn(CreateChild<AchievementsListPanel>("AchievementsList").Init());
        _achievementsList.ShowAchievement(achievementIndex);
    }

    public void ShowPurchasePage()
    {
        _purchasePageView = CreateChild<PurchaseView>("PurchasePage").Init(this);
        SockShop?.Hide(destroyOnComplete: true);
        _purchasePageView.Show();
    }

    private static T SlideIn<T>(T page) where T : SlidingPanel
    {
        page.Show();
        return page;
    }

    private static void AskToJoinTeam() => Dialogs.Show(
        "You must be in a team to be in a tournament.\n Join one now?",
        confirmCallback: () =>
        {
            Dialogs.Close();
            GameSceneController.Instance.ShowTeamMenu();
        });

    private void ShowSubMenu(string? subMenu, string? subSubMenu, bool closeMenuWithSubMenu, float tweenTime)
    {
        if (string.IsNullOrEmpty(subMenu))
        {
            return;
        }

        _closeMenuWithSubMenu = closeMenuWithSubMenu;
        Action? open = subMenu switch
        {
            "Pairs" => ShowPairs,
            "Sets" => ShowSets,
            "Achievements" => () => ShowAchievements(0),
            "Tournament" => GameState.TeamModel.InATeam ? () => ShowTournament(tweenTime, closeMenuWithSubMenu) : AskToJoinTeam,
            "SockCash" => ShowPurchasePage,
            "SockShop" => ShowSockShop,
            "InviteFriends" => () => BranchManager.Instance.InviteFriends(),
            "Logins" => () => ShowLoginsPage(tweenTime, closeMenuWithSubMenu),
            "Teams" => () => ShowTeamMenu(tweenTime, subSubMenu ?? ""),
            "Help" => () => CreateChild<HelpPanel>("HelpView").Init(this).Show(),
            "Settings" => () => _settingsPageView = SlideIn(CreateChild<SettingsView>("SettingsPage").Init()),
            "CloseButton" => () => Hide(),
            "QuitButton" => () => Dialogs.Show("Exit Tavrundle?", confirmCallback: Stage.Application.Quit),
            _ => null,
        };
        open?.Invoke();
    }

    private void ShowSockShop() => _sockShop = SlideIn(CreateChild<SockShopListPanel>("SockShopList").Init());

    private void ShowTournament(float tweenTime, bool closeOnExit) =>
        CreateChild<TourneyPanel>("TourneyList").Init(TourneyPanel.TourneyModeEnum.Team).Show(this, tweenTime, closeOnExit);

    private void ShowLoginsPage(float tweenTime, bool closeOnLogin)
    {
        Object.FindChild("LoginsPage")?.Destroy();
        CreateChild<AccountView>("LoginsPage").Init().Show(this, tweenTime, closeOnLogin);
    }

    private void ShowTeamMenu(float tweenTime, string subMenu)
    {
        if (Logins.Instance.IsLoggedIn)
        {
            CreateChild<TeamMenu>("TeamMenu").Init().Show(this, tweenTime, subMenu);
            return;
        }

        Dialogs.Show("You need to login before joining a team.", dismissCallback: () =>
        {
            Dialogs.Close();
            ShowLoginsPage(SlideSeconds, closeOnLogin: false);
        });
    }
}
