using SkiaSharp;

namespace Tavrundle.Content;

/// <summary>Makes the sprites that have a sock's outline.</summary>
internal static class SockArt
{
    public const int Width = 128;
    public const int Height = 230;

    private const string Outline = "M44 6H122V142Q122 164 106 177L59 216A33 33 0 0 1 17 166L38 148Q44 143 44 134Z";

    /// <summary>The place where a sock could be.</summary>
    public static Sprite Ghost { get; } = Flat("GhostSock", 0x80FFFFFF);

    /// <summary>The glow behind a selected sock, for shapes 1 and 2.</summary>
    public static IReadOnlyList<Sprite> Highlights { get; } = [Flat("SockHighlight1", 0xFFFFF3A0), Flat("SockHighlight2", 0xFFFFF3A0)];

    /// <param name="number">A base number, or 0 for the wildcard.</param>
    public static Sprite Sock(int number) => Flat($"Sock{number}", SKColor.FromHsl(number * 67 % 360, 80, 60));

    private static Sprite Flat(string name, SKColor colour) => new(name, Width, Height, canvas =>
    {
        using var path = SKPath.ParseSvgPathData(Outline);
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(path, paint);
    });
}
