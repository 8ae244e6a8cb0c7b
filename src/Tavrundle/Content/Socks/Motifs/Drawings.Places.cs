/*
 * Draws landmarks, buildings and a framed picture as motifs, using straight-edged boxes and paths
 * in a space centred on 0,0. What stands behind is drawn first, so towers, roofs and roads cover
 * the ends of the pieces they join. Sphinx and Painting put another motif inside their own
 * drawing.
 */
using static Tavrundle.Content.Dye;

namespace Tavrundle.Content;

internal static partial class Drawings
{
    /// <summary>
    /// Panes fill three columns and four rows, with the whole-number division giving the row. Pane
    /// 7 is column 1, row 2, so it lands at x -18 + 13 = -5 and y -25 + 34 = 9.
    /// </summary>
    public static Motif PhoneBox => new(pen => pen.Shape("M-27 56V-44Q0 -68 27 -44V56Z", Red).Box(-19, -42, 38, 9, White, 1)
        .Box(-32, 52, 64, 8, Crimson)
        .Each(Enumerable.Range(0, 12), pane => pen.Rect(-18 + pane % 3 * 13, -25 + pane / 3 * 17, 10, 13, Ice)));

    public static Motif ClockTower => new(pen => pen.Box(-18, 4, 36, 64, Wood, 1).Line("M-8 20V60M0 20V60M8 20V60", Brown, 2.5f)
        .Shape("M-22 -30L-10 -46L0 -70L10 -46L22 -30Z", Slate).Box(-25, -31, 50, 44, Gold).Disc(0, -9, 16, White)
        .Line("M0 -19V-9L7 -5", 3));

    /// <summary>
    /// The high walkway precedes the towers, which cover its ends from x 17 outwards; the road
    /// comes last and runs across them.
    /// </summary>
    public static Motif TowerBridge => new(pen => pen.Box(-22, -20, 44, 9, Sky, 0).Mirrored(_ => pen.Line("M36 -14Q42 14 52 22", Royal, 4)
        .Box(17, -28, 21, 72, Sand, 1).Shape("M14 -28L27.5 -54L41 -28Z", Slate).Rect(24, -18, 7, 12, Ink, 3).Rect(24, 2, 7, 12, Ink, 3))
        .Box(-52, 22, 104, 8, Sky, 0));

    public static Motif IronTower => new(pen => pen.Line("M0 -72V-56")
        .Shape("M-4 -58H4Q8 16 38 62H20C14 32 -14 32 -20 62H-38Q-8 16 -4 -58Z", Tan)
        .Line("M-6 -28L9 -12M6 -28L-9 -12M-10 0L16 22M10 0L-16 22", 2).Box(-15, -10, 30, 7, Brown, 1).Box(-26, 24, 52, 8, Brown, 1));

    public static Motif Pyramids => new(pen => pen.Disc(-26, -32, 13, Yellow).Shape("M26 -14L52 32H0Z", Wood)
        .Shape("M-6 -28L36 44H-48Z", Sand)
        .Shape("M-6 -28L36 44H10Z", Tan).Line("M-19 -4H-2M-28 12H2M-38 28H6", Tan, 2.5f));

    public static Motif Sphinx => new(pen => pen.Box(-38, 14, 76, 36, Tan, 12).Mirrored(_ => pen.Box(12, 36, 30, 18, Wood, 8)
        .Line("M22 46v7M32 46v7", 2))
        .Put(People.Pharaoh(Wood, Tan, Brown), 0, -14, 92));

    public static Motif Mansion => new(pen => pen.Line("M0 -30V-54", 2.5f).Shape("M0 -54H18V-43H0Z", Red).Box(-47, -8, 94, 46, White, 1)
        .Shape("M-28 -8L0 -32L28 -8Z", White).Mirrored(_ => pen.Line("M23 -8V38M9 -8V38", 3).Rect(31, 1, 8, 10, Blue)
            .Rect(31, 19, 8, 10, Blue))
        .Rect(-4, 18, 8, 20, Navy).Box(-48, 36, 96, 7, Silver, 1));

    /// <summary>
    /// The underwater part has alpha 170 of 255, two thirds opaque, so the ground shows through it.
    /// </summary>
    public static Motif Iceberg => new(pen => pen.Fill("M-42 10H42L30 46L4 76L-28 50Z", Ice.WithAlpha(170))
        .Shape("M-42 12L-28 -18L-16 -12L0 -50L18 -22L26 -26L42 12Z", White).Fill("M1 -45L17 -19L25 -22L39 10H8L12 -10Z", Ice));

    /// <summary>
    /// The clip lies one unit inside the canvas on its sides and top, so a sitter of any shape
    /// cannot spill over the frame.
    /// </summary>
    public static Motif Painting(Motif sitter) => new(pen => pen.Box(-44, -56, 88, 112, Gold).Box(-34, -46, 68, 92, Olive, 0)
        .Within("M-33 -45H33V45H-33Z", _ => pen.Put(sitter, 0, 2, 80)));
}
