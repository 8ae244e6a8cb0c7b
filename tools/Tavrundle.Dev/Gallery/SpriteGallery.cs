/*
 * Groups the sprite files by the folder below Sprites, and writes a sheet per folder with cells
 * sized to its largest sprite, up to a limit.
 */
namespace Tavrundle.Dev;

/// <summary>Every drawn sprite as a file of its own, and a contact sheet for each family.</summary>
internal static class SpriteGallery
{
    private const int SheetWidth = 1600;
    private const int LargestCell = 300;

    public static void Write(string directory)
    {
        var families = ContentFiles.Under("Sprites").GroupBy(path => path.Split('/')[1], ContentFiles.Svg);
        foreach (var family in families)
        {
            var width = Math.Min(LargestCell, family.Max(sprite => sprite.PixelWidth));
            var height = Math.Min(LargestCell, family.Max(sprite => sprite.PixelHeight));
            // With cells at most 300 wide, the sheet's width allows at least 1600 / 300 = 5
            // columns; smaller families use one column per sprite.
            var sheet = new ContactSheet(family.Key, columns: Math.Min(family.Count(), SheetWidth / width), width, height);
            foreach (var sprite in family)
            {
                sheet.Add(sprite.Name, sprite);
                Png.Save(sprite, Path.Combine(directory, "sprites", $"{sprite.Name}.png"));
            }

            sheet.Save(Path.Combine(directory, $"sprites-{family.Key.ToLowerInvariant()}.png"));
        }
    }
}
