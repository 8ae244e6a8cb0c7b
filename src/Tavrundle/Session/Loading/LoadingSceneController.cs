/*
 * Builds the loading screen and drives the start-up from it. OnCreated makes the background and
 * label; OnStarted then publishes the view, registers for progress and completion, and loads the
 * scenes. The services are polled every frame, and two seconds after they are ready
 * GameLoadController.Load is called. That load reports back through GameLoadModel, whose callbacks
 * update the label and at last open the splash and the game scene.
 */
namespace Tavrundle.Session;

/// <summary>The first screen. It loads the other scenes, waits for the services and hands over to the load controller.</summary>
internal sealed class LoadingSceneController : DisplayView
{
    private const string GameScene = "GameScene";

    private static readonly TimeSpan LoadDelay = TimeSpan.FromSeconds(2);
    private static readonly string[] TopLevelScenes = ["SplashScene", "DialogScene", "ToolTipScene", GameScene];

    /// <summary>
    /// Set in OnCreated, so Show and Hide must not be called before it.
    /// </summary>
    private ViewBase _loadingSceneDisplay = null!;
    private TextLabel _loadProgress = null!;

    public static LoadingSceneController? Instance => GameContext.Find<LoadingSceneController>();

    /// <summary>
    /// A controller that cannot be found yet counts as not ready, so this may be asked before they
    /// exist.
    /// </summary>
    public bool ServicesAreReady =>
        GameContext.Find<NakamaController>() is { IsInitialised: true }
        && GameContext.Find<FacebookController>() is { IsInitialised: true }
        && FirebaseController.Initialized;

    public override void Show() => _loadingSceneDisplay.Active(true);

    public override void Hide() => _loadingSceneDisplay.Active(false);

    protected override void OnCreated()
    {
        _loadingSceneDisplay = CreateChild<ViewBase>("LoadingSceneDisplay").At(0, 0, 0);
        ScreenCover.Create(_loadingSceneDisplay, z: 0, blurred: false);
        // The larger ratio makes the image fill the screen: a 10 by 20 screen and a 5 by 5 image
        // give 2 and 4, so it is scaled by 4 and overhangs at the sides.
        var cover = new Vector2(ScreenWidth, ScreenHeight) / Backgrounds.Title.Size;
        _loadingSceneDisplay.AddSprite("Background", Backgrounds.Title).Scaled(Math.Max(cover.X, cover.Y));
        _loadProgress = _loadingSceneDisplay.AddText("0%", 5, Colours.INK, new(3, 1)).At(0, 0.85f - (ScreenHeight / 2), -1);
    }

    protected override void OnStarted()
    {
        GameContext.Publish(this);
        InitDisplayView(DisplayStateTypes.Type.Loading);
        GameLoadModel.Instance.RegisterOnLoadCompleteCallback(OnLoadComplete);
        GameLoadModel.Instance.RegisterOnProgressUpdatedCallback(OnUpdateProgress);
        Array.ForEach(TopLevelScenes, Stage.Scenes.Load);
        SupportButton.AddTo(_loadingSceneDisplay, depth: -1, pageDepth: -2);
        CheckIfGameServerInitialised().Forget();
    }

    // Without a time limit: a service that is late says so itself, and keeps trying.
    private async Task CheckIfGameServerInitialised()
    {
        while (!ServicesAreReady)
        {
            await NextFrame();
        }

        await DelayLoad();
    }

    private async Task DelayLoad()
    {
        await Wait(LoadDelay);
        GameLoadController.Instance.Load();
    }

    /// <summary>
    /// The cast cuts the fraction off, so 0.996 shows as 99%.
    /// </summary>
    private void OnUpdateProgress() => _loadProgress.Text = $"{(int)GameLoadModel.Instance.ProgressPercentage}%";

    private void OnLoadComplete()
    {
        Logger.Log("LoadingSceneController.OnLoadComplete");
        SplashModelController.Instance.ShowSplash(prevLevel: 0, newPeg: false);
        Stage.Scenes.Load(GameScene);
    }
}
