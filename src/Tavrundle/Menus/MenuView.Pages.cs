/*
 * Opens the menu's pages, either directly through the Show methods or by name through ShowSubMenu.
 * Most go through OpenPage with a function that sets up a new page and slides it in. Pages that
 * are needed again later are kept in fields, which the check for an open page reads. The logins
 * and team pages are handled apart, since one is always rebuilt and the other depends on the
 * player being logged in.
 */
namespace Tavrundle.Menus;

// Opening the pages. Each is a child of the menu, built anew when it is not open and destroyed once it has slid out. One that is open
// already, whoever asks for it, is brought to what they ask for.
internal sealed partial class MenuView
{
    private PairsListPanel? _pairsList;
    private SetsListPanel? _setsList;
    private AchievementsListPanel? _achievementsList;
    private SockShopListPanel? _sockShop;
    private PurchaseView? _purchasePageView;
    private SettingsView? _settingsPageView;
    /// <summary>
    /// Set by ShowSubMenu for each page asked for by name; the Show methods called directly leave
    /// it as it was.
    /// </summary>
    private bool _closeMenuWithSubMenu;

    /// <summary>
    /// The field may still hold a page that has been destroyed, so it is read through Alive.
    /// </summary>
    public SockShopListPanel? SockShop => _sockShop.Alive();

    /// <summary>
    /// Looks at the pages held in fields and at the friends list, which the scene controller keeps.
    /// The help, tournament, logins and team pages are in no field and do not count here.
    /// </summary>
    private bool IsSubMenuOpen =>
        new SlidingPanel?[] { _pairsList, _setsList, _achievementsList, _sockShop, _purchasePageView, _settingsPageView }
            .Any(page => page.Alive() is { IsOpen: true })
        || GameSceneController.Instance.FriendsListIsOpen;

    public void ShowPairs() => _pairsList = OpenPage<PairsListPanel>("PairsList", page => SlideIn(page.Init()));

    public void ShowSets() => _setsList = OpenPage<SetsListPanel>("SetsList", page => SlideIn(page.Init()));

    /// <summary>
    /// ShowAchievement is needed for a new page as well as for an open one: Init leaves the list
    /// without rows, and an open page may be showing another choice or place.
    /// </summary>
    public void ShowAchievements(int achievementIndex)
    {
        _achievementsList = OpenPage<AchievementsListPanel>("AchievementsList", page => SlideIn(page.Init()));
        _achievementsList.ShowAchievement(achievementIndex);
    }

    /// <summary>
    /// A page newly built takes the place of the sock shop, which is slid out and destroyed if it
    /// is there.
    /// </summary>
    public void ShowPurchasePage() => _purchasePageView = OpenPage<PurchaseView>("PurchasePage", page =>
    {
        page.Init(this);
        SockShop?.Hide(destroyOnComplete: true);
        return SlideIn(page);
    });

    private static T SlideIn<T>(T page) where T : SlidingPanel
    {
        page.Show();
        return page;
    }

    /// <summary>
    /// The question is closed before the team menu opens, so that it does not stay on top of it.
    /// </summary>
    private static void AskToJoinTeam() => Dialogs.Show(
        "You must be in a team to be in a tournament.\n Join one now?",
        confirmCallback: () =>
        {
            Dialogs.Close();
            GameSceneController.Instance.ShowTeamMenu();
        });

    /// <summary>
    /// Opens a page by name. Only the tournament, logins and team pages are given tweenTime and
    /// closeMenuWithSubMenu; the others slide in at their own pace. Only "Teams" uses subSubMenu,
    /// with null passed on as empty text.
    /// </summary>
    private void ShowSubMenu(string? subMenu, string? subSubMenu, bool closeMenuWithSubMenu, float tweenTime)
    {
        // Without a name nothing is opened, and _closeMenuWithSubMenu keeps its earlier value.
        if (string.IsNullOrEmpty(subMenu))
        {
            return;
        }

        _closeMenuWithSubMenu = closeMenuWithSubMenu;
        // The switch only picks the action, which runs after it. A name that is not listed gives
        // null and opens nothing.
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
            "Teams" => () => ShowTeamMenu(tweenTime, subSubMenu ?? "", closeMenuWithSubMenu),
            "Help" => () => OpenPage<HelpPanel>("HelpView", page => SlideIn(page.Init(this))),
            "Settings" => () => _settingsPageView = OpenPage<SettingsView>("SettingsPage", page => SlideIn(page.Init())),
            "CloseButton" => () => Hide(),
            "QuitButton" => () => Dialogs.Show("Exit Tavrundle?", confirmCallback: Stage.Application.Quit),
            _ => null,
        };
        open?.Invoke();
    }

    private void ShowSockShop() => _sockShop = OpenPage<SockShopListPanel>("SockShopList", page => SlideIn(page.Init()));

    /// <summary>
    /// Slides the panel in itself rather than through SlideIn, because this Show also takes the
    /// menu, the time and whether to close on exit.
    /// </summary>
    private void ShowTournament(float tweenTime, bool closeOnExit) => OpenPage<TourneyPanel>("TourneyList", page =>
    {
        page.Init(TourneyPanel.TourneyModeEnum.Team).Show(this, tweenTime, closeOnExit);
        return page;
    });

    /// <summary>
    /// An earlier logins page is destroyed first, so the page starts afresh and is never there
    /// twice.
    /// </summary>
    private void ShowLoginsPage(float tweenTime, bool closeOnLogin)
    {
        Object.FindChild("LoginsPage")?.Destroy();
        CreateChild<AccountView>("LoginsPage").Init().Show(this, tweenTime, closeOnLogin);
    }

    /// <summary>
    /// Needs a login. Without one the player is told so, and dismissing the message leads to the
    /// logins page instead of the team page.
    /// </summary>
    private void ShowTeamMenu(float tweenTime, string subMenu, bool closeOnExit)
    {
        if (Logins.Instance.IsLoggedIn)
        {
            // A team page that is open already goes to the sub-page asked for, which then closes back to it.
            if (FindOpenPage<TeamMenu>("TeamMenu") is { } open)
            {
                open.ShowSubMenu(subMenu, tweenTime, bypassMenu: false);
            }
            else
            {
                CreateChild<TeamMenu>("TeamMenu").Init().Show(this, tweenTime, subMenu, closeOnExit);
            }

            return;
        }

        Dialogs.Show("You need to login before joining a team.", dismissCallback: () =>
        {
            Dialogs.Close();
            // The slide takes the usual time here: tweenTime was meant for the team page, and the
            // player has since had a dialog to dismiss.
            ShowLoginsPage(SlideSeconds, closeOnLogin: false);
        });
    }
}
