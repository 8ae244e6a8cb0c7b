/*
 * Builds a row of four panels and keeps them in step with the game state. OnStarted makes the
 * panels, fills them if a state is available and then registers for changes, so the fields are set
 * before anything writes to them. Cash, coins and points go through a HudCounter, which shows a
 * total at once by Set or after a delay by Change. ShowLevel and ShowProgress write straight to
 * the progress panel. Clicks on progress, cash and points lead to rounding up, the shop and the
 * tournament menus.
 */
namespace Tavrundle.Play;

/// <summary>The counters across the top of the play screen: level progress, tournament points, sock cash and coins.</summary>
internal sealed class HUDSceneController : ViewBase
{
    private const float PanelScale = 0.9f;
    private const float RowBelowTop = 0.37f;

    // A star's points leave its number room to spill over them. The skull's round sides come closer, and nearest at its jaw, so
    // its number is smaller and stands higher, where the eyes would be.
    private const float SkullNumberScale = 0.85f;
    private const float SkullNumberLift = 0.02f;

    private PanelController _progressPanel = null!;
    private HudCounter _cash = null!;
    private HudCounter _coins = null!;
    private HudCounter _tourney = null!;

    protected override void OnStarted()
    {
        // Must precede the rest: ShowState writes to the panels, and the registrations below bind
        // to the counters as they are at that moment, so a counter that was still null would
        // throw.
        BuildPanels();
        ShowState();

        var model = GameStateModel.Instance;
        GameStateSyncService.Instance.RegisterOnGameStateChangedCallback(ShowState);
        model.RegisterOnCoinsUpdatedCallback(_coins.Set);
        model.RegisterOnCashUpdatedCallback(_cash.Set);
        // A Set that arrives while a Change is waiting makes the Change drop its older total,
        // though its burst and sound still come.
        model.RegisterOnCoinsChangedCallback(_coins.Change);
        model.RegisterOnCashChangedCallback(_cash.Change);
        model.RegisterOnTourneyPointsUpdated(_tourney.Change);
        model.RegisterOnTotalPairsUpdatedCallback(ShowProgress);
        model.RegisterOnLevelUpdatedCallback(ShowLevel);
    }

    private static void OnProgressClicked(ViewBase panel)
    {
        if (GameState.IsInOpenPlay)
        {
            Levels.AskUserToRoundUp();
        }
    }

    private static void OnCashClicked(ViewBase panel) => FenceSceneController.Instance.ShowPurchasePage();

    private static void OnTourneyClicked(ViewBase panel)
    {
        var screen = GameSceneController.Instance;
        // Done in all three cases, before whichever menu opens.
        screen.FriendsClose();
        // One obstacle is named per tap: a player who is logged out is sent to the login menu, and
        // hears of a missing team only on a later tap.
        if (!Logins.Instance.IsLoggedIn)
        {
            screen.ShowLoginMenu();
            Dialogs.Show("Sign in before playing in the tournaments");
        }
        else if (!GameState.TeamModel.InATeam)
        {
            screen.ShowTeamMenu();
            Dialogs.Show("Join a team to play in the tournaments");
        }
        else
        {
            screen.ShowTourneyMenu();
        }
    }

    private void BuildPanels()
    {
        _progressPanel = AddPanel("ProgressPanel", x: -2.6f)
            .Dress(Sprites.Stars[0], backgroundWidth: 1.1f, imagePosition: new(-0.3f, 0, -2), imageScale: 0.55f, textX: 0.85f)
            .RegisterOnClick(OnProgressClicked);
        // The counter is added to the panel's own object, because it finds its panel there
        // whenever it shows a number.
        _cash = AddPanel("CashPanel", x: 0.4f)
            .Dress(Sprites.Cash, backgroundWidth: 1.3f, imagePosition: new(-0.3f, 0, -2), imageScale: 0.5f, textX: 0.75f)
            .RegisterOnClick(OnCashClicked)
            .Object.Add(new HudCounter(Sounds.PlayCash));
        _coins = AddPanel("CoinsPanel", x: 2.15f)
            .Dress(Sprites.Coins, backgroundWidth: 1.6f, imagePosition: new(-0.6f, 0, -2), imageScale: 0.45f, textX: 0.65f)
            .Object.Add(new HudCounter(Sounds.PlayCoins));
        // Any longer, and its end runs under the sock cash's notes.
        _tourney = AddPanel("TourneyPanel", x: -1.1f)
            .Dress(Sprites.Trophy, backgroundWidth: 1.45f, imagePosition: new(-0.52f, 0, -2), imageScale: 0.45f, textX: 0.6f)
            .RegisterOnClick(OnTourneyClicked)
            .Object.Add(new HudCounter(showsEveryTotal: true));
    }

    /// <summary>
    /// Measured down from the top edge, with the world's origin in the middle of the screen. With a
    /// height of 10 and a margin of 0.5 the row lies at 5 - 0.37 - 0.5 = 4.13.
    /// </summary>
    private static float RowY => (ScreenHeight / 2) - RowBelowTop - CameraExtension.Instance.TopMarginUnits;

    private PanelController AddPanel(string name, float x) =>
        CreateChild<PanelController>(name).Scaled(PanelScale).At(x, RowY, -1);

    private void ShowState()
    {
        // Without a state the panels stay as built; the callback for a changed state runs this
        // again.
        if (GameStateModel.Instance.IsGameStateAvailable())
        {
            _coins.Set(GameState.Coins);
            _cash.Set(GameState.Cash);
            // A change of 0 gets through only because this counter shows every total. The number
            // appears after the counter's one-second delay, without burst or sound.
            _tourney.Change(GameState.TourneyScore, 0);
            ShowLevel(GameState.Level);
        }
    }

    private void ShowLevel(int level)
    {
        var round = Levels.GetRoundFromLevel(level);
        _progressPanel.Text2 = Levels.IsOpenPlay(level) ? "" : $"{level}";
        _progressPanel.ImageSprite = LevelStarView.StarFor(round);
        if (round == LevelStarView.HauntedRound)
        {
            _progressPanel.PlaceText2(SkullNumberLift, SkullNumberScale);
        }
        else
        {
            // The panel is reused for every round, so the skull's placing has to be undone when
            // another round follows it.
            _progressPanel.PlaceText2(lift: 0, scale: 1);
        }
        // The progress text depends on open play too, so a new level can turn "40%" into "Open".
        ShowProgress();
    }

    private void ShowProgress() => _progressPanel.Text = GameState.IsInOpenPlay ? "Open" : $"{GameState.LevelCompletion}%";
}
