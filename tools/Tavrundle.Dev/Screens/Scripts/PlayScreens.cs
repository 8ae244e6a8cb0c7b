/*
 * Puts a running game into chosen states of play and saves a picture of each. Every public method
 * launches its own game, seeds or drives its state, and saves at the points worth seeing, so none
 * relies on another having run. WellUnderWay supplies a busy line for the plainer pictures, while
 * the others seed just what their dialog needs. SaveDialog gives a dialog time to appear before
 * its picture is taken.
 */
using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Dev;

/// <summary>The play screen as a whole: its counters, its backgrounds and the questions that it asks.</summary>
internal sealed class PlayScreens : ScreenScript
{
    /// <summary>
    /// Keys for one round's line; WellUnderWay turns them into another round's keys and leaves the
    /// 0 as it is.
    /// </summary>
    private static readonly int[] MixedLine = [1, 5, 6, 8, 21, 17, 16, 0, 23, 29];
    private static readonly long Start = BareGame.StartTime.ToUnixTimeSeconds();

    public void Rounds()
    {
        for (var round = 1; round <= Levels.MAX_ROUND; round++)
        {
            // Disposed at the end of each pass, so one round's game is gone before the next
            // starts.
            using var game = WellUnderWay(round, Levels.GetLevel(round, 6));
            Save(game, $"round-{round:00}", width: 640);
        }
    }

    public void OpenPlay()
    {
        using var game = WellUnderWay(round: 1, Levels.GetHalfwayOpenPlayLevelForRound(1));
        Save(game, "open-play");
        game.TapText("Open");
        SaveDialog(game, "leave-open-play");
    }

    public void RoundUp()
    {
        using var game = new TestServer().AddDevice().Seed(state => state.Level = Levels.GetEndOpenPlayLevelForRound(1)).Launch();
        game.WaitForSplash().TapText("No");
        game.Play().TapText("Open");
        SaveDialog(game, "round-up");
    }

    public void Counters()
    {
        using var game = TestGame.Playing(level: 999, line: [9001, 9001], state =>
        {
            (state.Coins, state.Cash, state.Bots) = (1_234_567, 1_234, [new Bot { Enabled = 1 }]);
        });
        game.TapPegs(0, 1);
        game.Do(() => game.State.UpdateTourneyPoints(12_345, 1));
        game.Do(MessageController.Instance.HideMessage);
        game.Run(1.4f);
        Save(game, "counters", width: 640);
    }

    public void Stuck()
    {
        using var game = TestGame.Playing(level: 2, line: [1, 6, 7, 8, 9], state => state.Bin = [1, 2, 3, 4, 5]);
        game.Do(() => game.State.SetLine(5, 10));
        // The line was changed directly in the state, so the display has to be told before the
        // picture.
        game.Do(GameSceneController.Instance.UpdateUI);
        SaveDialog(game, "pemma-welcome");
        game.TapText("OK");
        game.Run(3);
        Save(game, "stuck");
        game.Tap("Bin");
        SaveDialog(game, "not-enough-cash");
    }

    public void EnergyPrompt()
    {
        using var game = WellUnderWay(round: 1, level: 6);
        game.Do(GameSceneController.Instance.PromptBuyEnergy);
        SaveDialog(game, "buy-energy");
    }

    public void Achievement()
    {
        // Both pegs hold 7, so tapping them makes a pair on top of the 99 already counted, the
        // hundredth.
        using var game = TestGame.Playing(level: 2, line: [7, 7], state => state.PreviousPairs = 99);
        game.TapPegs(0, 1);
        game.Run(3);
        SaveDialog(game, "achievement");
    }

    private static TestGame WellUnderWay(int round, int level)
    {
        var line = Array.ConvertAll(MixedLine, key => key == 0 ? 0 : SockDefinitions.GetRoundSockKey(round, key));
        var game = TestGame.Playing(level, line, state =>
        {
            (state.Coins, state.Cash, state.Bots) = (1250, 12, [new Bot { Enabled = 1, BinFilledTime = Start }]);
            (state.Bin[0], state.Bin[1]) = (line[0], line[1]);
            state.Wish.Time = Start;
            state.SetPairs(line[^1], 6);
        });

        // Until the banner has left the counters.
        game.Run(8);
        return game;
    }

    private void SaveDialog(TestGame game, string name)
    {
        game.Run(1);
        Save(game, name);
    }
}
