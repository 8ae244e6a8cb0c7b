namespace Tavrundle.Play;

/// <summary>The postbox, which rises from behind the fence when the player has no move left. Pemma waits beside it.</summary>
internal sealed class PostBoxView : ViewBase
{
    private const float LowestRisePseudoPixels = 215;
    private const float TallScreenRise = 2.9f;
    private const float WideScreenRise = 2.8f;
    private const float WideAspect = 0.74f;
    private const float ExtraRise = 0.5f;
    private const float RiseSeconds = 0.5f;

    private SceneObject _pemma = null!;
    private PocketWatchView _pocketWatch = null!;

    public bool IsOpen { get; private set; }

    /// <summary>Keeps it up for a sock that is on its way in.</summary>
    public bool IsLockedOpen { get; set; }

    private static float ClosedY => -ScreenHeight / 2;

    private static float OpenY
    {
        get
        {
            var camera = CameraExtension.Instance;
            var rise = camera.AspectRatio > WideAspect ? WideScreenRise : TallScreenRise;
            return ClosedY + Math.Max(camera.GetPseudoPixelsAsUnits(LowestRisePseudoPixels), rise) + ExtraRise;
        }
    }

    public PostBoxView Init()
    {
        CreatePostBox();
        CreateWatch();
        GameClock.Instance.RegisterOnTickCallback(OnTick);
        return this.Scaled(0.5f).At(-2.26f, ClosedY, -1);
    }

    public void Open()
    {
        IsOpen = true;
        ShowPemmaIfNeeded();
        Object.MoveYTo(OpenY, RiseSeconds, Ease.Linear);
    }

    public void Close()
    {
        if (IsOpen && !IsLockedOpen)
        {
            IsOpen = false;
            Object.MoveYTo(ClosedY, RiseSeconds, Ease.Linear);
        }
    }

    public void ShowPemmaIfNeeded()
    {
        var hasBot = GameStateController.Instance.HasBot;
        _pemma.IsActive = _pocketWatch.Object.IsActive = hasBot;
        if (hasBot && IsOpen)
        {
            _pocketWatch.ShowProgress(GameState.BotGiftRefreshProgress);
        }
    }

    private void CreatePostBox()
    {
        CreateChildFromSprite("PostBoxFront", Sprites.PostBoxFront, clickable: true).At(0, 0, -4);
        CreateChildFromSprite("PostBoxBack", Sprites.PostBoxBack, clickable: true);
        Object.AddChild("Eyes").Scaled(0.5f).At(-0.04f, 1.4f, -0.5f).Add<PostBoxEyesView>();
        _pemma = CreateChildFromSprite("Pemma", Sprites.PemmaFull, clickable: true).Scaled(1.5f).At(-0.72f, -1, -5);
    }

    private void CreateWatch() =>
        _pocketWatch = Object.AddChild("PocketWatch").Scaled(0.6f).At(0.23f, -1.14f, -6).Add<PocketWatchView>();

    // Besides moving her watch, this brings Pemma in: the state has her only from the tick after her welcome.
    private void OnTick()
    {
        if (IsOpen)
        {
            ShowPemmaIfNeeded();
        }
    }
}
