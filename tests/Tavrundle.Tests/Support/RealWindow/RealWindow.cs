using SkiaSharp;

namespace Tavrundle.Tests.Support;

/// <summary>The real program's window on a virtual display, worked with xdotool. Points are pixels from the window's top left.</summary>
internal sealed class RealWindow : IDisposable
{
    private readonly VirtualDisplay _display;
    private string _id = "";

    private RealWindow(VirtualDisplay display, GameProcess program) => (_display, Program) = (display, program);

    public GameProcess Program { get; }

    /// <summary>On the display.</summary>
    public SKRectI Frame
    {
        get
        {
            var geometry = _display.Xdotool("getwindowgeometry", "--shell", _id).Split('\n')
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return SKRectI.Create(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    /// <summary>
    /// Starts the game and waits until it has drawn something. Until then a window shows whatever lies beneath it, so it must open where
    /// the display is bare: in the middle, unless another window has been moved away from there.
    /// </summary>
    public static Task<RealWindow> Open(VirtualDisplay display, string dataFolder, params string[] arguments) =>
        Open(display, new GameProcess(display, ["--data", dataFolder, .. arguments]));

    /// <summary>Starts the published native build, as on a machine without .NET, and waits until it has drawn something.</summary>
    public static Task<RealWindow> OpenNative(VirtualDisplay display, string program, string dataFolder) =>
        Open(display, GameProcess.Native(display, program, "--data", dataFolder));

    private static async Task<RealWindow> Open(VirtualDisplay display, GameProcess program)
    {
        var window = new RealWindow(display, program);
        try
        {
            await window.Program.WaitUntil(window.Find, "the window");
            await window.WaitUntil(shot => !IsColour(shot.GetPixel(shot.Width / 2, shot.Height / 2), SKColors.Black), "the first frame");
            return window;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    /// <summary>Ignores alpha, which a screen does not have.</summary>
    public static bool IsColour(SKColor pixel, SKColor colour) => pixel.WithAlpha(0) == colour.WithAlpha(0);

    /// <summary>Down and up again within one frame.</summary>
    public void Click(int x, int y) => _display.Xdotool("mousemove", "--window", _id, x, y, "click", 1);

    public void Resize(int width, int height) => _display.Xdotool("windowmove", _id, 0, 0, "windowsize", _id, width, height);

    /// <summary>Puts the window's top left at this point of the display.</summary>
    public void Move(int x, int y) => _display.Xdotool("windowmove", "--sync", _id, x, y);

    /// <summary>Whether the keys typed on the display go to this window.</summary>
    public bool HasKeyboard => _display.Xdotool("getwindowfocus") == _id;

    /// <summary>Hands the window the keyboard from outside the game, as a window manager would.</summary>
    public void TakeKeyboard() => _display.Xdotool("windowfocus", "--sync", _id);

    public SKBitmap Screenshot()
    {
        using var screen = _display.Screenshot();
        var window = new SKBitmap();
        screen.ExtractSubset(window, Frame);
        return window;
    }

    /// <summary>Takes screenshots until one shows what is expected.</summary>
    public Task WaitUntil(Func<SKBitmap, bool> shows, string what) => Program.WaitUntil(
        () =>
        {
            using var screenshot = Screenshot();
            return shows(screenshot);
        },
        what);

    public void Dispose() => Program.Dispose();

    private bool Find()
    {
        _id = _display.Xdotool("search", "--all", "--onlyvisible", "--pid", Program.Id, "--name", $"^{TavrundleGame.Title}$");
        return _id.Length > 0;
    }
}
