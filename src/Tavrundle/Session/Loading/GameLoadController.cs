/*
 * Runs the part of the start-up that needs the player's account. The loading screen calls Load
 * once the services are ready; Load registers its callbacks, shows a notice if one is due, opens
 * the splash and signs in. The load ends in OnGameStateSyncConnected, registered for state
 * changes, and Complete passes the result to GameLoadModel. The handler for a new device stays
 * registered, so it also serves after the load.
 */
namespace Tavrundle.Session;

/// <summary>Takes over from the loading screen: starts the first sign-in, and completes the load when a state has been applied.</summary>
internal sealed class GameLoadController
{
    private const string UpdateDialog = "AppUpdate";

    public static GameLoadController Instance => GameContext.Shared<GameLoadController>();

    private static DialogController Dialogs => DialogController.Instance;

    public void Load()
    {
        Logger.Log("GameLoadController.Load");
        GameLoadModel.Instance.SetGameStateProgress(1);
        // Registered before the sign-in, so that a state that comes quickly finds its listener.
        GameStateSyncService.Instance.RegisterOnGameStateChangedCallback(OnGameStateSyncConnected);
        GameStateSyncService.Instance.RegisterOnServerNewDeviceCallback(OnGameStateSyncNewDevice);
        Logins.Instance.DebugPlayerPrefs();
        ShowNotice();
        SplashModelController.Instance.ShowJoiningSplash();
        Login();
    }

    private static void Login()
    {
        Logger.Log("GameLoadController.Login");
        Logins.Instance.Login(createAccount: true);
    }

    // The sign-in does not wait for either answer.
    private static void ShowNotice()
    {
        // At most one notice appears: the deprecation goes before a waiting update.
        if (Logins.Instance.FacebookLoginDeprecated)
        {
            Dialogs.Show("Facebook login is no longer available. Please use another method.", dismissCallback: OnDismissDeprecation);
        }
        else if (AppUpdater.Instance.UpdateAvailable && Dialogs.CurrentDialogId != UpdateDialog)
        {
            // The id at the end marks this dialog, so that a load which runs again while it is
            // open does not show it twice.
            Dialogs.Show(
                "An update is ready.\nInstall it now?", OnDismissUpdate, AppUpdater.Instance.StartUpdate, "No", "Yes", UpdateDialog);
        }
    }

    private static void OnDismissDeprecation()
    {
        Dialogs.CloseAll();
        SplashModelController.Instance.CloseSplash(showSetsSplash: false);
        GameSceneController.Instance.ShowLoginMenu();
    }

    // A player who will not update yet is signed in afresh, whatever became of the first attempt meanwhile.
    private static void OnDismissUpdate()
    {
        Dialogs.Close();
        Login();
    }

    private static void OnGameStateSyncNewDevice()
    {
        Logger.Log("GameLoadController.OnGameStateSyncNewDevice");
        GameContext.Find<GameSceneController>()?.FriendsClose();
        Dialogs.Show("Connected on another device.\nClick OK to reconnect", dismissCallback: ReconnectUser);
        GameContext.Find<AutoPilot>()?.Enabled = false;
    }

    private static void ReconnectUser()
    {
        Dialogs.CloseAll();
        NakamaController.Instance.Reconnect();
    }

    private void OnGameStateSyncConnected()
    {
        Logger.Log("GameLoadController.onGameStateSyncConnected");
        Dialogs.CloseStandard();
        Complete();
    }

    private void Complete()
    {
        // Taken off first, so that a later state change does not complete the load again.
        GameStateSyncService.Instance.UnregisterOnGameStateChangedCallback(OnGameStateSyncConnected);
        GameLoadModel.Instance.LoadComplete = GameStateModel.Instance.IsGameStateAvailable();
    }
}
