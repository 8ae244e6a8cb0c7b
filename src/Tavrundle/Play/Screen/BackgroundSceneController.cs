namespace Tavrundle.Play;

/// <summary>The picture behind the play screen, one for each round and one for open play, and the cloud that drifts across some.</summary>
internal sealed class BackgroundSceneController : ViewBase
{
    private const int OpenPlayBackground = 0;

    // The picture stands this far above the bottom of the screen, behind the top of the fence.
    private const float Foot = 2;

    private static readonly int[] CloudlessBackgrounds = [2, 5, 9, 10];

    private SpriteRenderer _picture = null!;
    private DriftingCloud? _cloud;
    private int _backgroundShown = -1;

    public static BackgroundSceneController Instance => GameContext.Get<BackgroundSceneController>();

    /// <summary>
    /// The pictures that can be behind the play screen before the round changes again: this round's, open play's, and the next
    /// round's (the first round's after the last, where the game starts again).
    /// </summary>
    public static Sprite[] ShownOrNext
    {
        get
        {
            var round = GameStateModel.Instance.IsGameStateAvailable() ? GameState.Round : 1;
            return [Backgrounds.ForRound(round), Backgrounds.ForRound(OpenPlayBackground), Backgrounds.ForRound((round % Levels.MAX_ROUND) + 1)];
        }
    }

    private static int BackgroundNumber =>
        !GameStateModel.Instance.IsGameStateAvailable() ? 1 : GameState.IsInOpenPlay ? OpenPlayBackground : GameState.Round;

    public void ShowBackground()
    {
        if (_backgroundShown == BackgroundNumber)
        {
            return;
        }

        _backgroundShown = BackgroundNumber;
        var sprite = _picture.Sprite = Backgrounds.ForRound(_backgroundShown);
        _picture.At(0, ((sprite.Size.Y - ScreenHeight) / 2) + Foot, 0);
        _cloud?.Object.Destroy();
        _cloud = CloudlessBackgrounds.Contains(_backgroundShown) ? null : CreateChild<DriftingCloud>("Cloud");
    }

    protected override void OnCreated()
    {
        GameContext.Publish(this);
        _picture = Object.Add(new SpriteRenderer(null));
    }

    protected override void OnStarted() => ShowBackground();
}
