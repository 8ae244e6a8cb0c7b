namespace Tavrundle.Play;

/// <summary>
/// Every change that play makes to the player's state. An action changes the state first, completely, and then reports to the server
/// without waiting: the views follow at once, and the report reads its values from the changed state.
/// </summary>
internal sealed partial class GameStateController
{
    private GameStateController() => GameClock.Instance.RegisterOnTickCallback(OnClockTick);

    public static GameStateController Instance => GameContext.Shared(static () => new GameStateController());

    /// <inheritdoc cref="GameStateModel.GameState"/>
    public GameState GameState => GameStateModel.Instance.GameState;

    public bool IsGameStateAvailable => GameStateModel.Instance.IsGameStateAvailable();

    private static NakamaController Server => NakamaController.Instance;

    private static ConfigModel Config => ConfigModel.Instance;

    private static DialogController Dialogs => DialogController.Instance;

    private static int Now => GameClock.Instance.ServerTime;

    /// <summary>Installs the state that a sign-in brought.</summary>
    public void SetServerGameState(AccountDetailsModel accountDetails, int serverTime, GameState gameState)
    {
        var model = GameStateModel.Instance;
        if (!accountDetails.IsScoreNewest() && model.IsGameStateAvailable() && model.GameState.PlayerId == accountDetails.PlayerID)
        {
            // Points that set out after the state's own have landed, on the state that this one replaces.
            gameState.UpdateTourneyPoints(model.GameState.TourneyScore, 0);
        }

        model.SetGameState(gameState);
        gameState.PlayerId = accountDetails.PlayerID;
        gameState.Email = accountDetails.Email;
        EnsureProfilePicAvailable();
        if (serverTime > 0)
        {
            GameClock.Instance.SetServerTime(serverTime);
        }
    }

    public void UpdateAvatar(int avatar)
    {
        Logger.Log("GameStateController UpdateAvatar");
        GameState.Avatar = avatar;
        Server.UpdateAvatar(avatar).Forget();
    }

    public void SetShowOnlineStatus(bool val) => ChangeSetting(GameState.Options.SetShowOnlineStatus, val);

    public void SetSoundIsOn(bool val) => ChangeSetting(GameState.Options.SetSoundIsOn, val);

    public void SetMusicIsOn(bool val) => ChangeSetting(GameState.Options.SetMusicIsOn, val);

    private static void ChangeSetting(Action<bool> setOption, bool val)
    {
        setOption(val);
        Server.ChangeSettings().Forget();
    }

    private void EnsureProfilePicAvailable()
    {
        Logger.Log("GameStateController EnsureProfilePicAvailable");
        if (GameState.Avatar == 0)
        {
            UpdateAvatar(Rndm.Instance.Integer(1, SpriteManager.Instance.Avatars.Count));
        }
    }
}
