using System.Net.Sockets;
using System.Net.WebSockets;
using Nakama;
using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Tests.Support;

/// <summary>
/// The real game without a window, on the manual clock, against an embedded server. Whatever a frame sends is answered before the next
/// frame, so a test runs the same way every time and never waits or awaits. A frame that logs an unexpected error fails the test.
/// </summary>
/// <example><code>
/// using var game = TestGame.Playing(level: 2, line: [7, 7, 3, 4, 5]);
/// game.TapPegs(0, 1);
/// game.RunUntil(() => game.StateOnServer.Coins == 10);
///
/// var bob = game.Server.AddDevice("Bob").Playing(level: 6);
/// game.Network.Fail("MakePair", Fault.ServerError);
/// var later = game.Restart().Play();
/// </code></example>
internal sealed partial class TestGame : BareGame, IDisposable
{
    private const int LogLinesInFailure = 40;

    private readonly List<Func<Exception, bool>> _expectedErrors = [];

    public TestGame(TestDevice device, int seed) : base(device.Server.Time, seed, device.Equip)
    {
        Device = device;
        // A flow that a change of account has ended is taken quietly by the game's log; had it been reported, the crash reporter says so.
        Stage.OnError = error => Report(error is AccountLeftException ? null : error);
        device.OnCrashReport = Report;
        Server.Join(this);
        Do(() => TavrundleGame.Start(Context));
    }

    public TestDevice Device { get; }

    public TestServer Server => Device.Server;

    public TestNetwork Network => Device.Network;

    /// <summary>Every error that the game has logged; <see cref="TestStage.Errors"/> has only those that were not expected.</summary>
    public List<Exception> LoggedErrors { get; } = [];

    /// <summary>The game's own state. A sign-in replaces it.</summary>
    public GameState State => Do(() => GameStateModel.Instance.GameState);

    /// <summary>Of the account whose state the game holds, or else of the device's guest.</summary>
    public string PlayerId => Do(() => GameStateModel.Instance.IsGameStateAvailable()) ? State.PlayerId : Device.GuestId;

    /// <summary>A copy of what the server has stored for <see cref="PlayerId"/>.</summary>
    public PlayerState StateOnServer => Server.Backstage.ReadState(PlayerId);

    public int SocketsOnServer => Server.Backstage.CountSockets(PlayerId);

    /// <summary>A game on a server of its own that has not run a frame yet.</summary>
    public static TestGame Launched(Func<PlatformServices, PlatformServices>? platform = null) =>
        new TestServer().AddDevice(platform: platform).Launch();

    /// <summary>A game on a server of its own, on the play screen.</summary>
    /// <inheritdoc cref="TestDevice.Playing"/>
    public static TestGame Playing(int level = 1, int[]? line = null, Action<PlayerState>? state = null) =>
        new TestServer().AddDevice().Playing(level, line, state);

    /// <summary>Runs through loading and the sign-in until the splash offers "Play!".</summary>
    public TestGame WaitForSplash()
    {
        WaitFor("Play!");
        RunUntilQuiet();
        return this;
    }

    /// <summary>Taps "Play!" on every splash until the play screen shows.</summary>
    public TestGame Play()
    {
        WaitForSplash();
        for (var taps = 0; DisplayStateController.Instance.CurrentViewType != DisplayStateTypes.Type.Game; taps++)
        {
            Require(taps < 5, "\"Play!\" does not lead to the play screen.");
            TapText("Play!");
        }

        RunUntilQuiet();
        return this;
    }

    /// <summary>Closes the window as a player would, and lets the game finish.</summary>
    public void Quit()
    {
        Stage.Application.Quit();
        RunUntil(() => Stage.Application.HasQuit);
        Server.Leave(this);
    }

    /// <summary>Quits, and launches the game again on the same device. The new game has not run a frame yet.</summary>
    public TestGame Restart()
    {
        Quit();
        return Device.Launch();
    }

    /// <summary>Lets errors of this kind pass. Those that an injected fault causes pass without being asked for.</summary>
    public void ExpectErrors<TException>(string containing = "") where TException : Exception =>
        _expectedErrors.Add(error => error is TException && error.Message.Contains(containing, StringComparison.Ordinal));

    public void ExpectErrors(Func<Exception, bool> isExpected) => _expectedErrors.Add(isExpected);

    /// <summary>Runs one frame of every game on the server, and then their traffic.</summary>
    public override void RunFrame(TimeSpan elapsed)
    {
        Server.RunFrame(elapsed);
        Stage.MakeCurrent();
    }

    /// <summary>Ends the server and every game on it.</summary>
    public void Dispose() => Server.Dispose();

    /// <summary>This game's share of <see cref="TestServer.RunFrame"/>.</summary>
    public void RunOwnFrame(TimeSpan elapsed)
    {
        Stage.RunFrame(elapsed);
        if (Errors.Count > 0)
        {
            throw Failure($"The game logged an error that the test does not expect: {Errors[0]}");
        }
    }

    /// <summary>Fails with what is on screen and the end of the log.</summary>
    public void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw Failure(complaint);
        }
    }

    private static bool ComesOfNetworkFault(Exception error) =>
        error is HttpRequestException or ApiResponseException or SocketException or WebSocketException or OperationCanceledException
            or FormatException;

    private void Report(Exception? error)
    {
        if (error is not null && !LoggedErrors.Contains(error))
        {
            LoggedErrors.Add(error);
            if (!(Network.HasFailed && ComesOfNetworkFault(error)) && !_expectedErrors.Exists(expects => expects(error)))
            {
                Errors.Add(error);
            }
        }
    }

    private InvalidOperationException Failure(string complaint)
    {
        var lastLines = Log.Lines.TakeLast(LogLinesInFailure).Select(line => string.Concat(line.Take(200)));
        return new($"{complaint}\nOn screen: {string.Join(" | ", Texts)}\nThe log ends:\n{string.Join('\n', lastLines)}");
    }
}
