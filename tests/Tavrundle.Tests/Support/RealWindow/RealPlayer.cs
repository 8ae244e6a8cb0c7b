using System.Diagnostics;
using SkiaSharp;

namespace Tavrundle.Tests.Support;

/// <summary>
/// Plays the first row of the line in a real window of the default size. Like a person it looks, makes one click and looks again, so it
/// needs no luck with the socks and no particular speed of the machine.
/// </summary>
/// <param name="typist">Another window, whose player types between this one's clicks and so holds the keyboard as each of them begins.</param>
internal sealed class RealPlayer(RealWindow window, SavedGame saved, RealWindow? typist = null)
{
    private const int SockY = 150;

    // How long a click may go without effect before the player looks afresh. The game ignores clicks during its celebrations.
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(2);

    private static readonly int[] PegX = [59, 167, 275, 383, 491];
    private static readonly SKPointI PlayButton = new(205, 897);
    private static readonly SKPointI Machine = new(451, 665);
    private static readonly SKPointI Bin = new(320, 690);
    private static readonly SKPointI DevButton = new(270, 564);

    public Task WaitForSplash() => window.WaitUntil(ShowsPlayButton, "\"Play!\"");

    public async Task PressPlay()
    {
        await WaitForSplash();
        Click(PlayButton);
        await window.WaitUntil(shot => !ShowsPlayButton(shot), "the garden");
    }

    /// <summary>Pairs what matches, fills free pegs, and bins a sock when there is nothing else to do.</summary>
    public Task PlayUntil(Func<bool> done, string what) => ClickUntil(done, what, NextClick, () => (string.Join(',', Line), Selection()));

    public Task RunMachineUntil(Func<bool> done, string what) => ClickUntil(done, what, () => Machine, () => done());

    /// <summary>Clicks, and clicks again after each glance, until the window shows what is wanted: a hint over the point takes a click.</summary>
    public Task ClickUntilShown(SKPointI point, Func<SKBitmap, bool> shows, string what)
    {
        Stopwatch? sinceClick = null;
        return window.Program.WaitUntil(
            () =>
            {
                using var shot = window.Screenshot();
                if (shows(shot))
                {
                    return true;
                }

                if (sinceClick is null || sinceClick.Elapsed > Glance)
                {
                    Click(point);
                    sinceClick = Stopwatch.StartNew();
                }

                return false;
            },
            what);
    }

    /// <summary>For a developer. A hint that lies over the button takes the first click.</summary>
    public Task StartAutoPlay()
    {
        var before = CountMoves();
        return ClickUntil(() => CountMoves() > before, "auto-play", () => DevButton, () => CountMoves());

        int CountMoves() => saved.Log.Count(line => line.Contains("AutoPilot ", StringComparison.Ordinal));
    }

    private int[] Line => saved.State.Line[..PegX.Length];

    private static bool ShowsPlayButton(SKBitmap shot) => shot.GetPixel(PlayButton.X, PlayButton.Y) is { Red: < 100, Blue: > 180 }
        && shot.GetPixel(PlayButton.X - 45, PlayButton.Y) is { Red: > 200 };

    private static int[] FindPair(int[] line) => (
        from first in Enumerable.Range(0, line.Length)
        from second in Enumerable.Range(0, first)
        where line[first] != 0 && line[second] != 0
        where line[first] == line[second] != (line[first] == SockDefinitions.WILDCARD_KEY || line[second] == SockDefinitions.WILDCARD_KEY)
        select new[] { first, second }).FirstOrDefault([]);

    private async Task ClickUntil(Func<bool> done, string what, Func<SKPointI?> choose, Func<object> look)
    {
        var (sinceClick, seen) = (Stopwatch.StartNew(), (object?)null);
        await window.Program.WaitUntil(
            () =>
            {
                var now = look();
                if (done())
                {
                    return true;
                }

                if ((!now.Equals(seen) || sinceClick.Elapsed > Glance) && choose() is { } point)
                {
                    Click(point);
                    (sinceClick, seen) = (Stopwatch.StartNew(), now);
                }

                return false;
            },
            what);
    }

    private void Click(SKPointI point)
    {
        typist?.TakeKeyboard();
        window.Click(point.X, point.Y);
    }

    private SKPointI? NextClick()
    {
        var line = Line;
        var pair = FindPair(line);
        if (pair is [] && line.Contains(0))
        {
            return Machine;
        }

        // A sock that is selected and should not be goes first: it would spoil the pair.
        var wanted = (pair is [] ? [0] : pair).Sum(peg => 1 << peg);
        var selected = Selection();
        var wrong = (selected & ~wanted) is not 0 and var extra ? extra : wanted & ~selected;
        return wrong != 0 ? new SKPointI(PegX[int.TrailingZeroCount(wrong)], SockY) : pair is [] ? Bin : null;
    }

    /// <summary>One bit for each peg whose sock has the pale outline to the right of its leg.</summary>
    private int Selection()
    {
        using var shot = window.Screenshot();
        return PegX.Index()
            .Where(peg => Enumerable.Range(peg.Item + 28, 12).Any(x => RealWindow.IsColour(shot.GetPixel(x, SockY), Dye.Lemon)))
            .Sum(peg => 1 << peg.Index);
    }
}
