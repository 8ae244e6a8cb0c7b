namespace Tavrundle.Play;

/// <summary>Plays the game unattended for a developer, about a move a second, through the handlers that a player's taps reach.</summary>
internal sealed partial class AutoPilot : ViewBase
{
    private const int MIN_SECS_BETWEEN_CLICKS = 1;

    private static readonly TimeSpan PollPeriod = TimeSpan.FromSeconds(0.25);

    private int _timeLastClick;
    private int _waitBeforeClick = MIN_SECS_BETWEEN_CLICKS;

    // The rest of a move that has opened a dialog or the friends list.
    private Action? _nextStep;

    public static AutoPilot Instance => GameContext.Get<AutoPilot>();

    /// <summary>Only a developer can change it.</summary>
    public bool Enabled
    {
        get;
        set => field = GameStateModel.Instance.IsGameStateAvailable() && GameState.IsDeveloper ? value : field;
    }

    protected override void OnCreated()
    {
        GameContext.Publish(this);

        // A timer rather than an update, because it must press "Play!" while the play screen is hidden.
        Every(PollPeriod, ActWhenDue);
    }

    private void ActWhenDue()
    {
        var now = GameClock.Instance.LocalTimeNowSeconds;
        // A sock on its way to a friend must stay on the line until the server has answered.
        var isPosting = GameContext.Find<GroundSceneController>()?.IsPosting == true;
        if (!Enabled || !InputEnabledModel.Enabled || isPosting || now - _timeLastClick < _waitBeforeClick)
        {
            return;
        }

        var step = _nextStep ?? StartMove;
        (_timeLastClick, _waitBeforeClick, _nextStep) = (now, MIN_SECS_BETWEEN_CLICKS, null);
        step();
    }

    private void StartMove()
    {
        Dialogs.Close();
        _ = PressPlay() || BuyEnergy() || TapMatch() || OpenGift() || TakeFromFriend() || RunMachine()
            || Discard() || SpendWildcard() || SendToFriend() || EmptyBin();
    }

    private void ThenConfirm(string logLine) => _nextStep = () =>
    {
        Logger.Log(logLine);
        Dialogs.AutoPilotCurrentDialogConfirm();
    };

    private void ThenDismiss(string logLine) => _nextStep = () =>
    {
        Logger.Log(logLine);
        Dialogs.AutoPilotCurrentDialogDismiss();
    };
}
