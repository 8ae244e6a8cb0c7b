using System.Diagnostics;

namespace Tavrundle.Dev;

/// <summary>
/// <c>./dev bench</c>: measures the game against a bare window, on a virtual display. Both are first published as
/// native programs, as the game is for players, and each trial starts one of them afresh. Only the two-hour growth trial runs on
/// the test server inside this tool, as its figures are of the managed heap and the textures alone, and the server trial, which
/// talks to embedded servers of its own.
/// </summary>
internal static class Bench
{
    private static readonly string Root = FindRoot(AppContext.BaseDirectory);
    private static readonly string Published = Path.Combine(Root, "artifacts", "bench");

    private const int Rounds = 3;
    private const double FixedWaitMilliseconds = 2000;

    // The trials take turns, so that whatever else the machine is doing weighs on all of them alike.
    private static readonly Trial[] Round = [Trial.Play, Trial.Bare, Trial.Tour, Trial.ShortList, Trial.LongList];

    public static int Run()
    {
        if (!Publish())
        {
            return 1;
        }

        using var display = new VirtualDisplay();
        var figures = new Figures();
        foreach (var trial in Enumerable.Repeat(Round, Rounds).SelectMany(round => round).Append(Trial.Growth).Append(Trial.Server))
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
        if (trial is not (Trial.Growth or Trial.Server) && !Publish())
        {
            return 1;
        }

        using var display = new VirtualDisplay();
        var printed = RunInOwnProcess(trial, display);
        Console.Write(printed);
        return printed is null ? 1 : 0;
    }

    private static string? RunInOwnProcess(Trial trial, VirtualDisplay display)
    {
        using var folder = new TemporaryFolder();
        if (trial is not (Trial.Bare or Trial.Growth or Trial.Server))
        {
            SavedGame.Write(folder.Path, trial);
        }

        var command = trial switch
        {
            Trial.Bare => display.Command(Path.Combine(Published, "bare", "Tavrundle.Bench.Bare")),
            Trial.Growth or Trial.Server => display.Command("dotnet", typeof(Bench).Assembly.Location, "bench", $"{trial}", folder.Path),
            _ => display.Command(Path.Combine(Published, "game", "Tavrundle.Bench"), $"{trial}", folder.Path),
        };
        command.RedirectStandardOutput = true;

        // Sounds are synthesised and mixed as ever, but go nowhere.
        command.Environment["ALSOFT_DRIVERS"] = "null";
        command.ArgumentList.Add($"{Stopwatch.GetTimestamp()}");
        using var process = Process.Start(command)!;
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? printed : null;
    }

    // The native compiler skips what has not changed, so a second run starts at once.
    private static bool Publish()
    {
        foreach (var (project, folder) in new[] { ("Bare/Tavrundle.Bench.Bare.csproj", "bare"), ("Game/Tavrundle.Bench.csproj", "game") })
        {
            Console.Error.WriteLine($"Publishing {Path.GetFileNameWithoutExtension(project)}...");
            var path = Path.Combine(Root, "tools", "Tavrundle.Dev", "Bench", "Hosts", project);
            string[] arguments = ["publish", path, "--configuration", "release", "-p:PublishNative=true", "--verbosity", "quiet"];
            var command = new ProcessStartInfo("dotnet", [.. arguments, "--output", Path.Combine(Published, folder)])
            {
                RedirectStandardOutput = true,
            };
            using var publish = Process.Start(command)!;
            var printed = publish.StandardOutput.ReadToEnd();
            publish.WaitForExit();
            if (publish.ExitCode != 0)
            {
                Console.Error.WriteLine(printed);
                return false;
            }
        }

        return true;
    }

    private static string FindRoot(string folder) => File.Exists(Path.Combine(folder, "Tavrundle.slnx"))
        ? folder
        : FindRoot(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder)) ?? throw new DirectoryNotFoundException("No repository."));

    private static void Report(Figures figures)
    {
        // Some of the driver's threads and the thread pool's come one to a processor, and memory with them.
        Console.WriteLine($"""
            cores: {Environment.ProcessorCount}
            frame_ratio: {figures["play_median_ms"] / figures["bare_median_ms"]:0.00}
            hitch_ratio: {figures["tour_p99_ms"] / figures["bare_p99_ms"]:0.00}
            list_ratio: {figures["long_list_mean_ms"] / figures["short_list_mean_ms"]:0.00}
            launch_ratio: {figures["launch_ms"] / (figures["bare_first_frame_ms"] + FixedWaitMilliseconds):0.00}
            memory_ratio: {figures["tour_resident_mb"] / figures["bare_resident_mb"]:0.00}
            growth_ratio: {Held("two_hours") / Held("ten_minutes"):0.00}
            idle_alloc_bytes: {figures["idle_median_bytes"]:0}
            guess_ratio: {figures["moves_under_guesses_median_ms"] / figures["moves_at_rest_median_ms"]:0.00}
            {string.Join('\n', ServerTrial.Lines.Select(line => $"{line.Name}_ratio: {Grown(line.Name):0.00}"))}

            {string.Join('\n', figures.Lines)}
            """);

        double Held(string time) => figures[$"{time}_heap_mb"] + figures[$"{time}_textures_mb"];

        double Grown(string line) =>
            figures[$"{line}_at_{ServerTrial.ManyPlayers}_ms"] / figures[$"{line}_at_{ServerTrial.FewPlayers}_ms"];
    }
}
