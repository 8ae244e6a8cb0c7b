/*
 * Draws animals, or just their faces, as motifs: a Motif wraps a lambda that chains calls on a
 * pen, in coordinates centred on 0,0 with y growing downward. Later calls paint over earlier ones,
 * so a chain runs from back to front and reordering it changes what is hidden. Paired features go
 * inside Mirrored, which takes one side and draws both, its callback using the captured pen.
 * Colours are parameters where one drawing serves several coats, and Teddy is built from TeddyFace
 * and an Emblem.
 */
using SkiaSharp;
using static Tavrundle.Content.Dye;

namespace Tavrundle.Content;

internal static partial class Drawings
{
    /// <summary>
    /// Cat uses this path three times, as fill, as clip and as outline, so the three cannot drift
    /// apart. Keep it symmetrical about x = 0, because the ears' insides, eyes and whiskers laid on
    /// it are mirrored.
    /// </summary>
    private const string CatHead = "M-40 -4L-40 -44L-16 -28Q0 -32 16 -28L40 -44L40 -4C50 26 24 38 0 38C-24 38 -50 26 -40 -4Z";

    /// <summary>
    /// The ears come first so that the head covers their inner edges: an ear reaches down to y -13,
    /// while the head's oval starts at 2 - 36 = -34.
    /// </summary>
    public static Motif TeddyFace(SKColor fur) => new(pen => pen
        .Mirrored(_ => pen.Disc(30, -28, 15, fur).Dot(31, -29, 7, fur.Lighter())).Oval(0, 2, 41, 36, fur)
        .Blob(0, 15, 18, 14, fur.Lighter(0.7f))
        .Mirrored(_ => pen.Dot(17, -4, 4.5f, Ink).Line("M0 12v5q4 7 9 2", 3)).Blob(0, 9, 7, 5, Ink));

    public static Motif Teddy(SKColor fur, SKColor bow) => new(pen => pen
        .Mirrored(_ => pen.Tube("M18 10L35 22", fur, 15)).Oval(0, 28, 26, 29, fur).Blob(0, 32, 15, 17, fur.Lighter(0.7f))
        .Mirrored(_ => pen.Disc(25, 52, 14, fur).Dot(25, 52, 7, fur.Lighter(0.7f)))
        .Put(TeddyFace(fur), 0, -26, 84).Put(Emblem(Marks.Bow, bow), 0, 8, 34));

    /// <summary>
    /// A patch left null falls back to the fur colour, so its blob is still drawn but cannot be
    /// told from the coat. The patches overrun the head (the left one reaches x -66, the head ends
    /// near -40), hence the clip, and the outline follows so that they do not cover it.
    /// </summary>
    public static Motif Cat(SKColor fur, SKColor? leftPatch = null, SKColor? rightPatch = null) => new(pen => pen.Fill(CatHead, fur)
        .Within(CatHead, _ => pen.Blob(-34, -22, 32, 36, leftPatch ?? fur).Blob(36, -26, 30, 34, rightPatch ?? fur)
            .Blob(0, 24, 20, 15, White))
        .Line(CatHead).Mirrored(_ => pen.Fill("M34 -33L22 -24L34 -15Z", Rose).Blob(18, 0, 8, 9, Lime).Blob(18, 0, 3.6f, 7, Ink)
            .Line("M0 16v4q5 7 10 1", 2.5f).Line("M26 16l22 -3M26 22l21 5", 2)).Fill("M-6 11H6L0 18Z", Pink));

    /// <summary>
    /// Just a mouth, without a face. The two middle teeth lines are 17 long and the outer two 14,
    /// following the lips as they close towards the corners.
    /// </summary>
    public static Motif Grin => new(pen => pen.Shape("M-32 12Q0 22 32 12Q24 36 0 36Q-24 36 -32 12Z", White)
        .Line("M-18 16V30M-6 18V35M6 18V35M18 16V30", 2));

    public static Motif BigCat(SKColor fur, SKColor markings) => new(pen => pen
        .Mirrored(_ => pen.Shape("M12 -30Q30 -50 38 -43Q44 -34 37 -12Z", fur).Fill("M24 -30L34 -38L34 -22Z", Cocoa))
        .Oval(0, 3, 41, 37, fur).Mirrored(_ => pen.Line("M26 22l22 -2M24 27l21 6", 2))
        .Mirrored(_ => pen.Blob(10, 22, 13, 11, Cream).Line("M12 0Q10 10 21 20", markings, 3).Oval(18, -4, 7, 5.5f, Lime)
            .Dot(18, -4, 3, Ink)
            .Dot(9, -22, 3, markings).Dot(22, -18, 3, markings).Dot(32, 6, 3, markings).Dot(29, 17, 2.5f, markings)
            .Line("M0 16v6q5 6 11 1", 2.5f))
        .Shape("M-7 11H7L0 18Z", Cocoa));

    /// <summary>
    /// Each ear is drawn about its own origin, so the turn of 10 tilts it round its middle and
    /// mirroring leans the other one the opposite way. The ear's foot reaches about y -1 and the
    /// head begins at -11, which hides the join.
    /// </summary>
    public static Motif Bunny(SKColor fur) => new(pen => pen
        .Mirrored(_ => pen.At(17, -32, 1, 10, _ => pen.Oval(0, 0, 12, 31, fur).Blob(0, 0, 5, 21, Rose))).Oval(0, 20, 37, 31, fur)
        .Blob(0, 32, 16, 12, White).Mirrored(_ => pen.Dot(16, 14, 6.5f, White).Dot(16, 14, 4.5f, Ink).Dot(26, 27, 5, Rose)
            .Line("M0 27v4q4 6 9 1", 2.5f))
        .Fill("M-6 23H6L0 30Z", Pink));

    /// <summary>
    /// The list runs from the outermost pair to the centre, so the upright green plume lies on top.
    /// All five turn about the point 0,10.
    /// </summary>
    public static Motif Plumes => new(pen => pen.Each([(-52, Red), (52, Blue), (-26, Yellow), (26, Pink), (0, Green)],
        (turn, dye) => pen.At(0, 10, 1, turn, _ => pen.Oval(0, -36, 10, 24, dye))));

    /// <summary>
    /// The pupils sit at x 15 in eyes centred on 17, two units towards the beak on both sides.
    /// </summary>
    public static Motif Owl(SKColor feathers, SKColor belly) => new(pen => pen
        .Shape("M-36 -50L-16 -40Q0 -44 16 -40L36 -50Q34 -36 38 -20C52 30 28 50 0 50C-28 50 -52 30 -38 -20Q-34 -36 -36 -50Z", feathers)
        .Blob(0, 24, 23, 22, belly).Line("M-14 18q5 6 9 0M5 18q5 6 9 0M-5 31q5 6 10 0", feathers, 3)
        .Mirrored(_ => pen.Shape("M40 -2Q20 16 34 36Q48 20 40 -2Z", feathers.Darker()).Disc(17, -17, 16, White).Dot(15, -16, 7, Ink)
            .Dot(17, -19, 2.4f, White).Oval(12, 51, 8, 4.5f, Orange)).Shape("M-6 -4H6L0 8Z", Orange));

    /// <summary>
    /// The mane is in two pieces: the back goes behind the coat and the forelock over it. The horn
    /// also precedes the coat, which covers its base.
    /// </summary>
    public static Motif Unicorn(SKColor coat, SKColor mane) => new(pen => pen
        .Shape("M0 -34C30 -46 48 -20 42 -4C54 10 44 22 48 34Q50 48 30 50Z", mane).Shape("M-18 -28L-28 -64L-4 -34Z", Yellow)
        .Shape("M-8 50Q-2 30 -8 16C-24 28 -46 24 -46 8C-46 -2 -30 -14 -22 -26Q-12 -36 4 -34L14 -50L20 -28C36 -10 32 24 34 50Z", coat)
        .Shape("M8 -36Q-18 -42 -26 -20Q-4 -16 8 -36Z", mane).Dot(-10, -8, 4, Ink).Dot(-37, 8, 2.4f, Ink).Dot(-6, 4, 5, Rose));

    public static Motif Dragon => new(pen => pen.Tube("M20 26Q48 28 41 -2", Red, 7).Shape("M32 -2L42 -20L50 0Z", Crimson)
        .Shape("M0 8L4 -30L30 -52Q24 -36 34 -30Q22 -22 28 -12Q16 -6 18 8Z", Crimson).Tube("M-12 30V46H-21M16 30V46H7", Red, 7)
        .Shape("M-18 -42L-6 -56L-8 -34Z", Yellow)
        .Shape("M-46 -32L-32 -34C-24 -52 0 -42 -6 -20Q-10 0 8 2C38 4 34 38 4 38C-30 38 -32 10 -24 -14L-44 -16Q-50 -24 -46 -32Z", Red)
        .Line("M-21 4h8M-21 14h10M-16 24h9", Yellow, 3).Dot(-21, -31, 5, White).Dot(-22, -31, 2.8f, Ink).Line("M-44 -22h14", 2));

    public static Motif Seahorse => new(pen => pen.Shape("M14 -4L40 -14Q46 4 36 20L14 14Z", Coral)
        .Shape("M-6 -48L2 -62L8 -50L22 -54L18 -38Z", Coral)
        .Tube("M8 20Q14 44 2 54Q-14 62 -18 48Q-18 38 -8 42", Yellow, 8)
        .Shape("M-40 -34L-20 -38C-12 -58 22 -52 20 -26Q14 -14 20 2Q22 22 13 34L3 32C-26 20 -24 -4 -6 -18L-38 -22Z", Yellow)
        .Line("M-14 2h13M-12 12h13M-5 22h10", Orange, 3).Dot(-4, -36, 4, Ink));

    /// <summary>
    /// The ribs fan out from the hinge at 0,36 and the middle one is drawn last. A rib's curve
    /// peaks about 69 above the hinge, so the upright one ends near y -33.
    /// </summary>
    public static Motif Scallop => new(pen => pen.Shape("M-20 42L-14 24H14L20 42Z", Sand)
        .Each([-42, 42, -21, 21, 0], turn => pen.At(0, 36, 1, turn, _ => pen.Shape("M0 0L-13 -54C-14 -74 14 -74 13 -54Z", Cream))));

    /// <summary>
    /// The second path holds two closed outlines, the top and the bottom fin. Both start inside the
    /// body's oval, which then covers their roots.
    /// </summary>
    public static Motif Goldfish => new(pen => pen.Shape("M14 0L46 -26Q36 0 46 26Z", Red)
        .Shape("M-18 -20Q0 -44 14 -14ZM-12 20Q2 40 8 16Z", Red)
        .Oval(-12, 0, 33, 25, Orange).Disc(-26, -6, 7, White).Dot(-27, -6, 3.4f, Ink)
        .Line("M-6 -12q7 6 0 12q7 6 0 12M7 -7q7 7 0 14", Yellow, 3)
        .Line("M-41 8q5 4 9 1", 2.5f));

    public static Motif KiwiBird => new(pen => pen.Line("M6 24V46H-6M22 24V46H12", 4).Shape("M-30 -18L-48 30L-20 -12Z", Yellow)
        .Shape("M-14 -30C-40 -38 -42 -4 -20 -6C-18 40 48 40 46 0C44 -30 8 -36 -14 -30Z", Brown).Dot(-23, -20, 3.2f, Ink)
        .Line("M6 -12l9 4M22 -8l9 5M4 4l9 5M20 10l8 4", Wood, 3));

    /// <summary>
    /// The scowl comes from the slopes: the brows drop from y -23 outside to -13 at the nose, and
    /// the mouth's middle is higher than its ends.
    /// </summary>
    public static Motif Grump => new(pen => pen.Mirrored(_ => pen.Shape("M14 -30L34 -54L34 -20Z", Cream).Oval(18, 44, 14, 7, Navy))
        .Oval(0, 4, 42, 40, Blue).Mirrored(_ => pen.Disc(15, -6, 10, White).Dot(13, -4, 4, Ink).Line("M4 -13L27 -23", 6))
        .Line("M-18 26Q0 14 18 26").Mirrored(_ => pen.Shape("M7 20l5 -9l3 12Z", White)));

    public static Motif Ladybird => new(pen => pen.Mirrored(_ => pen.Line("M8 -38L18 -52M30 -6L45 -14M34 14H48M28 32L42 42"))
        .Disc(0, -24, 20, Black).Disc(0, 12, 35, Red).Line("M0 -22V46")
        .Mirrored(_ => pen.Dot(14, -4, 6.5f, Black).Dot(22, 15, 6, Black).Dot(11, 31, 5.5f, Black).Dot(8, -33, 4, White)));

    /// <summary>
    /// Each pair is a band's centre height and half its width. Bands are 20 tall but 17 apart, so
    /// neighbours overlap by 3, and the middle band comes last to lie over both of its neighbours.
    /// </summary>
    public static Motif Hive => new(pen => pen
        .Each([(-34, 17), (34, 36), (-17, 31), (17, 43), (0, 40)], (y, half) => pen.Box(-half, y - 10, half * 2, 20,
            Gold, 10))
        .Fill("M-11 43V32a11 11 0 0 1 22 0V43Z", Ink));
}
