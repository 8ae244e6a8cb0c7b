using SkiaSharp;

namespace Tavrundle.Tests.Journeys;

public sealed class RealWindowTests
{
    [Fact]
    public async Task Every_click_lands_where_it_was_made_at_any_size_and_a_signal_quits_cleanly()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb runs on Linux only.");
        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        using var window = await RealWindow.Open(display, data.Path);
        Assert.Equal(new SKSizeI(540, 960), window.Frame.Size);

        var points = Enumerable.Range(0, 10).Select(i => new SKPointI(40 + (50 * i), 900 - (80 * i))).ToList();
        points.ForEach(point => window.Click(point.X, point.Y));
        await window.WaitUntil(shot => points.All(point => IsMarked(shot, point.X, point.Y)), "a mark at each click");

        // The game now fills 270 x 480 pixels, between bars of 365.
        window.Resize(1000, 480);
        await window.WaitUntil(shot => points.All(point => IsMarked(shot, 365 + (point.X / 2), point.Y / 2)), "the smaller picture");
        window.Click(600, 400);
        await window.WaitUntil(shot => IsMarked(shot, 600, 400), "a mark in the letterbox");

        Assert.Equal((0, ""), await window.Program.Terminate());
    }

    private static bool IsMarked(SKBitmap screenshot, int x, int y) => RealWindow.IsColour(screenshot.GetPixel(x, y), SKColors.Red);
}
