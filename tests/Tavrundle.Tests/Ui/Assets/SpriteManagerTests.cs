/*
 * Checks the game's pictures by painting them and looking at the pixels. Pixels rasterises a
 * sprite at its own size into an array that runs row by row from the top, so the tests reach a
 * pixel as row * width + column. NamedSprites finds the sprites by reflection, which brings a
 * newly added property under test without a change here.
 */
using SkiaSharp;

namespace Tavrundle.Tests.Ui;

public class SpriteManagerTests
{
    private readonly SpriteManager _sprites = new();

    [Fact]
    public void Every_sprite_file_has_a_name_in_the_game_and_paints_something()
    {
        var files = ContentFiles.Under("Sprites").Select(Path.GetFileNameWithoutExtension).ToHashSet();
        var drawn = NamedSprites().Where(sprite => files.Contains(sprite.Name)).Distinct().ToList();

        Assert.NotEmpty(files);
        // What remains here is a file that no property of the manager leads to.
        Assert.Empty(files.Except(drawn.Select(sprite => sprite.Name)));
        Assert.All(drawn, sprite =>
        {
            var pixels = Pixels(sprite);
            // More than a fiftieth must be painted: over 200 pixels of a picture of 100 by 100.
            Assert.True(pixels.Count(pixel => pixel.Alpha > 0) > pixels.Length / 50, $"{sprite} is blank.");
        });
    }

    [Theory]
    [InlineData("MenuCorner", "MenuEdge", "MenuCentre")]
    [InlineData("MenuCornerSquare", "MenuEdge", "MenuCentre")]
    [InlineData("FairyTooltipCorner", "FairyTooltipEdge", "MenuCentre")]
    [InlineData("ToolTipCorner", "ToolTipEdge", "ToolTipCentre")]
    [InlineData("FSMShopCorner", "FSMShopEdge", "FSMShopCentre")]
    [InlineData("RedWhiteCornerSquare", "RedWhiteEdge", "WhiteNineSliceCentre")]
    [InlineData("BrightRedWhiteCornerSquare", "BrightRedWhiteEdge", "WhiteNineSliceCentre")]
    [InlineData("BlueNineSliceCorner", "BlueNineSliceEdge", "BlueNineSliceCentre")]
    [InlineData("PaleBlueNineSliceCorner", "PaleBlueNineSliceEdge", "PaleBlueNineSliceCentre")]
    public void The_tiles_of_a_frame_join_without_a_seam(string cornerName, string edgeName, string centreName)
    {
        var size = Tile(cornerName).PixelWidth;
        var (corner, edge, centre) = (Pixels(Tile(cornerName)), Pixels(Tile(edgeName)), Pixels(Tile(centreName)));

        Assert.All([corner, edge, centre], tile => Assert.Equal(size * size, tile.Length));
        for (var depth = 0; depth < size; depth++)
        {
            // The edge tile is the top of the frame, with its bands lying across it, and the
            // corner is the top left one. Each band must run unchanged along the edge, meet the
            // corner's right column at the same depth, and meet its bottom row turned a quarter.
            // With size 4 and depth 1, edge pixel 4 is compared with edge 7, corner 7 and corner
            // 13.
            var band = edge[depth * size];
            AssertAlike(band, edge[depth * size + size - 1]);
            AssertAlike(band, corner[depth * size + size - 1]);
            AssertAlike(band, corner[(size - 1) * size + depth]);
        }

        // The innermost pixel of the edge sets the colour for the whole centre, which must
        // therefore be flat.
        Assert.All(centre, pixel => AssertAlike(edge[^1], pixel));

        static Sprite Tile(string name) => ContentFiles.Svg($"Sprites/Frames/{name}.svg");
    }

    [Fact]
    public void The_eyes_show_through_the_slot_of_the_postbox()
    {
        const int EyesAboveCentre = 140;
        var (front, back) = (_sprites.PostBoxFront, _sprites.PostBoxBack);
        // Middle column, 140 rows above the middle: in a picture 300 wide and 400 high that is 60
        // * 300 + 150 = 18150.
        var slot = (front.PixelHeight / 2 - EyesAboveCentre) * front.PixelWidth + front.PixelWidth / 2;

        Assert.Equal(0, Pixels(front)[slot].Alpha);
        Assert.Equal(byte.MaxValue, Pixels(back)[slot].Alpha);
    }

    /// <summary>
    /// Each instance property must hold a sprite or a sequence of sprites; another type fails at
    /// the cast.
    /// </summary>
    private IEnumerable<Sprite> NamedSprites() => typeof(SpriteManager).GetProperties()
        .Where(property => !property.GetMethod!.IsStatic)
        .Select(property => property.GetValue(_sprites)!)
        .SelectMany(value => value as IEnumerable<Sprite> ?? [(Sprite)value]);

    private static SKColor[] Pixels(Sprite sprite)
    {
        using var bitmap = sprite.Rasterise(sprite.PixelWidth, sprite.PixelHeight);
        return bitmap.Pixels;
    }

    private static void AssertAlike(SKColor expected, SKColor actual)
    {
        // A rounded corner's last pixel is smoothed a little.
        const int Tolerance = 24;
        // Bytes subtract as int, so a difference may be negative until Abs.
        int[] differences =
            [expected.Red - actual.Red, expected.Green - actual.Green, expected.Blue - actual.Blue, expected.Alpha - actual.Alpha];
        Assert.True(differences.Max(Math.Abs) <= Tolerance, $"{actual} meets {expected}.");
    }
}
