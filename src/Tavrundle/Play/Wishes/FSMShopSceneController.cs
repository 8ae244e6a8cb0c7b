/*
 * Builds the wishing page, sends the wish and takes the page away again. OnStarted makes the
 * container and all that stands in it, then has ShowFirstChoice fill in the level or set. The wish
 * button leads to MakeWish, which asks the friends and fades the page out, while the close button
 * slides it away. Each way out ends in CloseWith, which blocks further input and unloads the scene
 * once the movement is over.
 */
namespace Tavrundle.Play;

/// <summary>The Fairy Sock Mother's page, where the player wishes for a pair or a set. Its scene ends when it closes.</summary>
internal sealed partial class FSMShopSceneController : ViewBase
{
    public const string SceneName = "FSMShopScene";

    /// <summary>In front of every play layer, behind the menu.</summary>
    private const float SceneDepth = -60;

    private const float FadeSeconds = 1;
    private const float SlideSeconds = 0.5f;
    private const float StripeWidth = ScreenWidth / 9;
    private const float BrowserY = -0.7f;

    // The stripes stop at the rim of the page, which they would otherwise cover.
    private const float RimWidth = 0.06f;

    /// <summary>
    /// Parent of all that the page draws, so that one fade or slide takes everything along. This
    /// field and the four after it are null until OnStarted fills them.
    /// </summary>
    private ViewBase _container = null!;
    private FSMPopupView _fairy = null!;
    private CustomButton _pairsButton = null!;
    private CustomButton _setsButton = null!;
    private TextLabel _selectorLabel = null!;
    /// <summary>
    /// Set by CloseWith and not reset, as the scene is unloaded after it.
    /// </summary>
    private bool _isClosing;

    public static FSMShopSceneController? Instance => GameContext.Find<FSMShopSceneController>();

    private static GameStateController Controller => GameStateController.Instance;

    protected override void OnStarted()
    {
        GameContext.Publish(this);
        this.At(0, 0, SceneDepth);

        // Both belong to the play screen, and would lie in front of this page.
        MessageController.Instance.HideMessage();
        ToolTipController.HideToolTip();

        // The container comes first because each builder adds to it. The fairy, both mode buttons
        // and the label must exist before ShowFirstChoice, since EnterMode writes to all of them.
        _container = Object.AddChild("FSMShopContainer").Add<ViewBase>();
        BuildBackground();
        BuildFairy();
        _pairsButton = BuildModeButton("pairsButton", "Ask for Pair", x: -1.3f, OnPairsClicked);
        _setsButton = BuildModeButton("setsButton", "Ask for Set", x: 1.3f, OnSetsClicked);
        BuildBrowser();
        ShowFirstChoice();
        _container.Object.FadeFrom(0, FadeSeconds, Ease.QuadOut);
    }

    private void BuildBackground()
    {
        // Lower depths lie nearer the player: the back at 0, the stripes at -1, the strip behind
        // the arrows at -1.5, and buttons, label and socks at -2.
        _container.CreateChild<NineSlice>("FSMShopBack")
            .MakeClickable()
            .Init(Sprites.FSMShopCorner, Sprites.FSMShopEdge, Sprites.FSMShopCentre, ScreenWidth, ScreenHeight, edgeScale: 0.5f)
            .At(0, 0, 0);
        // Columns -3, -1, 1 and 3 give four pink stripes. With a stripe a ninth of the screen
        // wide, they leave five equal bands of background, one of them at each side.
        for (var column = -3; column <= 3; column += 2)
        {
            _container.CreateQuad(StripeWidth, ScreenHeight - (2 * RimWidth), Materials.Pink).At(column * StripeWidth, 0, -1);
        }

        _container.AddButton("FSMShopCloseButton", Sprites.CloseButton, _ => ClosePopUp())
            .Scaled(0.5f)
            .At((ScreenWidth - 1) / 2, (ScreenHeight - 1) / 2, -2);
    }

    private void BuildFairy() =>
        _fairy = _container.CreateChild<FSMPopupView>("FSMShopFairy")
            .Create(new(-0.3f, 0.3f), new(0.7f, 0, 0), speechBubbleScale: new(0.5f), speechBubblePos: new(-0.8f, 0.7f, -1))
            .At(0.75f, (ScreenHeight / 2) - 1, -2);

    private CustomButton BuildModeButton(string name, string caption, float x, Action<CustomButton> onClick) =>
        _container.AddButton(name, 3, 1, onClick)
            .SetButtonText(caption)
            .SetButtonTextSize(4.5f)
            .SetToggle(true)
            .Scaled(0.45f)
            .At(x, 2, -2);

    private void BuildBrowser()
    {
        _container.CreateChild<NineSlice>("ButtonBG")
            .MakeClickable()
            .Init(Sprites.RedWhiteCornerSquare, Sprites.RedWhiteEdge, Sprites.WhiteNineSliceCentre, 4.5f, 0.6f, edgeScale: 0.3f)
            .At(0, BrowserY, -1.5f);
        BuildArrow("ButtonLeft", side: -1, OnLeftButtonClicked);
        BuildArrow("ButtonRight", side: 1, OnRightButtonClicked);
        _selectorLabel = _container.AddText("", 4, Colours.RED, new(4, 2)).Named("SelectorLabel").At(0, BrowserY, -2);
    }

    /// <summary>
    /// The side is both the sign of the position and the direction of the turn, so one sprite
    /// serves both arrows: -1 gives x = -1.95 and a turn of -90.
    /// </summary>
    private void BuildArrow(string name, int side, Action<CustomButton> onClick) =>
        _container.AddButton(name, Sprites.ArrowButton, onClick, Sprites.ArrowButtonDown)
            .Scaled(0.5f)
            .Rotated(side * 90)
            .At(side * 1.95f, BrowserY, -2);

    private void MakeWish(Action askFriends)
    {
        // Without a team no wish is sent, and the page and its tooltip stay unless the player
        // agrees to look for one.
        if (!GameState.TeamModel.InATeam)
        {
            Dialogs.Show("I can only help if you're in a team. Join one now?", confirmCallback: LeaveToFindTeam);
            return;
        }

        // The tooltip goes first and takes the wish button with it, before the wish is sent and
        // the page begins to fade.
        RemoveToolTip();
        Sounds.PlayTwinkle();
        askFriends();
        HideMe();
    }

    private void LeaveToFindTeam()
    {
        Dialogs.Close();
        HideMe();
        GameSceneController.Instance.ShowTeamMenu();
    }

    /// <summary>
    /// The only way out that puts the fairy to sleep here; HideMe, used after a wish or on the way
    /// to the team menu, leaves her state alone.
    /// </summary>
    private void ClosePopUp()
    {
        Controller.SleepFSM();
        TweenOut();
    }

    private void TweenOut() => CloseWith(_container.Object.MoveXTo(-ScreenWidth, SlideSeconds, Ease.Linear));

    private void HideMe() => CloseWith(_container.Object.FadeTo(0, FadeSeconds, Ease.Linear));

    /// <summary>
    /// The caller has already made the exit tween. Switching off every button keeps a second press
    /// from starting another exit during the half second of the slide or the full second of the
    /// fade.
    /// </summary>
    private void CloseWith(Tween exit)
    {
        _isClosing = true;
        foreach (var button in Object.FindAll<CustomButton>())
        {
            button.Clickable = false;
        }

        // While this page still hides the garden, so that the fairy there is not seen to vanish.
        PopupSceneController.Instance.ShowPopup();
        // The scene must last until the tween ends, since unloading it sooner would cut the
        // movement short.
        exit.Then(RemoveMe);
    }

    private void RemoveMe() => Stage.Scenes.Unload(SceneName);
}
