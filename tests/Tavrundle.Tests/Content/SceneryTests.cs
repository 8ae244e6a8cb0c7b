/*
 * Examines the backgrounds, avatars and badges as pixels: Pixels draws a sprite at 64 by 64, and
 * the tests look in the result for holes, darkness or likeness to another picture. The last test
 * compares sprites by identity instead, to match badges with achievement themes.
 */
using SkiaSharp;

namespace Tavrundle.Tests.Content;

public sealed class SceneryTests
{
    private static Sprite[] RoundPictures => [.. Enumerable.Range(0, Levels.MAX_ROUND + 1).Select(Backgrounds.ForRound)];

    [Fact]
    public void The_title_and_the_backgrounds_cover_the_screen_without_a_hole()
    {
        // The fence hides the lowest 200 of the screen's 1138 pixels.
        Assert.All(RoundPictures, picture => Assert.True(picture is { PixelWidth: 640, PixelHeight: >= 938 }));
        Assert.True(Backgrounds.Title is { PixelWidth: 640, PixelHeight: >= 1138 });
        Assert.All(RoundPictures.Append(Backgrounds.Title), picture => Assert.DoesNotContain(Pixels(picture), pixel => pixel.Alpha < 255));
    }

    [Fact]
    public void The_socks_hang_against_something_lighter_than_their_outlines()
    {
        Assert.All(RoundPictures, picture =>
        {
            var pixels = Pixels(picture);

            // Pixels run row by row from the top, so the first half of the array is the upper half
            // of the picture. White sums to 765.
            Assert.All(pixels[..(pixels.Length / 2)], pixel => Assert.InRange(pixel.Red + pixel.Green + pixel.Blue, 400, 765));
        });
    }

    [Fact]
    public void No_two_backgrounds_avatars_or_badges_look_alike()
    {
        Assert.Equal(40, AvatarArt.All.Count);
        foreach (var family in new[] { RoundPictures, AvatarArt.All, BadgeArt.All })
        {
            // A sprite that serves twice in a family is taken once, or it would count as its own
            // lookalike.
            var pictures = family.Distinct().Select(sprite => (sprite.Name, Pixels: Pixels(sprite))).ToList();
            // Each pair is compared once. Of 4096 pixels, at least 163 must differ.
            var alike = pictures.SelectMany((first, i) => pictures.Skip(i + 1)
                .Where(second => first.Pixels.Zip(second.Pixels).Count(Differ) < first.Pixels.Length / 25)
                .Select(second => $"{first.Name} and {second.Name}"));

            Assert.Empty(alike);
        }
    }

    [Fact]
    public void Achievements_share_a_badge_exactly_when_they_share_a_theme()
    {
        _ = new BareGame();

        // With repeated pairs gone, a theme with two badges would show up twice among the themes,
        // and a badge with two themes twice among the badges.
        var worn = AchievementsModel.Instance.All.Select(entry => (entry.Theme, Badge: entry.GetBadgeSprite())).Distinct().ToList();

        Assert.Equal(54, worn.Count);
        Assert.Distinct(worn.Select(entry => entry.Theme));
        Assert.Distinct(worn.Select(entry => entry.Badge));
    }

    private static bool Differ((SKColor A, SKColor B) pair) =>
        Math.Abs(pair.A.Red - pair.B.Red) + Math.Abs(pair.A.Green - pair.B.Green) + Math.Abs(pair.A.Blue - pair.B.Blue) > 60;

    private static SKColor[] Pixels(Sprite sprite)
    {
        using var bitmap = sprite.Rasterise(64, 64);
        return bitmap.Pixels;
    }
}
