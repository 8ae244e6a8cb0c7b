/*
 * Draws a head from layers and supplies the hair accessories, beards, hats and glasses that go on
 * it. Face is the base, and the other motifs use its coordinates: eyes at x 12 and -12, y -6, and
 * the top of the head near -39. Add them after a face, because + paints its right side on top.
 * Moving a feature in Face means moving whatever is fitted to it.
 */
using SkiaSharp;
using static Tavrundle.Content.Dye;

namespace Tavrundle.Content;

/// <summary>Invented faces, and what they wear. Everything here is drawn to fit the same head, so it combines with <c>+</c>.</summary>
internal static partial class People
{
    public static readonly SKColor Fair = new(0xFFFFDFC4);
    public static readonly SKColor Warm = new(0xFFEDB784);
    public static readonly SKColor Bronze = new(0xFFC68A58);
    public static readonly SKColor Deep = new(0xFF96603C);

    /// <summary>
    /// The lenses sit at x 13 with radius 10, so their inner edges are at 3 and -3, just where the
    /// bridge starts and ends.
    /// </summary>
    public static Motif Glasses => new(pen => pen.Mirrored(_ => pen.Dot(13, -6, 10, Light).Circle(13, -6, 10, Ink, 3)).Line("M-3 -7H3", 3));

    public static Motif Shades => Drawings.Sunglasses(Black).Moved(0, -6, 62);

    public static Motif Monocle => new(pen => pen.Dot(13, -6, 10, Light).Hoop(13, -6, 11, Gold, 2).Line("M24 0Q38 20 28 44", Gold, 2.5f));

    public static Motif Freckles => new(pen => pen.Mirrored(_ => pen.Dot(16, 3, 1.4f, Rust).Dot(22, 2, 1.4f, Rust).Dot(20, 8, 1.4f, Rust)));

    public static Motif RedNose => new(pen => pen.Disc(0, 3, 10, Red).Dot(-3, 0, 2.6f, White));

    /// <summary>
    /// Hides one eye, radius 3.8, under a dot of radius 5 and draws a closed lid there. The dot has
    /// the Warm skin tone, so it blends in with a face of that colour.
    /// </summary>
    public static Motif Wink => new(pen => pen.Dot(12, -6, 5, Warm).Line("M7 -5Q12 -10 18 -5", 3));

    /// <summary>
    /// Follows the same curve as the mouth in Face but 4 wide instead of 3, so it covers that line
    /// fully. Keep the two paths equal.
    /// </summary>
    public static Motif Lipstick => new(pen => pen.Line("M-9 12Q0 21 9 12", Crimson, 4).Mirrored(_ => pen.Line("M15 -8l4 -3", 2)));

    public static Motif Earrings => new(pen => pen.Mirrored(_ => pen.Disc(32, 9, 5, Yellow)));

    /// <summary>
    /// The order runs from the outside in, so the middle pearl lies on top. The square makes the
    /// string sag: i = 2 gives (18, 36) and i = 0 gives (0, 44).
    /// </summary>
    public static Motif Pearls => new(pen => pen.Each([-2, 2, -1, 1, 0], i => pen.Disc(i * 9, 44 - i * i * 2, 4.5f, White)));

    public static Motif Face(SKColor skin, Hair hair, SKColor hairColour, SKColor shirt) => new(pen =>
    {
        if (hair.Behind is { } behind)
        {
            pen.Shape(behind, hairColour);
        }

        // Painted from back to front: shirt, neck, ears, then the head, which hides the inner half
        // of the ears and the top of the neck. The cheeks are see-through red, so they take on the
        // skin tone.
        pen.Shape("M-38 60C-38 20 38 20 38 60Q0 66 -38 60Z", shirt).Shape("M-10 22V32Q0 44 10 32V22Z", skin)
            .Mirrored(_ => pen.Disc(30, -2, 6, skin)).Oval(0, -6, 30, 33, skin)
            .Mirrored(_ => pen.Dot(12, -6, 3.8f, Ink).Dot(13.2f, -7.2f, 1.2f, White).Dot(20, 6, 5, Red.WithAlpha(70)))
            .Line("M-2 3q2 3 5 0", skin.Darker(0.4f), 2.2f).Line("M-9 12Q0 21 9 12", 3);
        // The fringe must follow the head, or the skin would cover it.
        if (hair.Fringe is { } fringe)
        {
            pen.Shape(fringe, hairColour);
        }
    });

    public static Motif Moustache(SKColor colour) => new(pen => pen.Mirrored(_ => pen.Shape("M0 5Q14 0 21 14Q8 17 0 10Z", colour)));

    public static Motif Handlebar(SKColor colour) => new(pen =>
        pen.Mirrored(_ => pen.Shape("M0 5C12 -3 18 12 28 7Q33 3 30 -3C44 4 34 20 20 19Q6 19 0 11Z", colour)));

    public static Motif Goatee(SKColor colour) => Moustache(colour)
        + new Motif(pen => pen.Shape("M-10 21Q0 25 10 21Q8 36 0 44Q-8 36 -10 21Z", colour));

    public static Motif Beard(SKColor colour) => new(pen =>
        pen.Shape("M-30 -2Q-22 12 0 6Q22 12 30 -2C36 50 -36 50 -30 -2Z", colour).Shape("M-8 15H8Q0 26 -8 15Z", White));

    public static Motif BowTie(SKColor colour) => Drawings.Emblem(Marks.Bow, colour).Moved(0, 42, 34);

    public static Motif HairBow(SKColor colour) => Drawings.Emblem(Marks.Bow, colour).Moved(14, -44, 44, 18);

    public static Motif Headband(SKColor colour) => new(pen => pen.Shape("M-31 -17Q0 -25 31 -17L28 -28Q0 -36 -28 -28Z", colour));

    public static Motif Crown(SKColor colour) => new(pen => pen.Shape("M-24 -32L-31 -62L-14 -50L0 -68L14 -50L31 -62L24 -32Q0 -38 -24 -32Z",
        colour)
        .Dot(0, -46, 4.5f, Red).Mirrored(_ => pen.Dot(16, -41, 3, Blue)));

    public static Motif Cap(SKColor colour, SKColor peak) => new(pen => pen.Shape("M-29 -26L-38 -44Q0 -64 38 -44L29 -26Z", colour)
        .Shape("M-30 -27H30Q0 -6 -30 -27Z", peak).Disc(0, -41, 6, Yellow));

    /// <summary>
    /// The band repeats the crown's lower edge, so that the two outlines fall on each other.
    /// </summary>
    public static Motif BrimmedHat(SKColor colour, SKColor band) => new(pen => pen.Oval(0, -27, 47, 9, colour)
        .Shape("M-25 -29Q-24 -60 0 -60Q24 -60 25 -29Q0 -22 -25 -29Z", colour)
        .Shape("M-25 -29L-24 -38Q0 -32 24 -38L25 -29Q0 -22 -25 -29Z", band));
}
