/*
 * Starts the real program on a virtual display and plays it from outside, by clicks at fixed
 * points and by the colours of single pixels in screenshots. RealWindow holds the program and its
 * window, RealPlayer plays in it, and SavedGame reads the state from the data folder, so progress
 * is judged by what was stored. Each test has its own folder and display and ends by requiring
 * that the program quits without complaint. The points belong to one layout and window size, so a
 * change to either needs new ones.
 */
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
        // Blue at 205 but not at 160 on the same row puts the button's left edge between the two,
        // which a picture blue all over would not satisfy.
        await window.WaitUntil(shot => IsButtonBlue(shot.GetPixel(205, 897)) && !IsButtonBlue(shot.GetPixel(160, 897)), "\"Play!\"");

        // The game now fills 270 x 480 pixels, between bars of 365.
        window.Resize(1000, 480);
        // At half size the point (205, 897) moves to 365 + 102.5 and 448.5, hence about (468,
        // 448).
        await window.WaitUntil(shot => IsButtonBlue(shot.GetPixel(468, 448)), "the smaller picture");
        window.Click(465, 448);
        await window.WaitUntil(shot => IsSky(shot.GetPixel(500, 200)), "the garden");

        Assert.Equal((0, ""), await window.Program.Terminate());
    }

    [Fact]
    public async Task A_new_player_reaches_level_2_and_finds_everything_as_it_was_at_the_next_start()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb runs on Linux only.");
        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        var saved = new SavedGame(data.Path);
        // The block closes the first program and its window before the second start opens the same
        // folder.
        using (var window = await RealWindow.Open(display, data.Path))
        {
            var player = new RealPlayer(window, saved);
            await player.PressPlay();
            await player.PlayUntil(() => saved.State.Level == 2, "level 2");
            await player.WaitForSplash();
            Assert.Equal((0, ""), await window.Program.Terminate());
        }

        var left = saved.State;
        // Only keys up to 5 are compared, so a pair of some later sock does no harm.
        Assert.Equal([1, 2, 3, 4, 5], left.Pairs.Select(tally => tally.Key).Where(key => key <= 5).Order());

        // The game reports its whole line, so what it sends next shows what it has loaded. Level 2 has a sixth peg.
        using var again = await RealWindow.Open(display, data.Path);
        var returning = new RealPlayer(again, saved);
        await returning.PressPlay();
        await returning.RunMachineUntil(() => saved.State.Line[5] != 0, "a full line");
        var found = saved.State;
        Assert.Equal((2, left.Coins), (found.Level, found.Coins));
        // Pegs that were empty are left out, since the machine has filled them in the meantime: 3,
        // 0, 4 before agrees with 3, 5, 4 now.
        Assert.All(left.Line.Zip(found.Line).Where(peg => peg.First != 0), peg => Assert.Equal(peg.First, peg.Second));
    }

    [Fact]
    public async Task Two_windows_on_one_display_both_play_while_the_other_holds_the_keyboard_and_a_click_into_a_field_brings_it_there()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb runs on Linux only.");
        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        using var annsWindow = await RealWindow.Open(display, data.Path);
        annsWindow.Move(0, 0);
        var annsGame = new SavedGame(data.Path);
        await new RealPlayer(annsWindow, annsGame).WaitForSplash();

        // Ann has an account by now, so Bob's is the second.
        using var bobsWindow = await RealWindow.Open(display, data.Path, "--profile", "bob");
        bobsWindow.Move(640, 0);
        var bobsGame = new SavedGame(data.Path, "bob", arrival: 1);
        // Each player gets the other's window as its typist, so that the window being played is
        // not the one with the keyboard.
        var (ann, bob) = (new RealPlayer(annsWindow, annsGame, typist: bobsWindow), new RealPlayer(bobsWindow, bobsGame, typist: annsWindow));
        await ann.PressPlay();
        await bob.PressPlay();
        await ann.PlayUntil(() => annsGame.State.Pairs.Count > 0, "Ann's pair");
        await bob.PlayUntil(() => bobsGame.State.Pairs.Count > 0, "Bob's pair");

        // With no window manager only the game itself can bring the keys to the field that its player clicks.
        await bob.ClickUntilShown(new(470, 938), shot => IsButtonBlue(shot.GetPixel(270, 566)), "Bob's account");
        await bob.ClickUntilShown(new(270, 876), IsNameDialog, "the name dialog");
        // The keyboard goes to Ann's window first. Otherwise it might already be in Bob's, and the
        // wait below would prove nothing about the click.
        annsWindow.TakeKeyboard();
        bobsWindow.Click(400, 320); // after "Guest", which the field holds
        await bobsWindow.Program.WaitUntil(() => bobsWindow.HasKeyboard, "the keyboard in Bob's window");
        // Typed at the display and not at a window, so the letters go wherever the keyboard is.
        // The name "GuestBob" then shows that they reached Bob's field, behind the text it held.
        display.Type("Bob");
        bobsWindow.Click(186, 420);
        await bobsWindow.Program.WaitUntil(() => bobsGame.State.DisplayName == "GuestBob", "Bob's new name");

        Assert.Equal((0, ""), await bobsWindow.Program.Terminate());
        Assert.Equal((0, ""), await annsWindow.Program.Terminate());
    }

    [Fact]
    public async Task The_published_native_build_plays_a_pair_and_opens_the_menu_and_a_page_where_there_is_no_dotnet()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb runs on Linux only.");
        var published = Environment.GetEnvironmentVariable("TAVRUNDLE_NATIVE_BUILD");
        Assert.SkipWhen(published is null, "A whole ./test publishes the native build and names its folder in TAVRUNDLE_NATIVE_BUILD.");
        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        var saved = new SavedGame(data.Path);
        using var window = await RealWindow.OpenNative(display, Path.Combine(published, "Tavrundle.Desktop"), data.Path);
        var player = new RealPlayer(window, saved);

        await player.PressPlay();
        await player.PlayUntil(() => saved.State.Pairs.Count > 0, "a pair");
        await player.ClickUntilShown(new(151, 866), shot => IsRed(shot.GetPixel(470, 51)) && IsRed(shot.GetPixel(135, 200)), "the menu");
        // The menu was recognised by red at (135, 200), so requiring that this is gone keeps the
        // menu itself from passing for the page.
        await player.ClickUntilShown(new(107, 202), shot => IsRed(shot.GetPixel(185, 164)) && !IsRed(shot.GetPixel(135, 200)), "the pairs");

        // Without this, a build that leans on an installed runtime would pass too.
        Assert.False(window.Program.HasLoadedDotnet);
        // An error may be logged while the picture still looks right, so the log is searched as
        // well.
        Assert.DoesNotContain(saved.Log, line => line.Contains("Crash report:", StringComparison.Ordinal)
            || line.Contains(" err:", StringComparison.Ordinal) || line.Contains("exception", StringComparison.OrdinalIgnoreCase));
        Assert.Equal((0, ""), await window.Program.Terminate());
    }

    /// <summary>
    /// The blue point is the button that is clicked later to confirm the name.
    /// </summary>
    private static bool IsNameDialog(SKBitmap shot) => shot.GetPixel(270, 320) == SKColors.White && IsButtonBlue(shot.GetPixel(186, 420));

    private static bool IsRed(SKColor pixel) => pixel is { Red: > 200, Green: < 110, Blue: < 110 };

    /// <summary>
    /// White fails here because its red is 255, while a red of 90 with a blue of 200 passes.
    /// </summary>
    private static bool IsButtonBlue(SKColor pixel) => pixel is { Red: < 100, Blue: > 180 };

    /// <summary>
    /// Blue is measured against red and not against a fixed level, so the brightness may vary: 180
    /// against 150 passes, an even grey does not.
    /// </summary>
    private static bool IsSky(SKColor pixel) => pixel.Blue > pixel.Red + 20;
}
