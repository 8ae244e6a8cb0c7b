using Microsoft.Xna.Framework.Graphics;
using Tavrundle.Engine.Timing;

namespace Tavrundle.Desktop.Launch;

/// <summary>Puts the game, its device and its window together, and runs them until the player quits.</summary>
internal static class GameLauncher
{
    public static void Play(LaunchOptions options) => Play(options, prepare: null);

    /// <param name="prepare">Gets the window just before it runs.</param>
    public static void Play(LaunchOptions options, Action<StageWindow>? prepare)
    {
        Memory.LimitNativeMemory();
        using var signals = new QuitSignals();
        _ = Task.Run(WarmUp.Painting);
        using var log = options.Data.OpenLog(options.Profile);
        var settings = SettingsFile.Read(options.Data.SettingsFile);
        var remote = RemoteServers.From(options, settings, Environment.GetEnvironmentVariable);
        if (!Display.TryConnect())
        {
            throw new LaunchException("There is no display to open the window on.");
        }

        using var server = remote is null ? new ServerLauncher(options.Data, line => log.Write($"Server: {line}")) : null;
        var connecting = server?.Connect(options.Developer);
        using var network = new SystemNetwork();
        IServerDirectory servers = connecting is null ? remote! : new EmbeddedServers(connecting);
        var platform = DesktopPlatform.Create(options, settings, log, network, servers);

        var stage = new Stage { Audio = Speakers.Open(log) };
        using var quitOnSignal = signals.Received.Register(stage.Application.Quit);
        using (stage.Enter())
        {
            TavrundleGame.Start(new GameContext(stage, platform, TimeProvider.System, Random.Shared.Next()));
            PrepareMusic(stage.Audio).Forget();
        }

        // The loading screen pauses before it signs in, which is time enough for this.
        connecting?.ContinueWith(_ => server!.WarmUp(), TaskContinuationOptions.OnlyOnRanToCompletion);

        // The window does not wait for the server; if that cannot start, the window closes again and the reason is printed.
        connecting?.ContinueWith(_ => stage.Application.Quit(), TaskContinuationOptions.OnlyOnFaulted);
        Show(stage, log, prepare);
        if (connecting is { IsFaulted: true })
        {
            connecting.GetAwaiter().GetResult();
        }
    }

    // The tune takes about a second to get ready, and it starts as soon as the player's state arrives.
    private static async Task PrepareMusic(IAudioOutput audio)
    {
        if (audio is Speakers speakers)
        {
            await speakers.PrepareMusic(TavrundleGame.Music);

            // Getting it ready mixes the whole tune once, which leaves about 20 MB of buffers that only a full collection returns. The
            // game's own clean-ups would return them too, but those begin only on the play screen.
            Memory.Release();
        }
    }

    private static void Show(Stage stage, IGameLog log, Action<StageWindow>? prepare)
    {
        try
        {
            using var window = new StageWindow(stage) { Icon = TavrundleGame.Icon, HeavyPictures = TavrundleGame.HeavyPictures };
            prepare?.Invoke(window);
            window.Run();
        }
        catch (Exception error)
        {
            log.Write(error.ToString());
            throw new LaunchException(error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException
                ? "Cannot open the window: this display has no working OpenGL driver."
                : $"The window failed: {error.Message} The details are in game.log.");
        }
    }
}
