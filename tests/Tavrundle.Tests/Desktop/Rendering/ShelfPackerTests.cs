/*
 * Checks where ShelfPacker places rectangles within a square and how it reuses a space handed back
 * to it.
 */
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Tavrundle.Desktop.Rendering;

namespace Tavrundle.Tests.Desktop;

public sealed class ShelfPackerTests
{
    [Fact]
    public void Rectangles_fill_a_row_and_then_start_one_below_its_tallest()
    {
        var packer = new ShelfPacker(side: 256);

        Assert.Equal(new Rectangle(0, 0, 100, 50), packer.Take(100, 50));
        Assert.Equal(new Rectangle(100, 0, 100, 80), packer.Take(100, 80));
        Assert.Equal(new Rectangle(0, 80, 100, 30), packer.Take(100, 30));
        // The second row starts at 80 and is 30 tall, so a third would start at 110, which leaves
        // 256 - 110 = 146.
        Assert.True(packer.Fits(256, 146));
        Assert.False(packer.Fits(256, 147));
        Assert.Equal(3, packer.Used);
    }

    [Fact]
    public void A_space_given_back_serves_a_smaller_rectangle_and_comes_back_whole()
    {
        var packer = new ShelfPacker(side: 100);
        var whole = packer.Take(100, 100);
        Assert.False(packer.Fits(1, 1));

        packer.Give(whole);
        var smaller = packer.Take(40, 60);
        // A reused space is lent out whole, not cut down to 40 by 60, so giving it back makes the
        // full 100 by 100 available again.
        Assert.Equal(whole, smaller);
        Assert.False(packer.Fits(100, 100));

        packer.Give(smaller);
        Assert.Equal(whole, packer.Take(100, 100));
        Assert.Equal(1, packer.Used);
    }
}
