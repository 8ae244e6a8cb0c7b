using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Tavrundle.Tests.Support;

/// <summary>An Xvfb server of one's own, with no window manager.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder _frameBuffer = new();
    private readonly Process _server;

    public VirtualDisplay(int width = 1280, int height = 1100)
    {
        // With -displayfd the server picks a free number and prints it once it is ready.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-noreset", "-fbdir", _frameBuffer.Path];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>How to start a program on this display.</summary>
    public ProcessStartInfo Command(string program, params IEnumerable<string> arguments) =>
        new(program, arguments) { Environment = { ["DISPLAY"] = Name, ["SDL_VIDEODRIVER"] = "x11" } };

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        var command = Command("xdotool", arguments.Select(argument => $"{argument}"));
        command.RedirectStandardOutput = true;
        using var xdotool = Process.Start(command)!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Types on the display's keyboard, into whichever window holds it.</summary>
    public void Type(string text) => Xdotool("type", text);

    /// <summary>The whole screen as it is now. The server keeps it in a file: an XWD header, a palette, then the pixels.</summary>
    public SKBitmap Screenshot()
    {
        const int HeaderBytes = 0, Width = 4, Height = 5, BytesPerRow = 12, PaletteEntries = 19, BytesPerPaletteEntry = 12;
        var dump = File.ReadAllBytes(Path.Combine(_frameBuffer.Path, "Xvfb_screen0"));
        var pixels = dump.AsSpan(Field(HeaderBytes) + (Field(PaletteEntries) * BytesPerPaletteEntry));
        var format = new SKImageInfo(Field(Width), Field(Height), SKColorType.Bgra8888, SKAlphaType.Opaque);
        var screen = new SKBitmap(format, Field(BytesPerRow));
        pixels[..screen.ByteCount].CopyTo(screen.GetPixelSpan());
        return screen;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
        _frameBuffer.Dispose();
    }
}
