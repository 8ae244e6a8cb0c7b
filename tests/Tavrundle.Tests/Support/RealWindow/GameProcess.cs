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
    {
        string[] line = [Path.Combine(AppContext.BaseDirectory, "Tavrundle.Desktop.dll"), .. arguments];
        var command = display?.Command("dotnet", line) ?? new ProcessStartInfo("dotnet", line) { Environment = { ["DISPLAY"] = "" } };
        command.Environment.Remove("WAYLAND_DISPLAY");
        command.Environment["ALSOFT_DRIVERS"] = "null";
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        _process = Process.Start(command)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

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

    /// <summary>Kills it without warning, if it is still running.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
