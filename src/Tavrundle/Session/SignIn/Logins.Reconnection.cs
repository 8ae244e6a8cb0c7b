namespace Tavrundle.Session;

// What follows a failure. There is one loop: a dialog without buttons, and a sign-in a second after each failed one, until a new state
// has been applied. Only the first failed call on a sound connection is spared it, and signs in again at once and unseen.
internal sealed partial class Logins
{
    private const string OutageMessage = "Oops! Please check internet connection.";
    private const string ServerErrorMessage = "Sorry, a server error has occured. Click OK to retry.";

    private static readonly TimeSpan ReconnectDelay = TimeSpan.FromSeconds(1);

    // Long enough for the calls that a new state sets off to have failed, if they are going to.
    private static readonly TimeSpan ProvingTime = TimeSpan.FromSeconds(5);

    private StageTimer? _retry;

    // From a failure until a later connection has proved sound.
    private bool _isRecovering;

    private static DialogController Dialogs => DialogController.Instance;

    private static bool IsOutageShown => Dialogs.CurrentDialogId == DialogController.ErrorDialog;

    /// <summary>Signs in again with the remembered method. If a sign-in is under way, it first waits to see how that ends.</summary>
    public void Reconnect()
    {
        Logger.Log("Logins Reconnect");
        _retry?.Cancel();
        if (Stage.Current.Application.IsQuitting)
        {
            return;
        }

        if (Server.IsChangingSession)
        {
            DelayedReconnect();
            return;
        }

        switch (Authenticator)
        {
            case FACEBOOK when IsLoggedInWith(FACEBOOK):
                OnFacebookLoginSuccess();
                break;
            case APPLE when IsLoggedInWith(APPLE):
                OnAppleLoginSucceeded();
                break;
            case EMAIL or FACEBOOK or GOOGLE_PLAY:
                Login(createAccount: false);
                break;
            default:
                AuthenticateWithDevice();
                break;
        }
    }

    /// <param name="status">One of <see cref="ServerError"/>.</param>
    public void ProcessAuthenticateStatus(int status, string? message = null) => Process(new SignInResult(status, message));

    /// <summary>A call has failed, and the connection has been dropped because of it.</summary>
    public void RecoverFromFailedCall()
    {
        // Nobody is signed in while the player is asked for the password: a call then, such as a request for a new password, had a
        // connection of its own, and there is none to recover.
        if (_isAskingForPassword)
        {
            return;
        }

        if (_isRecovering)
        {
            BeginOutage();
        }
        else
        {
            _isRecovering = true;
            Reconnect();
        }
    }

    /// <summary>A state's listeners close the outage dialog, which must come back if its connection has failed meanwhile.</summary>
    public void KeepOutageShown()
    {
        if (_isRecovering && _retry is { IsRunning: true } && !Server.IsConnected)
        {
            ShowOutage();
        }
    }

    /// <summary>Everything that follows a sign-in has been done through this socket.</summary>
    public void OnSyncFinished(int socketKey) => Stage.Current.Timers.After(ProvingTime, () =>
    {
        if (Server.SocketKey == socketKey)
        {
            _isRecovering = false;
        }
    });

    /// <summary>For a failure that only the player's "OK" tries again.</summary>
    public void ShowServerError() => ShowAlone(ServerErrorMessage, RetryReconnect);

    private static void ShowAlone(string message, Action? onDismiss = null) => Dialogs.CloseAll().Show(message, dismissCallback: onDismiss);

    private static void ShowOutage()
    {
        if (!IsOutageShown)
        {
            Dialogs.CloseAll().ShowNoButtons(OutageMessage, DialogController.ErrorDialog);
        }
    }

    private async Task ProcessWhenDone(Task<SignInResult> signIn) => Process(await signIn);

    private void Process(SignInResult result)
    {
        Logger.Log($"Logins ProcessAuthenticateStatus {result.Code}");
        if (!result.Succeeded && !result.IsRefusal && (IsOutageShown || _isRecovering))
        {
            BeginOutage();
            return;
        }

        switch (result.Code)
        {
            case ServerError.OK:
                _onLoginChanged.Raise(Authenticator);
                break;
            case ServerError.DeviceAuthError:
                break;
            case ServerError.FacebookConnectError:
                ShowAlone("Failed to connect with Facebook");
                break;
            case ServerError.GPGConnectError:
                ShowAlone("Failed to connect with Google Play Games");
                break;
            case ServerError.ConnectionError:
                BeginOutage();
                break;
            case ServerError.GetDeviceAccountDetailsFailed:
                ShowAlone("Failed to find account. Click OK to retry", RetryReconnect);
                break;
            case ServerError.SetSessionIDError:
                ShowAlone("Failed to authorise session. Click OK to retry", RetryReconnect);
                break;
            case ServerError.AccountNotFound when Authenticator != EMAIL:
                AttemptLink(Authenticator, callback: null).Forget();
                break;
            case ServerError.AccountNotFound or ServerError.ApiError:
                _retry?.Cancel();
                ShowAlone(result.Message ?? ServerErrorMessage, OnErrorDismiss);
                break;
            default:
                ShowServerError();
                break;
        }
    }

    private void BeginOutage()
    {
        _isRecovering = true;
        Server.Disconnect().Forget();
        ShowOutage();
        DelayedReconnect();
    }

    private void DelayedReconnect()
    {
        Logger.Log("LoginsDelayedReconnect before wait");
        _retry?.Cancel();
        _retry = Stage.Current.Timers.After(ReconnectDelay, () =>
        {
            Logger.Log("LoginsDelayedReconnect after wait");

            // A connection made meanwhile brings its own state, or reports its own failure.
            if (!Server.IsConnected)
            {
                Reconnect();
            }
        });
    }

    private void RetryReconnect()
    {
        Dialogs.Close();
        Reconnect();
    }

    private void OnErrorDismiss()
    {
        Dialogs.CloseAll();
        if (GameLoadModel.Instance.LoadComplete && DisplayStateController.Instance.CurrentViewType == DisplayStateTypes.Type.Splash)
        {
            // Only a run's first state brings a splash, so there will be no other "Play!" to lead to the game.
            SplashModelController.Instance.CloseSplash(showSetsSplash: false);
        }
        else
        {
            GameContext.Find<SplashSceneController>()?.Hide();
        }

        GameContext.Find<GameSceneController>()?.ShowLoginMenu();
        AuthenticateWithDevice();
    }
}
