/*
 * Makes the paints for fills and strokes. Brush takes an attribute value and returns nothing, a
 * plain colour or a paint with a shader, which it gets from Gradient or Pattern after looking up
 * the referenced element. Pattern leads back into the painter's tree walk, recording the pattern's
 * children as a picture to repeat.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tavrundle.Engine.Drawing;

// What shapes are filled and stroked with.
internal sealed partial class SvgPainter
{
    /// <summary>
    /// Replaces the colour's own alpha. Opacity runs from 0 to 1: 0.5 gives 127.5, rounded to 128.
    /// </summary>
    private static SKColor Faded(SKColor colour, float opacity) => colour.WithAlpha((byte)MathF.Round(opacity * byte.MaxValue));

    private static SKShader Gradient(XElement gradient, SKRect shape)
    {
        SKColor[] colours =
        [
            .. gradient.Elements().Select(stop => Faded(SKColor.Parse(stop.Text("stop-color")), stop.Number("stop-opacity", absent: 1))),
        ];
        float[] offsets = [.. gradient.Elements().Select(stop => stop.Number("offset"))];
        // Without userSpaceOnUse, coordinates are fractions of the shape's bounds: on a shape 200
        // wide with its left at 50, x 0.5 lands at 150. The defaults below are such fractions.
        var space = gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(shape.Width, shape.Height, shape.Left, shape.Top);

        if (gradient.Name.LocalName == "radialGradient")
        {
            var centre = new SKPoint(gradient.Number("cx", absent: 0.5f), gradient.Number("cy", absent: 0.5f));
            var radius = gradient.Number("r", absent: 0.5f);
            return SKShader.CreateRadialGradient(centre, radius, colours, offsets, SKShaderTileMode.Clamp, space);
        }

        var start = new SKPoint(gradient.Number("x1"), gradient.Number("y1"));
        var end = new SKPoint(gradient.Number("x2", absent: 1), gradient.Number("y2"));
        return SKShader.CreateLinearGradient(start, end, colours, offsets, SKShaderTileMode.Clamp, space);
    }

    /// <summary>Null for "none".</summary>
    private SKPaint? Brush(string value, float opacity, SKPath shape)
    {
        if (value == "none")
        {
            return null;
        }

        if (!value.StartsWith("url(", StringComparison.Ordinal))
        {
            return new SKPaint { IsAntialias = true, Color = Faded(SKColor.Parse(value), opacity) };
        }

        var source = Find(value);
        using var shader = source.Name.LocalName == "pattern" ? Pattern(source) : Gradient(source, shape.TightBounds);
        // The shader supplies the colours and the paint's alpha fades them all; white leaves their
        // hue alone. The paint holds its own reference to the shader, so the local one can be
        // disposed.
        return new SKPaint { IsAntialias = true, Color = Faded(SKColors.White, opacity), Shader = shader };
    }

    private SKShader Pattern(XElement pattern)
    {
        if (pattern.Text("patternUnits") != "userSpaceOnUse")
        {
            throw new NotSupportedException("An SVG pattern must have patternUnits=\"userSpaceOnUse\".");
        }

        var tile = SKRect.Create(pattern.Number("width"), pattern.Number("height"));
        using var recorder = new SKPictureRecorder();
        // No style is passed, so the tile's contents inherit nothing from the pattern or from the
        // shape being filled.
        PaintChildren(recorder.BeginRecording(tile), pattern, style: null);
        using var picture = recorder.EndRecording();
        // The tile is recorded from (0,0); the pattern's x and y only shift where the repetition
        // starts.
        var origin = SKMatrix.CreateTranslation(pattern.Number("x"), pattern.Number("y"));
        return picture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, origin, tile);
    }
}
