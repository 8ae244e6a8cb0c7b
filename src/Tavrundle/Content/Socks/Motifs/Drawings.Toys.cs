/*
 * Draws toys, games, sports gear and instruments as motifs. Several share a base: PoolBall is a
 * Planet with its own surface, and the guitars pass a colour and a body path to Guitar, which adds
 * the same neck and fittings to them all. Chains paint from back to front, and adding two motifs
 * with + lays one over the other where a detail must escape the first one's clip or placing.
 */
using SkiaSharp;
using static Tavrundle.Content.Dye;

namespace Tavrundle.Content;

internal static partial class Drawings
{
    /// <summary>
    /// Each coloured panel covers about 70 of its 120 degrees, so the white ball beneath shows as a
    /// narrower panel of about 50 between them.
    /// </summary>
    public static Motif BeachBall => new(pen => pen.Dot(0, 0, 44, White).Each([(0, Red), (120, Blue), (240, Yellow)],
        (turn, dye) => pen.Turned(turn, _ => pen.Shape("M0 0Q-14 -22 0 -44A44 44 0 0 1 41 -15Q18 -20 0 0Z", dye)))
        .Circle(0, 0, 44, Ink).Disc(0, 0, 7, White));

    /// <summary>
    /// A stroke 22 wide on radius 33 covers 22 to 44. The red bands and both outlines use those
    /// same two radii, so the numbers must change together.
    /// </summary>
    public static Motif LifeRing => new(pen => pen.Circle(0, 0, 33, White, 22)
        .Around(4, _ => pen.Fill("M-17 -40.6A44 44 0 0 1 17 -40.6L8.5 -20.3A22 22 0 0 0 -8.5 -20.3Z", Red)).Circle(0, 0, 44, Ink)
        .Circle(0, 0, 22, Ink));

    /// <summary>
    /// The band is always drawn in the ball's colour: on a striped ball it stands out against
    /// white, on a plain one it vanishes into the same colour. The number and the glint are a
    /// second motif, laid over the finished ball and its outline.
    /// </summary>
    public static Motif PoolBall(SKColor colour, string number, bool striped = false) =>
        Planet(striped ? White : colour, new(pen => pen.Rect(-50, -26, 100, 52, colour).Fill("M44 -20A50 50 0 0 1 -30 36V60H60Z", Shade)))
        + new Motif(pen => pen.Dot(0, 0, 19, White).Text(number, 0, 0, 30, Ink).Line("M-32 -12Q-27 -28 -12 -33", Ice, 5));

    public static Motif Chalk => new(pen => pen.Shape("M0 -40L40 -22V24L0 44L-40 24V-22Z", Cream).Shape("M0 -40L40 -22L0 -4L-40 -22Z", Sky)
        .Shape("M40 -8V24L0 44L-40 24V-8L0 10Z", Royal).Line("M0 -4V44").Blob(0, -22, 15, 7, Blue));

    /// <summary>
    /// The mark is a slightly darker shade of the doll's own colour, set on the cream belly. The
    /// bow comes last to cover the join of head and body.
    /// </summary>
    public static Motif Doll(SKColor colour, string mark) => new(pen => pen
        .Shape("M-26 -14C-42 -72 42 -72 26 -14C48 16 40 46 26 58H-26C-40 46 -48 16 -26 -14Z", colour).Oval(0, 26, 22, 24, Cream)
        .Put(Stamp(mark, colour.Darker(0.1f)), 0, 27, 34).Disc(0, -30, 19, Peach)
        .Fill("M-18 -32A18 18 0 0 1 18 -32Q6 -34 0 -43Q-6 -34 -18 -32Z", Cocoa)
        .Put(Smile, 0, -26, 66).Put(Emblem(Marks.Bow, White), 0, -6, 26));

    /// <summary>
    /// Around repeats one binding and its dot half a turn away, so both ends match while the bolt
    /// stays single in the middle.
    /// </summary>
    public static Motif Snowboard => new(pen => pen.Turned(24, _ => pen.Box(-19, -64, 38, 128, Yellow, 19)
        .Put(Stamp(Marks.Bolt, Red), 0, 0, 30)
        .Around(2, _ => pen.Box(-15, -34, 30, 13, Navy, 6).Dot(0, -49, 6, Teal))));

    /// <summary>
    /// The turn lies inside Mirrored, so the skis lean opposite ways and cross.
    /// </summary>
    public static Motif Skis => new(pen => pen.Mirrored(_ => pen.Line("M38 -36V56M31 44h14", 3).Tube("M38 -40V-26", Yellow, 4))
        .Mirrored(_ => pen.Turned(17, _ => pen.Shape("M-8 62V-48Q-8 -60 0 -68Q8 -60 8 -48V62Z", Red).Box(-8, 14, 16, 16, White, 1))));

    public static Motif Rattle => new(pen => pen.Turned(25, _ => pen.Tube("M0 0V34", Yellow, 8).Hoop(0, 46, 11, Teal, 6)
        .Disc(0, -26, 30, Rose).Box(-32, -32, 64, 12, White, 6).Put(Emblem(Marks.Bow, Sky), 0, 10, 36)));

    public static Motif CotMobile => new(pen => pen.Line("M0 -60V22M-32 -32V-4M32 -32V2", 2.5f).Tube("M-36 -30Q0 -56 36 -30", Wood, 5)
        .Put(Emblem(Marks.Star, Yellow), -29, 8, 42).Put(Emblem(Marks.Heart, Pink), 30, 12, 40).Put(Emblem(Marks.Moon, White), 0, 40, 46));

    public static Motif Whoopee => new(pen => pen.Turned(-20, _ => pen.Shape("M20 -2L46 -8V16L20 12Z", Pink).Oval(-8, 6, 37, 30, Pink)
        .Put(Smile, -8, 4, 110)).Line("M30 -30l2 -14M42 -28l6 -10M18 -32l-4 -12"));

    /// <summary>
    /// The drops form an arc above and to the right of the ring, and each has its own turn to
    /// follow the spray.
    /// </summary>
    public static Motif SquirtingRing => Ring(Yellow, Red).Moved(-10, 18, 80)
        + new Motif(pen => pen.Each([(-32, -46, 140), (-2, -56, 190), (26, -44, 230), (34, -16, 270)],
            (x, y, turn) => pen.Put(Emblem(Marks.Drop, Sky), x, y, 26, turn)));

    public static Motif WaterBomb => new(pen => pen.Shape("M0 -34L-11 -52H11Z", Red)
        .Shape("M0 -38C14 -20 38 -8 38 16C38 56 -38 56 -38 16C-38 -8 -14 -20 0 -38Z", Red)
        .Line("M-24 18Q-25 2 -13 -8", White, 6).Mirrored(_ => pen.Put(Emblem(Marks.Drop, Sky), 34, -32, 24, 220)));

    /// <summary>
    /// Only the body varies; neck, bridge and string are fixed. A body path must therefore be drawn
    /// upright about x = 0, reach up to the neck's foot at y 18 and have room for the bridge, which
    /// ends at 42. The tilt of 18 and the slight enlargement are applied to the whole.
    /// </summary>
    public static Motif Guitar(SKColor colour, string body) => new(pen => pen.At(0, 2, 1.05f, 18, _ => pen.Shape(body, colour)
        .Box(-5, -48, 10, 66, Wood, 1).Box(-8, -64, 16, 19, Cocoa).Box(-10, 23, 20, 7, Cream, 1).Box(-9, 37, 18, 5, Silver, 1)
        .Line("M0 -56V38", 1.5f)));

    public static Motif HollowGuitar => Guitar(Orange,
        "M0 -8C28 -10 24 12 20 18C46 44 22 60 0 60C-22 60 -46 44 -20 18C-24 12 -28 -10 0 -8Z");

    public static Motif HornedGuitar => Guitar(Sky,
        "M-6 4Q-16 4 -18 -16C-34 -4 -22 14 -22 22C-44 52 -18 58 0 58C18 58 44 52 22 22Q30 6 22 -6Q18 8 6 6Z");

    public static Motif RoundGuitar => Guitar(Crimson,
        "M0 -6C-26 -8 -24 12 -18 20C-44 44 -22 60 0 60C22 60 44 44 18 20Q26 8 20 0Q14 10 4 8Z");

    /// <summary>
    /// The notch between the points comes up to y 46 and so stays just below the bridge, which ends
    /// at 42.
    /// </summary>
    public static Motif PointedGuitar => Guitar(Red, "M0 -8L-34 60L0 46L34 60Z");

    public static Motif Didgeridoo => new(pen => pen.Turned(24, _ =>
    {
        const string Trunk = "M-7 -66H7Q8 20 18 62H-18Q-8 20 -7 -66Z";
        // The bands are 40 wide and the trunk at most 36, so they are clipped to it, and its
        // outline is drawn afterwards to stay on top. Each step of y gives a yellow band, a red
        // one directly below and a dot: -48 puts them at -48, -42 and -25.
        pen.Fill(Trunk, Cocoa).Within(Trunk, _ => pen.Each([-48, -14, 20], y => pen.Rect(-20, y, 40, 6, Yellow).Rect(-20, y + 6, 40, 6, Red)
            .Dot(0, y + 23, 3.5f, White))).Line(Trunk).Oval(0, 62, 18, 6, Black);
    }));
}
