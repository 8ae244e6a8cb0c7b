namespace Tavrundle.Desktop.Launch;

/// <summary>A real game server and its web services, from the command line, the environment and the settings, in that order.</summary>
internal sealed class RemoteServers(GameServerSettings gameServer, WebServices webServices) : IServerDirectory
{
    private const string ServerKeyVariable = "TAVRUNDLE_SERVER_KEY";
    private const string HttpKeyVariable = "TAVRUNDLE_HTTP_KEY";

    // Where a Nakama server listens when no proxy gives it TLS.
    private const int PlainPort = 7350;

    public WebServices WebServices => webServices;

    /// <returns>Null when no server is named, which means the embedded one.</returns>
    /// <exception cref="LaunchException">A key is missing or an address is malformed.</exception>
    public static RemoteServers? From(LaunchOptions options, SettingsFile settings, Func<string, string?> environment)
    {
        if ((options.Server ?? ParseHost(settings.Server, "server")) is not { } address)
        {
            return null;
        }

        if (options.Developer)
        {
            throw new LaunchException("--developer works only on the embedded server, and settings.json names another.");
        }

        var gameServer = new GameServerSettings(
            WithPort(address), Key(ServerKeyVariable, settings.ServerKey, "serverKey"), Key(HttpKeyVariable, settings.HttpKey, "httpKey"));
        return new RemoteServers(gameServer, new WebServices
        {
            AddressCheck = ParseHost(settings.AddressCheck, "addressCheck"),
            AddressCheckToken = settings.AddressCheckToken ?? "",
            SupportMail = ParseHost(settings.SupportMail, "supportMail"),
            Pages = ParseHost(settings.Pages, "pages"),
        });

        string Key(string variable, string? setting, string name) =>
            Array.Find([environment(variable), setting], key => !string.IsNullOrEmpty(key))
            ?? throw new LaunchException($"A real server needs its keys: set {variable}, or \"{name}\" in {options.Data.SettingsFile}.");
    }

    public Task<GameServerSettings> FindGameServer() => Task.FromResult(gameServer);

    private static Uri WithPort(Uri address) =>
        address is { Scheme: "http", IsDefaultPort: true } && !address.OriginalString.TrimEnd('/').EndsWith(":80", StringComparison.Ordinal)
            ? new UriBuilder(address) { Port = PlainPort }.Uri
            : address;

    private static Uri? ParseHost(string? address, string name) => string.IsNullOrEmpty(address)
        ? null
        : CommandLine.ParseServer(address)
            ?? throw new LaunchException($"\"{name}\" in settings.json is not an address like https://host[:port].");
}
