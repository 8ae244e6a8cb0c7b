using System.Globalization;

namespace Tavrundle.Session;

// The calls that keep a session in order: fetching the state, one device to an account, the ping, the remote log and push.
internal sealed partial class NakamaController
{
    private const int HighestSessionNumber = 10_000_000;

    // Tells this run from the player's others. It is drawn when first needed and outlasts reconnections.
    private string? _sessionId;

    private AccountDetailsStruct _accountDetails;

    /// <summary>The server tells every other run of this account to step back, through <see cref="NewSession"/>.</summary>
    public Task KickOtherSessions()
    {
        _sessionId ??= Digits(1 + Rndm.Instance.Integer(HighestSessionNumber));
        return NakamaCall("KickOtherSessions", new KickOtherSessionsStruct(_sessionId));
    }

    /// <summary>A run of this account has loaded its state. Unless it is this one, this one goes offline.</summary>
    public void NewSession(string? sessionId)
    {
        Logger.Log($"NakamaController.NewSession {sessionId}");
        if (_sessionId is null || sessionId != _sessionId)
        {
            Disconnect().Forget();
            _onServerDisconnectedNewDevice.Raise();
        }

        Logger.Log("NakamaController.NewSession end");
    }

    public Task PingServer() => NakamaCall("PingServer");

    public Task LogMessage(string message, int severity)
    {
        Logger.Log($"NakamaController.LogMessage len: {message.Length}");
        return NakamaCall("LogMessage", new MessageStruct(message, severity));
    }

    public Task RegisterForPushNotifications() =>
        NakamaCall("RegisterForPushNotifications", new RegisterPushStruct(FirebaseController.Instance.FCMToken));

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void InitAccountDetails() => _accountDetails = new(
        displayName: null,
        tzOffset: GameClock.Instance.LocalTimeZone,
        version: Device.ApplicationVersion,
        installer: Device.Facts.Installer,
        os: Device.Facts.OperatingSystem,
        store: GameEnvironment.Store.ToString(),
        lang: Device.Facts.Language,
        platform: Device.PlatformName,
        devModel: Device.Facts.Model,
        devType: Device.Facts.Type,
        gfxVendor: Device.Facts.GraphicsVendor,
        gfxType: Device.Facts.GraphicsInterface,
        gfxMem: Digits(Device.Facts.GraphicsMegabytes),
        devMemory: Digits(Device.Facts.MemoryMegabytes));

    private async Task GetAccountDetailsForPlayer()
    {
        var (socket, session) = (CurrentSocket, CurrentSession);
        await ChangesLanded(session.UserId);

        // A later sign-in, perhaps to another account, fetches a state of its own.
        if (socket != _socket || !socket.IsConnected)
        {
            Logger.Log("NakamaController.GetAccountDetailsForPlayer left to the connection that has come since");
            return;
        }

        // The state carries the player's tournament points, and is one of their sources.
        var details = _accountDetails with { displayName = _displayName };
        var scoreInOrder = InOrder(TourneyScore);
        _stateOnItsWay = socket;
        await NakamaCall("GetAccountDetailsForPlayer", details, reply => OnAccountDetails(socket, reply, scoreInOrder));
    }

    private async Task OnAccountDetails(SocketWrapper socket, string reply, Func<bool> scoreInOrder)
    {
        // A later sign-in, perhaps to another account, fetches a state of its own.
        if (!socket.IsConnected)
        {
            return;
        }

        Logger.Log($"GetAccountDetailsForPlayer: {WithoutSecrets(reply)}");
        if (_onServerGetGameState.IsEmpty)
        {
            Logger.Log("_onServerGetGameState is null!!!!");
        }

        foreach (var listener in _onServerGetGameState)
        {
            await listener(MakeAccountDetails(reply, scoreInOrder), 0);
        }

        await LinkFacebookEmail(reply);
        AutoLinkGoogle();
        await GetFriends();
        if (socket.IsConnected)
        {
            await socket.UpdateStatusAsync("online");
        }
    }

    private AccountDetailsModel MakeAccountDetails(string reply, Func<bool> scoreInOrder) => new()
    {
        PlayerID = CurrentSession.UserId,
        Email = _email,
        DisplayName = _displayName,
        ScriptData = reply,
        IsScoreNewest = scoreInOrder,
    };
}
