/*
 * Checks that SvgSprite places, styles and clips shapes, and that it refuses what it cannot paint,
 * by rasterising small pictures through Paint and looking at single pixels.
 */
using System.Text;
using SkiaSharp;

namespace Tavrundle.Tests.Engine;

public sealed class SvgSpriteTests
{
    // Each picture is 20 x 10, and must paint its right half red and leave its left half empty.
    [Theory]
    [InlineData("<g fill='#f00' transform='translate(10 0) scale(2)'><rect width='5' height='5'/></g>")]
    [InlineData("<defs><rect id='a' width='10' height='10'/></defs><use href='#a' x='10' fill='#f00'/>")]
    [InlineData("<clipPath id='c'><circle cx='15' cy='5' r='4'/></clipPath><path d='M0 0H20V10H0Z' fill='#f00' clip-path='url(#c)'/>")]
    [InlineData("<path d='M0 5H20' stroke='#f00' stroke-width='4' stroke-dasharray='10' transform='rotate(180 10 5)'/>")]
    public void Shapes_are_placed_styled_and_clipped(string content)
    {
        // The dashed line, for example, paints x 0 to 10 and leaves 10 to 20 open; turned by 180
        // degrees about (10, 5), the dash lands on the right half.
        using var picture = Paint(content);

        Assert.Equal((0, SKColors.Red), (picture.GetPixel(5, 5).Alpha, picture.GetPixel(15, 5)));
    }

    [Theory]
    [InlineData("<text>Sock</text>")]
    [InlineData("<rect width='5' height='5' filter='url(#blur)'/>")]
    [InlineData("<rect width='5' height='5' transform='skewX(9)'/>")]
    public void What_cannot_be_painted_is_refused(string content) => Assert.Throws<NotSupportedException>(() => Paint(content));

    /// <summary>
    /// Reads and rasterises in one go, so a refusal at either step satisfies the tests.
    /// </summary>
    private static SKBitmap Paint(string content) => SvgSprite
        .From("test", () => new MemoryStream(Encoding.UTF8.GetBytes($"<svg width='20' height='10'>{content}</svg>")))
        .Rasterise(20, 10);
}
