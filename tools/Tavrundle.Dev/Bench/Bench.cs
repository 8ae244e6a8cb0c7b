using System.Diagnostics;

namespace Tavrundle.Dev;

/// <summary><c>./dev bench</c>: measures the game against a <see cref="BareWindow"/>, on a virtual display.</summary>
internal static class Bench
{
    private const int Rounds = 3;
    private const double FixedWaitMilliseconds = 2000;

    // The trials take turns, so that whatever else the machine is doing weighs on all of them alike.
    private static readonly Trial[] Round = [Trial.Play, Trial.Bare, Trial.Tour, Trial.ShortList, Trial.LongList];

    public static int Run()
    {
        using var display = new VirtualDisplay();
        var figures = new Figures();
        foreach (var trial in Enumerable.Repeat(Round, Rounds).SelectMany(round => round).Append(Trial.Growth))
        {
            if (RunInOwnProcess(trial, display) is not { } printed)
            {
                Console.Error.WriteLine($"The trial '{trial}' failed.");
                return 1;
            }

            figures.Read(printed);
        }

        Report(figures);
        return 0;
    }

    /// <summary><c>./dev bench TRIAL</c>: one trial's own figures, for working on them.</summary>
    public static int RunOnly(Trial trial)
    {
        using var display = new VirtualDisplay();
        var printed = RunInOwnProcess(trial, display);
        Console.Write(printed);
        return printed is null ? 1 : 0;
    }

    private static string? RunInOwnProcess(Trial trial, VirtualDisplay display)
    {
        using var folder = new TemporaryFolder();
        if (trial is not (Trial.Bare or Trial.Growth))
        {
            SavedGame.Write(folder.Path, trial);
        }

        var command = display.Command("dotnet", typeof(Bench).Assembly.Location, "bench", $"{trial}", folder.Path);
        command.RedirectStandardOutput = true;

        // Sounds are synthesised and mixed as ever, but go nowhere.
        command.Environment["ALSOFT_DRIVERS"] = "null";
        command.ArgumentList.Add($"{Stopwatch.GetTimestamp()}");
        using var process = Process.Start(command)!;
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? printed : null;
    }

    private static void Report(Figures figures)
    {
        Console.WriteLine($"""
            frame_ratio: {figures["play_median_ms"] / figures["bare_median_ms"]:0.00}
            hitch_ratio: {figures["tour_p99_ms"] / figures["bare_p99_ms"]:0.00}
            list_ratio: {figures["long_list_mean_ms"] / figures["short_list_mean_ms"]:0.00}
            launch_ratio: {figures["launch_ms"] / (figures["bare_first_frame_ms"] + FixedWaitMilliseconds):0.00}
            memory_ratio: {figures["tour_resident_mb"] / figures["bare_resident_mb"]:0.00}
            growth_ratio: {Held("two_hours") / Held("ten_minutes"):0.00}
            idle_alloc_bytes: {figures["idle_median_bytes"]:0}

            {string.Join('\n', figures.Lines)}
            """);

        double Held(string time) => figures[$"{time}_heap_mb"] + figures[$"{time}_textures_mb"];
    }
}
