/*
 * Collects labelled sprites and lays them out row by row under a title when saved. Add only
 * remembers a cell and returns the sheet, so calls can be chained; nothing is painted until Save,
 * which sizes the bitmap from the number of cells. Draw and Write then fit each picture and label
 * to its place.
 */
using SkiaSharp;

namespace Tavrundle.Dev;

/// <summary>A grid of labelled pictures, saved as one PNG. A picture too large for its cell is shrunk to fit.</summary>
internal sealed class ContactSheet(string title, int columns, int cellWidth, int cellHeight)
{
    private const int Gap = 10;
    private const int TitleHeight = 40;
    private const int LabelHeight = 20;

    private static readonly SKColor Ink = new(0xFF3B2A4D);

    private readonly List<(string Label, Sprite Sprite)> _cells = [];

    public SKColor Background { get; init; } = new(0xFFBFE3FA);

    /// <summary>The size at which pictures that fit are drawn.</summary>
    public float Scale { get; init; } = 1;

    public ContactSheet Add(string label, Sprite sprite)
    {
        _cells.Add((label, sprite));
        return this;
    }

    public void Save(string path)
    {
        var (pitchX, pitchY) = (cellWidth + Gap, cellHeight + LabelHeight + Gap);
        // Rounds up, so a part-filled row still gets its space: 13 cells in 6 columns give (13 +
        // 5) / 6 = 3 rows.
        var rows = (_cells.Count + columns - 1) / columns;
        using var bitmap = new SKBitmap(Gap + columns * pitchX, TitleHeight + rows * pitchY);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Background);
        Write(canvas, title, new SKPoint(bitmap.Width / 2f, 27), size: 22, bitmap.Width);

        foreach (var (index, (label, sprite)) in _cells.Index())
        {
            var cell = SKRect.Create(Gap + index % columns * pitchX, TitleHeight + index / columns * pitchY, cellWidth, cellHeight);
            Draw(canvas, sprite, cell);
            Write(canvas, label, new SKPoint(cell.MidX, cell.Bottom + 15), size: 13, pitchX - 4);
        }

        Png.Save(bitmap, path);
    }

    private void Draw(SKCanvas canvas, Sprite sprite, SKRect cell)
    {
        // Scale is an upper limit. At a Scale of 1, a 640 by 940 picture in a 320 by 470 cell is
        // drawn at 0.5, while a smaller one keeps its size.
        var scale = Math.Min(Scale, Math.Min(cell.Width / sprite.PixelWidth, cell.Height / sprite.PixelHeight));
        // Undoes the moves, scaling and clip on leaving the method, so the next label and cell are
        // placed in sheet coordinates.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(cell.MidX, cell.MidY);
        canvas.Scale(scale);
        // Canvas transforms act on the picture last to first: its centre goes to the origin, is
        // scaled there, then moves to the cell's centre.
        canvas.Translate(-sprite.PixelWidth / 2f, -sprite.PixelHeight / 2f);
        canvas.ClipRect(SKRect.Create(sprite.PixelWidth, sprite.PixelHeight));
        sprite.Paint(canvas);
    }

    private static void Write(SKCanvas canvas, string text, SKPoint centre, float size, float maxWidth)
    {
        using var font = new SKFont(SKTypeface.Default, size) { Subpixel = true, LinearMetrics = true };
        using var paint = new SKPaint { Color = Ink, IsAntialias = true };
        // Text that is too wide is squeezed sideways rather than cut off; text that fits keeps its
        // normal width.
        font.ScaleX = Math.Min(1, maxWidth / font.MeasureText(text));
        canvas.DrawText(text, centre, SKTextAlign.Center, font, paint);
    }
}
