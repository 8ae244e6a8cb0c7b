/*
 * Starts games with a known washing line, taps or drags socks, and saves either single pictures or
 * a timed series of what follows. Pegs are counted from 0, so the numbers in TapPegs are positions
 * in the line given above them and have to change with it. Film makes the series: its moments
 * count from the call, and it turns them into the steps that the game must run.
 */
using static Tavrundle.Tests.Support.LineDriving;

namespace Tavrundle.Dev;

/// <summary>The washing line, its flying socks and the drawer that they land in.</summary>
internal sealed class LineScreens : ScreenScript
{
    public void TenPegs()
    {
        using var game = TestGame.Playing(level: 6, line: [1, 5, 6, 13, 5, 14, 22, 0, 28, Wildcard], stored => stored.SetPairs(26, 6));
        game.Run(seconds: 3);
        Save(game, "ten-pegs");

        // Pegs 1 and 5 hold the socks 5 and 14, not the two 5s, which hang on pegs 1 and 4.
        game.TapPegs(1, 5);
        game.Run(seconds: 0.5f);
        Save(game, "selected");

        // The press is not released before the picture, so the sock from peg 8 is caught in the
        // hand.
        game.Press(game.PlaceOn(8));
        game.Move(new Vector2(0.9f, -1.2f));
        Save(game, "dragged");
    }

    public void LaterRound()
    {
        using var game = TestGame.Playing(level: 230, line: [2001, 2035, 2066, 2090, Wildcard, 2101, 2120, 2133, 2147, 2150]);
        game.Run(seconds: 3);
        Save(game, "round-stars");
    }

    public void EventSocks()
    {
        using var game = PlayingInEvent(level: 6, line: [EventSock, EventSock + 1, 7, EventSock]);
        // Pegs 0 and 3 hold the same event sock; peg 1 holds the next key, which is no match.
        game.TapPegs(0, 3);
        Film(game, "event-pair", 0.6f, 1.4f);
    }

    public void Gift()
    {
        using var game = TestGame.Playing(level: 2, line: [1, 2], stored => stored.Gift.Sock = 8);
        game.Run(seconds: 2);
        game.Tap("GiftPopup/GiftPopup");
        game.TapText("Yes");
        Film(game, "gift", 0.02f, 0.25f);
    }

    public void Machine()
    {
        using var game = TestGame.Playing(level: 6);
        game.Tap("WashingMachine");
        Film(game, "machine", 0.1f, 0.25f, 0.4f, 0.6f);
    }

    public void Pair()
    {
        using var game = TestGame.Playing(level: 6, line: [1, 13, 6, 9, 5, 14, 22, 3, 13]);
        // Both 13s, on the second peg and the last.
        game.TapPegs(1, 8);
        Film(game, "pair", 0.07f, 0.3f, 1.1f, 1.45f, 1.8f, 2.4f);
    }

    public void Set()
    {
        using var game = TestGame.Playing(level: 4, line: [20, 1, 5, 2, 12, 7, 9]);
        // These pegs hold the socks 20, 5, 12 and 7, the members of the set; the rest of the line
        // stays.
        game.TapPegs(0, 2, 4, 5);
        Film(game, "set", 0.5f, 1.3f, 1.8f, 2.4f);
    }

    public void Bin()
    {
        using var game = TestGame.Playing(line: [1, 2, 3, 5, 6]);
        game.TapPegs(0, 4);
        game.Tap("Bin");
        Film(game, "bin", 1.1f, 1.4f, 1.65f, 2.1f);
    }

    public void Postbox()
    {
        using var game = TestGame.Playing(line: [1, 2, 3, 5, 6], state: stored => (stored.Bin, stored.Bots) = ([7, 8, 9, 10, 11], [new()]));
        game.Run(seconds: 1);
        game.DragSock(3, to: game.PlaceOf("Postbox"));
        game.TapText("Send");
        Film(game, "postbox", 0.3f, 1, 1.2f, 1.45f, 2);
    }

    public void OpenPlay()
    {
        using var game = TestGame.Playing(Levels.GetHalfwayOpenPlayLevelForRound(1), line: [40, 77, 120]);
        game.Run(seconds: 4);
        Save(game, "open-play");
    }

    /// <param name="moments">Seconds from now, rising.</param>
    private void Film(TestGame game, string name, params float[] moments)
    {
        foreach (var (index, moment) in moments.Index())
        {
            // Runs just the time since the moment before: 0.5, 1.3 and 1.8 become steps of 0.5,
            // 0.8 and 0.5. For the first, ElementAtOrDefault(-1) gives 0, so the whole moment is
            // run.
            game.Run(moment - moments.ElementAtOrDefault(index - 1));
            Save(game, $"{name}-{index + 1}");
        }
    }
}
