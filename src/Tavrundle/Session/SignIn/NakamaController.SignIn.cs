using System.Net;
using System.Runtime.CompilerServices;
using Nakama;

namespace Tavrundle.Session;

// Signing in and out. Every sign-in ends by connecting a new socket, which fetches the player's state.
internal sealed partial class NakamaController
{
    public const string DeviceIdKey = "nakama.deviceid";

    // Sign-ins, links and sign-outs all replace the socket, so they take turns.
    private readonly TurnQueue _sessionChanges = new();

    // The sessions that the player has left. A request still under way with one of them may fail, and that is no fault.
    private readonly ConditionalWeakTable<ISession, object?> _signedOut = [];

    private string? _displayName;
    private string? _email;

    /// <summary>The provider code of the latest sign-in that succeeded; see <see cref="Logins"/>.</summary>
    /// <remarks>Google's counts as soon as it has its session, the others once their socket has connected.</remarks>
    public string AuthenticatedWith { get; private set; } = Logins.NONE;

    public string? Email => _email;

    /// <summary>A sign-in, a link or a sign-out is under way.</summary>
    public bool IsChangingSession => _sessionChanges.IsBusy;

    /// <summary>The guest account's only credential. It must never be logged or shown.</summary>
    public static string GetDeviceID()
    {
        var id = Device.Settings.GetString(DeviceIdKey);
        if (id is "" or DeviceFacts.NoIdentifier)
        {
            id = Device.Facts.UniqueIdentifier is not DeviceFacts.NoIdentifier and var unique ? unique : Guid.NewGuid().ToString();
            Device.Settings.SetString(DeviceIdKey, id);
        }

        return id;
    }

    public static int AuthenticateExceptionCode(Exception error)
    {
        Logger.Log($"NakamaController.AuthenticateExceptionCode InnerException: {error.InnerException?.Message}");
        return error switch
        {
            HttpRequestException => ServerError.ConnectionError,
            ApiResponseException => ServerError.ApiError,
            { InnerException.Message: "Cannot connect to destination host" } => ServerError.ConnectionError,
            { Message: "Exceeded max retry attempts." } => ServerError.ConnectionError,
            { Message: "User account not found." or "Could not authenticate Google profile." } => ServerError.AccountNotFound,
            _ => ServerError.UnknownError,
        };
    }

    public Task<SignInResult> AuthenticateByDevice() => ChangeSession(SignInByDevice);

    /// <param name="displayName">The user name of an account that this creates.</param>
    public Task<SignInResult> AuthenticateEmail(string email, string password, string? displayName, bool createAccount) =>
        SignInWith(Logins.EMAIL, displayName: "", email, () =>
        {
            Logger.Log($"NakamaController AuthenticateEmailAsync {email}:{displayName}:{createAccount}");
            return Client.AuthenticateEmailAsync(email, password, displayName, createAccount);
        });

    public Task<SignInResult> AuthenticateFacebook(string? accessToken, string? email, string? displayName, bool createAccount) =>
        SignInWith(Logins.FACEBOOK, displayName, email, () =>
        {
            Logger.Log("NakamaController AuthenticateFacebookAsync");
            return Client.AuthenticateFacebookAsync(accessToken, username: null, createAccount, import: true);
        });

    public Task<SignInResult> AuthenticateGoogle(string? googleIdToken, string? displayName, bool createAccount) =>
        SignInWith(Logins.GOOGLE_PLAY, displayName, email: null, () =>
        {
            Logger.Log($"NakamaController AuthenticateGoogleAsync {displayName}:{createAccount}");
            return Client.AuthenticateGoogleAsync(googleIdToken, username: null, createAccount);
        });

    public Task<SignInResult> AuthenticateApple(string? identityToken, string? displayName, bool createAccount) =>
        SignInWith(Logins.APPLE, displayName, email: null, () =>
        {
            Logger.Log($"NakamaController AuthenticateAppleAsync {displayName}:{createAccount}");
            return Client.AuthenticateAppleAsync(identityToken, username: null, createAccount);
        });

    /// <summary>Closes the socket and ends the session on the server. A failure is only logged.</summary>
    public Task LogOut()
    {
        AuthenticatedWith = Logins.NONE;
        return ChangeSession(async () =>
        {
            var session = CurrentSession;
            _signedOut.AddOrUpdate(session, null);
            _visit = new();

            // The socket goes first, so that no call sets out with a session that is being revoked.
            await DisconnectSocket();

            // The library renews a session before every request but this one, and a stock server's token lasts a minute.
            try
            {
                await Client.SessionRefreshAsync(session);
            }
            catch (ApiResponseException error) when (error.StatusCode == (long)HttpStatusCode.Unauthorized)
            {
                Logger.Log($"NakamaController.LogOut the session has ended already: {error.Message}");
                return;
            }

            await Client.SessionLogoutAsync(session);
        });
    }

    /// <summary>Whether the player has signed out of this session since a request set out with it.</summary>
    private bool WasSignedOut(ISession? session) => session is not null && _signedOut.TryGetValue(session, out _);

    private static async Task<SignInResult> Attempt(Func<Task> steps)
    {
        try
        {
            await steps();
            return new SignInResult(ServerError.OK);
        }
        catch (Exception error) when (error is not AccountLeftException)
        {
            Logger.Error(error.InnerException ?? error);
            var isRefusal = error is ApiResponseException
            {
                StatusCode: >= 400 and < 500 and not (long)HttpStatusCode.RequestTimeout and not (long)HttpStatusCode.TooManyRequests,
            };
            return new SignInResult(AuthenticateExceptionCode(error), error.Message, isRefusal);
        }
    }

    private Task<SignInResult> ChangeSession(Func<Task> steps) => ChangeAccount(() => _sessionChanges.Run(() => Attempt(steps)));

    private async Task SignInByDevice()
    {
        Logger.Log("NakamaController AuthenticateDeviceAsync");
        var session = await Client.AuthenticateDeviceAsync(GetDeviceID(), username: null, create: true);
        await Open(session, Logins.DEVICE, displayName: null, email: null);
    }

    private Task<SignInResult> SignInWith(string provider, string? displayName, string? email, Func<Task<ISession>> authenticate) =>
        ChangeSession(async () =>
        {
            await Disconnect();
            await Open(await authenticate(), provider, displayName, email);
        });

    private async Task Open(ISession session, string provider, string? displayName, string? email)
    {
        Enter(session);
        KeepRenewing(session);
        SetAccountDetailsForPlayerParams(displayName, email);
        if (provider == Logins.GOOGLE_PLAY)
        {
            AuthenticatedWith = provider;
        }

        await ConnectSocket();
        AuthenticatedWith = provider;
    }

    private void SetAccountDetailsForPlayerParams(string? displayName, string? email) => (_displayName, _email) = (displayName, email);
}
