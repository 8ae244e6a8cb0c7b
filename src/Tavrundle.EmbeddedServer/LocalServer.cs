using System.Text.Json;

namespace Tavrundle.EmbeddedServer;

/// <summary>
/// A process's share in the embedded server of one data folder. The first process hosts it and the others join; when the host
/// goes, one of them takes over on the same port.
/// </summary>
public sealed class LocalServer : IAsyncDisposable
{
    // These are waits for another process, so they run on the real clock and never on the game's.
    private static readonly TimeSpan JoinInterval = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan TakeOverInterval = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan JoinPatience = TimeSpan.FromSeconds(30);

    private readonly ServerOptions _options;
    private readonly SemaphoreSlim _gate = new(1);
    private readonly CancellationTokenSource _closing = new();
    private readonly Task _standingBy;
    private IDisposable? _hostLock;
    private volatile GameServer? _server;

    private LocalServer(ServerOptions options)
    {
        _options = options;
        _standingBy = Task.Run(StandByAsync);
    }

    /// <summary>Whether the server runs in this process at the moment.</summary>
    public bool IsHost => _server is not null;

    /// <summary>Returns at once; hosting or joining goes on in the background.</summary>
    public static LocalServer Start(ServerOptions options) => new(options);

    /// <summary>
    /// Completes once the server listens, here or in another process. Asking again gives the current answer, which differs only
    /// when a stranger took the port between two hosts.
    /// </summary>
    /// <exception cref="ServerStartException">The database is damaged, the folder is unusable or the host does not answer.</exception>
    public Task<ServerConnection> GetConnectionAsync() => Task.Run(async () =>
    {
        var began = TimeProvider.System.GetTimestamp();
        using var timer = new PeriodicTimer(JoinInterval);
        while (TimeProvider.System.GetElapsedTime(began) < JoinPatience)
        {
            if ((await TryHostAsync() ?? await HostProbe.FindAsync(new ServerFolder(_options.Folder))) is { } connection)
            {
                return connection;
            }

            await timer.WaitForNextTickAsync(_closing.Token);
        }

        throw new ServerStartException($"Another Tavrundle holds the game server in {_options.Folder} but does not answer.");
    });

    /// <summary>
    /// Goes once through what makes the first sign-in of a process slow: HTTP at both ends, cryptography, and reading and writing a
    /// state. It changes nothing.
    /// </summary>
    public Task WarmUpAsync() => Task.Run(async () =>
    {
        await HostProbe.FindAsync(new ServerFolder(_options.Folder));
        var state = JsonSerializer.SerializeToNode(new PlayerState(), StateJson.Default.PlayerState)!;
        JsonSerializer.Deserialize(state.ToJsonString(), StateJson.Default.PlayerState);
    });

    /// <summary>Stops the server if it runs here, which lets another process take over.</summary>
    public async ValueTask DisposeAsync()
    {
        await _closing.CancelAsync().ConfigureAwait(false);
        await _standingBy.ConfigureAwait(false);
        await _gate.WaitAsync().ConfigureAwait(false);
        try
        {
            await (_server?.DisposeAsync() ?? ValueTask.CompletedTask).ConfigureAwait(false);
        }
        finally
        {
            _server = null;
            ReleaseHostLock();
            _gate.Release();
        }
    }

    private async Task StandByAsync()
    {
        using var timer = new PeriodicTimer(TakeOverInterval);
        var takingOver = false;
        try
        {
            while (await TryHostAsync() is null)
            {
                await timer.WaitForNextTickAsync(_closing.Token);
                takingOver = true;
            }
        }
        catch (ServerStartException error) when (takingOver)
        {
            // A take-over has nobody waiting to be told but the log.
            _options.Log(error.Message);
        }
        catch (ServerStartException)
        {
            // At the start, whoever asks for the connection is told, and a server run alone would print the sentence twice.
        }
        catch (OperationCanceledException)
        {
            // Closed without ever having had to host.
        }
    }

    /// <summary>The connection of the server in this process, started now if need be; null while another process hosts.</summary>
    private async Task<ServerConnection?> TryHostAsync()
    {
        await _gate.WaitAsync(_closing.Token);
        try
        {
            if (_server is null && (_hostLock = HostLock.TryTake(_options.Folder)) is not null)
            {
                _server = await GameServer.StartAsync(_options);
            }

            return _server?.Connection;
        }
        finally
        {
            if (_server is null)
            {
                ReleaseHostLock();
            }

            _gate.Release();
        }
    }

    private void ReleaseHostLock()
    {
        _hostLock?.Dispose();
        _hostLock = null;
    }
}
