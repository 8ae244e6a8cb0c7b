using System.Runtime.InteropServices;

namespace Tavrundle.Desktop.Windowing;

/// <summary>The monitor that the window opens on.</summary>
internal static class Display
{
    private const int TallestWindow = 960;
    private const int ShortestWindow = 320;
    private const int RoomForTitleBar = 48;

    public static PixelSize SmallestWindow => Portrait(ShortestWindow);

    /// <summary>Whether there is a display. Call it before making a window.</summary>
    public static bool TryConnect()
    {
        // The click that brings the window to the front counts as a click, and the launcher looks after Ctrl+C itself.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        // While the game is open the screen does not go dark; SDL holds the screensaver off unless told otherwise.
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "0");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Merely looking for Wayland prints an error.
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        }

        // Without a display SDL falls back on drivers that show nothing.
        return Sdl.InitSubSystem(Sdl.Video) == 0
            && Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is not ("offscreen" or "dummy" or "evdev");
    }

    public static unsafe PixelSize OpeningSize()
    {
        Xna.Rectangle usable;
        var room = Sdl.GetDisplayUsableBounds(0, &usable) == 0 ? usable.Height - RoomForTitleBar : TallestWindow;
        return Portrait(Math.Clamp(room, ShortestWindow, TallestWindow));
    }

    private static PixelSize Portrait(int height) => new(height / 16 * 9, height / 16 * 16);
}
