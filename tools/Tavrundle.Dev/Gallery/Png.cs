/*
 * Encodes bitmaps as PNG files, first rasterising a sprite at its own pixel size.
 */
using SkiaSharp;

namespace Tavrundle.Dev;

/// <summary>Writes PNG files, making their folders as needed.</summary>
internal static class Png
{
    public static void Save(Sprite sprite, string path)
    {
        using var bitmap = sprite.Rasterise(sprite.PixelWidth, sprite.PixelHeight);
        Save(bitmap, path);
    }

    public static void Save(SKBitmap bitmap, string path)
    {
        // The full path is taken first because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        if (!bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100))
        {
            throw new IOException($"Could not encode {path}.");
        }
    }
}
