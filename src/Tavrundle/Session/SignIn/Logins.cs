namespace Tavrundle.Session;

/// <summary>
/// The sign-in manager: it signs in with the method that the player chose, links providers, signs out, and turns failures into
/// dialogs and reconnections. Its operations return at once.
/// </summary>
internal sealed partial class Logins
{
    public const string NONE = "none";
    public const string GOOGLE_PLAY = "GY";
    public const string FACEBOOK = "FB";
    public const string AMAZON = "AM";
    public const string APPLE = "Apple";
    public const string DEVICE = "Device";
    public const string EMAIL = "Email";

    private readonly CallbackList<Action<string>> _onLoginChanged = new();

    private bool _createAccountOnAuthenticate;

    public Logins() => FacebookController.Instance.RegisterOnLoginFailedCallback(OnFacebookLoginFailed);

    public static Logins Instance => GameContext.Shared<Logins>();

    /// <summary>False only for a guest; true also while nobody is signed in.</summary>
    public bool IsLoggedIn => Server.AuthenticatedWith != DEVICE;

    private static NakamaController Server => NakamaController.Instance;

    public static string AuthenticatorName(string code) => code switch
    {
        GOOGLE_PLAY => "Google Play",
        FACEBOOK => "Facebook",
        AMAZON => "Amazon",
        _ => code,
    };

    public bool IsLoggedInWith(string code) => code switch
    {
        EMAIL => Server.AuthenticatedWith == EMAIL,
        FACEBOOK => FacebookController.Instance.IsLoggedIn,
        APPLE => AppleAuthentication.Instance.IsLoggedIn,
        GOOGLE_PLAY => GPGAuthentication.Instance.IsLoggedIn,
        _ => false,
    };

    public void RegisterOnLoginChanged(Action<string> callback) => _onLoginChanged.Register(callback);

    public void UnregisterOnLoginChanged(Action<string> callback) => _onLoginChanged.Unregister(callback);

    /// <summary>
    /// Signs in with the remembered method, or as a guest when that provider will not play along. An e-mail address whose password
    /// the device did not keep waits for the player to give it, however often it is asked to sign in meanwhile.
    /// </summary>
    public void Login(bool createAccount)
    {
        GameStateSyncService.Instance.RegisterCallbacks();
        if (Authenticator == EMAIL && Password is "")
        {
            AskForPassword(Email, createAccount);
            return;
        }

        var code = Authenticator;
        AttemptLogin(code, createAccount, () => OnLoginSucceeded(code), _ => OnLoginFailed(code));
    }

    /// <summary>Links the provider to the current account; if it belongs to another account already, signs in to that one.</summary>
    public void LoginWith(string code)
    {
        SetLoginWith(code, true);
        Link(code, (result, _) =>
        {
            if (result == ServerError.OK)
            {
                OnLoginSucceeded(code);
            }
            else
            {
                Login(createAccount: true);
            }
        });
    }

    /// <summary>The device remembers the address and the password only once the server has accepted them.</summary>
    public void LoginWithEmail(string email, string password, string? username, bool createAccount)
    {
        Logger.Log($"LoginWithEmail username: {username}");
        GameStateSyncService.Instance.RegisterCallbacks();
        BeginAttempt(EMAIL, createAccount);
        AuthenticateWithEmail(email.Trim(), password, username).Forget();
    }

    /// <param name="callback">Gets one of <see cref="ServerError"/>, and a message when that is not 0.</param>
    public void Link(string code, Action<int, string?> callback) => AttemptLogin(
        code,
        createAccount: false,
        () => AttemptLink(code, callback).Forget(),
        message => callback(ServerError.UnknownError, $"Could not login to your {AuthenticatorName(code)} account\n{message}"));

    /// <summary>Signs out and goes on as a guest. The e-mail address and its password stay stored.</summary>
    public void LogOut()
    {
        if (GetLoginWith(FACEBOOK))
        {
            FacebookController.Instance.LogOut();
        }

        if (GetLoginWith(APPLE))
        {
            AppleAuthentication.Instance.LogOut();
        }

        ClearLogins();
        Server.LogOut().Forget();
        AuthenticateWithDevice();
    }

    private void BeginAttempt(string code, bool createAccount)
    {
        Logger.Log($"Logins AttemptLogin {code}");
        _createAccountOnAuthenticate = createAccount;
        AnalyticsController.Authenticate(code);
        if (Rememberable.Contains(code))
        {
            EverLoggedIn = true;
        }
    }

    private void AttemptLogin(string code, bool createAccount, Action onSuccess, Action<string?> onFailure)
    {
        BeginAttempt(code, createAccount);
        switch (code)
        {
            case EMAIL:
                AuthenticateWithEmail(Email, Password, username: null).Forget();
                break;
            case FACEBOOK:
                FacebookController.Instance.Login(onSuccess, onFailure);
                break;
            case GOOGLE_PLAY:
                GPGAuthentication.Instance.SignIn(onSuccess, () => onFailure(""));
                break;
            case APPLE:
                AppleAuthentication.Instance.Login(onSuccess, () => onFailure(""));
                break;
            case DEVICE:
                AuthenticateWithDevice();
                break;
        }
    }

    private void OnLoginFailed(string code)
    {
        SetLoginWith(code, false);
        AuthenticateWithDevice();
    }

    private void AuthenticateWithDevice()
    {
        SignInAsGuest().Forget();
        _onLoginChanged.Raise(DEVICE);
    }

    // A guest has no credentials to correct and no other account to turn to, so every failure is an outage to sit out.
    private async Task SignInAsGuest()
    {
        var result = await Server.AuthenticateByDevice();
        Logger.Log($"Logins AuthenticateByDevice {result.Code}");
        if (!result.Succeeded)
        {
            BeginOutage();
        }
    }

    private async Task AuthenticateWithEmail(string email, string password, string? username) =>
        Process(await SignInByEmail(email, password, username));

    private async Task<SignInResult> SignInByEmail(string email, string password, string? username)
    {
        var result = await Server.AuthenticateEmail(email, password, username, _createAccountOnAuthenticate);
        if (result.Succeeded)
        {
            (Email, Password) = (email, password);
            SetLoginWith(EMAIL, true);
        }

        // An address has no provider's account that could be linked in place of the missing one.
        return result.Code == ServerError.AccountNotFound ? result with { Code = ServerError.ApiError, IsRefusal = true } : result;
    }
}
