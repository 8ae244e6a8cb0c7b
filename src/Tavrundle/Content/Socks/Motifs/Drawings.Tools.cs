/*
 * Draws tools, household things and costume pieces as motifs, each a chain of pen calls from back
 * to front. Regular details such as keys, dents, stitches and coins are computed from an index or
 * a short list, while the rest is placed by hand. Turned tilts a whole object, which lets its
 * parts be drawn upright on the axis x = 0. Marks are added at the end through Stamp and Emblem.
 */
using SkiaSharp;
using static Tavrundle.Content.Dye;

namespace Tavrundle.Content;

internal static partial class Drawings
{
    /// <summary>
    /// The coins heap up towards the middle: the height term gives y -6 at x 26, about -10.3 at 13
    /// and -14.7 at 0. The middle coin is drawn last to lie on top, and the front of the chest then
    /// hides the lower part of the heap.
    /// </summary>
    public static Motif Chest => new(pen => pen.Shape("M-40 -8V-24Q-40 -44 -22 -44H22Q40 -44 40 -24V-8Z", Cocoa)
        .Each([-26, 26, -13, 13, 0], x => pen.Disc(x, -6 - (26 - Math.Abs(x)) / 3f, 11, Yellow)).Box(-43, -2, 86, 44, Brown)
        .Mirrored(_ => pen.Box(24, -2, 10, 44, Gold, 1)).Box(-9, 6, 18, 20, Gold).Dot(0, 15, 3.4f, Ink));

    public static Motif Cutlass => new(pen => pen.Turned(20, _ => pen.Shape("M-8 26Q-4 -20 -18 -66Q26 -36 10 26Z", Silver)
        .Tube("M1 30V54", Brown, 8).Tube("M-16 27H16Q32 46 2 58", Gold, 5)));

    /// <summary>
    /// Three mirrored holes and one at the bottom make seven.
    /// </summary>
    public static Motif Horseshoe => new(pen => pen.Shape("M-36 -42H-14C-36 30 36 30 14 -42H36C70 70 -70 70 -36 -42Z", Silver)
        .Mirrored(_ => pen.Dot(28, -26, 3, Ink).Dot(30, -4, 3, Ink).Dot(22, 18, 3, Ink)).Dot(0, 27, 3, Ink));

    public static Motif Saddle => new(pen => pen.Box(-38, -14, 76, 42, Red, 10).Shape("M-18 -10H22V14Q20 34 0 34Q-20 32 -18 -10Z", Tan)
        .Shape("M-44 -34Q-34 -42 -26 -28Q0 -12 28 -34Q44 -46 44 -26Q36 0 0 0Q-40 0 -44 -34Z", Brown).Line("M2 0V38", 5)
        .Tube("M2 38Q-12 46 -9 56H13Q16 46 2 38", Silver, 3));

    /// <summary>
    /// Keys fill a 3 by 3 grid, with the remainder as column and the quotient as row, and the
    /// right-hand column is orange. Key 5 is column 2, row 1, so it sits at x 12, y 10.
    /// </summary>
    public static Motif Calculator => new(pen => pen.Box(-36, -52, 72, 104, Slate, 9).Box(-27, -42, 54, 24, Mint)
        .Text("123", 3, -30, 21, Ink)
        .Each(Enumerable.Range(0, 9), key => pen.Rect(-27 + key % 3 * 19.5f, -9 + key / 3 * 19, 15, 14, key % 3 == 2 ? Orange : White, 3)));

    public static Motif Compasses => new(pen => pen.Line("M-40 52Q0 68 40 52", 2).Tube("M0 -56V-40", Slate, 6)
        .Tube("M-24 34L0 -34L18 16", Silver, 7)
        .Line("M-25 36L-31 54M-24 -2H24").Tube("M17 14L26 38", Red, 10).Shape("M21 43L31 55L32 39Z", Wood).Disc(0, -34, 11, Blue));

    public static Motif Hydrant => new(pen => pen.Box(-38, -10, 76, 18, Silver, 5).Box(-7, -56, 14, 14, Silver)
        .Shape("M-23 46V-24C-23 -56 23 -56 23 -24V46Z", Red)
        .Box(-30, -28, 60, 10, Crimson, 5).Box(-32, 42, 64, 12, Crimson, 4).Disc(0, 2, 13, Silver).Dot(0, 2, 4, Ink));

    /// <summary>
    /// The sixteen dents form four rows of four, centred by subtracting 1.5 from the column. Their
    /// spacing widens with the thimble, from 10 in the top row to 14.2 in the bottom one, so the
    /// outermost dents move from 15 to 21.3 from the middle. The division must stay in whole
    /// numbers, or each row would slant.
    /// </summary>
    public static Motif Thimble => new(pen => pen.Shape("M-33 32L-25 -26C-22 -52 22 -52 25 -26L33 32Z", Silver)
        .Box(-38, 28, 76, 16, Gold, 8)
        .Each(Enumerable.Range(0, 16), dent => pen.Dot((dent % 4 - 1.5f) * (10 + dent / 4 * 1.4f), -26 + dent / 4 * 14, 3, Slate)));

    /// <summary>
    /// The needles go behind the knitting. Each zigzag takes six steps of 7, from x -21 to 21,
    /// which leaves a margin inside the fabric on both sides.
    /// </summary>
    public static Motif Knitting => new(pen => pen.Mirrored(_ => pen.Tube("M-30 -12L36 -46", Wood, 4).Disc(38, -47, 6, Red))
        .Box(-28, -22, 56, 72, Pink, 6).Each([-10, 10, 30], y => pen.Line($"M-21 {y}l7 8l7 -8l7 8l7 -8l7 8l7 -8", White, 4)));

    /// <summary>
    /// The strings are a stitch chart: each x becomes a cross 8 wide on a grid of 11, and dots stay
    /// bare. The x in column 1 of the first row starts at -15,-23. With five columns the middle one
    /// spans -4 to 4, so another width needs another offset than 26.
    /// </summary>
    public static Motif EmbroideryHoop => new(pen => pen.Box(-8, -56, 16, 14, Silver).Dot(0, 0, 40, White).Hoop(0, 0, 41, Wood, 5)
        .Each(new[] { ".x.x.", "xxxxx", "xxxxx", ".xxx.", "..x.." }.Index(), row => pen.Each(row.Item.Index()
            .Where(cell => cell.Item == 'x'),
            cell => pen.Line($"M{cell.Index * 11 - 26} {row.Index * 11 - 23}l8 8m0 -8l-8 8", Red))));

    public static Motif Flask => new(pen => pen.Tube("M20 -10H36V26H20", Slate, 4).Box(-24, -30, 46, 86, Teal, 8)
        .Box(-24, -2, 46, 26, Cream, 0)
        .Shape("M-22 -30L-17 -56H15L20 -30Z", Red).Put(Stamp(Marks.Heart, Red), -1, 11, 20));

    /// <summary>
    /// The folds are listed from the bottom up, 24 apart and 25 tall, so each overlaps the one
    /// below by a unit. The strap goes round them last.
    /// </summary>
    public static Motif Blanket => new(pen => pen.Each([(14, Red), (-10, Cream), (-34, Teal)], (y, dye) =>
        pen.Box(-42, y, 84, 25, dye, 12)
        .Line($"M-30 {y + 12}H40", 2.5f)).Tube("M14 -34V39", Brown, 7));

    public static Motif Bed => new(pen => pen.Shape("M-38 52V-34Q0 -66 38 -34V52Z", Tan).Box(-30, -22, 60, 50, White)
        .Box(-20, -30, 40, 20, Cream, 8).Box(-41, -2, 82, 40, Red, 7).Box(-41, -4, 82, 11, White, 5).Box(-44, 28, 88, 26, Wood, 6)
        .Put(Stamp(Marks.Heart, Brown), 0, 41, 18));

    /// <summary>
    /// Scarves on the left and right tilt opposite ways to make a zigzag. The white discs sit
    /// midway between neighbouring centres: those at y -42 and -14 give -28.
    /// </summary>
    public static Motif Scarves => new(pen => pen.Each([(-14, -42, Red), (14, -14, Yellow), (-14, 14, Green), (14, 42, Sky)],
        (x, y, dye) => pen.At(x, y, 1, x > 0 ? -45 : 45, _ =>
            pen.Shape("M-28 0Q-8 -10 2 -20Q10 -8 28 0Q8 8 -2 20Q-10 8 -28 0Z", dye)))
        .Each([-28, 0, 28], y => pen.Disc(0, y, 5, White)));

    public static Motif Handcuffs => new(pen => pen.Hoop(-14, -26, 7, Silver, 2).Hoop(14, -26, 7, Silver, 2).Hoop(0, -34, 7, Silver, 2)
        .Mirrored(_ => pen.Hoop(25, 18, 18, Silver, 6).Box(13, -18, 22, 20, Grey).Dot(24, -8, 3, Ink)));

    public static Motif Truncheon => new(pen => pen.Turned(25, _ => pen.Line("M0 50q-22 18 -4 20q14 0 4 -20", 3).Tube("M0 20V48", Wood, 10)
        .Shape("M-8 20L-12 -54A12 12 0 0 1 12 -54L8 20Z", Black).Box(-12, 16, 24, 8, Silver).Line("M-4 -52L-2 0", Light, 3)));

    public static Motif Wand => new(pen => pen.Tube("M-30 52L8 -14", Cocoa, 7).Put(Emblem(Marks.Star, Yellow), 12, -24, 66, 14)
        .Put(Stamp(Marks.Sparkle, White), -32, -30, 26).Put(Stamp(Marks.Sparkle, White), 30, 26, 22));

    /// <summary>
    /// The brim comes first so that the cone stands on it and covers its middle.
    /// </summary>
    public static Motif WizardHat(SKColor colour) => new(pen => pen.Oval(0, 34, 47, 12, colour)
        .Shape("M-28 30Q-18 -20 0 -50Q18 -58 34 -40Q18 -42 16 -32L28 30Q0 42 -28 30Z", colour)
        .Put(Stamp(Marks.Moon, Yellow), -4, 14, 26).Put(Stamp(Marks.Star, Yellow), 3, -16, 18));
}
