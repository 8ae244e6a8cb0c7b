namespace Tavrundle.Session;

/// <summary>Holds the game's timers back while the window is out of sight, and catches up with the server when the player returns.</summary>
internal sealed class FocusManager : Component
{
    private static readonly TimeSpan GameTimersDelay = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan DeepLinksDelay = TimeSpan.FromSeconds(2);

    private StageTimer? _allowGameTimers;

    public static FocusManager Instance => GameContext.Get<FocusManager>();

    public bool AppPaused { get; private set; }

    /// <summary>False from a pause until a while after it, which gives a stale connection time to be replaced.</summary>
    public bool GameTimersAllowed { get; private set; } = true;

    protected override void OnCreated()
    {
        GameContext.Publish(this);
        Stage.Application.FocusChanged.Register(OnFocusChanged);
        Stage.Application.PauseChanged.Register(OnPauseChanged);
    }

    private static void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            NakamaController.Instance.PingServer().Forget();
        }
    }

    private static void CheckDeepLinks()
    {
        if (GameContext.Find<LoadingSceneController>() is { ServicesAreReady: true })
        {
            GameContext.Find<GameSceneController>()?.CheckDeepLinks();
        }
    }

    private void AllowGameTimers() => GameTimersAllowed = true;

    private void OnPauseChanged(bool isPaused)
    {
        Logger.Log($"FocusManager.OnApplicationPause {isPaused}");
        AppPaused = isPaused;
        _allowGameTimers?.Cancel();
        if (isPaused)
        {
            GameTimersAllowed = false;
            FacebookController.Instance.FacebookAppOpened |= FacebookController.Instance.OpeningFanPage;
            return;
        }

        _allowGameTimers = After(GameTimersDelay, AllowGameTimers);
        After(DeepLinksDelay, CheckDeepLinks);
        NakamaController.Instance.GetInbox();
        if (Logins.Instance.IsLoggedInWith(Logins.FACEBOOK))
        {
            FacebookController.Instance.GetPermissions();
        }
    }
}
