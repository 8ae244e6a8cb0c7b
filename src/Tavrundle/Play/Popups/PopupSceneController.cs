/*
 * Creates the visitors hidden or shown by need, and answers presses on the sock monster and the
 * fairy. ShowPopup is the way in: it picks one visitor from the game state through PopupDue,
 * refuses a gift the player cannot use, and otherwise shows the chosen one and hides the rest. The
 * last kind of visitor is no view of its own but the round-up button on the ground.
 */
namespace Tavrundle.Play;

/// <summary>The visitors to the garden. They share one spot, so only the most pressing of them is shown.</summary>
internal sealed partial class PopupSceneController : ViewBase
{
    private SockMonsterView _sockMonster = null!;
    private FSMPopupView _fsmPopup = null!;
    private GiftView _gift = null!;

    private enum Popup
    {
        None,
        SockMonster,
        Gift,
        Fairy,
        LeaveOpenPlay,
    }

    public static PopupSceneController Instance => GameContext.Get<PopupSceneController>();

    private static GameStateController Controller => GameStateController.Instance;

    /// <summary>
    /// The first match wins, so the order of the arms is the order of urgency. With a sock monster
    /// and a gift both waiting, the monster shows, and the gift has its turn when the monster is
    /// gone.
    /// </summary>
    private static Popup PopupDue => GameState switch
    {
        { GiveSockMonster: true } => Popup.SockMonster,
        { GiftSock: > 0 } => Popup.Gift,
        _ when Controller.GiveFSM => Popup.Fairy,
        { IsInOpenPlay: true } => Popup.LeaveOpenPlay,
        _ => Popup.None,
    };

    /// <summary>Shows the popup that is due, and hides the others.</summary>
    public void ShowPopup()
    {
        if (!Controller.IsGameStateAvailable)
        {
            return;
        }

        // Worked out once, so that the four switches below agree on a single visitor.
        var due = PopupDue;
        if (due == Popup.Gift && !CanUse(GameState.GiftSock))
        {
            // Refusing clears the gift and calls ShowPopup again, which then chooses among the
            // others, so this call must stop here.
            RefuseGift();
            return;
        }

        Switch(Popup.SockMonster, ShowSockMonster, HideSockMonster);
        Switch(Popup.Gift, () => ShowGift(GameState.GiftSock), HideGift);
        Switch(Popup.Fairy, ShowFSMPopup, HideFSMPopup);
        Switch(Popup.LeaveOpenPlay, ShowLeaveOpenPlay, HideOpenPlay);

        // Runs one of the two actions for each kind; when None is due, all four are hidden.
        void Switch(Popup popup, Action show, Action hide) => (popup == due ? show : hide)();
    }

    public void OnSockMonsterClicked()
    {
        var bonus = ConfigModel.Instance.SockMonsterCoinBonus;
        // A refusal by the controller ends the press with no burst, sound or refresh.
        if (!Controller.UseSockMonster(bonus))
        {
            return;
        }

        TextBurst($"+{bonus}", _sockMonster.Pos, Colours.BRIGHT_BLUE, Vector2.UnitY);
        HideSockMonster();
        GameSceneController.Instance.UpdateUI();
        Controller.CheckAchievements(checkAll: true);
        Sounds.PlayCoins();
    }

    public void OnFairySockMotherClicked()
    {
        Stage.Scenes.Load(FSMShopSceneController.SceneName);
        Sounds.PlayButtonClick();
    }

    /// <summary>
    /// Instance can be found from here on, but the three views are not there until OnStarted has
    /// run.
    /// </summary>
    protected override void OnCreated() => GameContext.Publish(this);

    protected override void OnStarted()
    {
        this.At(0, 0, -8);
        // Heights are measured from the middle of the screen. At a height of 10 the bottom is -5,
        // which puts the gift at -1.7.
        var bottom = -ScreenHeight / 2;

        _sockMonster = Object.AddChild(ObjectNames.SockMonster).Add<SockMonsterView>().Create();

        // Further left, the tag's corner runs into the TV as it wobbles.
        _gift = CreateChild<GiftView>(ObjectNames.Gift).Create().At(-0.75f, bottom + 3.3f, 0);

        // She fits between the TV and the bin, so that she takes neither's presses, and her bubble clears the TV and the postbox.
        _fsmPopup = CreateChild<FSMPopupView>(ObjectNames.Fairy)
            .Create(new(-0.44f, 0.44f), new(-0.2f, 0, 0), speechBubbleScale: new(0.55f, 0.5f), speechBubblePos: new(-1.296f, 1.62f, -1))
            .At(-0.5f, bottom + 3.5f, 0)
            .Active(false);
        // Create makes the label that this fills, so it has to come first.
        _fsmPopup.UpdateBubbleText(Translate("MAKE_A_WISH"));
    }

    private static void ShowLeaveOpenPlay() => GroundSceneController.Instance.ShowRoundUpButton(true);

    private static void HideOpenPlay() => GroundSceneController.Instance.ShowRoundUpButton(false);

    private void ShowSockMonster() => _sockMonster.Show();

    private void HideSockMonster() => _sockMonster.Hide();

    private void ShowGift(int sockKey) => _gift.Show(sockKey);

    private void HideGift() => _gift.Hide();

    private void ShowFSMPopup() => _fsmPopup.Show();

    private void HideFSMPopup() => _fsmPopup.Hide();
}
