namespace Tavrundle.Play;

/// <summary>The strip of garden above the fence: the washing machine, the bin, the postbox, the TV and the way out of open play.</summary>
internal sealed partial class GroundSceneController : ViewBase
{
    private const float DropRadius = 1;
    private const float RoundUpButtonScale = 0.7f;

    // Time for the monster to sink out of the spot that they share.
    private static readonly TimeSpan RoundUpButtonDelay = TimeSpan.FromSeconds(1);

    private CustomButton _roundUpButton = null!;
    private StageTimer? _roundUpButtonTimer;

    public static GroundSceneController Instance => GameContext.Get<GroundSceneController>();

    public WashingMachineView WashingMachine { get; private set; } = null!;

    public BinView Bin { get; private set; } = null!;

    public PostBoxView PostBox { get; private set; } = null!;

    public TV TV { get; private set; } = null!;

    private static GameStateController Controller => GameStateController.Instance;

    private static GameSceneController Screen => GameSceneController.Instance;

    private static WashingLine Line => WashingLineSceneController.Instance.WashingLineModel;

    /// <summary>Fills every free peg. False when there is none, and the press is left to whatever lies behind.</summary>
    public bool OnWashingMachineClicked()
    {
        if (!GameState.HasAFreePeg)
        {
            return false;
        }

        var load = Controller.GetNewSocksToFillEmptyPegs();
        if (load.Length > 0)
        {
            // The line shuts the door when the last sock has landed, so it must not open for an empty load.
            WashingMachine.Enable(false);
            WashingMachine.OpenDoor();
            Sounds.PlayBubbles();
            Line.SetLastSocksFromWashingMachine(load);
            Controller.FillEmptyPegs(load);
        }
        else
        {
            Screen.UpdateUI();
        }

        Screen.FriendsClose();
        return true;
    }

    /// <summary>The button comes after a short wait and goes at once.</summary>
    public void ShowRoundUpButton(bool visible)
    {
        if (!visible)
        {
            _roundUpButtonTimer?.Cancel();
            _roundUpButton.Active(false);
        }
        else if (_roundUpButtonTimer is not { IsRunning: true })
        {
            _roundUpButtonTimer = After(RoundUpButtonDelay, () => _roundUpButton.Active(true));
        }
    }

    protected override void OnCreated() => GameContext.Publish(this);

    protected override void OnStarted()
    {
        this.At(0, 0, -1);
        var bottom = -ScreenHeight / 2;

        CreateChild<BubbleEmitter>("Bubbles");
        WashingMachine = CreateChild<WashingMachineView>(ObjectNames.WashingMachine);
        WashingMachine.Init();
        WashingMachine.SetPosition(new Vector3(2.15f, bottom + 3.5f, -1));

        Bin = CreateChild<BinView>(ObjectNames.Bin).Init(includeText: true).At(0.6f, bottom + 3.2f, 0);
        (Bin.OrigScale, Bin.ThrobScale) = (BinView.Scale, 1.2f);

        PostBox = CreateChild<PostBoxView>(ObjectNames.Postbox).Init();

        // Just clear of the TV's frame.
        _roundUpButton = BuildRoundUpButton().At(-0.76f, bottom + 3.2f, -1).Active(false);
        TV = CreateChild<TV>("TV").Init(OnTVClicked);

        if (NakamaController.Instance.UsingLocalServer)
        {
            AddText("LOCAL SERVER IN USE", 3, Colours.BLUE, new(ScreenWidth, 2)).Named("LocalServerWarning").At(0, 0, -10);
        }

        GameStateModel.Instance.RegisterOnBinChangedCallback(OnBinChanged);
    }

    private static bool IsOver(SockView sock, Component prop) =>
        Vector2.Distance(sock.Object.Position.AsVector2(), prop.Object.Position.AsVector2()) < DropRadius;

    private CustomButton BuildRoundUpButton() =>
        AddButton("RoundUpButton", Sprites.RoundUpButton, _ => Levels.AskUserToRoundUp(), Sprites.RoundUpButton)
            .SetWordWrap(true)
            .SetLineSpacing(-30)
            .SetButtonText("Leave\nOpen Play", 3.4f, Colours.BLUE)
            .Scaled(RoundUpButtonScale);
}
