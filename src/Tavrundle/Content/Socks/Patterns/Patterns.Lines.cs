/*
 * Draws stripes, waves, grids and rays that run across or along the sock. Hoops, Stripes and Band
 * measure distance along the sock and leave the geometry to Hoop, which joins lines worked out by
 * Crossing; those lines are level on the leg, swing round the bend and then keep one slant down
 * the foot. The other patterns ignore the bend and repeat over Layout's rows and columns in plain
 * sprite coordinates. Patterns that cycle through colours need at least one.
 */
using SkiaSharp;
using static Tavrundle.Content.Layout;

namespace Tavrundle.Content;

/// <summary>The library of patterns. This file has the stripes; the others are named for theirs.</summary>
internal static partial class Patterns
{
    // Hoops fan out about a point in front of the ankle, so that they follow the foot round the bend.
    private const float BendX = 20;
    private const float BendY = 130;
    private const float BendRadius = 62;
    /// <summary>
    /// In radians. Times BendRadius it gives the length of the bend, 58.9, so the foot begins at
    /// 188.9 along.
    /// </summary>
    private const float BendAngle = 0.95f;

    /// <summary>Hoops of equal width, in these colours over and over.</summary>
    public static Pattern Hoops(float width, params SKColor[] colours) => pen => pen.Each(Enumerable.Range(0, (int)(230 / width) + 1),
        i => pen.Fill(Hoop(Top - 2 + i * width, width + 0.8f), colours[i % colours.Length]));

    /// <summary>
    /// The first stripe starts one gap below Top: with the defaults they cover 46 to 58, 70 to 82
    /// and so on.
    /// </summary>
    public static Pattern Stripes(SKColor colour, float width = 12, float gap = 12) => pen =>
        pen.Each(Enumerable.Range(0, (int)(230 / (width + gap)) + 1), i => pen.Fill(Hoop(Top + gap + i * (width + gap), width), colour));

    /// <summary>One hoop, so far along the sock.</summary>
    public static Pattern Band(SKColor colour, float from, float width) => pen => pen.Fill(Hoop(from, width), colour);

    public static Pattern Uprights(SKColor colour, float width = 11, float gap = 11) => pen =>
        pen.Each(Columns(width + gap), column => pen.Rect(column.X - width / 2, 0, width, SockArt.Height, colour));

    /// <summary>
    /// Lines are at least 20 apart: a width of 5 would give 12.5 and is raised to 20, while a width
    /// of 10 gives 25.
    /// </summary>
    public static Pattern Slants(float width, params SKColor[] colours) => pen => pen.Each(Enumerable.Range(0, (int)(170 / width)),
        i => pen.Line($"M-20 {60 + i * Math.Max(20, width * 2.5f)}l170 -130", colours[i % colours.Length], width));

    public static Pattern Zigzags(params SKColor[] colours) => pen => pen.Each(Rows(22),
        row => pen.Line(Across(row.Y, 26, "l13 12l13 -12"), colours[row.Index % colours.Length], 7));

    public static Pattern Chevrons(params SKColor[] colours) => pen => pen.Each(Rows(28),
        row => pen.Fill($"M-17 {row.Y - 60}l100 70l100 -70v14l-100 70l-100 -70Z", colours[row.Index % colours.Length]));

    public static Pattern Waves(SKColor colour, float width = 5) => pen =>
        pen.Each(Rows(width * 2 + 9), row => pen.Line(Across(row.Y, 28, "q7 -8 14 0t14 0"), colour, width));

    public static Pattern Ripples(params SKColor[] colours) => pen => pen.Each(Columns(13),
        column => pen.Line($"M{column.X} 0q16 20 0 40t0 40t0 40t0 40t0 40t0 40", colours[column.Index % colours.Length], 7));

    /// <summary>
    /// The gap is the pitch less the width, so the uprights repeat at the same pitch as the ruled
    /// lines.
    /// </summary>
    public static Pattern Grid(SKColor colour, float pitch = 13, float width = 1.5f) =>
        Uprights(colour, width, pitch - width) + Ruled(colour, pitch, width);

    public static Pattern Ruled(SKColor colour, float pitch = 12, float width = 1.5f) => pen =>
        pen.Each(Rows(pitch), row => pen.Rect(0, row.Y, SockArt.Width, width, colour));

    /// <summary>
    /// Rows begins at 8 for this pitch; the three extra starts carry on upwards by 26, since a line
    /// falling from the left at 8 would leave the upper right bare.
    /// </summary>
    public static Pattern Trellis(SKColor colour, float width = 3) => pen => pen.Each(Rows(26).Concat([(-18, 0), (-44, 0), (-70, 0)]),
        row => pen.Line($"M-21 {row.Y}l156 156M187 {row.Y - 52}l-208 208", colour, width));

    public static Pattern Staves(SKColor colour) => pen => pen.Each(Rows(52), row =>
        pen.Each(Enumerable.Range(0, 5), line => pen.Line($"M0 {row.Y + 36 + line * 7}q32 -10 64 0t64 0", colour, 1.8f)));

    /// <summary>
    /// The base is about half of each ray's share of a circle of radius 200, so rays and gaps come
    /// out nearly equal: with 10 rays, 17.6 degrees out of 36.
    /// </summary>
    public static Pattern Sunburst(SKColor colour, int rays = 10) => pen => pen.At(SockShape.LegCentre, SockShape.LegMiddle, 1, 0,
        _ => pen.Around(rays, _ => pen.Fill($"M0 0l{-310f / rays} 200h{620f / rays}Z", colour)));

    public static Pattern Target(params SKColor[] colours) => pen => pen.Each(Enumerable.Range(0, 9),
        i => pen.Circle(SockShape.LegCentre, SockShape.LegMiddle, 8 + i * 19, colours[i % colours.Length], 10));

    private static string Hoop(float from, float width)
    {
        // The middle line gives a hoop on the bend an extra corner on its outer edge, so that a
        // broad one follows the curve more closely.
        var (start, middle, end) = (Crossing(from), Crossing(from + width / 2), Crossing(from + width));
        return $"M{start.Inner}L{start.Outer}L{middle.Outer}L{end.Outer}L{end.Inner}L{middle.Inner}Z";
    }

    /// <summary>The two ends of a line square across the sock, so far along it.</summary>
    private static (string Inner, string Outer) Crossing(float along)
    {
        // The angle is 0 down the leg, grows through the bend and then stays at BendAngle.
        var (sin, cos) = MathF.SinCos(Math.Clamp((along - BendY) / BendRadius, 0, BendAngle));
        // Distance before or past the bend, and 0 within it, where all lines start from the pivot.
        // At 50 along it is -80, giving a level line from 20,50; at 161 the angle is 0.5 and the
        // line starts at 20,130; at 200 it is 11.1, giving a start near 10.97,136.46.
        var straight = along < BendY ? along - BendY : Math.Max(0, along - BendY - BendRadius * BendAngle);
        var (x, y) = (BendX - sin * straight, BendY + cos * straight);
        return ($"{x:F2} {y:F2}", $"{x + 170 * cos:F2} {y + 170 * sin:F2}");
    }
}
