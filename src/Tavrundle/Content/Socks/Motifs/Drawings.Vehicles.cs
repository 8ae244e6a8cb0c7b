/*
 * Draws cars, boats and other vehicles as motifs, in side view or nearly so, with pen calls
 * running from back to front. The four cars hand a paint colour, a body path and a window path to
 * Car, which adds what they have in common. Wheel is drawn once about its own centre and put at
 * the size each vehicle needs.
 */
using SkiaSharp;
using static Tavrundle.Content.Dye;

namespace Tavrundle.Content;

internal static partial class Drawings
{
    public static Motif Runabout(SKColor paint) => Car(paint, "M-46 20V8Q-46 -4 -30 -6C-24 -42 28 -42 34 -6Q46 -2 46 20Z",
        "M-20 -6C-14 -30 19 -30 24 -6Z");

    public static Motif Saloon(SKColor paint) => Car(paint, "M-48 20V2L-26 -6L-14 -26H22L34 -6H48V20Z", "M-17 -6L-10 -19H18L25 -6Z");

    public static Motif Limousine(SKColor paint) => Car(paint, "M-48 20V-8H-14L-10 -32H32Q40 -30 40 -8Q48 -4 48 20Z",
        "M-7 -8L-4 -25H31V-8Z");

    /// <summary>
    /// The body path rises again behind the boot, from y -8 to -22, so the spoiler belongs to the
    /// outline and takes the paint colour.
    /// </summary>
    public static Motif RallyCar(SKColor paint) => Car(paint, "M-48 20V6L-24 -6L-8 -24H18L34 -8L38 -22H49L46 20Z",
        "M-15 -6L-5 -17H15L25 -6Z");

    public static Motif Dodgem => new(pen => pen.Line("M30 0V-52", 4).Put(Emblem(Marks.Bolt, Yellow), 18, -50, 30)
        .Line("M-14 4L-6 -14m-8 -3l16 7", 4)
        .Shape("M-42 30C-46 0 -24 -4 -10 2Q0 16 14 8Q16 -16 32 -12Q44 -8 42 30Z", Red).Box(-47, 26, 94, 15, Black, 7)
        .Disc(-31, 13, 5, Yellow));

    /// <summary>
    /// The arm and bucket come before the cab, which covers the arm's lower end, and the track lies
    /// over the cab's bottom edge.
    /// </summary>
    public static Motif Digger => new(pen => pen.Tube("M4 4L-18 -40L-38 -14", Yellow, 7).Shape("M-46 -14H-26Q-22 10 -46 12Z", Slate)
        .Shape("M-4 22V-26H26L30 -4H44V22Z", Yellow).Box(4, -18, 16, 20, Ice).Box(-16, 22, 62, 20, Black, 10)
        .Each([-5, 15, 35], x => pen.Dot(x, 32, 5, Silver)));

    /// <summary>
    /// The four columns each get an upper and a lower pane. Only the last, at x 22, passes the test
    /// and has a lower one 30 tall instead of 14, which makes it the door.
    /// </summary>
    public static Motif DoubleDecker => new(pen => pen.Box(-46, -38, 92, 72, Red, 9).Rect(-44, -8, 88, 4, Cream)
        .Each([-38, -18, 2, 22], x => pen.Box(x, -29, 16, 15, Ice).Box(x, 2, 16, x > 20 ? 30 : 14, Ice)).Put(Wheel, -26, 35, 100)
        .Put(Wheel, 12, 35, 100));

    /// <summary>
    /// The hood is a quarter circle of radius 40 about -2,-4, the point where its rib starts, and
    /// its flat edge rests on the top of the body.
    /// </summary>
    public static Motif Pram => new(pen => pen.Line("M30 -2L38 -24H48M-20 38L10 14M20 38L-10 14", 4)
        .Shape("M-42 -4H34C34 34 -42 34 -42 -4Z", Sky)
        .Shape("M-42 -4A40 40 0 0 1 -2 -44V-4Z", Royal).Line("M-2 -4L-30 -32", 2.5f).Mirrored(_ => pen.Disc(21, 39, 11, White)
            .Dot(21, 39, 3, Ink)));

    public static Motif Submarine => new(pen => pen.Tube("M2 -20V-42H-10", Silver, 5).Shape("M30 8L48 -8V26Z", Orange)
        .Box(-14, -26, 30, 22, Orange, 6)
        .Oval(-5, 9, 42, 24, Yellow).Each([-26, -5, 16], x => pen.Disc(x, 9, 7, Sky)));

    public static Motif Galleon => new(pen => pen.Line("M0 -60V24", 4).Shape("M0 -62L24 -55L0 -48Z", Red)
        .Shape("M-28 -42H28Q38 -14 28 12H-28Q-20 -14 -28 -42Z", Black).Dot(3, -20, 11, White).Rect(-3, -14, 12, 10, White, 2)
        .Dot(-1, -20, 3, Black).Dot(7, -20, 3, Black).Shape("M-47 14L-28 22H26V14H46Q42 50 22 50H-22Q-38 44 -47 14Z", Brown)
        .Each([-18, 0, 18], x => pen.Dot(x, 35, 4, Yellow)));

    /// <summary>
    /// The funnels reach down to y 0 and are drawn first, so the cabin, which starts at -6, hides
    /// their feet. The red strip follows the black hull because it repaints its lowest part.
    /// </summary>
    public static Motif Liner => new(pen => pen.Each([-24, -6, 12], x => pen.Box(x, -28, 12, 28, Gold, 1).Rect(x, -28, 12, 7, Ink)
        .Dot(x + 12, -40, 6, White))
        .Box(-34, -6, 68, 18, White).Shape("M-48 8H48L38 40H-34Z", Black).Shape("M-37 32H40L38 40H-34Z", Red)
        .Each([-28, -14, 0, 14, 28], x => pen.Dot(x, 19, 3, Yellow)));

    /// <summary>
    /// The legs and the engine bell go under the gold base, whose lower edge at y 25 hides where
    /// they are attached.
    /// </summary>
    public static Motif Lander => new(pen => pen.Mirrored(_ => pen.Tube("M22 14L38 44M32 45H45", Silver, 3))
        .Shape("M-7 24L-12 38H12L7 24Z", Slate)
        .Line("M14 -34L24 -50").Disc(25, -51, 5, Red).Shape("M-26 0V-22L-14 -38H14L26 -22V0Z", Silver).Box(-31, -2, 62, 27, Gold)
        .Disc(0, -19, 9, Sky));

    public static Motif MoonBuggy => new(pen => pen.Line("M-26 10V-24M8 10V-16H18", 4).Shape("M-46 -26Q-26 -10 -12 -42Z", White)
        .Line("M-29 -33l-6 -12")
        .Box(20, -10, 22, 22, Gold).Box(-45, 6, 90, 14, White).Mirrored(_ => pen.Put(Wheel, 27, 30, 140)));

    /// <summary>
    /// Centred on 0,0 so that Put can place it by its hub. It looks the same mirrored, which lets
    /// Car and MoonBuggy draw both wheels from one call.
    /// </summary>
    private static Motif Wheel => new(pen => pen.Disc(0, 0, 10, Black).Dot(0, 0, 4.5f, Silver));

    /// <summary>
    /// Body and windows must fit the fixed details: wheels at x 26 either side on y 21, a lamp at
    /// -41,7 and a door line at x 4 from y -20 to 14. A body therefore faces left, has its floor at
    /// y 20 and keeps paint behind the lamp. The wheels come last to overlap the floor.
    /// </summary>
    private static Motif Car(SKColor paint, string body, string windows) => new(pen => pen.Shape(body, paint).Shape(windows, Ice)
        .Line("M4 -20V14", 2.5f).Dot(-41, 7, 4, Lemon).Mirrored(_ => pen.Put(Wheel, 26, 21, 110)));
}
