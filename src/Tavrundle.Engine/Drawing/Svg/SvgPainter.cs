/*
 * Draws an SVG tree onto a Skia canvas. The constructor checks every attribute name and indexes
 * the ids; Paint then clips to the picture's size and walks the tree depth first. Each element
 * enters its own canvas state and chains its style to the one it is painted in, and then its
 * children, its copied target or its shape is drawn. Clips, copies, gradients and patterns are
 * looked up by id when they are needed.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tavrundle.Engine.Drawing;

/// <summary>
/// Paints the small part of SVG that the art is written in: shapes, groups, copies, clips, gradients and patterns. A full SVG library
/// costs some 15 MB of memory and slows the start. Anything beyond that part is refused, so it cannot go missing unnoticed.
/// </summary>
internal sealed partial class SvgPainter
{
    /// <summary>
    /// The walk skips these; clips, gradients and patterns are fetched through Find instead, and a
    /// copy can reach inside defs the same way.
    /// </summary>
    private static readonly HashSet<string> Definitions = ["defs", "clipPath", "linearGradient", "radialGradient", "pattern"];

    /// <summary>
    /// A name listed here passes the check whether or not anything reads it, so add one only along
    /// with the code that honours it.
    /// </summary>
    private static readonly HashSet<string> KnownAttributes =
    [
        "xmlns", "id", "href", "transform", "clip-path", "opacity", "d", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry",
        "fill", "fill-opacity", "fill-rule", "stroke", "stroke-opacity", "stroke-width", "stroke-linecap", "stroke-linejoin",
        "stroke-dasharray", "x1", "y1", "x2", "y2", "gradientUnits", "patternUnits", "offset", "stop-color", "stop-opacity",
    ];

    private readonly XElement _root;
    private readonly Dictionary<string, XElement> _byId = [];

    public SvgPainter(XElement root)
    {
        _root = root;
        // Definitions are checked too, before anything is drawn. Element names and attribute
        // values are checked only when they are used.
        foreach (var attribute in root.DescendantsAndSelf().Attributes())
        {
            if (!KnownAttributes.Contains(attribute.Name.LocalName))
            {
                throw new NotSupportedException($"The SVG attribute '{attribute.Name}' is not supported.");
            }

            if (attribute.Name == "id")
            {
                // Of elements sharing an id, the first in document order wins.
                _byId.TryAdd(attribute.Value, attribute.Parent!);
            }
        }
    }

    public void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // A missing width or height counts as 0, which clips everything away.
        canvas.ClipRect(SKRect.Create(_root.Number("width"), _root.Number("height")));
        Paint(canvas, _root, inherited: null);
    }

    private void Paint(SKCanvas canvas, XElement element, SvgStyle? inherited)
    {
        if (Definitions.Contains(element.Name.LocalName))
        {
            return;
        }

        // Disposal returns to the save count noted here, which undoes the matrix and the clip and
        // also closes the opacity layer if Enter opened one.
        using var restore = new SKAutoCanvasRestore(canvas);
        Enter(canvas, element);
        var style = new SvgStyle(element, inherited);
        switch (element.Name.LocalName)
        {
            case "svg" or "g":
                PaintChildren(canvas, element, style);
                break;
            case "use":
                // The target is painted inside the copy's canvas state, so its own transform acts
                // within the copy's, and it inherits the copy's style.
                Paint(canvas, Find(element.Text("href")!), style);
                break;
            default:
                PaintShape(canvas, element, style);
                break;
        }
    }

    private void PaintChildren(SKCanvas canvas, XElement parent, SvgStyle? style)
    {
        foreach (var child in parent.Elements())
        {
            Paint(canvas, child, style);
        }
    }

    /// <summary>Applies what holds for the element as a whole: its place, its clip and its opacity.</summary>
    private void Enter(SKCanvas canvas, XElement element)
    {
        // Must come before the clip, whose outline is given in the element's own coordinates.
        canvas.Concat(SvgGeometry.Placement(element));
        if (element.Text("clip-path") is { } clip)
        {
            // A clip must hold exactly one shape; Single throws otherwise.
            var shape = Find(clip).Elements().Single();
            using var outline = SvgGeometry.Outline(shape);
            outline.Transform(SvgGeometry.Placement(shape));
            canvas.ClipPath(outline, antialias: true);
        }

        if (element.Number("opacity", absent: 1) is var opacity and < 1)
        {
            // The layer is faded as one picture when it closes, so overlapping children do not
            // show through each other, as they would if each were faded alone.
            using var veil = new SKPaint { Color = Faded(SKColors.White, opacity) };
            canvas.SaveLayer(veil);
        }
    }

    private void PaintShape(SKCanvas canvas, XElement shape, SvgStyle style)
    {
        using var outline = SvgGeometry.Outline(shape);
        // Set before drawing, as it decides which areas of a self-crossing path count as inside.
        outline.FillType = style["fill-rule"] == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        using var fill = Brush(style["fill"] ?? "#000", style.Number("fill-opacity", absent: 1), outline);
        if (fill is not null)
        {
            canvas.DrawPath(outline, fill);
        }

        // Drawn after the fill, so the inner half of the line stays visible on top of it.
        using var stroke = Brush(style["stroke"] ?? "none", style.Number("stroke-opacity", absent: 1), outline);
        // A width of 0 must draw nothing, but Skia would draw a hairline for it.
        if (stroke is not null && style.Number("stroke-width", absent: 1) is var width and > 0)
        {
            // An odd number of lengths is gone through twice.
            using var dashes = style["stroke-dasharray"] is { } lengths
                ? SKPathEffect.CreateDash(SvgValues.Numbers($"{lengths} {lengths}"), phase: 0)
                : null;
            (stroke.IsStroke, stroke.StrokeWidth, stroke.PathEffect) = (true, width, dashes);
            // The SVG names match Skia's enum names except for case; an unknown one throws.
            stroke.StrokeCap = Enum.Parse<SKStrokeCap>(style["stroke-linecap"] ?? "butt", ignoreCase: true);
            stroke.StrokeJoin = Enum.Parse<SKStrokeJoin>(style["stroke-linejoin"] ?? "miter", ignoreCase: true);
            canvas.DrawPath(outline, stroke);
        }
    }

    /// <param name="reference"><c>#id</c> or <c>url(#id)</c>.</param>
    private XElement Find(string reference) => _byId.GetValueOrDefault(reference[(reference.IndexOf('#') + 1)..].TrimEnd(')'))
        ?? throw new InvalidDataException($"The SVG reference '{reference}' leads nowhere.");
}
