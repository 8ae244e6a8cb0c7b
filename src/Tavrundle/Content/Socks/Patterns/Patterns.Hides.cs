/*
 * Builds patterns that look like animal coats, shells and other rough coverings. Each method
 * returns a delegate that draws only when a pen is passed to it, walking the lattice from
 * Layout.Tiles and using the tile's wobble to shift, turn or resize a fixed shape. Cheetah and Cow
 * are settings of Patches, TurtleShell builds on Honeycomb, and Giraffe takes its uneven corners
 * from Corner.
 */
using SkiaSharp;
using static Tavrundle.Content.Layout;

namespace Tavrundle.Content;

internal static partial class Patterns
{
    /// <summary>Tapering stripes from either side, as on a zebra or a tiger.</summary>
    public static Pattern Zebra(SKColor colour) => pen => pen.Each(Tiles(300, 27, staggered: false).Where(tile => tile.Column == 1), tile =>
        pen.At(tile.Y < 150 ? 83 : 83 - (tile.Y - 150) * 0.6f, tile.Y, 1, tile.Wobble(0) * 7 + Math.Max(0, tile.Y - 130) * 0.4f, _ => pen
            .Fill("M-60 -18Q-30 -8 -10 -13T26 -12Q8 -10 -6 -3T-60 -2Z", colour)
            .Fill("M60 -6Q34 -4 16 1T-24 6Q0 12 18 9T60 10Z", colour)));

    /// <summary>
    /// The blob goes down first, then three separate strokes round it, whose gaps leave the rim
    /// broken.
    /// </summary>
    public static Pattern Leopard(SKColor rim, SKColor heart) => pen => pen.Each(Tiles(27, 22), tile =>
        pen.At(tile.X + 3 * tile.Wobble(0), tile.Y + 2 * tile.Wobble(1), 1 + 0.15f * tile.Wobble(2), 180 * tile.Wobble(3), _ => pen
            .Blob(0, 0, 7, 6, heart).Line("M-7 -1Q-6 -7 0 -6M5 -5Q9 0 6 4M0 7Q-4 7 -6 4", rim, 3.6f)));

    public static Pattern Cheetah(SKColor colour) => Patches(15, 0.3f, colour);

    /// <summary>
    /// The blob in Patches is about 20 in radius, so this draws it at 46 * 0.4 / 20 = 0.92.
    /// </summary>
    public static Pattern Cow(SKColor colour) => Patches(46, 0.4f, colour);

    /// <summary>
    /// Later colours lie on top, so each is drawn smaller (1.05, 0.89, 0.73) and moved on by 23 and
    /// 15 to leave the earlier ones showing.
    /// </summary>
    public static Pattern Camouflage(params SKColor[] colours) => pen => pen.Each(colours.Index(), layer => pen.Each(Tiles(62, 40), tile =>
        pen.At(tile.X + layer.Index * 23, tile.Y + layer.Index * 15, 1.05f - layer.Index * 0.16f, 30 * tile.Wobble(layer.Index) - 10, _ =>
            pen.Fill("M-30 2C-36 -10 -20 -10 -14 -8S-8 -20 4 -16S6 -4 18 -8S38 0 26 5S12 4 8 12S-8 18 -10 10S-26 12 -30 2Z", layer.Item))));

    /// <param name="cover">A patch's radius as a share of the pitch.</param>
    public static Pattern Patches(float pitch, float cover, params SKColor[] colours) => pen =>
        pen.Each(Tiles(pitch, pitch * 0.87f), tile => pen.At(
            tile.X + pitch * 0.15f * tile.Wobble(0), tile.Y + pitch * 0.1f * tile.Wobble(1), pitch * cover / 20, 180 * tile.Wobble(2),
            _ => pen.Fill("M-18 -6C-22 -20 -6 -22 0 -15S20 -20 20 -5C20 3 11 4 11 11S-2 24 -7 14S-15 3 -18 -6Z", tile.Pick(colours))));

    /// <summary>
    /// Corner works in 26 px tiles without stagger, so this lattice must match it.
    /// </summary>
    public static Pattern Giraffe(SKColor patch, SKColor gap) => pen => pen.Each(Tiles(26, 26, staggered: false), tile =>
    {
        var outline = $"M{Corner(tile, 0, 0)}L{Corner(tile, 1, 0)}L{Corner(tile, 1, 1)}L{Corner(tile, 0, 1)}Z";
        pen.Fill(outline, patch).Line(outline, gap, 5);
    });

    public static Pattern TurtleShell(SKColor plate, SKColor ring) => Honeycomb(plate, 1.55f)
        + (pen => pen.Each(Tiles(24 * 1.55f, 21 * 1.55f),
        tile => pen.Line($"M{tile.X} {tile.Y - 10}l8.7 5v10l-8.7 5l-8.7 -5v-10Z", ring, 3)));

    /// <summary>
    /// Reversed so that the lowest row is drawn first and each row overlaps the one below. The
    /// inner dot sits 1 higher, so the edge shows 2.5 at the bottom but only 0.5 at the top. At
    /// least one row colour is needed, or the remainder divides by zero.
    /// </summary>
    public static Pattern Scales(SKColor edge, params SKColor[] rows) => pen => pen.Each(Tiles(22, 12).Reverse(),
        tile => pen.Dot(tile.X, tile.Y, 12.5f, edge).Dot(tile.X, tile.Y - 1, 11, rows[tile.Row % rows.Length]));

    public static Pattern Curls(SKColor colour, float pitch = 24) => pen => pen.Each(Tiles(pitch, pitch * 0.87f), tile =>
        pen.At(tile.X, tile.Y, pitch / 24, 180 * tile.Wobble(0), _ => pen.Line("M0 0a2.5 2.5 0 0 1 5 0a5 5 0 0 1 -10 0a7.5 8 0 0 1 15 -2",
            colour, 2.6f)));

    public static Pattern Fur(SKColor colour) => pen => pen.Each(Tiles(22, 17), tile =>
        pen.At(tile.X, tile.Y, 1, 20 * tile.Wobble(0), _ => pen.Line("M-5 -3l1 6M0 -4v9M5 -3l-1 6", colour, 2)));

    public static Pattern Straw(params SKColor[] colours) => pen => pen.Each(Tiles(12, 15), tile =>
        pen.At(tile.X, tile.Y, 1, 40 * tile.Wobble(0), _ => pen.Line("M0 -12V12", tile.Pick(colours), 2.2f)));
}
