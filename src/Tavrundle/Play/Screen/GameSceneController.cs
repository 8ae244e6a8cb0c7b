/*
 * OnCreated publishes the controller and loads the layer scenes; OnStarted then subscribes to the
 * models, starts the timers and hides the screen until Show is called. Show activates it and runs
 * LoadUser, which rebuilds lines, socks, background and drawer from the player's state and ends in
 * UpdateUI. Smaller changes, such as a friend taking a sock from the bin, go straight to UpdateUI.
 * The layers are reached through their own instances, so this class holds no copies of their
 * state.
 */
namespace Tavrundle.Play;

/// <summary>The play screen: loads its layers, drives the game clock, and brings every layer up to date after a change.</summary>
internal sealed partial class GameSceneController : DisplayView
{
    /// <summary>
    /// One second divided into fast ticks: 4 to a tick would give a period of 0.25 seconds. The 1.0
    /// keeps the division from being done in whole numbers.
    /// </summary>
    private static readonly TimeSpan ClockPeriod = TimeSpan.FromSeconds(1.0 / GameClock.FAST_TICKS_PER_TICK);
    private static readonly TimeSpan CleanUpPeriod = TimeSpan.FromSeconds(10);

    public static GameSceneController Instance => GameContext.Get<GameSceneController>();

    public WashingMachineView WashingMachine => Ground.WashingMachine;

    public BinView Bin => Ground.Bin;

    public PostBoxView PostBox => Ground.PostBox;

    public TV TV => Ground.TV;

    public WashingLine WashingLineModel => Line.WashingLineModel;

    private static GameStateController Controller => GameStateController.Instance;

    private static WashingLineSceneController Line => WashingLineSceneController.Instance;

    private static GroundSceneController Ground => GroundSceneController.Instance;

    private static FenceSceneController Fence => FenceSceneController.Instance;

    /// <summary>
    /// May be null, so callers use ?. and carry on without blocking input.
    /// </summary>
    private static InputDisablerSceneController? Cover => InputDisablerSceneController.Instance;

    public override void Show()
    {
        // Before loading, which may find a level-up and hide the screen again for its splash.
        Object.IsActive = true;
        LoadUser();
        if (FriendsListIsOpen)
        {
            // Opening again replaces the panel that was left open with a new one in the same mode,
            // and covers the play screen again.
            FriendsOpen(FriendsController.Instance.GetFriendsMode());
        }

        // Asks only a player who has logged in before and is now logged out, and not one whose
        // authenticator is "FB".
        if (Logins.Instance is { IsLoggedIn: false, EverLoggedIn: true, Authenticator: not "FB" })
        {
            ShowLoginMenu();
        }
    }

    /// <summary>The layers are scenes of their own and stay as they are, behind the splash.</summary>
    public override void Hide()
    {
        Object.IsActive = false;
        MessageController.Instance.HideMessage();
    }

    /// <summary>Rebuilds the screen from the player's state.</summary>
    public void LoadUser()
    {
        if (!Controller.IsGameStateAvailable)
        {
            return;
        }

        // The state sync that calls this has to go on, whatever happens to the screen.
        try
        {
            // Levelling up comes first because it can change the peg count, which the next line
            // reads to build the washing lines. The socks follow once there are lines to hang them
            // on.
            Levels.CheckNewLevel(justMatchedSocks: false);
            Line.MakeLines(GameState.PegCount);
            Line.MakeLineSocks();
            CheckBin();
            PopupSceneController.Instance.ShowPopup();
            BackgroundSceneController.Instance.ShowBackground();
            SockDrawerView.Instance.ShowDefaultNow();
            CheckDeepLinks();
            ChatView.Instance.ShowDefaultText();
            UpdateUI();
        }
        catch (Exception e)
        {
            // The exception ends here, but the steps after the failing one are skipped, so the
            // screen can stay partly rebuilt until the next refresh.
            Logger.Error(e);
        }
    }

    public void ShowTeamMenu() => Fence.ShowMenu("Teams", "FindTeam");

    public void ShowLoginMenu() => Fence.ShowMenu("Logins");

    public void ShowTourneyMenu() => Fence.ShowMenu("Tournament");

    protected override void OnCreated()
    {
        // Published before the layers load, so that their code can already find this controller
        // through Instance.
        GameContext.Publish(this);
        foreach (var layer in GameScenes.PlayLayers)
        {
            Stage.Scenes.Load(layer);
        }
    }

    protected override void OnStarted()
    {
        InitDisplayView(DisplayStateTypes.Type.Game);
        Subscribe();
        Every(ClockPeriod, GameClock.Instance.Tick, firstAfter: TimeSpan.Zero);
        Every(CleanUpPeriod, Stage.Application.CleanUpRequested.Raise);
        Hide();
    }

    private void Subscribe()
    {
        GameStateModel.Instance.RegisterOnFriendTookSockFromBinCallback((_, _) => UpdateUI());
        FriendsModel.Instance.RegisterOnBinUpdated(_ => UpdateUI());
        FriendsModel.Instance.RegisterOnGiftUpdated(_ => UpdateUI());
        Controller.RegisterOnAchievementEarnedCallback(OnAchievement);
        // A synced state may differ in anything, so it gets the full rebuild, where the bin and
        // gift callbacks above need only a refresh.
        GameStateSyncService.Instance.RegisterOnGameStateChangedCallback(LoadUser);
        FriendsController.Instance.RegisterOnBotAdded(WelcomeBot);
        NakamaController.Instance.RegisterOnGetFriendsSuccessCallback(OnFriendsLoaded);
        NakamaController.Instance.RegisterOnFsmGrantedToFriend(OnFsmGrantedToFriend);
    }
}
