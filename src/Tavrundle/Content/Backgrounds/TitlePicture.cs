/*
 * Builds one sprite the size of the title scenery whose paint callback draws the scenery, then the
 * pegged socks, then the cast, so each layer covers the one before. The two tables hold positions
 * in the scenery's pixels, and Place turns each row into canvas transforms.
 */
using SkiaSharp;

namespace Tavrundle.Content;

/// <summary>The game's own logo, socks and characters, posed on a piece of scenery.</summary>
internal static class TitlePicture
{
    // From the middle of a sock's picture to where its peg grips the cuff, in the sock's pixels.
    private static readonly SKPoint CuffOffset = new(19, -108);

    private static readonly (int Sock, float X, float Y, float Degrees)[] Washing =
    [
        (8, 90, 400, 7),
        (5, 214, 414, 3),
        (5, 338, 418, 5),
        (37, 462, 411, -2),
        (33, 586, 392, -3),
    ];

    /// <summary>
    /// Painted in this order, so the door must follow the machine it sits on.
    /// </summary>
    private static readonly (string Picture, float X, float Y, float Scale, float Degrees)[] Cast =
    [
        ("Brand/Logo", 320, 238, 0.84f, 0),
        ("Props/WashingMachine0", 516, 852, 0.66f, 0),
        ("Props/DoorClosed", 522.6f, 868.5f, 0.66f, 0),
        ("Props/Bubble", 520, 722, 0.6f, 0),
        ("Props/Bubble", 566, 684, 0.85f, 0),
        ("Props/Bubble", 506, 664, 0.45f, 0),
        ("Props/Bubble", 598, 630, 0.4f, 0),
        ("Characters/FairySockMother", 168, 682, 0.44f, -14),
        ("Characters/SockMonster", 292, 854, 0.82f, 0),
        ("Characters/PemmaFull", 92, 884, 1.15f, 0),
    ];

    public static Sprite Create()
    {
        var scenery = ContentFiles.Svg("Backgrounds/TitleScenery.svg");
        return new Sprite("Title", scenery.PixelWidth, scenery.PixelHeight, canvas =>
        {
            scenery.Paint(canvas);
            HangWashing(canvas);
            foreach (var (picture, x, y, scale, degrees) in Cast)
            {
                Place(canvas, ContentFiles.Svg($"Sprites/{picture}.svg"), new SKPoint(x, y), scale, degrees);
            }
        });
    }

    private static void HangWashing(SKCanvas canvas)
    {
        var peg = ContentFiles.Svg("Sprites/Props/Peg.svg");
        foreach (var (sock, x, y, degrees) in Washing)
        {
            // The pivot puts the cuff, not the sock's middle, on the table's point: the first sock
            // is gripped at (90, 400) and tilts about it, with its peg centred at (90, 392).
            Place(canvas, SockArt.Sock(sock), new SKPoint(x, y), scale: 0.85f, degrees, pivot: CuffOffset);
            Place(canvas, peg, new SKPoint(x, y - 8), scale: 0.6f, degrees);
        }
    }

    /// <param name="pivot">The point of the sprite that lands on <paramref name="position"/>, from its middle.</param>
    private static void Place(SKCanvas canvas, Sprite sprite, SKPoint position, float scale, float degrees, SKPoint pivot = default)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(position);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        // Skia applies the latest transform to the sprite first, so the pivot moves to the origin
        // before scaling, turning and moving. It therefore stays in unscaled sprite pixels and
        // lands exactly on the position.
        canvas.Translate(-sprite.PixelWidth / 2f - pivot.X, -sprite.PixelHeight / 2f - pivot.Y);
        sprite.Paint(canvas);
    }
}
