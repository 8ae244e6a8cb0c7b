/*
 * Assembles ready-made characters, mostly by adding props to a face from the other half of this
 * class. The + operator paints its right side over its left, so hoods and ears that belong behind
 * come before the face, and masks and hats after it. Moved shrinks a picture about the origin and
 * then shifts it, which makes room for tall hats or several heads.
 */
using SkiaSharp;
using static Tavrundle.Content.Dye;

namespace Tavrundle.Content;

internal static partial class People
{
    public static Motif Scarecrow => Face(Sand, Hair.Pigtails, Yellow, Forest) + BrimmedHat(Brown, Red)
        + new Motif(pen => pen.Shape("M0 -3L6 7H-6Z", Orange).Line("M-6 12v7M0 13v7M6 12v7", 1.6f).Box(10, 44, 14, 12, Red, 1));

    /// <summary>
    /// Bald has neither hair layer, so the hair colour passed to Face is never painted.
    /// </summary>
    public static Motif TinMan => Face(Silver, Hair.Bald, Silver, Grey) + Drawings.Emblem(Marks.Heart, Red).Moved(14, 50, 26)
        + new Motif(pen => pen.Box(-29, -42, 58, 18, Grey, 5).Line("M0 -42V-56").Disc(0, -58, 5, Yellow)
            .Each([-18, 0, 18], x => pen.Dot(x, -33, 2.2f, Ink)));

    public static Motif Troll => new Motif(pen => pen.Mirrored(_ => pen.Shape("M26 -12L49 -20Q46 6 28 8Z", Lime)))
        + Face(Lime, Hair.Flame, Magenta, Brown)
        + new Motif(pen => pen.Oval(0, 3, 8, 6, Green).Mirrored(_ => pen.Shape("M8 17l4 -9l4 8Z", White)));

    public static Motif Humpty => new(pen => pen.Mirrored(_ => pen.Tube("M14 34L20 56H28", White, 4).Tube("M32 10L45 -4", White, 4))
        .Shape("M0 -56C24 -56 36 -16 36 6C36 52 -36 52 -36 6C-36 -16 -24 -56 0 -56Z", Cream).Shape("M-35 14H35C30 50 -30 50 -35 14Z", Royal)
        .Line("M6 -55l-5 10l9 5l-4 8", 2.2f).Put(Drawings.Smile, 0, -14, 115).Put(Drawings.Emblem(Marks.Bow, Red), 0, 14, 34));

    /// <summary>
    /// The dark strip from about y -15 to 1 covers the eyes that Face has drawn, and new ones are
    /// painted on it.
    /// </summary>
    public static Motif Mummy => Face(Cream, Hair.Bald, Cream, Cream) + new Motif(pen => pen
        .Line("M-22 -28L26 -21M-14 -35L22 -29M-28 6L26 12M-22 17L28 3M-12 24L20 18M-30 42L34 50M-36 56L26 38", Tan, 2.5f)
        .Shape("M-29 -15L29 -13V0L-29 1Z", Ink).Mirrored(_ => pen.Dot(12, -7, 6, Lemon).Dot(11, -7, 2.6f, Ink)));

    public static Motif RedHood => new Motif(pen => pen.Shape("M0 -62C40 -50 56 0 34 34H-34C-56 0 -40 -50 0 -62Z", Red))
        + Face(Fair, Hair.Short, Brown, Red) + BowTie(Crimson);

    /// <summary>
    /// The brackets make the last Moved apply to the whole figure, not only to the hat. The hat's
    /// top, -48 in its own square, lands near -80 at size 66 and offset -48; the outer step brings
    /// it to about -61.
    /// </summary>
    public static Motif Chef => (Face(Warm, Hair.Short, Black, White) + Handlebar(Black) + BowTie(Red)
        + Drawings.ChefsHat.Moved(0, -48, 66)).Moved(0, 12, 92);

    /// <summary>
    /// The veil is see-through, so the face still shows. The hat comes last to cover the veil's
    /// upper edge.
    /// </summary>
    public static Motif Beekeeper => Face(Bronze, Hair.Short, Cocoa, White) + new Motif(pen => pen.Shape("M-40 -26H40L34 34H-34Z", Light)
        .Line("M-24 -24V34M-8 -24V34M8 -24V34M24 -24V34M-38 -10H38M-36 5H36M-35 20H35", Slate, 1)) + BrimmedHat(White, Yellow);

    public static Motif Robber => Face(Fair, Hair.Bald, Black, White) + new Motif(pen => pen.Line("M-26 43H26M-35 54H35", Black, 5)
        .Shape("M-31 -15H31V1Q12 6 0 -1Q-12 6 -31 1Z", Black).Mirrored(_ => pen.Dot(13, -6, 5.5f, White).Dot(15, -6, 2.6f, Ink))
        .Shape("M-30 -26C-28 -58 28 -58 30 -26Z", Slate).Box(-33, -31, 66, 11, Grey, 5));

    public static Motif Astronaut => new Motif(pen => pen.Shape("M-42 60C-42 14 42 14 42 60Q0 66 -42 60Z", White).Box(-14, 42, 28, 14, Blue)
        .Disc(0, -10, 44, White).Box(-33, -34, 66, 52, Navy, 24).Dot(0, -6, 21, Bronze)) + Drawings.Smile.Moved(0, -6, 84);

    /// <summary>
    /// The arrow is painted first and the smaller head over it, so only the two ends show. The
    /// shaft runs from -38 to 40, while the head at size 72 is about 22 units wide to each side.
    /// </summary>
    public static Motif ArrowThroughHead => new Motif(pen => pen.Tube("M-38 -30H40", Wood, 3).Shape("M-52 -30L-37 -40V-20Z", Silver)
        .Shape("M34 -30L40 -40H52L46 -30L52 -20H40Z", Red)) + (Face(Warm, Hair.Short, Rust, Green) + Freckles).Moved(0, -14, 72);

    public static Motif Guardsman => Face(Fair, Hair.Bald, Black, Red).Moved(0, 12, 88)
        + new Motif(pen => pen.Shape("M-30 -4C-46 -86 46 -86 30 -4Q0 -12 -30 -4Z", Black).Line("M-27 0Q0 66 27 0", Gold, 3)
            .Dot(0, 56, 3, Yellow));

    public static Motif Twins => Face(Warm, Hair.Bob, Cocoa, Pink).Moved(-18, -22, 64) + Face(Warm, Hair.Bob, Cocoa, Sky).Moved(18, 22, 64);

    /// <summary>
    /// At size 50 the shoulders reach 19 units from each centre, so a figure at x 23 covers about 4
    /// to 42 and stays clear of the one beside it.
    /// </summary>
    public static Motif Quartet => Face(Fair, Hair.Curly, Rust, Red).Moved(-23, -28, 50) + Face(Deep, Hair.Short, Black, Yellow)
        .Moved(23, -28, 50)
        + Face(Bronze, Hair.Long, Black, Green).Moved(-23, 30, 50) + Face(Warm, Hair.Spiky, Yellow, Blue).Moved(23, 30, 50);

    public static Motif Pharaoh(SKColor skin, SKColor cloth, SKColor stripes) => new Motif(pen =>
    {
        const string Headdress = "M-24 -44Q0 -54 24 -44L47 10L30 40H-30L-47 10Z";
        // Stripes 7 high at steps of 16 leave 9 units of cloth between them. They are wider than
        // the headdress and cut by the clip, so the outline has to follow.
        pen.Fill(Headdress, cloth).Within(Headdress, _ => pen.Each([-34, -18, -2, 14, 30], y => pen.Rect(-50, y, 100, 7, stripes)))
            .Line(Headdress)
            .Box(-6, 20, 12, 26, stripes).Shape("M-24 -24H24V2C22 34 -22 34 -24 2Z", skin).Box(-25, -30, 50, 9, Gold)
            .Oval(0, -36, 4.5f, 9, Red)
            .Mirrored(_ => pen.Dot(10, -6, 3.6f, Ink).Line("M5 -9Q12 -13 20 -7", 2.5f)).Line("M-7 12Q0 17 7 12", 3);
    });
}
