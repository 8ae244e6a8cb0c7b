using Tavrundle.Desktop.Rendering;
using Tavrundle.Desktop.Windowing;
using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Dev;

/// <summary>Two hours of auto-play on the manual clock, drawn by the window's own renderer once in each second of game time.</summary>
internal static class Growth
{
    // What is on screen changes from moment to moment, so each figure is the mean of the minute that ends at its time.
    private static readonly TimeSpan Sampled = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan BetweenSamples = TimeSpan.FromSeconds(3);

    public static void Measure()
    {
        Display.TryConnect();
        using var window = new GraphicsWindow();
        window.RunOneFrame();

        // With enough to buy energy and empty the bin, auto-play never stands still.
        using var game = TestGame.Playing(level: 6, state: state =>
        {
            (state.Developer, state.Coins, state.Cash, state.Bots) = (1, 1_000_000, 100_000, [new Bot { Enabled = 1 }]);
        });
        using var renderer = new StageRenderer(window.GraphicsDevice, game.Stage);
        game.Do(() => game.Stage.Application.CleanUpRequested.Register(renderer.Textures.CleanUp));
        game.Do(() => AutoPilot.Instance.Enabled = true);

        MeasureAt(TimeSpan.FromMinutes(10), "ten_minutes");
        MeasureAt(TimeSpan.FromHours(2), "two_hours");

        void MeasureAt(TimeSpan time, string name)
        {
            PlayUntil(time - Sampled);
            var samples = new List<(long Heap, long Textures)>();
            while (game.Stage.Time < time)
            {
                PlayUntil(game.Stage.Time + BetweenSamples);
                samples.Add((GC.GetTotalMemory(forceFullCollection: true), renderer.Textures.Bytes));
            }

            Figures.Print($"{name}_heap_mb", samples.Average(sample => sample.Heap) / Figures.BytesPerMegabyte);
            Figures.Print($"{name}_textures_mb", samples.Average(sample => sample.Textures) / Figures.BytesPerMegabyte);
            Figures.Print($"{name}_pairs", game.State.TotalPairs);
        }

        void PlayUntil(TimeSpan time)
        {
            while (game.Stage.Time < time)
            {
                game.FastForward(TimeSpan.FromSeconds(1));
                renderer.Draw(null, window.Size);
                window.GraphicsDevice.Present();
                ForgetRecordings(game);
            }
        }
    }

    // The test driver keeps these for its assertions; a real device keeps none of them in memory.
    private static void ForgetRecordings(TestGame game)
    {
        game.Log.Clear();
        game.Server.Log.Clear();
        game.Audio.Played.Clear();
        game.Network.Requests.Clear();
    }
}
