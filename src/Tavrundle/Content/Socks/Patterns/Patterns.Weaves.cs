/*
 * Draws woven, stitched and built textures: checks, tartans, knitting, bricks, paving and the
 * like. Nearly all repeat one small shape over Layout.Tiles, and whether the rows are staggered
 * decides if the shapes interlock or stand in a plain grid. Shape sizes and tile sizes are tied
 * together, so a change to one usually calls for a change to the other. Corner is shared with
 * Giraffe and makes neighbouring tiles agree on their crooked edges.
 */
using SkiaSharp;
using static Tavrundle.Content.Dye;
using static Tavrundle.Content.Layout;

namespace Tavrundle.Content;

internal static partial class Patterns
{
    /// <summary>
    /// Tiles are two squares wide, so the half-tile stagger moves every other row by exactly one
    /// square.
    /// </summary>
    public static Pattern Checks(SKColor colour, float size = 16) => pen =>
        pen.Each(Tiles(size * 2, size), tile => pen.Rect(tile.X - size / 2, tile.Y - size / 2, size, size, colour));

    /// <summary>
    /// Half-clear bands deepen where they cross: one covers about 49% of the ground, two together
    /// about 74%.
    /// </summary>
    public static Pattern Gingham(SKColor colour, float size = 11) =>
        Uprights(colour.WithAlpha(125), size, size) + Ruled(colour.WithAlpha(125), size * 2, size);

    public static Pattern Tartan(SKColor broad, SKColor fine, SKColor finest) => pen =>
    {
        var wash = broad.WithAlpha(140);
        // The washes go first so that the thin lines stay crisp on top. Upright bands are centred
        // on the columns and level ones 22 below the rows, each with its finest line down the
        // middle.
        pen.Each(Columns(44), column => pen.Rect(column.X - 11, 0, 22, 230, wash));
        pen.Each(Rows(44), row => pen.Rect(0, row.Y + 11, 128, 22, wash));
        pen.Each(Columns(44), column => pen.Rect(column.X + 20, 0, 4, 230, fine).Rect(column.X - 0.75f, 0, 1.5f, 230, finest));
        pen.Each(Rows(44), row => pen.Rect(0, row.Y - 2, 128, 4, fine).Rect(0, row.Y + 21.25f, 128, 1.5f, finest));
    };

    public static Pattern Diamonds(params SKColor[] colours) => pen => pen.Each(Tiles(26, 38, staggered: false),
        tile => pen.Fill($"M{tile.X} {tile.Y - 19}l13 19l-13 19l-13 -19Z", colours[(tile.Column + tile.Row) % colours.Length]));

    /// <summary>
    /// The thread joins opposite corners of the tile, so it crosses in the middle of the diamond.
    /// </summary>
    public static Pattern Argyle(SKColor first, SKColor second, SKColor thread) => pen => pen
        .Each(Tiles(38, 54, staggered: false),
            tile => pen.Fill($"M{tile.X} {tile.Y - 27}l19 27l-19 27l-19 -27Z", (tile.Column + tile.Row) % 2 == 0 ? first : second))
        .Each(Tiles(38, 54, staggered: false), tile => pen.Stitches($"M{tile.X - 19} {tile.Y - 27}l38 54m0 -54l-38 54", thread, 1.5f, 3));

    public static Pattern Triangles(params SKColor[] colours) => pen =>
        pen.Each(Tiles(24, 21), tile => pen.Fill($"M{tile.X} {tile.Y - 10.5f}l12 21h-24Z", tile.Pick(colours)));

    public static Pattern Knit(params SKColor[] rows) => pen => pen.Each(Tiles(15, 10, staggered: false),
        tile => pen.Line($"M{tile.X - 4.5f} {tile.Y - 3}l4.5 6l4.5 -6", rows[tile.Row % rows.Length], 4));

    public static Pattern CrossStitch(params SKColor[] rows) => pen => pen.Each(Tiles(13, 13, staggered: false),
        tile => pen.Line($"M{tile.X - 3} {tile.Y - 3}l6 6m0 -6l-6 6", rows[tile.Row % rows.Length], 2.4f));

    /// <summary>
    /// The shift of half a tile puts two squares side by side on the leg, at 64.5 and 101.5,
    /// instead of one in the middle.
    /// </summary>
    public static Pattern Crochet(params SKColor[] colours) => pen => pen.Each(Tiles(37, 37, staggered: false), tile =>
        pen.At(tile.X + 18.5f, tile.Y, 1, 0, _ => pen
            .Stitches("M-14 -14h28v28h-28Z", Cream, 4, 2).Rect(-10, -10, 20, 20, tile.Pick(colours), 5)
            .Around(4, _ => pen.Dot(0, 4.5f, 3.2f, Cream)).Dot(0, 0, 2.6f, Ink)));

    public static Pattern Wicker(SKColor colour) => pen => pen.Each(Tiles(18, 18, staggered: false), tile =>
        pen.At(tile.X, tile.Y, 1, (tile.Column + tile.Row) % 2 * 90, _ => pen.Line("M-6 -5h12M-6 0h12M-6 5h12", colour, 3)));

    public static Pattern Flock(SKColor colour) => pen => pen.Each(Tiles(50, 33), tile => pen.At(tile.X, tile.Y, 1, 0, _ => pen
        .Fill("M0 -24Q10 -11 0 4Q-10 -11 0 -24ZM0 8l5 7l-5 9l-5 -9Z", colour)
        .Mirrored(_ => pen.Fill("M2 5Q5 -14 15 -11Q22 -6 15 0Q14 -8 6 5Z", colour).Line("M0 6Q12 5 11 11q-1 3 -4 1", colour, 2.4f))));

    /// <summary>
    /// Each row fills its 52 px: teeth from 3 to 18, a line to 22, diamonds from 24 to 46 and a
    /// line from 48 to 52.
    /// </summary>
    public static Pattern Aztec(SKColor teeth, SKColor eyes, SKColor lines) => pen => pen.Each(Rows(52), row => pen
        .Fill(Across(row.Y + 18, 18, "l9 -15l9 15"), teeth).Rect(0, row.Y + 18, 128, 4, lines).Rect(0, row.Y + 48, 128, 4, lines)
        .Each(Columns(24), column => pen.Fill($"M{column.X} {row.Y + 24}l11 11l-11 11l-11 -11Z", eyes)
            .Dot(column.X, row.Y + 35, 3, teeth)));

    /// <summary>
    /// The move in the step returns to its start, so the last stroke is a full 25 px base and the
    /// next key begins at the same height.
    /// </summary>
    public static Pattern Fretwork(SKColor key, SKColor lines) => pen => pen.Each(Rows(36), row => pen
        .Line(Across(row.Y + 25, 25, "v-17h17v10h-8m-9 7h25"), key).Rect(0, row.Y + 32, 128, 5, lines));

    public static Pattern SteppedDiamonds(SKColor outer, SKColor middle, SKColor inner) => pen =>
    {
        // One quarter of the diamond. It runs 0.5 past both axes, so no seam shows where the
        // turned and mirrored copies meet.
        const string Quarter = "M0 -28h6v7h7v7h7v7h9v7.5H-0.5V-28Z";
        // Largest first, since each smaller diamond is laid on the one before. The band, 30 to 36
        // below the middle, straddles the edge between tiles.
        pen.Each(Tiles(72, 66, staggered: false), tile => pen.Rect(0, tile.Y + 30, 128, 6, middle)
            .Each([(1f, outer), (0.66f, middle), (0.33f, inner)], (scale, dye) => pen.At(tile.X, tile.Y, scale, 0,
                _ => pen.Around(2, _ => pen.Mirrored(_ => pen.Fill(Quarter, dye))))));
    };

    public static Pattern Bricks(params SKColor[] colours) => pen =>
        pen.Each(Tiles(30, 16), tile => pen.Rect(tile.X - 13.5f, tile.Y - 6.5f, 27, 13, tile.Pick(colours), 2));

    public static Pattern Planks(SKColor colour) => Ruled(colour, 22, 2.5f) + (pen => pen.Each(Tiles(60, 22),
        tile => pen.Line($"M{tile.X} {tile.Y - 10}v21m8 -13q10 -4 20 0t20 0", colour, 1.5f).Dot(tile.X - 5, tile.Y + 1, 1.6f, colour)));

    /// <summary>
    /// Cells are 24 high but rows only 21 apart, so the points of one row fit between those of the
    /// next.
    /// </summary>
    public static Pattern Honeycomb(SKColor colour, float scale = 1) => pen => pen.Each(Tiles(24 * scale, 21 * scale),
        tile => pen.At(tile.X, tile.Y, scale, 0, _ => pen.Fill("M0 -12l10.4 6v12l-10.4 6l-10.4 -6v-12Z", colour)));

    public static Pattern Jigsaw(params SKColor[] colours) => pen => pen.Each(Tiles(39, 39, staggered: false), tile =>
        pen.At(tile.X - 39, tile.Y - 19.5f, 1, 0, _ =>
        {
            // Just the left and top sides, with knobs that stick out over pieces already drawn.
            // This relies on tiles coming row by row from the left; in reverse, later pieces would
            // bury the knobs.
            const string Edges = "M0 39V24c-13 9 -13 -18 0 -9V0H15c-9 -13 18 -13 9 0H39";
            pen.Fill(Edges + "V39Z", tile.Pick(colours)).Line(Edges, 2);
        }));

    public static Pattern Circuit(SKColor colour) => pen => pen.Each(Tiles(34, 28), tile => pen.At(tile.X, tile.Y, 1,
        tile.Wobble(0) > 0 ? 90 : 0, _ => pen.Line("M-11 -7h8l8 12h4", colour, 2).Dot(-12, -7, 3, colour).Circle(12, 5, 3, colour, 2)));

    public static Pattern CrazyPaving(params SKColor[] colours) => pen => pen.Each(Tiles(26, 26, staggered: false), tile =>
    {
        var (a, b, c, d) = (Corner(tile, 0, 0), Corner(tile, 1, 0), Corner(tile, 1, 1), Corner(tile, 0, 1));
        // Two triangles share the edge from a to c. Moving the row on by 3 lets the second pick
        // its colour separately. The line leaves out the bottom edge, which the tile below draws
        // as its top.
        pen.Fill($"M{a}L{b}L{c}Z", tile.Pick(colours)).Fill($"M{a}L{c}L{d}Z", (tile with { Row = tile.Row + 3 }).Pick(colours)
            .Lighter(0.25f))
            .Line($"M{d}L{a}L{b}L{c}L{a}", 1.5f);
    });

    /// <summary>A corner of a 26 px tile, pushed out of true by the same amount for all four tiles that share it.</summary>
    private static string Corner(Tile tile, int right, int down)
    {
        // The right corner of column 2 and the left corner of column 3 both become column 3, with
        // the same place and wobble. This holds only for tiles 26 px wide and high without
        // stagger.
        var corner = new Tile(tile.X + (right - 0.5f) * 26, tile.Y + (down - 0.5f) * 26, tile.Column + right, tile.Row + down);
        return $"{corner.X + 8 * corner.Wobble(1):F1} {corner.Y + 8 * corner.Wobble(2):F1}";
    }
}
