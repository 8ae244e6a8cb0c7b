/*
 * Builds the splash screen once and redraws it each time SplashModel raises its type callback.
 * OnSplashTypeChanged maps the type to a drawing method; most drawings call Begin, which empties
 * the sock layer and resets texts and button, and then add their own socks. The play button leads
 * through OnClose to SplashModelController.CloseSplash, which may set another type and so cause
 * the next drawing. Show and Hide only switch the container, so drawing also works while the
 * screen is hidden.
 */
namespace Tavrundle.Session;

/// <summary>The screen before play and between levels. It redraws itself whenever the model's splash type is set.</summary>
internal sealed partial class SplashSceneController : DisplayView
{
    /// <summary>
    /// This and the other view fields are null until OnStarted fills them, so Show, Hide and the
    /// drawings must not run before that.
    /// </summary>
    private ViewBase _sceneContainer = null!;
    private ViewBase _mainLayer = null!;
    private ViewBase _sockLayer = null!;
    private TextLabel _txtTitle = null!;
    private TextLabel _txtInfo = null!;
    private TextLabel _txtInstructions = null!;
    private CustomButton _playButton = null!;
    /// <summary>
    /// True while rows of sets are on screen. DrawNewSets sets it after Begin has cleared it, and
    /// DrawMessage reads it to decide whether the old drawing can stay.
    /// </summary>
    private bool _showsSets;

    public static SplashSceneController Instance => GameContext.Get<SplashSceneController>();

    private static SplashModel Model => SplashModel.Instance;

    private static float TopMargin => CameraExtension.Instance.TopMarginUnits;

    public override void Show() => _sceneContainer.Active(true);

    public override void Hide()
    {
        Logger.Log("SplashSceneController.Hide");
        _sceneContainer.Active(false);
    }

    protected override void OnStarted()
    {
        GameContext.Publish(this);
        InitDisplayView(DisplayStateTypes.Type.Splash);
        _sceneContainer = CreateChild<ViewBase>("SceneContainer").At(0, 0, 0);
        BuildBackground(AddLayer("BackgroundLayer", z: 0));
        _mainLayer = AddLayer("MainLayer", z: -1);
        _sockLayer = AddLayer("SockLayer", z: -2);
        BuildMainLayer();
        Hide();
        // Registered only now because the drawings use the layers, texts and button built above.
        Model.RegisterOnSplashTypeChangedCallback(OnSplashTypeChanged);
        // None has no drawing of its own and falls to DrawJoining, so the screen has content
        // before its first real splash. It stays hidden, as setting the type does not change the
        // view.
        Model.SetSplashType(SplashTypes.Type.None);
        NakamaController.Instance.RegisterOnServerDown(message => Dialogs.ShowDialogServerError(message));
    }

    // The play layers stay where they are behind the splash, so nothing may show or reach through it.
    private static void BuildBackground(ViewBase layer)
    {
        layer.CreateQuad(ScreenWidth, ScreenHeight, Materials.SkyBlue, "Backing").At(0, 0, 1);
        layer.CreateChild<NineSlice>("NineSliceBG")
            .MakeClickable()
            .Init(Sprites.MenuCorner, Sprites.MenuEdge, Sprites.MenuCentre, ScreenWidth, ScreenHeight)
            .At(0, 0, 0);
        ScreenCover.Create(layer, z: 1, blurred: false);
    }

    /// <summary>
    /// Asks for the sets splash each time; CloseSplash goes on to it only from a level's splash.
    /// DrawNewSets calls this too when no sets open, and as the type is NewSets by then, that
    /// second close leads to the game.
    /// </summary>
    private static void OnClose() => SplashModelController.Instance.CloseSplash(showSetsSplash: true);

    private ViewBase AddLayer(string name, float z) => _sceneContainer.CreateChild<ViewBase>(name).At(0, 0, z);

    private void BuildMainLayer()
    {
        // Logo and title both drop by half the top margin, so the gap between them stays a tenth
        // of the screen's height.
        _mainLayer.AddSprite("Logo", Sprites.Logo).Scaled(0.5f).At(0, (0.45f * ScreenHeight) - (TopMargin / 2), -2);
        // Measured from the bottom edge: on a screen 10 units high the button's y is 0.75 - 5 =
        // -4.25.
        _playButton = _mainLayer.AddButton("SplashScenePlayButton", 2, 0.9f, _ => OnClose())
            .SetButtonText("Play!")
            .At(0, 0.75f - (ScreenHeight / 2), 0);
        // The longest title, that of the last round, would run off the screen's sides at its full size.
        _txtTitle = AddLine(fontSize: 6, wordWrap: false).Fitted().Named("Title");
        _txtInfo = AddLine(fontSize: 4, wordWrap: true).Named("Info");
        _txtInstructions = AddLine(fontSize: 6, wordWrap: true).Named("Instructions");
        _mainLayer.AddText($"V{GameContext.Current.Platform.ApplicationVersion}", 3, Colours.BLUE, new(6, 1), fontMode: FontMode.Normal)
            .At(-2.6f, -0.47f * ScreenHeight, 0);
        SupportButton.AddTo(_mainLayer, depth: -2, pageDepth: -10);
    }

    private TextLabel AddLine(float fontSize, bool wordWrap) =>
        _mainLayer.AddText("", fontSize, Colours.RED, new(6, 1), fontMode: FontMode.Normal, wordWrap: wordWrap);

    private void OnSplashTypeChanged()
    {
        ToolTipController.HideToolTip();
        // Types without a case here, such as None and GameOver, end in DrawJoining, which hides
        // the play button.
        Action draw = Model.GetSplashType() switch
        {
            SplashTypes.Type.NewLevel => DrawNewLevel,
            SplashTypes.Type.LevelComplete => DrawLevelComplete,
            SplashTypes.Type.OpenPlayHalf or SplashTypes.Type.OpenPlayRound => DrawOpenPlay,
            SplashTypes.Type.StartOpenPlayHalf => DrawStartOfOpenPlayAfterHalf,
            SplashTypes.Type.StartOpenPlayRound => DrawStartOfOpenPlayAfterRound,
            SplashTypes.Type.NewSets => DrawNewSets,
            SplashTypes.Type.Message => DrawMessage,
            _ => DrawJoining,
        };
        draw();
    }

    /// <summary>Starts a drawing: no pictures, and the three texts in their usual places.</summary>
    private void Begin(string title, string info, string instructions)
    {
        // Socks, boards and set names all hang on this layer, so emptying it removes the whole
        // previous drawing. DrawMessage skips Begin to keep them.
        _sockLayer.Object.DestroyChildren();
        _showsSets = false;
        (Model.Title, Model.Info, Model.Instructions) = (title, info, instructions);
        // Some drawings move the info or instructions, so without this their places would carry
        // over into the next splash.
        ResetTextPositions();
        UpdateText();
        _playButton.Active(true);
    }

    private void ResetTextPositions()
    {
        _txtTitle.At(0, (0.35f * ScreenHeight) - (TopMargin / 2), 0);
        _txtInfo.At(0, 0.2f * ScreenHeight, 0);
        _txtInstructions.At(0, -0.15f * ScreenHeight, 0);
    }

    /// <summary>
    /// Copies from the model rather than from arguments, so DrawMessage can show the texts that
    /// ShowMessageSplash stored there.
    /// </summary>
    private void UpdateText() => (_txtTitle.Text, _txtInfo.Text, _txtInstructions.Text) = (Model.Title, Model.Info, Model.Instructions);

    private void AddSplashSock(int key, float scale, float x, float y) => _sockLayer.AddSock("SplashSock", key).Scaled(scale).At(x, y, -1);
}
