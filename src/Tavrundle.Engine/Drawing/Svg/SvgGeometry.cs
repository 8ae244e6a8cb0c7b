/*
 * Turns SVG elements into Skia paths and matrices. Outline builds the path in the element's own
 * coordinates and leaves its transform out; Placement reads that transform, folding the steps
 * parsed by Step into one matrix. A caller needs both to put a shape in its parent's space, and
 * unsupported elements and transforms throw.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tavrundle.Engine.Drawing;

/// <summary>The shape of an SVG element, and where it lies.</summary>
internal static class SvgGeometry
{
    /// <summary>
    /// The caller owns the returned path and must dispose it.
    /// </summary>
    public static SKPath Outline(XElement shape)
    {
        if (shape.Name.LocalName == "path")
        {
            return SKPath.ParseSvgPathData(shape.Text("d")) ?? throw new InvalidDataException($"Bad SVG path data: {shape.Text("d")}");
        }

        using var outline = new SKPathBuilder();
        // Either radius stands in for the other when only one is given; with neither, both are 0.
        var (rx, ry) = (shape.Number("rx", absent: shape.Number("ry")), shape.Number("ry", absent: shape.Number("rx")));
        switch (shape.Name.LocalName)
        {
            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                // Radii stop at half the side: rx="10" alone on a 12 by 40 box gives 6 across and
                // 10 up.
                outline.AddRoundRect(box, Math.Min(rx, box.Width / 2), Math.Min(ry, box.Height / 2));
                break;
            case "circle":
                outline.AddCircle(shape.Number("cx"), shape.Number("cy"), shape.Number("r"));
                break;
            case "ellipse":
                outline.AddOval(SKRect.Create(shape.Number("cx") - rx, shape.Number("cy") - ry, 2 * rx, 2 * ry));
                break;
            default:
                throw new NotSupportedException($"The SVG element '{shape.Name.LocalName}' is not supported.");
        }

        return outline.Detach();
    }

    /// <summary>From the element's own coordinates to its parent's.</summary>
    public static SKMatrix Placement(XElement element)
    {
        var matrix = SKMatrix.Identity;
        var steps = (element.Text("transform") ?? "").Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var step in steps)
        {
            // PreConcat makes the step written last act first. With "translate(10,5) scale(2)",
            // the point (1,1) becomes (2,2) and then (12,7).
            matrix = matrix.PreConcat(Step(step));
        }

        // The x and y of a copy shift it before its transform acts, so a scale there enlarges the
        // shift too.
        return element.Name.LocalName == "use"
            ? matrix.PreConcat(SKMatrix.CreateTranslation(element.Number("x"), element.Number("y")))
            : matrix;
    }

    private static SKMatrix Step(string step)
    {
        var parts = step.Split('(');
        // Name and count of numbers choose the case together, so a known name with the wrong count
        // is refused as well.
        return (parts[0], SvgValues.Numbers(parts[1])) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var both]) => SKMatrix.CreateScale(both, both),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            _ => throw new NotSupportedException($"The SVG transform '{step})' is not supported."),
        };
    }
}
