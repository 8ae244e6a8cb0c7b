using SkiaSharp;

namespace Tavrundle.Tests.Support;

/// <summary>
/// How near a text's letters come to some part of a picture, both as they are drawn: each is painted, and their pixels compared where
/// they would stand on the screen. A picture's frame says little, as its art rarely fills it.
/// </summary>
internal static class InkDistance
{
    // Samples to the unit, in either direction: the screen shows 169 pixels to the unit at its full size.
    private const float Fineness = 150;

    /// <summary>Nothing nearer than this is looked for.</summary>
    public const float Reach = 0.12f;

    /// <param name="drawn">What the screen draws, holding the text and the picture.</param>
    /// <param name="avoided">The picture's pixels that the letters must keep away from.</param>
    /// <returns>In world units; <see cref="Reach"/> when nothing avoided is near; 0 when the letters cover some of it.</returns>
    public static float Between(IReadOnlyList<DrawItem> drawn, TextLabel text, SpriteRenderer picture, Func<SKColor, bool> avoided)
    {
        var letters = Painted(drawn.Single(item => item.Source == text));
        var art = Painted(drawn.Single(item => item.Source == picture));
        var ink = text.Color;
        var near = Bounds.Around(Vector2.One, letters.Item.Matrix);
        near = new Bounds(near.Min - new Vector2(Reach), near.Max + new Vector2(Reach));

        var (columns, rows) = ((int)(near.Size.X * Fineness) + 1, (int)(near.Size.Y * Fineness) + 1);
        var shunned = new bool[columns, rows];
        var inked = new List<(int Column, int Row)>();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var point = near.Min + (new Vector2(column, row) / Fineness);
                shunned[column, row] = avoided(art.At(point));
                if (letters.At(point) is { Alpha: > 127 } letter && IsLike(letter, ink))
                {
                    inked.Add((column, row));
                }
            }
        }

        letters.Dispose();
        art.Dispose();
        if (inked.Count == 0)
        {
            throw new InvalidOperationException($"No letter of \"{text.Text}\" is drawn.");
        }

        // Square by square outwards from each letter's pixel, as far as the reach.
        var nearest = Reach;
        var within = (int)(Reach * Fineness);
        foreach (var (column, row) in inked)
        {
            for (var dx = -within; dx <= within; dx++)
            {
                for (var dy = -within; dy <= within; dy++)
                {
                    var (c, r) = (column + dx, row + dy);
                    if (c >= 0 && r >= 0 && c < columns && r < rows && shunned[c, r])
                    {
                        nearest = Math.Min(nearest, MathF.Sqrt((dx * dx) + (dy * dy)) / Fineness);
                    }
                }
            }
        }

        return nearest;
    }

    // The letters' own colour, not the rim that some texts have around them.
    private static bool IsLike(SKColor pixel, Color ink) =>
        Math.Abs((pixel.Red / 255f) - ink.R) + Math.Abs((pixel.Green / 255f) - ink.G) + Math.Abs((pixel.Blue / 255f) - ink.B) < 0.6f;

    private static Painting Painted(DrawItem item)
    {
        var size = Bounds.Around(Vector2.One, item.Matrix).Size * Fineness;
        var bitmap = item.Sprite!.Rasterise(Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        Matrix3x2.Invert(item.Matrix, out var toSquare);
        return new Painting(item, bitmap, toSquare);
    }

    /// <summary>A drawn item's pixels, read by the world's points. Outside the picture is transparent.</summary>
    private sealed record Painting(DrawItem Item, SKBitmap Bitmap, Matrix3x2 ToSquare) : IDisposable
    {
        public SKColor At(Vector2 world)
        {
            var square = Vector2.Transform(world, ToSquare);
            var (column, row) = ((int)MathF.Floor((square.X + 0.5f) * Bitmap.Width), (int)MathF.Floor((0.5f - square.Y) * Bitmap.Height));
            return column < 0 || row < 0 || column >= Bitmap.Width || row >= Bitmap.Height ? SKColors.Transparent : Bitmap.GetPixel(column, row);
        }

        public void Dispose() => Bitmap.Dispose();
    }
}
