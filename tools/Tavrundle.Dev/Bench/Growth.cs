using Tavrundle.Desktop.Rendering;
using Tavrundle.Desktop.Windowing;
using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Dev;

/// <summary>
/// Two hours of auto-play on the manual clock. Once in each second of game time the renderer's own cache paints and uploads all that is
/// on screen; only the drawing, which holds no memory, is left out.
/// </summary>
internal static class Growth
{
    // What is on screen changes from moment to moment, so the textures are averaged over the minutes before each figure.
    private static readonly TimeSpan Sampled = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan BetweenSamples = TimeSpan.FromSeconds(7);

    // The server's client library holds each message that it sends until a time-out has run out on the real clock. Play at this speed
    // piles up thousands where real play has a handful, so they are given time to go.
    private const int SendTimeoutSeconds = 10;

    public static int Measure()
    {
        Display.TryConnect();
        using var window = new GraphicsWindow();
        window.RunOneFrame();

        var device = new TestServer().AddDevice();
        device.Network.SendTimeoutSeconds = SendTimeoutSeconds;

        // With enough to buy energy and empty the bin, auto-play never stands still.
        using var game = device.Playing(level: 6, state: state =>
        {
            (state.Developer, state.Coins, state.Cash, state.Bots) = (1, 1_000_000, 100_000, [new Bot { Enabled = 1 }]);
        });
        // The cache's rasters give their places in the atlas back when it goes, so the atlas goes after it.
        using var atlas = new Atlas(window.GraphicsDevice);
        using var textures = new TextureCache(game.Stage);
        var plan = new FramePlan(game.Stage, textures);
        game.Do(() => game.Stage.Application.CleanUpRequested.Register(textures.CleanUp));
        game.Do(() => AutoPilot.Instance.Enabled = true);

        MeasureAt(TimeSpan.FromMinutes(10), "ten_minutes");
        MeasureAt(TimeSpan.FromHours(2), "two_hours");
        return 0;

        void MeasureAt(TimeSpan time, string name)
        {
            PlayUntil(time - Sampled);
            var samples = new List<long>();
            while (game.Stage.Time < time)
            {
                PlayUntil(game.Stage.Time + BetweenSamples);
                samples.Add(textures.Bytes);
            }

            Thread.Sleep(TimeSpan.FromSeconds(SendTimeoutSeconds + 1));
            Figures.Print($"{name}_heap_mb", GC.GetTotalMemory(forceFullCollection: true) / Figures.BytesPerMegabyte);
            Figures.Print($"{name}_textures_mb", samples.Average() / Figures.BytesPerMegabyte);
            Figures.Print($"{name}_pairs", game.State.TotalPairs);
        }

        void PlayUntil(TimeSpan time)
        {
            while (game.Stage.Time < time)
            {
                game.FastForward(TimeSpan.FromSeconds(1));
                foreach (var item in plan.Make(Letterbox.Fit(game.Stage.Camera, window.Size)))
                {
                    item.Raster?.Upload(atlas, game.Stage);
                }

                textures.Sweep();

                // MonoGame deletes disposed textures only here.
                window.GraphicsDevice.Present();
                CloseAchievements(game);
                ForgetRecordings(game);
            }
        }
    }

    // An achievement opens its page, and auto-play carries on behind it. Both figures must be of the same screen.
    private static void CloseAchievements(TestGame game) => game.Do(() =>
    {
        foreach (var page in game.Stage.Root.FindAll<AchievementsListPanel>().Where(page => page.IsOpen).ToList())
        {
            page.Hide();
        }
    });

    // The test driver keeps these for its assertions; a real device keeps none of them in memory.
    private static void ForgetRecordings(TestGame game)
    {
        game.Log.Clear();
        game.Server.Log.Clear();
        game.Audio.Played.Clear();
        game.Network.Requests.Clear();
    }
}
