/*
 * Builds small pictures of clothes, jewellery and accessories, many in colours the caller picks.
 * Each member returns a motif that only stores its drawing steps; nothing is painted until a pen
 * runs them. Chained calls paint in the order written, so a part that must hide another's loose
 * end comes later. Mirrored runs its steps twice, the second time with x negated, so only the
 * right half is spelled out.
 */
using SkiaSharp;
using static Tavrundle.Content.Dye;

namespace Tavrundle.Content;

internal static partial class Drawings
{
    /// <summary>
    /// The bridge goes first so that the lenses cover its ends. A lens is a frame shape from x 5 to
    /// 49 with a darker fill from 12 to 42 over it, which leaves about 7 units of frame at the
    /// sides.
    /// </summary>
    public static Motif Sunglasses(SKColor frame) => new(pen => pen.Tube("M-8 -8Q0 -13 8 -8", frame, 4).Mirrored(_ => pen
        .Shape("M5 -16Q28 -22 49 -17C50 30 4 30 5 -16Z", frame).Fill("M12 -10Q28 -14 42 -11C41 19 13 19 12 -10Z", frame.Darker(0.75f))
        .Line("M20 2l9 -8", White, 3)));

    public static Motif Ring(SKColor metal, SKColor stone) => new(pen => pen.Hoop(0, 22, 28, metal, 9).Put(Gem(stone), 0, -30, 64));

    /// <summary>
    /// The white glints are arcs of the hoops' own radius, 27, about the same centres: (-33, -35)
    /// lies 27 units from (-12, -18). If a hoop moves, its glint has to move with it.
    /// </summary>
    public static Motif WeddingBands(SKColor metal) => new(pen => pen.Hoop(-12, -18, 27, metal, 9).Hoop(12, 18, 27, metal, 9)
        .Line("M-33 -35A27 27 0 0 1 -16 -45M-9 1A27 27 0 0 1 8 -9", White, 3).Put(Stamp(Marks.Sparkle, White), 32, -38, 30));

    public static Motif Bag(SKColor colour, string mark) => new(pen => pen.Tube("M-17 -18C-20 -60 20 -60 17 -18", Cream, 4)
        .Shape("M-34 -22H34L41 50H-41Z", colour).Mirrored(_ => pen.Dot(17, -12, 3.4f, Ink)).Put(Stamp(mark, White), 0, 20, 44));

    /// <summary>
    /// The loops come first so that the lid covers their ends. The ribbon is 70 tall to run from
    /// the lid's top at -24 to the box's bottom at 46.
    /// </summary>
    public static Motif Gift(SKColor paper, SKColor ribbon) => new(pen => pen
        .Mirrored(_ => pen.Shape("M0 -24C10 -60 50 -44 26 -24Z", ribbon)).Box(-36, -8, 72, 54, paper).Box(-42, -24, 84, 20, paper)
        .Rect(-34, -2, 68, 6, Shade).Box(-8, -24, 16, 70, ribbon, 1));

    public static Motif Hat(SKColor felt, SKColor band) => new(pen => pen.Oval(0, 30, 47, 13, felt)
        .Shape("M-27 26L-34 -38Q0 -50 34 -38L27 26Q0 36 -27 26Z", felt).Shape("M-27 24L-29 4Q0 12 29 4L27 24Q0 34 -27 24Z", band)
        .Box(-9, 8, 18, 21, Yellow).Rect(-3, 14, 6, 9, Ink));

    public static Motif Mortarboard => new(pen => pen.Shape("M0 -66L42 -52L0 -38L-42 -52Z", Black).Line("M0 -52L34 -48V-32", Yellow));

    /// <summary>
    /// Nothing clips the stripes, so their ends are placed by hand to stay inside the blade. Collar
    /// and knot come last and cover its top.
    /// </summary>
    public static Motif Tie(SKColor colour) => new(pen => pen.Shape("M-7 -36L-21 40L0 64L21 40L7 -36Z", colour)
        .Line("M-8 -6L6 -16M-12 16L10 0M-16 38L13 17M-5 52L16 36", Light, 5)
        .Mirrored(_ => pen.Shape("M0 -52L28 -62L34 -36L14 -30Z", White)).Shape("M-12 -54H12L8 -34H-8Z", colour));

    public static Motif IdBadge => new(pen => pen.Mirrored(_ => pen.Tube("M26 -72L0 -40", Red, 6)).Box(-35, -34, 70, 90, White, 8)
        .Box(-8, -44, 16, 16, Silver).Put(People.Face(People.Warm, Hair.Short, Cocoa, Teal), 0, 2, 48).Line("M-22 43H22", 5));

    public static Motif Deerstalker => new(pen =>
    {
        const string Dome = "M-33 14C-36 -44 36 -44 33 14Z";
        // Fill and Line stand in for Shape so that the checks can go between them: clipped to the
        // dome, yet under its ink edge.
        pen.Mirrored(_ => pen.Shape("M30 4L49 24Q28 26 10 14Z", Brown)).Fill(Dome, Wood)
            .Within(Dome, _ => pen.Line("M-20 -40V20M0 -40V20M20 -40V20M-40 -16H40M-40 2H40", Brown)).Line(Dome)
            .Shape("M-15 14C-16 -20 16 -20 15 14Z", Tan).Put(Emblem(Marks.Bow, Brown), 0, -33, 30);
    });

    public static Motif Pipe => new(pen => pen.Tube("M-44 -6C-14 -12 -22 38 14 36", Black, 7)
        .Shape("M4 0H42Q46 44 20 45Q0 44 4 0Z", Rust).Oval(23, 0, 19, 6, Cocoa).Line("M22 -14q-12 -10 0 -20t0 -22", White, 6));

    public static Motif ChefsHat => new(pen => pen.Shape("M-26 12C-58 4 -46 -38 -20 -30C-14 -54 14 -54 20 -30C46 -38 58 4 26 12V40H-26Z",
        White)
        .Line("M-26 26H26").Line("M-12 14V-4M12 14V-4M0 14V-10", Silver));

    public static Motif Apron => new(pen => pen.Line("M-15 -34C-18 -66 18 -66 15 -34M-32 0l-14 10M32 0l14 10", 4)
        .Shape("M-18 -36H18Q18 -6 34 -2L38 52Q0 60 -38 52L-34 -2Q-18 -6 -18 -36Z", Red)
        .Shape("M-18 14H18V26Q18 40 0 40Q-18 40 -18 26Z", White)
        .Put(Stamp(Marks.Heart, White), 0, -16, 22));

    public static Motif OvenGlove => new(pen =>
    {
        const string Mitt = "M-18 36V22C-56 -2 -40 -28 -20 -8C-30 -66 44 -68 34 -4L30 36Z";
        // Each y gives two crossing diagonals: for -50 they run from height -80 at one side to 0
        // at the other. They overshoot the mitt on purpose and rely on the clip; the outline then
        // covers their cut ends.
        pen.Fill(Mitt, Orange).Within(Mitt, _ => pen.Each([-50, -28, -6, 16], y =>
            pen.Line($"M-50 {y - 30}l100 80M50 {y - 30}l-100 80", Lemon, 2)))
            .Line(Mitt).Box(-23, 34, 58, 18, White, 6);
    });

    public static Motif Glove(SKColor colour) => Emblem(Marks.Hand, colour) + new Motif(pen => pen.Box(-27, 36, 50, 18, White, 6));

    public static Motif Heels(SKColor colour) => new(pen => pen
        .Shape("M36 -38Q52 -16 40 4L38 36H30L28 4Q12 10 2 36H-44Q-50 22 -24 14Q-14 22 -4 12Q10 -20 36 -38Z", colour)
        .Put(Emblem(Marks.Bow, colour.Lighter()), -22, 12, 30, -20).Put(Stamp(Marks.Sparkle, White), 26, -12, 22));

    /// <summary>
    /// At moves before it turns, so a sole tilts 5 degrees about its own middle. Because it sits
    /// inside Mirrored, the other sole leans the opposite way.
    /// </summary>
    public static Motif FlipFlops => new(pen => pen.Mirrored(_ => pen.At(23, 0, 1, 5, _ => pen
        .Shape("M-18 -26C-20 -58 24 -54 20 -16Q14 10 15 32C14 54 -16 54 -15 32Q-10 4 -18 -26Z", Pink)
        .Tube("M-13 4L-3 -28L16 2", Yellow, 4))));

    public static Motif BootPrint(SKColor mud, SKColor tread) => new(pen => pen
        .Fill("M-20 12C-46 -68 46 -68 20 12ZM-20 20H20V32A20 18 0 0 1 -20 32Z", mud)
        .Line("M-11 -26l11 -7l11 7M-13 -12l13 -7l13 7M-11 2l11 -7l11 7M-9 33H9", tread, 5));

    public static Motif Shirt(SKColor colour) => new(pen => pen
        .Shape("M-14 -40Q0 -26 14 -40L30 -36L48 -10L32 0L26 -8V42H-26V-8L-32 0L-48 -10L-30 -36Z", colour)
        .Line("M-18 4H18M-18 22H18", Light, 8));

    /// <summary>
    /// The shaft starts at -48, above the canopy's top near -40, so its tip shows. The white
    /// panel's lower edge repeats the canopy's middle scallop from 16 to -16; change both together.
    /// </summary>
    public static Motif Umbrella(SKColor colour) => new(pen => pen.Line("M0 -48V38a9 9 0 0 1 -18 0", 6)
        .Shape("M-47 4C-44 -54 44 -54 47 4Q32 -8 16 4Q0 -8 -16 4Q-32 -8 -47 4Z", colour)
        .Shape("M0 -40Q16 -26 16 4Q0 -8 -16 4Q-16 -26 0 -40Z", White));

    public static Motif FireHelmet => new(pen => pen.Shape("M-48 26Q-40 10 0 10Q40 10 48 26Q0 44 -48 26Z", Red)
        .Shape("M-33 18C-38 -48 38 -48 33 18Q0 28 -33 18Z", Red).Box(-6, -40, 12, 26, Crimson, 5)
        .Shape("M-15 -18H15V2Q12 16 0 20Q-12 16 -15 2Z", Yellow).Put(Stamp(Marks.Drop, Red), 0, 0, 24));

    public static Motif BareFoot(SKColor colour) =>
        new(pen => pen.Fill("M-20 -16C-16 -36 28 -30 24 -4Q20 16 14 38C8 58 -20 52 -14 30Q-2 8 -20 -16Z", colour)
        .Dot(-16, -41, 10, colour).Dot(2, -43, 6.5f, colour).Dot(15, -39, 5.5f, colour).Dot(25, -31, 5, colour).Dot(31, -21, 4, colour));
}
