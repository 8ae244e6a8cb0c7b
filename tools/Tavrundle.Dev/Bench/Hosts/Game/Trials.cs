/*
 * Drives the real game window through one scripted trial and prints its timings and allocations.
 * Run attaches a frame meter and a scripted player to the window, then waits for the script and
 * turns errors gathered from the stage into a failure. MeasureGame waits for the play button,
 * prints the launch time and hands over to the measure for the trial. The measures here share the
 * player's one meter, so they clear its frames before each stretch they report.
 */
using Tavrundle.Desktop.Device;
using Tavrundle.Desktop.Launch;

namespace Tavrundle.Dev;

/// <summary>
/// Runs one of the game's <see cref="Trial"/>s in this process and prints its figures. The game starts through its own launcher. The
/// benchmark publishes this as the game is published, and starts it afresh for each trial.
/// </summary>
internal static class Trials
{
    public const string PlayButton = "SplashScenePlayButton";

    public static int Run(Trial trial, string folder, long startedAt)
    {
        var script = Task.CompletedTask;
        var errors = new List<Exception>();
        var options = new LaunchOptions(new DataFolder(folder), TrialFolder.Profile, Server: null, Developer: false, Link: null);
        GameLauncher.Play(options, window =>
        {
            var meter = new FrameMeter(window.Graphics, startedAt);
            window.AfterFrame = meter.EndFrame;
            window.Stage.OnError += errors.Add;
            script = FrameMeter.Finishing(MeasureGame(trial, new ScriptedPlayer(window, meter)), window.Stage.Application.Quit);
        });
        // GetResult rethrows the script's own exception unwrapped, so a failed script is reported
        // ahead of any errors the stage collected.
        script.GetAwaiter().GetResult();
        if (errors.Count > 0)
        {
            throw new AggregateException("The game reported errors.", errors);
        }

        return 0;
    }

    private static async Task MeasureGame(Trial trial, ScriptedPlayer player)
    {
        await player.WaitFor(PlayButton);
        Figures.Print("launch_ms", player.Meter.SinceProcessStart.TotalMilliseconds);
        await (trial switch
        {
            Trial.Play => MeasurePlay(player),
            Trial.Tour => Tour.Measure(player),
            _ => MeasureList(player, trial == Trial.LongList ? "long_list" : "short_list"),
        });
    }

    private static async Task MeasurePlay(ScriptedPlayer player)
    {
        var meter = player.Meter;
        await player.Play();
        await meter.Run(seconds: 1);
        // Frames from the first second on the play screen are dropped, so the idle figures cover
        // only the second one.
        meter.Frames.Clear();
        await meter.Run(seconds: 1);
        double[] allocated = [.. meter.Frames.Select(frame => (double)frame.AllocatedBytes)];
        Figures.Print("idle_median_bytes", Figures.Percentile(allocated, 50));
        Figures.Print("idle_mean_bytes", allocated.Average());

        var state = GameStateModel.Instance.GameState;
        var pairsBefore = state.TotalPairs;
        AutoPilot.Instance.Enabled = true;
        meter.Frames.Clear();
        await meter.Run(seconds: 8);
        Figures.PrintFrameTimes("play", meter.Frames);
        // Frame times mean nothing as a figure for play unless pairs were being made, so such a
        // run fails even though its times are already printed.
        if (state.TotalPairs == pairsBefore || !ScriptedPlayer.IsPlaying)
        {
            throw new InvalidOperationException("Auto-play made no pair, or left the play screen.");
        }
    }

    // The friends page has the heaviest rows. The long list meets new rows all the way; the short one turns round at its ends.
    private static async Task MeasureList(ScriptedPlayer player, string name)
    {
        const float NotchesPerSecond = 12;
        await player.Play();
        await player.Tap(Tour.FriendsButton);
        var list = GameSceneController.Instance.FriendsList!.ListView!;
        var (direction, rowsSeen) = (1, new HashSet<int>());
        player.Meter.Frames.Clear();
        await player.Meter.Run(seconds: 4, () =>
        {
            // The set keeps each first visible row once, so rows met again after a turn do not
            // raise the count.
            rowsSeen.Add(list.FirstItemVisible());
            // At the end the list turns back, at row 0 it turns forward, and in between it keeps
            // its direction. The end is tested first. Scaling by the frame's duration keeps the
            // speed even: a frame of 1/60 s scrolls 12 / 60 = 0.2 notches.
            direction = list.AtEnd ? -1 : list.FirstItemVisible() == 0 ? 1 : direction;
            player.Scroll(direction * NotchesPerSecond * player.Stage.DeltaTime);
        });
        Figures.PrintFrameTimes(name, player.Meter.Frames);
        Figures.Print($"{name}_rows_passed", rowsSeen.Count);
    }
}
