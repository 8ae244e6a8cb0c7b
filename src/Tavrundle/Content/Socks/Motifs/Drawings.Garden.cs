/*
 * Draws flowers, plants, sweets and other food and drink as motifs, each a chain of pen calls
 * painted from back to front. Round things rest on Around, which repeats one petal, wedge or puff
 * about the current origin, after which a central disc usually covers the inner ends. Colours are
 * parameters where a shape is meant to come in several kinds, and small details such as Smile,
 * Stamp and Emblem are put on top.
 */
using SkiaSharp;
using static Tavrundle.Content.Dye;

namespace Tavrundle.Content;

internal static partial class Drawings
{
    /// <summary>
    /// The petals reach in to 10 from the centre and the heart has radius 16, so it covers their
    /// inner ends.
    /// </summary>
    public static Motif Daisy(SKColor petals, SKColor heart) => new(pen =>
        pen.Around(8, _ => pen.Oval(0, -28, 12, 18, petals)).Disc(0, 0, 16, heart));

    public static Motif Pansy(SKColor upper, SKColor lower) => new(pen => pen.Mirrored(_ => pen.Disc(17, -20, 24, upper))
        .Mirrored(_ => pen.Disc(24, 4, 21, lower)).Oval(0, 24, 25, 21, lower).Around(3, _ => pen.Blob(0, 12, 9, 12, Purple))
        .Dot(0, 0, 6, Yellow));

    /// <summary>
    /// The second ring repeats the first in the same colour but two units smaller, which paints
    /// over the edges where the discs overlap and leaves one scalloped rim.
    /// </summary>
    public static Motif MorningGlory => new(pen => pen.Around(5, _ => pen.Disc(0, -19, 26, Royal))
        .Around(5, _ => pen.Dot(0, -19, 24, Royal))
        .Put(Stamp(Marks.Star, White), 0, -1, 72).Dot(0, 0, 8, Yellow));

    public static Motif Toadstool(SKColor cap) => new(pen => pen.Shape("M-14 0Q-24 46 -12 48H12Q24 46 14 0Z", Cream)
        .Shape("M-46 0C-44 -58 44 -58 46 0Q46 10 0 10Q-46 10 -46 0Z", cap)
        .Dot(-25, -12, 8, White).Dot(0, -28, 8, White).Dot(26, -12, 7, White).Dot(2, -4, 5, White).Put(Smile, 0, 26, 66));

    /// <summary>
    /// Nine pairs of leaves climb the stem 12.5 apart and shrink with the square of their index:
    /// pair 0 is at y 48 in full size, pair 4 at -2 and 0.82, pair 8 at -52 and 0.30. From index 10
    /// the scale would be negative and flip the leaf.
    /// </summary>
    public static Motif Fern(SKColor colour) => new(pen => pen.Turned(14, _ => pen.Line("M0 66V-62", colour)
        .Each(Enumerable.Range(0, 9), i => pen.Mirrored(_ =>
            pen.At(0, 48 - i * 12.5f, 1 - i * i * 0.011f, 0, _ => pen.Fill("M0 0Q14 -17 40 -16Q24 2 0 0Z", colour))))));

    /// <summary>
    /// A wedge is about 39 degrees wide in a step of 45, so cream shows between the segments as
    /// pith.
    /// </summary>
    public static Motif Slice(SKColor peel, SKColor flesh) => new(pen => pen.Disc(0, 0, 45, peel).Dot(0, 0, 37, Cream)
        .Around(8, _ => pen.Fill("M0 -5L-11 -31Q0 -36 11 -31Z", flesh)));

    public static Motif Cupcake(SKColor icing, SKColor paper, SKColor berry) => new(pen => pen
        .Shape("M-34 8H34L25 50H-25Z", paper).Line("M-17 14l4 30M0 14v30M17 14l-4 30", Light, 4)
        .Shape("M-32 14C-50 12 -46 -12 -30 -12C-34 -28 -20 -32 -14 -31C-10 -44 10 -44 14 -31C20 -32 34 -28 30 -12C46 -12 50 12 32 14Z",
            icing)
        .Line("M-30 -12Q-4 -4 16 -12M-14 -31Q-4 -24 6 -26", 2.5f).Disc(0, -46, 9, berry));

    /// <summary>
    /// At moves the origin to the middle of the floss first, so that the puffs go round that point
    /// and not round 0,0.
    /// </summary>
    public static Motif CandyFloss => new(pen => pen.Shape("M-9 10L0 64L9 10Z", Cream).At(0, -18, 1, 0, _ => pen
        .Around(7, _ => pen.Disc(0, -24, 17, Rose)).Dot(0, 0, 31, Rose).Line("M-20 -6q8 -16 22 -10M-4 14q16 4 24 -12", Blush, 5)));

    public static Motif CandyCane => new(pen =>
    {
        const string Cane = "M16 56V-28A20 20 0 0 0 -24 -28V-20";
        // The stripes are placed by hand along the stem and hook, so a change to the cane's path
        // means moving them too.
        pen.Tube(Cane, White, 17).Line("M10 50l12 -6M10 32l12 -6M10 -4l12 -6M10 -22l12 -6M5 -38l4 -12M-11 -40l-7 -9M-18 -27l-12 -2", Red, 7)
            .Put(Emblem(Marks.Bow, Green), 16, 12, 50);
    });

    /// <summary>
    /// The spiral is three half circles of radius 5, 11 and 18, each as wide as twice its radius: x
    /// goes from 0 to 10, to -12, to 24.
    /// </summary>
    public static Motif Lollipop(SKColor colour) => new(pen => pen.Tube("M0 10V56", White, 6).Disc(0, -14, 34, colour)
        .Line("M0 -14a5 5 0 0 1 10 0a11 11 0 0 1 -22 0a18 18 0 0 1 36 0", White, 6));

    public static Motif Stout => new(pen => pen.Shape("M-31 -36H31Q32 -4 24 14L21 54H-21L-24 14Q-32 -4 -31 -36Z", Cocoa)
        .Shape("M-32 -28C-42 -48 -24 -56 -16 -50Q0 -62 14 -50C28 -58 42 -44 32 -28Z", Cream).Line("M-19 -16Q-18 4 -13 16V42", Light, 5));

    public static Motif Pavlova => new(pen => pen.Oval(0, 32, 47, 9, Sky)
        .Shape("M-38 28Q-48 8 -34 -6H34Q48 8 38 28Q0 38 -38 28Z", White).Line("M-22 4q-5 12 0 22M0 6v22M22 4q5 12 0 22", Silver, 3)
        .Disc(-12, -24, 10, Red).Disc(12, -24, 10, Lime).Disc(-25, -9, 10, Lime).Disc(25, -9, 10, Red).Disc(0, -9, 11, Crimson)
        .Disc(0, -36, 6, Royal));

    /// <summary>
    /// The coins come before the pot and its rim, which hide their lower edges.
    /// </summary>
    public static Motif PotOfGold => new(pen => pen
        .Each([(-22, -20), (22, -20), (-11, -32), (11, -32), (0, -20)], (x, y) => pen.Disc(x, y, 12, Yellow))
        .Mirrored(_ => pen.Oval(24, 44, 7, 7, Black)).Shape("M-32 -8C-60 30 -30 46 0 46C30 46 60 30 32 -8Z", Black)
        .Box(-40, -16, 80, 12, Slate, 6)
        .Put(Stamp(Marks.Club, Green), 0, 20, 34));
}
