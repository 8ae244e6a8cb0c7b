using SkiaSharp;

namespace Tavrundle.Content;

internal sealed partial class Pen
{
    /// <summary>Draws with the origin moved to a point, scaled and turned clockwise.</summary>
    public Pen At(float x, float y, float scale, float degrees, Action<Pen> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw(this);
        return this;
    }

    public Pen Put(Motif motif, float x, float y, float size, float degrees = 0) => At(x, y, size / Motif.Size, degrees, motif.Draw);

    public Pen Turned(float degrees, Action<Pen> draw) => At(0, 0, 1, degrees, draw);

    /// <summary>Draws so many times, evenly spaced about the origin.</summary>
    public Pen Around(int times, Action<Pen> draw) => Each(Enumerable.Range(0, times), turn => Turned(360f * turn / times, draw));

    public Pen Flipped(Action<Pen> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        draw(this);
        return this;
    }

    /// <summary>Draws one side and its mirror image.</summary>
    public Pen Mirrored(Action<Pen> draw)
    {
        draw(this);
        return Flipped(draw);
    }

    public Pen Each<T>(IEnumerable<T> items, Action<T> draw)
    {
        foreach (var item in items)
        {
            draw(item);
        }

        return this;
    }

    public Pen Each<T1, T2>(IEnumerable<(T1, T2)> pairs, Action<T1, T2> draw) => Each(pairs, pair => draw(pair.Item1, pair.Item2));

    public Pen Each<T1, T2, T3>(IEnumerable<(T1, T2, T3)> rows, Action<T1, T2, T3> draw) =>
        Each(rows, row => draw(row.Item1, row.Item2, row.Item3));

    public Pen Within(string outline, Action<Pen> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = Parse(outline);
        canvas.ClipPath(path, antialias: true);
        draw(this);
        return this;
    }

    /// <summary>Draws a motif with a rim round its silhouette, like a sticker.</summary>
    public Pen Rimmed(SKColor colour, float width, Motif motif)
    {
        // Blurring spreads the silhouette evenly in all directions; the steep alpha then gives it a crisp edge again.
        using var solid = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, colour.Red / 255f,
            0, 0, 0, 0, colour.Green / 255f,
            0, 0, 0, 0, colour.Blue / 255f,
            0, 0, 0, 9, -0.5f,
        ]);
        using var blur = SKImageFilter.CreateBlur(width * 0.8f, width * 0.8f);
        using var spread = SKImageFilter.CreateColorFilter(solid, blur);
        using var rim = new SKPaint { ImageFilter = spread };
        canvas.SaveLayer(SKRect.Create(-0.6f * Motif.Size, -0.8f * Motif.Size, 1.2f * Motif.Size, 1.6f * Motif.Size), rim);
        motif.Draw(this);
        canvas.Restore();
        motif.Draw(this);
        return this;
    }
}
