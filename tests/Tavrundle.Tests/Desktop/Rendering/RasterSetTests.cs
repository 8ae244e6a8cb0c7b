using SkiaSharp;
using Tavrundle.Desktop.Rendering;

namespace Tavrundle.Tests.Desktop;

public sealed class RasterSetTests
{
    [Fact]
    public void A_rough_copy_that_stands_in_is_let_go_only_once_the_picture_is_painted()
    {
        var set = new RasterSet(new Sprite("Picture", 100, 100, _ => { }));
        var painting = new TaskCompletionSource<SKBitmap>();
        set.Add(new Raster(new PixelSize(40, 40), Task.FromResult(new SKBitmap(40, 40))) { IsStandIn = true });
        set.Add(new Raster(new PixelSize(100, 100), painting.Task));

        // The full-size task is unfinished here, so dropping must change nothing.
        set.DropStandIn();
        Assert.True(set.HasStandIn);

        painting.SetResult(new SKBitmap(100, 100));
        set.DropStandIn();
        Assert.False(set.HasStandIn);
        set.DropAll();
    }
}
