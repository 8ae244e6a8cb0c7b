/*
 * Composes pictures such as landscapes, skylines, keys and flags from simpler patterns. Adding two
 * patterns joins their delegates, which run from left to right, so the right-hand one is painted
 * over the left. Below and Above clip a pattern without moving it, which is how a scene keeps its
 * texture to the ground or a band. Many silhouettes are a line from Layout.Across closed down to
 * 230, past the toe, and they rely on the outline's clip to trim what spills over.
 */
using SkiaSharp;
using static Tavrundle.Content.Dye;
using static Tavrundle.Content.Layout;

namespace Tavrundle.Content;

internal static partial class Patterns
{
    /// <summary>
    /// The tan field shows through the 3 px gaps between the bricks as mortar.
    /// </summary>
    public static Pattern YellowRoad => Field(Tan, 134) + Below(134, Bricks(Yellow));

    public static Pattern MoonGround => Hill(Silver, 114) + Below(126, Patches(28, 0.26f, Grey));

    public static Pattern Heartbeat => Grid(Royal) + (pen => pen.Line("M0 158H52l6 -10l8 32l9 -50l7 28H128", Lime));

    /// <summary>
    /// Tips start at 44, 58 or 72 by column. The lead's sides have the same slope as the wood's, so
    /// the two meet flush.
    /// </summary>
    public static Pattern Pencils => pen => pen.Each(Columns(15.5f), column => pen.At(column.X, 44 + column.Index % 3 * 14, 1, 0, _ =>
    {
        var lead = Rainbow[column.Index % Rainbow.Length];
        pen.Fill("M0 0L7.5 22H-7.5Z", Wood).Fill("M0 0L3.4 10H-3.4Z", lead).Rect(-7.5f, 22, 15, 200, lead).Rect(-2, 22, 4, 200, Light)
            .Line("M-7.7 230V22L0 0L7.7 22V230", 1.6f);
    }));

    public static Pattern Fade(params SKColor[] colours) => pen => pen.Wash(Top, 205, colours);

    /// <summary>
    /// The curve's crest lies about 3 above the given top, near x 83: the default 122 peaks at
    /// about 119 in the middle of the leg.
    /// </summary>
    public static Pattern Hill(SKColor colour, float top = 122) => pen => pen.Fill($"M0 {top + 16}Q70 {top - 14} 128 {top + 4}V230H0Z",
        colour);

    public static Pattern Meadow(SKColor grass, SKColor flowers) => Hill(grass) + Below(134, Print(Marks.Flower, 12, flowers));

    /// <summary>
    /// The steps add up to 15 across and 0 down; any rise left over would make the grass climb or
    /// sink along the row.
    /// </summary>
    public static Pattern Grass(SKColor colour) => pen => pen.Fill(Across(138, 15, "l3 -18l4 15l5 -11l3 14") + "V230H0Z", colour);

    public static Pattern Sea(SKColor colour, float top = 112) => (pen => pen.Fill(Across(top, 20, "q10 10 20 0") + "V230H0Z", colour))
        + Below(top + 14, Waves(Light, 3));

    public static Pattern Road(SKColor colour) => pen => pen.Rect(0, 106, 128, 124, colour).Rect(0, 106, 128, 4, Silver)
        .Stitches("M83 126Q83 158 20 200", White, 5, 10);

    /// <summary>
    /// Each snow cap starts at a summit of the rock, 62,134 and 102,128, so a peak and its cap must
    /// be moved together.
    /// </summary>
    public static Pattern Peaks(SKColor rock, SKColor snow) => pen => pen
        .Fill("M0 202L62 134L80 154L102 128L128 158V230H0Z", rock)
        .Fill("M62 134l13 14l-8 -1l-5 7l-5 -7l-9 2ZM102 128l14 16l-9 -2l-5 8l-5 -8l-8 2Z", snow);

    /// <summary>
    /// The windows start at 142, under the lowest roof right of x 44, which is at 138. The wobble
    /// test leaves some of them out.
    /// </summary>
    public static Pattern Skyline(SKColor walls, SKColor windows) => (pen =>
        pen.Fill("M0 150H44V128H58V138H68V120H82V134H94V124H108V136H128V230H0Z", walls)) + Below(142, pen =>
        pen.Each(Tiles(12, 13, staggered: false).Where(tile => tile.Wobble(0) > -0.4f), tile => pen.Rect(tile.X, tile.Y, 5, 6, windows)));

    /// <summary>
    /// Each further colour starts 42 lower and covers the one before, so the tips reach up to 96,
    /// 138 and 180.
    /// </summary>
    public static Pattern Flames(params SKColor[] colours) => pen => pen.Each(colours.Index(), layer => pen.Fill(
        Across(142 + layer.Index * 42, 38, "c-6 -18 12 -24 10 -46c16 16 6 28 14 34c4 -4 5 -10 4 -16c12 10 12 20 10 28")
            + "V230H0Z", layer.Item));

    /// <summary>
    /// Closed upwards to 0, so the colour hangs from the top. The four drops and rises add up to 0.
    /// </summary>
    public static Pattern Drips(SKColor colour) => pen =>
        pen.Fill(Across(48, 36, "v16a4.5 4.5 0 0 0 9 0v-14a4.5 4.5 0 0 1 9 0v4a4.5 4.5 0 0 0 9 0v-6a4.5 4.5 0 0 1 9 0") + "V0H0Z", colour);

    public static Pattern Bunting(params SKColor[] colours) => pen => pen.Each(Tiles(18, 44), tile =>
        pen.Fill($"M{tile.X - 8} {tile.Y - 16}h16l-8 17Z", tile.Pick(colours)).Line($"M{tile.X - 9} {tile.Y - 16}h18", 1.5f));

    /// <summary>
    /// Stems run halfway between columns, at 64 and 102 on the leg. Even rows put a leaf on the
    /// left, turned by -90 to point up and left; odd rows put one on the right, unturned.
    /// </summary>
    public static Pattern Vines(SKColor stem, SKColor leaf) => pen => pen.Each(Columns(38), column => pen
        .Line($"M{column.X - 19} 10q14 20 0 40t0 40t0 40t0 40t0 40t0 40", stem, 3)
        .Each(Rows(20), row => pen.At(column.X - 19 + (row.Index % 2 * 2 - 1) * 9, row.Y, 0.95f, row.Index % 2 * 90 - 90,
            _ => pen.Fill(Marks.Leaf, leaf))));

    /// <param name="figure">Each number joins the stars up differently.</param>
    public static Pattern Constellation(SKColor colour, int figure) => Speckles(Light) + (pen =>
    {
        // The figure stands in for a column number, so it changes how far each star strays from
        // its base point. The list fixes the places once for both the line and the stars.
        var stars = new Tile[] { new(102, 132, figure, 0), new(66, 138, figure, 1), new(82, 160, figure, 2), new(52, 164, figure, 3),
            new(68, 190, figure, 4) }.Select(star => (X: star.X + 9 * star.Wobble(0), Y: star.Y + 7 * star.Wobble(1))).ToList();
        // The last two stars are drawn but left out of the joining line.
        pen.Line("M" + string.Join('L', stars.Select(star => $"{star.X} {star.Y}")), colour, 1.5f)
            .Each([.. stars, (56, 46), (110, 48)], star => pen.At(star.X, star.Y, 0.7f, 0, _ => pen.Fill(Marks.Star, colour)));
    });

    /// <summary>
    /// The darker key is 3 px taller than the cap, which leaves a lip below. Each row starts three
    /// letters further on: in row 1, column 3 gives (3 + 3 + 20) % 26 = 0, a Q at x 59, with W and
    /// E to its right.
    /// </summary>
    public static Pattern Keys(SKColor cap, SKColor letter) => pen => pen.Each(Tiles(24, 24), tile => pen
        .Rect(tile.X - 10.5f, tile.Y - 10.5f, 21, 21, cap.Darker(), 4).Rect(tile.X - 10.5f, tile.Y - 10.5f, 21, 18, cap, 4)
        .Text($"{"QWERTYUIOPASDFGHJKLZXCVBNM"[(tile.Column + tile.Row * 3 + 20) % 26]}", tile.X, tile.Y - 1.5f, 14, letter));

    public static Pattern Maze(SKColor walls, SKColor pills) => pen => pen
        .Line("M52 46H114V66M52 46V112H66M114 86V128H82V148M44 132H62V166H102M30 186H80V210", walls, 5)
        .Stitches("M103 56V118H72V157H112M52 142V176H100", pills, 3.5f, 5);

    /// <summary>Square blocks. Rows are parted by blanks; a digit picks a colour and a dot is a gap.</summary>
    public static Pattern Blocks(SKColor[] colours, string rows) => pen => pen.Each(rows.Split(' ').Index(), row =>
        pen.Each(row.Item.Index().Where(cell => cell.Item != '.'), cell => pen
            .Rect(15.5f + cell.Index * 15, 42 + row.Index * 15, 14, 14, colours[cell.Item - '0'], 2)
            .Rect(17.5f + cell.Index * 15, 44 + row.Index * 15, 6, 6, Light, 1)));

    public static Pattern Below(float top, Pattern pattern) => pen => pen.Within($"M0 {top}H128V230H0Z", pattern.Invoke);

    public static Pattern Above(float bottom, Pattern pattern) => pen => pen.Within($"M0 0H128V{bottom}H0Z", pattern.Invoke);

    public static Pattern Field(SKColor colour, float top, float bottom = SockArt.Height) => pen =>
        pen.Rect(0, top, 128, bottom - top, colour);

    public static Pattern Cross(SKColor colour, float width, float y = 96) => pen =>
        pen.Line($"M83 0V140Q83 160 66 174L20 210M0 {y}H128", colour, width);

    /// <summary>The crosses of the Union Flag, on the ground's own blue, between two heights.</summary>
    public static Pattern UnionFlag(float top, float bottom) => Below(top, Above(bottom, pen =>
    {
        var (saltire, cross) = ($"M36 {top}L130 {bottom}M130 {top}L36 {bottom}", $"M83 {top}V{bottom}M0 {(top + bottom) / 2}H128");
        // Strokes thin out below a height of 90: at 45 they are halved, and the white cross is 12
        // wide. Red goes over white, and the upright cross over the saltire.
        var scale = Math.Min(1, (bottom - top) / 90);
        pen.Line(saltire, White, 14 * scale).Line(saltire, Red, 5 * scale).Line(cross, White, 24 * scale).Line(cross, Red, 14 * scale);
    }));
}
