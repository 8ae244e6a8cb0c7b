using SkiaSharp;

namespace Tavrundle.Tests.Journeys;

public sealed class RealWindowTests
{
    [Fact]
    public async Task The_real_program_starts_and_plays_at_any_size_and_a_signal_quits_it_cleanly()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb runs on Linux only.");
        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        using var window = await RealWindow.Open(display, data.Path);
        Assert.Equal(new SKSizeI(540, 960), window.Frame.Size);
        await window.WaitUntil(shot => IsButtonBlue(shot.GetPixel(200, 897)) && !IsButtonBlue(shot.GetPixel(160, 897)), "\"Play!\"");

        // The game now fills 270 x 480 pixels, between bars of 365.
        window.Resize(1000, 480);
        await window.WaitUntil(shot => IsButtonBlue(shot.GetPixel(465, 448)), "the smaller picture");
        window.Click(465, 448);
        await window.WaitUntil(shot => IsSky(shot.GetPixel(500, 200)), "the garden");

        Assert.Equal((0, ""), await window.Program.Terminate());
    }

    private static bool IsButtonBlue(SKColor pixel) => pixel is { Red: < 100, Blue: > 180 };

    private static bool IsSky(SKColor pixel) => pixel.Blue > pixel.Red + 20;
}
