/*
 * Builds the fence strip and its controls when the scene starts, and sends every request for the
 * menu to a single MenuView. OnCreated publishes the controller to GameContext, where Instance
 * looks it up. OnStarted then creates the children and fills the two button fields, so
 * SetFriendsButtonVisibility and WakeUpLittlePemma must not be called before it has run. The menu
 * may be gone at any time, so its field is read through Alive and never directly.
 */
namespace Tavrundle.Play;

/// <summary>The fence and the controls on it. Everything that opens the main menu, or a page of it, comes through here.</summary>
internal sealed class FenceSceneController : ViewBase
{
    private const float MenuSlideSeconds = 0.5f;

    private FriendsBinsButton _friendsBinsButton = null!;
    private CustomButton _developerButton = null!;
    private MenuView? _menuView;

    public static FenceSceneController Instance => GameContext.Get<FenceSceneController>();

    /// <summary>
    /// Reads the field and not Menu, so asking for the panel does not create a menu. It is null
    /// while no menu is alive.
    /// </summary>
    public SockShopListPanel? SockShop => _menuView.Alive()?.SockShop;

    /// <summary>The menu destroys itself when it closes, and is made anew when it is next needed.</summary>
    private MenuView Menu => _menuView = _menuView.Alive() ?? CreateChild<MenuView>("Menu").Init();

    /// <param name="subMenu">The page to open over the menu, if any.</param>
    /// <param name="subSubMenu">The page to open over that one, if any.</param>
    public void ShowMenu(string? subMenu = null, string? subSubMenu = null, float tweenTime = 0, Action? callbackOnClose = null) =>
        Menu.Show(subMenu, subSubMenu, tweenTime, callbackOnClose);

    public void ShowPairs() => Menu.ShowPairs();

    public void ShowSets() => Menu.ShowSets();

    public void ShowAchievements(int achievementIndex) => Menu.ShowAchievements(achievementIndex);

    public void ShowPurchasePage()
    {
        GameSceneController.Instance.FriendsClose();
        Menu.ShowPurchasePage();
    }

    public void ShowSupportPage()
    {
        var form = CreateChild<SupportMessageView>("SupportMessageView");
        form.Init();
        // A lower z is nearer the viewer, so the form lies in front of the buttons, which are
        // placed at -10 or behind.
        form.At(0, 0, -100);
    }

    public bool IsMenuOpen() => _menuView.Alive() is { IsOpen: true };

    public void SetFriendsButtonVisibility()
    {
        _friendsBinsButton.SetFriendsButtonVisibility();
        // The availability test comes first because the && then skips GameState when no state is
        // available.
        _developerButton.Active(GameStateModel.Instance.IsGameStateAvailable() && GameState.IsDeveloper);
    }

    public void WakeUpLittlePemma() => _friendsBinsButton.WakeUpLittlePemma();

    protected override void OnCreated() => GameContext.Publish(this);

    protected override void OnStarted()
    {
        this.At(0, 0, -10);
        var bottom = -ScreenHeight / 2;

        Object.AddChild("Chat").Add<ChatView>().Init();
        Object.AddChild("Fence").Add<FenceView>().Init();
        Object.AddChild("SockDrawer", new Vector3(-1.6f, bottom + 1.5f, -10)).Add<SockDrawerView>().Init(OnSockDrawerClick);
        AddButton("MenuButton", Sprites.MenuButton, OnMenuButtonClicked)
            .Scaled(0.4f)
            .At(-1.4f, bottom + (Sprites.MenuButton.Size.Y / 2), -10);
        _friendsBinsButton = CreateChild<FriendsBinsButton>("FriendsBinsButton").Create().At(-2.54f, bottom + 1.49f, -10);
        // Stays hidden until SetFriendsButtonVisibility finds that the state belongs to a
        // developer.
        _developerButton = AddButton("DevButton", 2, 1, OnDevClicked).SetButtonText("Dev").Scaled(0.24f).At(0, -1, -1).Active(false);
    }

    private static void OnDevClicked(CustomButton button) => AutoPilot.Instance.Enabled = !AutoPilot.Instance.Enabled;

    private void OnSockDrawerClick(ViewBase sock)
    {
        if (GameState.IsInOpenPlay)
        {
            ShowSets();
        }
        else
        {
            ShowPairs();
        }

        GameSceneController.Instance.FriendsClose();
    }

    private void OnMenuButtonClicked(CustomButton button)
    {
        // A press while the menu is open does nothing. Otherwise the menu takes half a second to
        // appear, where callers that give no tween time get 0.
        if (!IsMenuOpen())
        {
            ShowMenu(tweenTime: MenuSlideSeconds);
        }
    }
}
