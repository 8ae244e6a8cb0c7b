namespace Tavrundle.Session;

/// <summary>Turns the state document that follows every sign-in into the live game, and tells its listeners when that is done.</summary>
internal sealed class GameStateSyncService
{
    private readonly CallbackList<Action> _onServerNewDevice = new();
    private readonly CallbackList<Action> _onGameStateChanged = new();
    private int _syncedSocketKey;

    public GameStateSyncService() => RegisterCallbacks();

    public static GameStateSyncService Instance => GameContext.Shared<GameStateSyncService>();

    /// <summary>The installed state came through the connection that is open now, so a change reported now will last.</summary>
    public bool IsInSync => Server.IsConnected && Server.SocketKey == _syncedSocketKey;

    private static NakamaController Server => NakamaController.Instance;

    /// <summary>The listener runs when the account has been opened on another device, and this one has gone offline.</summary>
    public void RegisterOnServerNewDeviceCallback(Action callback) => _onServerNewDevice.Register(callback);

    public void UnregisterOnServerNewDeviceCallback(Action callback) => _onServerNewDevice.Unregister(callback);

    /// <summary>The listener runs whenever a state has been installed along with its team.</summary>
    public void RegisterOnGameStateChangedCallback(Action callback) => _onGameStateChanged.Register(callback);

    public void UnregisterOnGameStateChangedCallback(Action callback) => _onGameStateChanged.Unregister(callback);

    public void RegisterCallbacks()
    {
        Server.RegisterOnServerGetGameStateCallback(OnServerGetGameState);
        Server.RegisterOnServerDisconnectedNewDeviceCallback(OnServerNewDevice);
        Server.RegisterOnServerDisconnectedCallback(OnServerConnectFailure);
    }

    private static void OnServerConnectFailure()
    {
        Logger.Log("GameStateSyncService.OnServerConnectFailure");
        if (!FacebookController.Instance.LoginTriggered)
        {
            Server.Reconnect();
        }
    }

    private static GameState ReadState(string document)
    {
        // Every level's rules count from 1, and a document without a level is an empty one rather than a new player's.
        var state = GameStateModel.Instance.CreateGameStateFromJSON(document);
        return Levels.IsBelowThreshold(state.Level, 1) ? throw new FormatException("The state has no level.") : state;
    }

    private static async Task OnGetTeamSuccess(TeamModel team)
    {
        await GameStateController.Instance.SetTeam(team);
        GameStateController.Instance.CheckForPendingMembers();
        ChatController.Instance.Init();
    }

    private static void RememberFacebook()
    {
        // Facebook may still be signed in on the device while the game is on an e-mail or Google account.
        if (ConfigModel.Instance.FacebookEnabled)
        {
            var isInUse = FacebookController.Instance.IsLoggedIn && Server.AuthenticatedWith == Logins.FACEBOOK;
            Logins.Instance.SetLoginWith(Logins.FACEBOOK, isInUse);
        }
    }

    private static void StartOrStopMusic()
    {
        if (GameStateModel.Instance.GameState.Options.GetMusicIsOn())
        {
            SoundService.Instance.PlayGameMusic();
        }
        else
        {
            SoundService.Instance.StopGameMusic();
        }
    }

    private Task OnServerGetGameState(AccountDetailsModel accountDetails, int serverTime)
    {
        var socketKey = Server.SocketKey;
        Stage.Current.Post(() => Sync(accountDetails, serverTime, socketKey).Forget());
        return Task.CompletedTask;
    }

    private void OnServerNewDevice()
    {
        Logger.Log("GameStateSyncService.OnServerNewDevice");
        _onServerNewDevice.Raise();
    }

    private async Task Sync(AccountDetailsModel accountDetails, int serverTime, int socketKey)
    {
        try
        {
            var state = ReadState(accountDetails.ScriptData);
            if (!AccountPrompts.CheckEmailVerified(state))
            {
                Logins.Instance.LogOut();
                return;
            }

            _syncedSocketKey = socketKey;
            GameStateController.Instance.SetServerGameState(accountDetails, serverTime, state);
            await Server.GetMyTeam(OnGetTeamSuccess);
            await Server.GetFriendsTeams(GameStateController.Instance.SetFriendsTeams);
            await GameStateSyncServiceConnected(socketKey);
            await Server.JoinTeamChat(GameStateController.Instance.TeamId);
            AccountPrompts.CheckAccountsLinked(state);
            Logins.Instance.TellIfPasswordIsNotKept();
            Logins.Instance.OnSyncFinished(socketKey);
        }
        catch (Exception error) when (error is not AccountLeftException)
        {
            Logger.Error(error);

            // With another connection, or none, a new sync is on its way already.
            if (Server.SocketKey == socketKey)
            {
                Logins.Instance.ShowServerError();
            }
        }
    }

    private async Task GameStateSyncServiceConnected(int socketKey)
    {
        Logger.Log($"GameStateSyncService.GameStateSyncServiceConnected callback exists: {!_onGameStateChanged.IsEmpty}");
        if (Server.SocketKey == socketKey)
        {
            DialogController.Instance.CloseStandard();
        }

        foreach (var listener in _onGameStateChanged)
        {
            Stage.Current.Guard(listener);
        }

        Logins.Instance.KeepOutageShown();
        await Server.KickOtherSessions();
        if (Server.IsConnected)
        {
            await Server.RegisterForPushNotifications();
        }

        // An overtaken sync must not forget a provider that the player has only just chosen.
        if (Server.SocketKey == socketKey && !Server.IsChangingSession)
        {
            RememberFacebook();
        }

        StartOrStopMusic();
    }
}
