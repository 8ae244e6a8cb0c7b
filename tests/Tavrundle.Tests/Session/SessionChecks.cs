namespace Tavrundle.Tests.Session;

internal static class SessionChecks
{
    public const string Outage = "Oops! Please check internet connection.";
    public const string ServerErrorDialog = "Sorry, a server error has occured. Click OK to retry.";
    public const string DeviceSignIn = "/v2/account/authenticate/device";
    public const string EmailSignIn = "/v2/account/authenticate/email";
    public const string StateRequest = "GetAccountDetailsForPlayer";

    /// <summary>Sessions last a minute, so the client renews its session before nearly every call.</summary>
    public const string SessionRefresh = "/v2/account/session/refresh";

    public static NakamaController Gateway(this TestGame game) => game.Do(() => NakamaController.Instance);

    /// <summary>The game gets back to exactly one socket and no dialog, and then leaves that connection alone.</summary>
    public static void AssertRecovers(this TestGame game)
    {
        game.RunUntil(() => game.Dialog is null && NakamaController.Instance.IsConnected);
        game.RunUntilQuiet();
        var socket = game.Gateway().SocketKey;

        game.FastForward(TimeSpan.FromSeconds(3));

        Assert.Equal((socket, 1, null), (game.Gateway().SocketKey, game.SocketsOnServer, game.Dialog));
    }
}
