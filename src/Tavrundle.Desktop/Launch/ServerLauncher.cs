using Tavrundle.EmbeddedServer;

namespace Tavrundle.Desktop.Launch;

/// <summary>This process's share in the embedded server, beside a window or alone. It starts in the background.</summary>
internal sealed class ServerLauncher(DataFolder data, Action<string> log) : IDisposable
{
    private readonly LocalServer _server = LocalServer.Start(new ServerOptions(data.OpenServer()) { Log = log });

    /// <summary><c>./run server</c>: serves until a signal comes.</summary>
    public static void RunAlone(DataFolder data)
    {
        using var signals = new QuitSignals();
        using var server = new ServerLauncher(data, Console.WriteLine);
        var connection = server.Connect(asDeveloper: false).GetAwaiter().GetResult();
        if (!server._server.IsHost)
        {
            Console.WriteLine($"Another Tavrundle is serving on {connection.Address} already. This one takes over when it ends.");
        }

        signals.Received.WaitHandle.WaitOne();
    }

    /// <summary>Completes once the server listens, in this process or another. It can be asked again after a lost connection.</summary>
    /// <exception cref="LaunchException">The server cannot start.</exception>
    public async Task<ServerConnection> Connect(bool asDeveloper)
    {
        try
        {
            var connection = await _server.GetConnectionAsync().ConfigureAwait(false);
            return asDeveloper ? connection.AsDeveloper() : connection;
        }
        catch (ServerStartException failure)
        {
            throw new LaunchException(failure.Message);
        }
    }

    public Task WarmUp() => _server.WarmUpAsync();

    public void Dispose() => _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
