/*
 * Draws symbols, notes, planets and other simple signs, and supplies the building blocks that
 * further drawings reuse. Emblem and Stamp enlarge a small path, Smile adds a face to whatever
 * lies beneath it, and Planet clips a surface motif to a disc. Chains paint from back to front,
 * and a finished motif can be placed inside another with Put, which takes its position, its size
 * and, if wanted, a turn.
 */
using SkiaSharp;
using static Tavrundle.Content.Dye;

namespace Tavrundle.Content;

/// <summary>Our own motifs, for what no emoji shows or shows in one colour only. This file has the symbols.</summary>
internal static partial class Drawings
{
    /// <summary>One of the <see cref="Marks"/>, large and outlined.</summary>
    public static Motif Emblem(string mark, SKColor colour) => new(pen =>
        pen.At(0, 0, 4.3f, 0, _ => pen.Line(mark, 1.6f).Fill(mark, colour)));

    /// <summary>
    /// Like Emblem but without the outline, and slightly larger at 4.5 against 4.3. It suits marks
    /// laid on a shape that already has an edge of its own.
    /// </summary>
    public static Motif Stamp(string mark, SKColor colour) => new(pen => pen.At(0, 0, 4.5f, 0, _ => pen.Fill(mark, colour)));

    /// <summary>
    /// The string becomes a Motif through that type's implicit conversion; the method gives the
    /// conversion a name where the target type would not call for it.
    /// </summary>
    public static Motif Emoji(string emoji) => emoji;

    /// <summary>A motif on a sewn-on patch, for a ground that would swallow it.</summary>
    public static Motif Patch(Motif motif) => new(pen =>
    {
        // An emoji without an emoji font draws nothing at all, since otherwise an empty patch
        // would be left. Drawn motifs need no font and always get their patch.
        if (pen.HasEmojiFont || !motif.IsEmoji)
        {
            pen.Oval(0, 0, 48, 54, Cream).Put(motif, 0, 0, 76);
        }
    });

    public static Motif Words(string text, SKColor colour, float size, float y = 0) => new(pen => pen.Text(text, 0, y, size, colour));

    /// <summary>
    /// Has no head of its own: it is eyes, cheeks and mouth, to be put on a body such as a
    /// toadstool or a cairn.
    /// </summary>
    public static Motif Smile => new(pen => pen.Mirrored(_ => pen.Dot(10, -4, 3.6f, Ink).Dot(17, 5, 4, Coral)).Line("M-7 6Q0 14 7 6"));

    public static Motif WildStar => new(pen => pen.Put(Emblem(Marks.Star, Yellow).Rimmed(White), 0, -6, 104).Put(Smile, 0, -4, 90)
        .At(-4, 62, 1, -8, _ => pen.Box(-46, -17, 92, 34, White, 12).Text("WILD", 0, 0, 30, Purple)));

    /// <summary>
    /// The corner letter is drawn twice, half a turn apart, so the one at -25,-39 returns upside
    /// down at 25,39 as on a playing card.
    /// </summary>
    public static Motif Ace(string suit, SKColor colour) => new(pen => pen.Box(-38, -54, 76, 108, White, 9)
        .Put(Stamp(suit, colour), 0, 1, 58).Around(2, _ => pen.Text("A", -25, -39, 23, colour)));

    /// <summary>
    /// The arcs in the top and bottom edges bend inwards and cut the notches. The stitches at y 24
    /// mark off the stub, where three stars sit below the picture.
    /// </summary>
    public static Motif Ticket(SKColor colour, Motif picture) => new(pen => pen.Turned(-8, _ => pen
        .Shape("M-32 -58H-10A10 10 0 0 0 10 -58H32V58H10A10 10 0 0 0 -10 58H-32Z", colour)
        .Stitches("M-30 24H32", Ink, 2, 4).Put(picture, 0, -13, 60).Each([-18, 0, 18], x => pen.Put(Stamp(Marks.Star, Ink), x, 36, 13))));

    /// <summary>
    /// The dots run at radius 38.5, midway between the middle's edge at 32 and the rim's at 45.
    /// </summary>
    public static Motif Coin(SKColor rim, SKColor middle, Motif face) => new(pen =>
        pen.Disc(0, 0, 45, rim).Disc(0, 0, 32, middle).Around(16, _ => pen.Dot(0, 38.5f, 1.6f, Ink)).Put(face, 0, 0, 56));

    /// <summary>
    /// Facets are filled from the lighter left to the darker right; the thin facet lines and then
    /// the heavier outline follow, so that no fill covers them.
    /// </summary>
    public static Motif Gem(SKColor colour) => new(pen => pen
        .Fill("M-26 -32H26L46 -8L0 44L-46 -8Z", colour).Fill("M-26 -32L-16 -8H-46ZM0 -32L16 -8L0 44L-16 -8Z", colour.Lighter())
        .Fill("M16 -8H46L0 44Z", colour.Darker()).Line("M-46 -8H46M-26 -32L-16 -8L0 -32L16 -8L26 -32M-16 -8L0 44L16 -8", 2)
        .Line("M-26 -32H26L46 -8L0 44L-46 -8Z").Put(Stamp(Marks.Sparkle, White), 30, -36, 32));

    public static Motif Lips(SKColor colour) => new(pen => pen
        .Shape("M-45 -2Q-26 -38 -12 -33Q-5 -32 0 -23Q5 -32 12 -33Q26 -38 45 -2Q28 36 0 35Q-28 36 -45 -2Z", colour)
        .Line("M-44 -2Q-26 2 -13 -3Q0 6 13 -3Q26 2 44 -2").Line("M-18 17Q-8 22 4 21", Light, 5));

    public static Motif Chakra => new(pen => pen.Circle(0, 0, 28, Navy, 5).Around(24, _ => pen.Line("M0 0V28", Navy, 1.8f))
        .Dot(0, 0, 6, Navy));

    public static Motif Rosette => new(pen => pen.Mirrored(_ => pen.Shape("M2 10L14 62L22 50L36 54L22 6Z", Blue)).At(0, -14, 1, 0, _ => pen
        .Around(12, _ => pen.Disc(0, -30, 10, Blue)).Dot(0, 0, 32, Blue).Disc(0, 0, 23, Yellow).Text("1", 0, 0, 38, Ink)));

    public static Motif Chat => new(pen => pen
        .Shape("M-34 -46H16Q28 -46 28 -34V-14Q28 -2 16 -2H-18L-36 12V-2Q-46 -4 -46 -14V-34Q-46 -46 -34 -46Z", White)
        .Each([-26, -9, 8], x => pen.Dot(x, -24, 5, Blue))
        .Shape("M34 4H-8Q-20 4 -20 16V32Q-20 44 -8 44H20L36 58V44Q46 42 46 32V16Q46 4 34 4Z", Yellow)
        .Put(Stamp(Marks.Heart, Red), 13, 24, 32));

    public static Motif TrebleClef(SKColor colour) => new(pen => pen.Line(
        "M4 24C-14 18 -8 -4 8 -2C32 2 28 36 2 36C-26 36 -34 6 -10 -14C12 -32 18 -48 9 -60C-4 -54 -5 -36 -2 -22L11 46C14 64 -10 66 -12 54",
        colour, 7).Dot(-8, 51, 8, colour));

    /// <summary>
    /// The flags start 24 apart, at y -54, then -30. Their curve uses relative coordinates, so
    /// moving the start moves the whole flag. A count of 0 leaves a bare stem, and a negative one
    /// makes Enumerable.Range throw.
    /// </summary>
    public static Motif Quaver(SKColor colour, int flags) => new(pen => pen
        .At(-16, 36, 1, -20, _ => pen.Blob(0, 0, 21, 15, colour)).Line("M1 32V-50", colour, 7)
        .Each(Enumerable.Range(0, flags), i => pen.Fill($"M2 {-54 + i * 24}c4 18 42 20 28 56c2 -22 -16 -30 -28 -34Z", colour)));

    /// <summary>
    /// Each stem starts beside its note head and rises 68, ending inside the slanting beam: the
    /// left one at x -14 stops at y -34, where the beam spans about -36 to -16. Moving a head means
    /// checking that its stem still meets the beam.
    /// </summary>
    public static Motif BeamedQuavers(SKColor colour) => new(pen => pen.Fill("M-15 -36L40 -50V-30L-15 -16Z", colour)
        .Each([(-28, 36), (20, 24)], (x, y) => pen.Line($"M{x + 14} {y - 2}v-68", colour, 7)
            .At(x, y, 1, -20, _ => pen.Blob(0, 0, 18, 13, colour))));

    /// <summary>
    /// The surface is clipped to the disc, so it may overrun radius 44, and the outline comes last
    /// to stay whole. The clip's arc ends 0.1 away from its start because an arc between identical
    /// points draws nothing.
    /// </summary>
    public static Motif Planet(SKColor colour, Motif surface) => new(pen => pen.Dot(0, 0, 44, colour)
        .Within("M0 -44a44 44 0 1 0 .1 0Z", surface.Draw).Circle(0, 0, 44, Ink));

    public static Motif Jupiter => Planet(Sand, new(pen => pen.Line("M-50 -28H50M-50 30H50", Tan, 8)
        .Line("M-50 -9q25 -6 50 0t50 0", Rust, 11)
        .Line("M-50 12q25 6 50 0t50 0", Orange, 8).Blob(14, 16, 13, 8, Crimson)));

    /// <summary>
    /// The ring is split so that it passes round the planet: the upper arc is drawn first as the
    /// far side, then the planet, then the lower arc in front.
    /// </summary>
    public static Motif Saturn => new(pen => pen.Turned(-28, _ => pen.Tube("M-48 0A48 15 0 0 1 48 0", Peach, 6)
        .Put(Planet(Yellow, new(_ => pen.Line("M-50 -20H50M-50 2H50", Orange, 9))), 0, 0, 74).Tube("M-48 0A48 15 0 0 0 48 0", Peach, 6)));

    public static Motif Mars => Planet(Red, new(pen => pen.Blob(0, -44, 22, 10, Cream)
        .Dot(-18, -10, 11, Crimson).Dot(18, 14, 13, Crimson).Dot(-14, 26, 6, Crimson).Dot(20, -18, 5, Coral)));

    public static Motif Rock(SKColor colour) => new(pen => pen.Shape("M-14 -42L22 -38L44 -8L34 28L2 44L-34 30L-44 -12Z", colour)
        .Dot(-14, -12, 10, Shade).Dot(16, 14, 12, Shade).Dot(16, -20, 5, Shade));

    public static Motif Cairn => new(pen => pen.Oval(0, 36, 43, 19, Slate).Oval(-3, 6, 34, 16, Grey).Oval(3, -20, 25, 14, Silver)
        .Oval(0, -42, 15, 11, Sand).Put(Smile, -3, 3, 80));

    public static Motif Splat(SKColor colour) => new(pen => pen
        .Fill("M-8 -22C-14 -54 16 -54 10 -24C30 -44 48 -24 24 -8C58 -6 52 22 24 12C42 40 16 52 8 26C2 56 -26 46 -14 20C-44 38 -56 10 -24 2"
            + "C-56 -14 -34 -42 -8 -22Z", colour).Dot(42, -42, 6, colour).Dot(-40, 42, 5, colour));

    /// <summary>
    /// The sheet lacks its lower right corner, and the darker triangle on the same diagonal is the
    /// corner folded back. The last line of writing stops at x 4 to stay clear of it.
    /// </summary>
    public static Motif StickyNote(SKColor colour) => new(pen => pen.Shape("M-40 -40H40V22L22 40H-40Z", colour)
        .Shape("M40 22H22V40Z", colour.Darker()).Line("M-26 -18H26M-26 0H26M-26 18H4", 4));
}
