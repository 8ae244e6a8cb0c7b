namespace Tavrundle.Menus;

/// <summary>The main menu: a grid of buttons, each named after the page that it opens.</summary>
internal sealed partial class MenuView : SlidingPanel
{
    private const int Columns = 3;

    private Action? _callbackOnClose;

    private readonly record struct ButtonDef(string Name, string Caption, Sprite Icon);

    private static ButtonDef[] Buttons =>
    [
        new("Pairs", "MENU_PAIRS", Sprites.PairsButton),
        new("Sets", "SETS", Sprites.SetsButton),
        new("Achievements", "ACHIEVEMENTS", Sprites.AchievementsButton),
        new("Tournament", "LEADERBOARD", Sprites.TournamentButton),
        new("SockCash", "SOCK_CASH", Sprites.SockCashButton),
        new("SockShop", "SOCK_SHOP", Sprites.ShopButton),
        new("InviteFriends", "INVITE_FRIENDS", Sprites.InviteButton),
        new("Logins", "LOGINS_PAGE", Sprites.LoginsButton),
        new("Teams", "TEAMS_PAGE", Sprites.TeamButton),
        new("Help", "HELP", Sprites.HelpButton),
        new("Settings", "SETTINGS", Sprites.SettingsButton),
    ];

    public MenuView Init()
    {
        Init(MenuLayout.MenuDepth, includeFooter: false);
        this.AddLogo((ScreenHeight / 2) - 0.57f - MenuLayout.TopMargin);
        CreateCloseButton();
        BuildGrid();
        AddButton("QuitButton", Sprites.QuitGameButton, OnButtonClick)
            .Scaled(0.5f)
            .At(0.6f - (GetWidth() / 2), (GetHeight() / 2) - 0.6f, -1);
        return this;
    }

    /// <param name="subMenu">A page to open at once. The account, team and tournament pages then close the menu with them.</param>
    /// <param name="subSubMenu">A page of the team menu.</param>
    /// <param name="callbackOnClose">Runs each time the menu hides.</param>
    public void Show(string? subMenu, string? subSubMenu, float tweenTime, Action? callbackOnClose)
    {
        _callbackOnClose = callbackOnClose;
        Show(tweenTime);
        ShowSubMenu(subMenu, subSubMenu, closeMenuWithSubMenu: true, tweenTime);
    }

    public override void Hide(bool destroyOnComplete = true, float tweenTime = SlideSeconds, Action? onHideComplete = null)
    {
        _callbackOnClose?.Invoke();
        base.Hide(destroyOnComplete, tweenTime, onHideComplete);
    }

    /// <summary>A page is closing. If the player came straight to it from the play screen, that is where they return.</summary>
    public void HideWithSubMenu()
    {
        if (_closeMenuWithSubMenu)
        {
            Hide();
        }
    }

    public override void OnButtonClick(CustomButton button)
    {
        Logger.Log($"OnButtonClick: {button.Name}");

        // A refused sign-in at the start of the game opens the menu before there is a player.
        var canOpen = GameStateModel.Instance.IsGameStateAvailable() || button.Name is "Logins" or "Help" or "CloseButton" or "QuitButton";
        if (canOpen && !IsSubMenuOpen)
        {
            var subSubMenu = button.Name == "Teams" && !GameState.TeamModel.InATeam ? "FindTeam" : "";
            ShowSubMenu(button.Name, subSubMenu, closeMenuWithSubMenu: false, SlideSeconds);
        }
    }

    private void BuildGrid()
    {
        var aspect = CameraExtension.Instance.AspectRatio;
        var scale = aspect > 0.65f ? 0.585f / aspect : 0.9f;
        var rowPitch = (ScreenHeight - 2 - MenuLayout.TopMargin) / 4;
        foreach (var (index, button) in Buttons.Where(it => it.Name != "InviteFriends" || MenuLayout.OffersInvitations).Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            this.AddIconButton(button.Name, button.Icon, Translate(button.Caption), OnButtonClick)
                .Scaled(scale)
                .At(0.3f * ScreenWidth * (column - 1), (rowPitch * (2 - row)) - 1.4f, -1);
        }
    }
}
