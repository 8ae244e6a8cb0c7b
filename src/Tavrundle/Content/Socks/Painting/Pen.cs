/*
 * Turns short drawing calls into canvas operations and returns the pen from each, so that calls
 * can be chained. Path calls go through Draw, which parses the string anew each time; circles,
 * ovals and boxes go straight to the canvas. Nearly all of them share one paint, which Filling or
 * Stroking sets up just before use. Dispose the pen when the painting is done.
 */
using SkiaSharp;

namespace Tavrundle.Content;

/// <summary>
/// Draws on a canvas in the picture-book manner. Paths are SVG path data. <see cref="Shape"/>, <see cref="Disc"/>, <see cref="Oval"/>,
/// <see cref="Box"/> and <see cref="Tube"/> have an ink outline; the other strokes have none. A pen serves one painting on one thread.
/// </summary>
/// <param name="emojiFont">Without one, emoji are left out.</param>
internal sealed partial class Pen(SKCanvas canvas, SKTypeface? emojiFont) : IDisposable
{
    /// <summary>
    /// Strokes are centred on their path, so half of this width falls outside the shape.
    /// </summary>
    public const float InkWidth = 3.5f;

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public Pen Fill(string path, SKColor colour) => Draw(path, Filling(colour));

    /// <summary>
    /// The fill goes first; otherwise it would hide the inner half of the outline.
    /// </summary>
    public Pen Shape(string path, SKColor colour) => Fill(path, colour).Line(path);

    public Pen Line(string path, float width = InkWidth) => Line(path, Dye.Ink, width);

    public Pen Line(string path, SKColor colour, float width = InkWidth) => Draw(path, Stroking(colour, width));

    /// <summary>
    /// A wide ink line with a narrower coloured one on top: width 4 gives 11 units of ink, which
    /// leaves 3.5 showing on each side.
    /// </summary>
    public Pen Tube(string path, SKColor colour, float width) => Line(path, width + 2 * InkWidth).Line(path, colour, width);

    public Pen Stitches(string path, SKColor colour, float width, float length)
    {
        // Round caps lengthen each dash by the width, so the pause is lengthened to match. With
        // width 4 and length 6, stitches look 10 long with gaps of 6.
        using var dashes = SKPathEffect.CreateDash([length, length + width], 0);
        _paint.PathEffect = dashes;
        Line(path, colour, width);
        // The paint is shared and Stroking does not touch the effect, so without this all later
        // strokes would be dashed.
        _paint.PathEffect = null;
        return this;
    }

    public Pen Dot(float x, float y, float radius, SKColor colour) => Blob(x, y, radius, radius, colour);

    public Pen Disc(float x, float y, float radius, SKColor colour) => Oval(x, y, radius, radius, colour);

    public Pen Circle(float x, float y, float radius, SKColor colour, float width = InkWidth)
    {
        canvas.DrawCircle(x, y, radius, Stroking(colour, width));
        return this;
    }

    /// <summary>A round <see cref="Tube"/>.</summary>
    public Pen Hoop(float x, float y, float radius, SKColor colour, float width) =>
        Circle(x, y, radius, Dye.Ink, width + 2 * InkWidth).Circle(x, y, radius, colour, width);

    public Pen Blob(float x, float y, float radiusX, float radiusY, SKColor colour)
    {
        canvas.DrawOval(x, y, radiusX, radiusY, Filling(colour));
        return this;
    }

    public Pen Oval(float x, float y, float radiusX, float radiusY, SKColor colour)
    {
        Blob(x, y, radiusX, radiusY, colour);
        canvas.DrawOval(x, y, radiusX, radiusY, Stroking(Dye.Ink, InkWidth));
        return this;
    }

    public Pen Rect(float left, float top, float width, float height, SKColor colour, float rounding = 0)
    {
        canvas.DrawRoundRect(left, top, width, height, rounding, rounding, Filling(colour));
        return this;
    }

    public Pen Box(float left, float top, float width, float height, SKColor colour, float rounding = 3)
    {
        Rect(left, top, width, height, colour, rounding);
        canvas.DrawRoundRect(left, top, width, height, rounding, rounding, Stroking(Dye.Ink, InkWidth));
        return this;
    }

    /// <summary>Covers everything with colours that blend into each other from one height to another.</summary>
    public Pen Wash(float top, float bottom, SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colours, SKShaderTileMode.Clamp);
        // Uses a paint of its own, so that the shader does not stay on the shared one. Above and
        // below the two heights, Clamp carries on the end colours.
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
        return this;
    }

    /// <summary>
    /// Frees only the paint; the canvas and the emoji font are left to the caller.
    /// </summary>
    public void Dispose() => _paint.Dispose();

    private Pen Draw(string data, SKPaint paint)
    {
        using var path = Parse(data);
        canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>
    /// Returns the shared paint itself, so draw with it before the next call to Filling or Stroking
    /// changes it.
    /// </summary>
    private SKPaint Filling(SKColor colour)
    {
        (_paint.Style, _paint.Color) = (SKPaintStyle.Fill, colour);
        return _paint;
    }

    private SKPaint Stroking(SKColor colour, float width)
    {
        (_paint.Style, _paint.Color, _paint.StrokeWidth) = (SKPaintStyle.Stroke, colour, width);
        return _paint;
    }

    /// <summary>
    /// The parser returns null for text it cannot read; this turns that into an exception that
    /// shows the path. The caller has to dispose the result.
    /// </summary>
    private static SKPath Parse(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");
}
