using Microsoft.Extensions.Time.Testing;
using Tavrundle.EmbeddedServer;

namespace Tavrundle.Tests.Support;

/// <summary>An embedded server in a temporary folder, and its games. They share one clock and run their frames together.</summary>
internal sealed class TestServer : IServerDirectory, IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly List<TestDevice> _devices = [];
    private readonly List<TestGame> _games = [];
    private GameServer? _server;
    private int _gamesLaunched;
    private bool _mayHavePushed;
    private bool _isDisposed;

    public TestServer()
    {
        Start();
        WebServices = WebServices.AllAt(Connection.Address);
    }

    public FakeTimeProvider Time { get; } = new(BareGame.StartTime);

    /// <summary>
    /// The clock by which the server ages its sessions. It starts at the real time, since the client judges the tokens by that, and
    /// stands still unless a test moves it: a session then lasts while the test needs it. Each call renews the session anyway.
    /// </summary>
    public FakeTimeProvider TokenTime { get; } = new(TimeProvider.System.GetUtcNow());

    public MemoryLog Log { get; } = new();

    public ServerConnection Connection { get; private set; } = null!;

    public WebServices WebServices { get; set; }

    public bool IsRunning => _server is not null;

    /// <summary>Seeds and reads the server. What that pushes to the games arrives with their next frame.</summary>
    public Backstage Backstage
    {
        get
        {
            _mayHavePushed = true;
            return (_server ?? throw new InvalidOperationException("The server is stopped.")).Backstage;
        }
    }

    public bool IsQuiet => !_games.Exists(game => game.Stage.HasPostedWork);

    private IEnumerable<LockstepSocket> OpenSockets => _devices.SelectMany(device => device.Network.OpenSockets);

    /// <param name="name">The display name of the device's guest account; without one, the account is not made until it signs in.</param>
    /// <param name="platform">Swaps any of the device's services.</param>
    public TestDevice AddDevice(string? name = null, Func<PlatformServices, PlatformServices>? platform = null)
    {
        var device = new TestDevice(this, platform);
        _devices.Add(device);
        if (name is not null)
        {
            Backstage.Rename(device.GuestId, name);
        }

        return device;
    }

    /// <summary>Starts the server again after <see cref="Stop"/>, on the same database.</summary>
    public void Start()
    {
        _server = RealTime.Wait(() => GameServer.StartAsync(new ServerOptions(_folder.Path) { Time = Time, TokenTime = TokenTime, Log = Log.Write }));
        Connection = _server.Connection;
    }

    /// <summary>Sockets break, and requests are refused.</summary>
    public void Stop()
    {
        if (_server is { } server)
        {
            _server = null;
            _mayHavePushed = true;
            _devices.ForEach(device => device.Network.HasFailed = true);
            RealTime.Wait(() => server.DisposeAsync().AsTask());
        }
    }

    public Task<GameServerSettings> FindGameServer() =>
        Task.FromResult(new GameServerSettings(Connection.Address, Connection.ServerKey, Connection.HttpKey));

    /// <summary>Each game gets chance of its own, and the same in every run of the test.</summary>
    public int NextSeed() => ++_gamesLaunched;

    public void Join(TestGame game) => _games.Add(game);

    public void Leave(TestGame game) => _games.Remove(game);

    public void RunFrame(TimeSpan elapsed)
    {
        Time.Advance(elapsed);
        foreach (var game in _games)
        {
            game.RunOwnFrame(elapsed);
        }

        foreach (var device in _devices)
        {
            _mayHavePushed |= device.Network.Carry();
        }

        if (_mayHavePushed)
        {
            _mayHavePushed = false;
            DeliverPushes();
        }
    }

    public void Dispose()
    {
        if (!_isDisposed)
        {
            _isDisposed = true;
            _devices.ForEach(device => device.Network.Dispose());
            Stop();
            _folder.Dispose();
        }
    }

    // The server learns of a closed socket in its own time, and only then tells the player's friends.
    private void DeliverPushes()
    {
        RealTime.WaitUntil(() =>
        {
            var agreed = OpenSockets.Count() == (_server?.Backstage.CountAllSockets() ?? 0);
            OpenSockets.ToList().ForEach(socket => socket.CatchUp());
            return agreed;
        });
    }
}
