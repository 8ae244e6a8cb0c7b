using SkiaSharp;
using static Tavrundle.Content.Dye;
using static Tavrundle.Content.Layout;

namespace Tavrundle.Content;

internal static partial class Patterns
{
    // Places down the leg and along the foot where a large print shows whole in both shapes.
    private static readonly (float X, float Y, float Degrees)[] Showcase =
        [(66, 58, -12), (101, 76, 14), (65, 102, 8), (100, 121, -14), (72, 148, 10), (59, 184, 24)];

    public static Pattern Dots(params SKColor[] colours) => Spots(4.5f, colours);

    public static Pattern Spots(float radius, params SKColor[] colours) => pen =>
        pen.Each(Tiles(radius * 3 + 8, radius * 2.4f + 5), tile => pen.Dot(tile.X, tile.Y, radius, tile.Pick(colours)));

    public static Pattern Bubbles(SKColor colour) => pen => pen.Each(Tiles(24, 21),
        tile => pen.Circle(tile.X + 5 * tile.Wobble(0), tile.Y + 4 * tile.Wobble(1), 5 + 2.5f * tile.Wobble(2), colour, 2));

    public static Pattern Sprinkles(params SKColor[] colours) => pen => pen.Each(Tiles(18, 15), tile =>
        pen.At(tile.X + 3 * tile.Wobble(0), tile.Y, 1, 90 * tile.Wobble(1), _ => pen.Line("M-3.5 0h7", tile.Pick(colours))));

    public static Pattern Rain(SKColor colour) => pen =>
        pen.Each(Tiles(17, 17), tile => pen.Line($"M{tile.X} {tile.Y + 3 * tile.Wobble(0)}l-3 8", colour, 2.6f));

    public static Pattern Speckles(SKColor colour) => pen => pen.Each(Tiles(17, 15),
        tile => pen.Dot(tile.X + 6 * tile.Wobble(0), tile.Y + 5 * tile.Wobble(1), 1.7f + 0.9f * tile.Wobble(2), colour));

    public static Pattern Funk(params SKColor[] colours) => pen => pen.Each(Tiles(42, 35), tile => pen.Each(Enumerable.Range(0, 4),
        ring => pen.Dot(tile.X + ring * 1.5f, tile.Y + ring * 1.5f, 22 - ring * 5.5f, colours[(ring + tile.Row) % colours.Length])));

    /// <summary>A small silhouette from <see cref="Marks"/>, all over.</summary>
    public static Pattern Print(string mark, params SKColor[] colours) => Print(mark, 16, colours);

    public static Pattern Print(string mark, int size, params SKColor[] colours) => pen => pen.Each(Tiles(size * 1.6f, size * 1.25f),
        tile => pen.At(tile.X, tile.Y, size / Marks.Size, 18 * tile.Wobble(0), _ => pen.Fill(mark, tile.Pick(colours))));

    /// <summary>Six large motifs, taken in turn, strewn from cuff to toe.</summary>
    public static Pattern Strewn(params Motif[] motifs) => pen => pen.Each(Showcase.Index(), place =>
        pen.Put(motifs[place.Index % motifs.Length], place.Item.X, place.Item.Y, 39, place.Item.Degrees));

    /// <summary>A motif in its usual place but without a rim, for fine lines that one would clog.</summary>
    public static Pattern OnLeg(Motif motif) => pen => pen.Put(motif, SockShape.LegCentre, SockShape.LegMiddle, 69);

    /// <summary>A second, smaller motif on the foot.</summary>
    public static Pattern OnFoot(Motif motif) => pen => pen.Put(motif.IsEmoji ? motif.Rimmed(Ink) : motif, 67, 174, 39, -15);
}
