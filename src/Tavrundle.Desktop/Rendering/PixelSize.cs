namespace Tavrundle.Desktop.Rendering;

/// <summary>A size in the window's real pixels.</summary>
internal readonly record struct PixelSize(int Width, int Height)
{
    // Every graphics card of the last twenty years takes a texture of this size.
    private const int LongestSide = 4096;

    public Vector2 Vector => new(Width, Height);

    /// <summary>The nearest size that a texture can have.</summary>
    public static PixelSize Nearest(Vector2 size) => new(Side(size.X), Side(size.Y));

    private static int Side(float length) => (int)Math.Clamp(MathF.Round(length), 1, LongestSide);
}
