/*
 * Draws a whole sock through the pen, with each layer but the last held inside a clip of the
 * shape's outline. Paint fixes the order and hands the trimmings and the motif to helpers;
 * PaintTrimmings opens a second clip for the cuff, in which PaintCuff draws about the cuff's
 * middle. The outline is stroked after its clip has ended, so the full width of the line shows.
 */
using SkiaSharp;

namespace Tavrundle.Content;

/// <summary>Paints a design onto a shape: ground, pattern, motif, trimmings, shade and outline, in that order.</summary>
internal static class SockPainter
{
    private const float SeamWidth = 2.6f;

    // On a ground darker than this, ink no longer sets a motif apart.
    private const float DarkGround = 0.42f;

    public static void Paint(Pen pen, SockDesign design, SockShape shape) => pen
        .Within(shape.Outline, _ =>
        {
            pen.Rect(0, 0, SockArt.Width, SockArt.Height, design.Ground);
            design.Pattern?.Invoke(pen);
            PaintTrimmings(pen, design, shape);
            pen.Fill(shape.Shadow, Dye.Ink.WithAlpha(28));
            // The motif follows the shadow, so the shade does not dull it.
            PaintMotif(pen, design);
        })
        .Line(shape.Outline);

    private static void PaintMotif(Pen pen, SockDesign design)
    {
        if (design.Motif is not { } motif)
        {
            return;
        }

        // The ground is tested first: at brightness 0.3 even an emoji gets the cream rim, while at
        // 0.6 an emoji gets ink and other motifs stay bare.
        var rimmed = design.Ground.Brightness() < DarkGround ? motif.Rimmed(Dye.Cream) : motif.IsEmoji ? motif.Rimmed(Dye.Ink) : motif;
        Patterns.OnLeg(rimmed)(pen);
    }

    private static void PaintTrimmings(Pen pen, SockDesign design, SockShape shape)
    {
        var trim = design.Trim ?? design.Ground.Lighter();
        pen.Fill(shape.Heel, trim).Line(shape.Heel, SeamWidth).Fill(shape.Toe, trim).Line(shape.Toe, SeamWidth).Fill(shape.Cuff, trim);
        pen.Within(shape.Cuff, _ => pen.At(SockShape.LegCentre, (SockShape.CuffTop + shape.CuffBottom) / 2, 1, 0,
            _ => PaintCuff(pen, design.Cuff, trim)));
        // Stroked after the cuff's clip has ended, so the decoration cannot cover the seam.
        pen.Line(shape.Cuff, SeamWidth);
    }

    /// <summary>A second yarn that shows on the trim without muddying it.</summary>
    private static SKColor Accent(SKColor trim)
    {
        trim.ToHsl(out var hue, out var saturation, out var lightness);
        // White must be caught first: it has no saturation, so the next branch would turn it into
        // a grey of lightness 75.
        return trim == Dye.White ? Dye.Sky
            : trim.Brightness() > 0.8f ? SKColor.FromHsl(hue - 8, saturation * 0.9f, lightness * 0.75f)
            : trim.Lighter(0.8f);
    }

    /// <summary>Draws about the middle of the cuff.</summary>
    private static void PaintCuff(Pen pen, Cuff cuff, SKColor trim)
    {
        var accent = Accent(trim);
        pen.Each(Enumerable.Range(-4, 9), i => _ = cuff switch
        {
            Cuff.Banded => pen.Rect(i * 12 - 7, -7, 14, 4, accent).Rect(i * 12 - 7, 3, 14, 4, accent),
            Cuff.Checked => pen.Rect(i * 16, -8, 8, 8, accent).Rect(i * 16 + 8, 0, 8, 8, accent),
            Cuff.Dotted => pen.Dot(i * 15, 0, 4, accent),
            Cuff.Zigzag => pen.Line($"M{i * 16 - 8} 4l8 -8l8 8", accent),
            Cuff.Slanted => pen.Line($"M{i * 16 - 9} 18l18 -36", accent, 5),
            Cuff.Frilled => pen.Dot(i * 15, 14, 8, accent).Dot(i * 15 + 7.5f, -1, 1.8f, accent),
            _ => pen.Line($"M{i * 10} -8V8", trim.Brightness() < DarkGround ? Dye.Light : Dye.Shade, 2),
        });
    }
}
