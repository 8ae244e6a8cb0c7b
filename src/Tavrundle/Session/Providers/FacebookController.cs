/*
 * Runs a Facebook sign-in as a chain: Login asks the player through AskPlayer, AuthCallback looks
 * for a token, GetUserDetails fetches the profile, and OnGotUserDetails stores it and passes
 * control to Logins. A player who already has a token enters the chain at GetUserDetails.
 * GetPermissions runs beside it with a smaller query, and falls back on a new sign-in if that
 * fails. The SDK holds the token, while the names, granted permissions and handlers are kept here
 * between calls.
 */
namespace Tavrundle.Session;

/// <summary>Signs the player in to Facebook and fetches their details. <see cref="Logins"/> then signs in to the game server.</summary>
internal sealed partial class FacebookController : Component
{
    private const string FriendsPermission = "user_friends";
    private const string EmailPermission = "email";

    // The service adds the access token itself.
    private const string DetailsQuery =
        "/me?fields=id,email,first_name,last_name,third_party_id,picture.width(100).height(100),permissions";

    private const string PermissionsQuery = "/me?fields=permissions";

    private static readonly string[] FacebookPermissions = ["public_profile", FriendsPermission, EmailPermission];

    /// <summary>
    /// Refilled from the token at each sign-in, then adjusted by the replies that list permissions.
    /// LogOut leaves it as it is.
    /// </summary>
    private readonly HashSet<string> _granted = [];

    /// <summary>
    /// Stored by a Login that has to ask the player, and kept until the next such Login replaces
    /// it.
    /// </summary>
    private Action? _onFacebookLoginSuccess;
    /// <summary>
    /// Registering subtracts a callback before adding it, so one that is registered twice still
    /// runs once. RefreshPermissions uses this field because it has no caller's handler of its own.
    /// </summary>
    private Action<string?>? _onFacebookLoginFailed;

    public static FacebookController Instance => GameContext.Get<FacebookController>();

    public bool IsInitialised => Sdk.IsInitialised;

    public bool IsLoggedIn => Sdk.CurrentToken is not null;

    public string AccessToken => Sdk.CurrentToken?.Text ?? "";

    public string FacebookID => Sdk.CurrentToken?.UserId ?? "";

    public string DisplayName { get; private set; } = "";

    public string Email { get; private set; } = "";

    public bool FriendsPermissionGranted => _granted.Contains(FriendsPermission);

    public bool EmailPermissionGranted => _granted.Contains(EmailPermission);

    /// <summary>A sign-in is under way.</summary>
    public bool LoginTriggered { get; private set; }

    private static IFacebookSdk Sdk => GameContext.Current.Platform.Facebook;

    /// <summary>It lasts until the first <see cref="Login"/> that has to ask the player, which brings its own.</summary>
    public void RegisterOnLoginFailedCallback(Action<string?> callback) =>
        _onFacebookLoginFailed = _onFacebookLoginFailed - callback + callback;

    /// <param name="onSuccess">Runs before the details arrive, and not at all for a player who is signed in already.</param>
    /// <param name="onFailure">Gets "cancelled", or what went wrong.</param>
    public void Login(Action? onSuccess = null, Action<string?>? onFailure = null)
    {
        Logger.Log($"FacebookController.Login Initialised: {IsInitialised} Logged in: {IsLoggedIn}");
        if (!IsInitialised)
        {
            onFailure?.Invoke("FB not initialised");
        }

        // Stays true through a retry; OnGotUserDetails or Fail clears it.
        LoginTriggered = true;
        if (IsLoggedIn)
        {
            // The token may have gone stale, so a failed fetch may still end in asking the player.
            GetUserDetails(onFailure, mayRetry: true).Forget();
            return;
        }

        (_onFacebookLoginSuccess, _onFacebookLoginFailed) = (onSuccess, onFailure);
        Logger.Log("Call FB.LogInWithReadPermissions from Login");
        AskPlayer(onFailure, mayRetry: true).Forget();
    }

    /// <summary>Facebook asks for permissions only at a sign-in, so this makes a new one.</summary>
    public void RequestEmailPermission()
    {
        // Without this, Login would find the token, take its signed-in branch and fetch the
        // details without asking for anything.
        Sdk.LogOut();
        Login();
    }

    /// <summary>The player may have changed them while the game was away.</summary>
    public void GetPermissions() => RefreshPermissions().Forget();

    public void LogOut()
    {
        Logger.Log($"FacebookController.Logout loggedIn: {IsLoggedIn}");
        if (IsLoggedIn)
        {
            Sdk.LogOut();
        }
    }

    protected override void OnCreated()
    {
        GameContext.Publish(this);
        Sdk.Initialise().Forget();
    }

    /// <summary>
    /// The result is only logged; the caller signs the player out and asks again whatever it says.
    /// </summary>
    private static async Task RefreshAccessToken() => Logger.Log($"FacebookController.RefreshAccessToken {await Sdk.RefreshToken()}");

    private async Task AskPlayer(Action<string?>? onFailure, bool mayRetry)
    {
        var error = await Sdk.LogIn(FacebookPermissions);
        await AuthCallback(error, onFailure, mayRetry);
    }

    private async Task AuthCallback(string? error, Action<string?>? onFailure, bool mayRetry)
    {
        Logger.Log("FacebookController.AuthCallback");
        // The token decides, not the error: no token and no error is reported as "cancelled",
        // while no token with an error passes that error on.
        if (Sdk.CurrentToken is not { } token)
        {
            Logger.Log("AuthCallback User cancelled login");
            Fail(onFailure, error ?? "cancelled");
            return;
        }

        CheckPermissionsGranted(token);

        // First, so that a link which it starts is under way however soon the details come.
        _onFacebookLoginSuccess?.Invoke();
        // Not awaited, so a slow link lookup does not hold up the details.
        CheckDeepLink().Forget();
        await GetUserDetails(onFailure, mayRetry);
    }

    private void CheckPermissionsGranted(FacebookToken token)
    {
        // Emptied first, so that a permission missing from the new token does not linger from an
        // earlier sign-in.
        _granted.Clear();
        _granted.UnionWith(token.Permissions);
        if (FriendsPermissionGranted)
        {
            Logger.Log("FacebookController.CheckPermissionsGranted friendsPermissionGranted");
        }

        if (EmailPermissionGranted)
        {
            Logger.Log("FacebookController.CheckPermissionsGranted emailPermissionGranted");
        }
    }

    /// <summary>
    /// With mayRetry true, a failed fetch refreshes the token, logs out and asks the player with
    /// mayRetry false. If the fetch after that fails too, its error goes to Fail, so the chain
    /// cannot loop.
    /// </summary>
    private async Task GetUserDetails(Action<string?>? onFailure, bool mayRetry)
    {
        Logger.Log($"FacebookController.GetUserDetails {DetailsQuery}");
        var reply = await Sdk.Get(DetailsQuery);
        Logger.Log($"FacebookController.OnGotUserDetails {reply.Error ?? reply.Text}");
        if (reply.Error is null)
        {
            OnGotUserDetails(Json.Parse(reply.Text));
        }
        else if (mayRetry)
        {
            await RefreshAccessToken();
            // Drops the old token; otherwise AuthCallback would find it and take a cancelled
            // prompt for a successful sign-in.
            Sdk.LogOut();
            await AskPlayer(onFailure, mayRetry: false);
        }
        else
        {
            Fail(onFailure, reply.Error);
        }
    }

    private void OnGotUserDetails(Json user)
    {
        ExtractFriendsPermission(user);
        // A missing name counts as empty, and Trim removes the space it leaves: "Ann" without a
        // last name gives "Ann", and no names give "".
        DisplayName = $"{user["first_name"].AsText()} {user["last_name"].AsText()}".Trim();
        Email = user["email"].AsText() ?? "";
        LoginTriggered = false;
        // Told last, when the permissions, name and email are in place and LoginTriggered is false
        // again.
        Logins.Instance.OnFacebookLoginSuccess();
    }

    private void Fail(Action<string?>? onFailure, string message)
    {
        // Cleared before the handler runs, so that a handler which calls Login again does not have
        // the new attempt's flag wiped.
        LoginTriggered = false;
        onFailure?.Invoke(message);
    }

    /// <summary>
    /// A good reply only updates the permissions. A failed one becomes a full sign-in, which also
    /// fetches the details and calls Logins if it succeeds.
    /// </summary>
    private async Task RefreshPermissions()
    {
        Logger.Log("FacebookController.GetPermissions");
        var reply = await Sdk.Get(PermissionsQuery);
        Logger.Log($"OnGotPermissions {reply.Error ?? reply.Text}");
        if (reply.Error is null)
        {
            ExtractFriendsPermission(Json.Parse(reply.Text));
        }
        else
        {
            Sdk.LogOut();
            await AskPlayer(_onFacebookLoginFailed, mayRetry: true);
        }
    }

    // A permission that the reply does not mention stays as it was.
    private void ExtractFriendsPermission(Json reply)
    {
        Logger.Log($"ExtractFriendsPermission {reply}");
        foreach (var entry in reply["permissions"]["data"].Items)
        {
            var (permission, status) = (entry["permission"].AsText() ?? "", entry["status"].AsText());
            Logger.Log($"{(permission == FriendsPermission ? "friends" : permission)} permission = {status}");
            // Removed first and added back only for "granted", so any other status, or none,
            // counts as refused. With both email and user_friends held, a reply that lists only
            // email as "declined" leaves user_friends alone.
            _granted.Remove(permission);
            if (status == "granted")
            {
                _granted.Add(permission);
            }
        }
    }
}
