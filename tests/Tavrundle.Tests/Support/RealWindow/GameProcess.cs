using System.Diagnostics;

namespace Tavrundle.Tests.Support;

/// <summary>The real program in a process of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Only a hang takes this long, however busy the machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="display">Null for a machine that has none.</param>
    public GameProcess(VirtualDisplay? display, params string[] arguments)
        : this(display?.Command("dotnet", Line(arguments)) ?? new ProcessStartInfo("dotnet", Line(arguments)) { Environment = { ["DISPLAY"] = "" } })
    {
    }

    private GameProcess(ProcessStartInfo command)
    {
        command.Environment.Remove("WAYLAND_DISPLAY");
        command.Environment["ALSOFT_DRIVERS"] = "null";
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        _process = Process.Start(command)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    /// <summary>Whether any part of .NET has been loaded, as the native build must never need.</summary>
    public bool HasLoadedDotnet => File.ReadAllText($"/proc/{Id}/maps") is var maps
        && (maps.Contains("libcoreclr", StringComparison.Ordinal) || maps.Contains("libhostfxr", StringComparison.Ordinal));

    /// <summary>
    /// The published native build, started as on a player's machine without .NET: no variable of .NET's, and no folder on the path
    /// that holds a <c>dotnet</c>.
    /// </summary>
    public static GameProcess Native(VirtualDisplay display, string program, params string[] arguments)
    {
        var command = display.Command(program, arguments);
        foreach (var name in command.Environment.Keys.Where(name => name.StartsWith("DOTNET_", StringComparison.Ordinal)).ToList())
        {
            command.Environment.Remove(name);
        }

        var path = (command.Environment["PATH"] ?? "").Split(':');
        command.Environment["PATH"] = string.Join(':', path.Where(folder => !File.Exists(Path.Combine(folder, "dotnet"))));
        return new GameProcess(command);
    }

    public Task<string?> ReadLine() => _process.StandardOutput.ReadLineAsync().WaitAsync(Patience);

    /// <summary>Looks again and again until the condition holds. Fails if the program ends first.</summary>
    public async Task WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        using var timer = new PeriodicTimer(TimeSpan.FromMilliseconds(50));
        while (!condition())
        {
            if (_process.HasExited)
            {
                throw new InvalidOperationException($"The program ended before {what}: {await Ended()}");
            }

            if (waited.Elapsed > Patience)
            {
                throw new TimeoutException($"Waited in vain for {what}.");
            }

            await timer.WaitForNextTickAsync();
        }
    }

    public async Task<(int ExitCode, string Errors)> Ended()
    {
        await _process.WaitForExitAsync().WaitAsync(Patience);
        return (_process.ExitCode, await _errors);
    }

    /// <summary>Sends SIGTERM and waits for the end.</summary>
    public Task<(int ExitCode, string Errors)> Terminate()
    {
        _process.Terminate();
        return Ended();
    }

    private static string[] Line(string[] arguments) => [Path.Combine(AppContext.BaseDirectory, "Tavrundle.Desktop.dll"), .. arguments];

    /// <summary>Kills it without warning, if it is still running.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
