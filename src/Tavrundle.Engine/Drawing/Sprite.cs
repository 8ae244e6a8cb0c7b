using SkiaSharp;

namespace Tavrundle.Engine.Drawing;

/// <summary>
/// A vector picture with its pivot in the centre. Its size is known at once; it is painted only when a renderer first needs it,
/// at whatever resolution the window calls for.
/// </summary>
/// <param name="paint">Draws the picture into the rectangle from (0, 0) to (width, height), y down. May run on any thread.</param>
public sealed class Sprite(string name, int pixelWidth, int pixelHeight, Action<SKCanvas> paint)
{
    public const float PixelsPerUnit = 100;

    public string Name { get; } = name;

    public int PixelWidth { get; } = pixelWidth;

    public int PixelHeight { get; } = pixelHeight;

    /// <summary>In world units, at scale 1.</summary>
    public Vector2 Size => new Vector2(PixelWidth, PixelHeight) / PixelsPerUnit;

    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>Paints the picture, stretched to the given size, into a new premultiplied RGBA bitmap.</summary>
    public SKBitmap Rasterise(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale((float)width / PixelWidth, (float)height / PixelHeight);
        paint(canvas);
        return bitmap;
    }

    public override string ToString() => Name;
}
