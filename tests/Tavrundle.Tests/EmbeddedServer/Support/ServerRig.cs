using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Nakama;
using Tavrundle.EmbeddedServer;

namespace Tavrundle.Tests.EmbeddedServer;

/// <summary>A server of its own on a temporary folder and a manual clock, with players who talk to it as the game does.</summary>
internal sealed class ServerRig : IAsyncDisposable
{
    /// <summary>How long a test waits for something that should happen at once before it gives up instead of hanging.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly DateTimeOffset Wednesday = new(2025, 3, 5, 12, 0, 0, TimeSpan.Zero);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tavrundle-server-");
    private readonly List<WirePlayer> _players = [];
    private readonly HttpRequestAdapter _adapter;
    private GameServer? _server;

    /// <summary>A rig whose server has not started yet.</summary>
    public ServerRig()
    {
        Http = new(new WatchedHandler(request => BeforeRequest(request)));
        _adapter = new HttpRequestAdapter(Http);
    }

    public FakeTimeProvider Clock { get; } = new(Wednesday);

    public FakeTimeProvider TokenClock { get; } = new(TimeProvider.System.GetUtcNow());

    public ConcurrentQueue<string> Log { get; } = new();

    /// <summary>Every client of the rig sends through this, the game-server client included.</summary>
    public HttpClient Http { get; }

    /// <summary>Sees each HTTP request of the rig's clients as it leaves.</summary>
    public Action<HttpRequestMessage> BeforeRequest { get; set; } = _ => { };

    /// <summary>Runs while an e-mail sign-in is between its turns.</summary>
    public Func<Task> AfterPasswordWork { get; set; } = () => Task.CompletedTask;

    /// <summary>Sees each statement that the server runs, with its parameters, inside its turn and just before it runs.</summary>
    public Action<SqliteCommand> BeforeStatement { get; set; } = _ => { };

    public ServerOptions Options => new(_folder.FullName)
    {
        Time = Clock,
        TokenTime = TokenClock,
        Log = Log.Enqueue,
        AfterPasswordWork = () => AfterPasswordWork(),
        BeforeStatement = command => BeforeStatement(command),
    };

    public long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    public ServerConnection Connection => _server!.Connection;

    public Backstage Backstage => _server!.Backstage;

    public Client Client => ClientOf(Connection);

    public static async Task<ServerRig> Start(string? config = null)
    {
        var rig = new ServerRig();
        await rig.Restart();
        if (config is not null)
        {
            rig.Backstage.SetConfig(config);
        }

        return rig;
    }

    public static string DeviceOf(string name) => $"the-device-of-{name}";

    /// <summary>Tokens last a minute, so a client that refreshes itself renews its session before nearly every call.</summary>
    public Client ClientOf(ServerConnection connection, bool autoRefresh = true) =>
        new("http", ServerConnection.Host, connection.Port, connection.ServerKey, _adapter, autoRefresh) { GlobalRetryConfiguration = null };

    public string PathOf(string file) => Path.Combine(_folder.FullName, file);

    public Uri Url(string pathAndQuery) => new(Connection.Address, pathAndQuery);

    public string[] ReadOutbox() =>
        Directory.Exists(Backstage.OutboxFolder) ? [.. Directory.GetFiles(Backstage.OutboxFolder).Select(File.ReadAllText)] : [];

    /// <summary>Signs in by device under that display name, with an open socket.</summary>
    public async Task<WirePlayer> Player(string name)
    {
        var player = await Connect(await Client.AuthenticateDeviceAsync(DeviceOf(name)));
        await player.Call("GetAccountDetailsForPlayer", new { displayName = name });
        return player;
    }

    public async Task<WirePlayer> Connect(ISession session)
    {
        var player = new WirePlayer(Client, session);
        _players.Add(player);
        await player.Socket.ConnectAsync(session, appearOnline: true);
        return player;
    }

    /// <summary>An open team whose owner is the first of the players.</summary>
    public async Task<(string TeamId, WirePlayer[] Players)> Team(string tag, params string[] names)
    {
        var owner = await Player(names[0]);
        var teamId = await owner.MakeTeam(tag);
        List<WirePlayer> players = [owner];
        foreach (var name in names[1..])
        {
            players.Add(await Player(name));
            await players[^1].Join(teamId);
        }

        return (teamId, [.. players]);
    }

    public async Task Stop()
    {
        await (_server?.DisposeAsync() ?? ValueTask.CompletedTask);
        _server = null;
    }

    public async Task Restart()
    {
        await Stop();
        _server = await GameServer.StartAsync(Options);
    }

    public async ValueTask DisposeAsync()
    {
        await Task.WhenAll(_players.Select(player => player.Socket.CloseAsync()));
        await Stop();
        Http.Dispose();
        _folder.Delete(recursive: true);
        Assert.DoesNotContain(Log, line => line.StartsWith("The game server failed", StringComparison.Ordinal));
    }
}
