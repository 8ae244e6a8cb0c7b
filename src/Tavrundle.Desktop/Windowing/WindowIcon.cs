using SkiaSharp;

namespace Tavrundle.Desktop.Windowing;

/// <summary>The picture in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Side = 128;
    private const uint SdlRgba = 0x16762004;

    /// <summary>Paints it in the background and puts it up in a later frame.</summary>
    public static async Task Show(nint window, Sprite icon)
    {
        using var painted = await Task.Run(() => icon.Rasterise(Side, Side));
        using var straightAlpha = new SKBitmap(painted.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = painted.PeekPixels();
        pixels.ReadPixels(straightAlpha.Info, straightAlpha.GetPixels(), straightAlpha.RowBytes);

        var surface = Sdl.CreateSurface(straightAlpha.GetPixels(), Side, Side, depth: 32, straightAlpha.RowBytes, SdlRgba);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
