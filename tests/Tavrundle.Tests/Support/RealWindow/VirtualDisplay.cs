using System.Diagnostics;

namespace Tavrundle.Tests.Support;

/// <summary>An Xvfb server of one's own, with no window manager.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay(int width = 1280, int height = 1100)
    {
        // With -displayfd the server picks a free number and prints it once it is ready.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>How to start a program on this display.</summary>
    public ProcessStartInfo Command(string program, params IEnumerable<string> arguments) =>
        new(program, arguments) { Environment = { ["DISPLAY"] = Name, ["SDL_VIDEODRIVER"] = "x11" } };

    public void Dispose()
    {
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
    }
}
