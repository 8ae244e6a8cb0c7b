using Tavrundle.EmbeddedServer;

namespace Tavrundle.Desktop.Launch;

/// <summary>The embedded server, which stands in for the web services too.</summary>
internal sealed class EmbeddedServers(Task<ServerConnection> starting) : IServerDirectory
{
    public WebServices WebServices { get; private set; } = new();

    public async Task<GameServerSettings> FindGameServer()
    {
        var connection = await starting;
        WebServices = WebServices.AllAt(connection.Address);
        return new GameServerSettings(connection.Address, connection.ServerKey, connection.HttpKey);
    }
}
