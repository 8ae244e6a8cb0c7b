using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Tests.Support;

/// <summary>One player's machine: what outlasts a run of the game, and its link to the server. It runs one game at a time.</summary>
internal sealed class TestDevice : ICrashReporter
{
    private readonly Func<PlatformServices, PlatformServices>? _platform;

    public TestDevice(TestServer server, Func<PlatformServices, PlatformServices>? platform)
    {
        Server = server;
        Network = new TestNetwork(server);
        _platform = platform;
    }

    public TestServer Server { get; }

    public TestNetwork Network { get; }

    public MemorySettings Settings { get; } = new();

    public MemoryPasswordStore Passwords { get; } = new();

    public Action<Exception>? OnCrashReport { get; set; }

    /// <summary>The account that this device signs in to as a guest, made now if it does not exist yet.</summary>
    public string GuestId
    {
        get
        {
            if (Settings.GetString(NakamaController.DeviceIdKey) is "")
            {
                Settings.SetString(NakamaController.DeviceIdKey, Guid.NewGuid().ToString());
            }

            return Server.Backstage.PlayerOfDevice(Settings.GetString(NakamaController.DeviceIdKey));
        }
    }

    /// <summary>Changes what the server has stored for the guest; a game sees it at its next sign-in.</summary>
    public TestDevice Seed(Action<PlayerState> edit)
    {
        Server.Backstage.EditState(GuestId, edit);
        return this;
    }

    /// <summary>A game that has not run a frame yet.</summary>
    public TestGame Launch() => new(this, Server.NextSeed());

    /// <summary>A game on the play screen, with the sock monster's daily visit behind it.</summary>
    /// <param name="line">Sock keys from the first peg on; the other pegs are empty.</param>
    /// <param name="state">Sets anything else in the stored state.</param>
    public TestGame Playing(int level = 1, int[]? line = null, Action<PlayerState>? state = null) => Seed(stored =>
    {
        stored.Level = level;
        stored.LastSockMonsterTime = Server.Time.GetUtcNow().ToUnixTimeSeconds() / GameClock.SecondsPerDay * GameClock.SecondsPerDay;
        line?.CopyTo(stored.Line, 0);
        state?.Invoke(stored);
    }).Launch().Play();

    public PlatformServices Equip(MemoryLog log)
    {
        var services = TestPlatform.Create(log, Settings) with
        {
            Passwords = Passwords,
            Network = Network,
            Servers = Server,
            CrashReporter = this,
        };
        return _platform?.Invoke(services) ?? services;
    }

    public void Report(Exception error) => OnCrashReport?.Invoke(error);
}
