/*
 * Follows a player through the ends of levels, halves and rounds, up to the restart after the last
 * one. Most tests begin with `OnePairShortOf`, which seeds a level lacking one pair and hangs that
 * pair on pegs 0 and 1. Tapping them completes the level, and `Play` then gets past the splash.
 * The tests compare the server's level with what the screen shows: pegs, background and dialogs.
 * Entering a new round also needs a yes from the player, while ordinary levels follow by
 * themselves.
 */
using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Tests.Play;

public sealed class ProgressionTests
{
    [Fact]
    public void The_pair_that_completes_a_level_lands_before_the_splash_and_the_next_level_has_another_peg()
    {
        // Sock 3 is put in the bin so that the next level can be seen to empty it.
        using var game = OnePairShortOf(level: 1, state => state.Bin[0] = 3);

        game.TapPegs(0, 1);
        game.Run(1.5f);
        // The pair has gone but the splash has not come yet. The machine must not refill the line
        // in between, so no peg is occupied afterwards.
        game.Tap("WashingMachine");
        Assert.False(game.Shows("Play!"));
        Assert.Equal(0, game.State.NumOccupiedPegs);

        game.Play();
        Assert.Equal((2, 0), (game.StateOnServer.Level, game.StateOnServer.Bin.Sum()));
        Assert.Equal((6, 0), (WashingLineSceneController.Instance.NumPegs, game.State.BinCount));
        Assert.Single(game.Audio.Played, "tada");
    }

    [Fact]
    public void A_level_completed_elsewhere_is_celebrated_at_the_start()
    {
        // The pairs of level 1 are complete but the stored level is still 1, so starting the game
        // has to send the one level-up itself.
        using var game = TestGame.Playing(state: state => Complete(state, level: 1));

        Assert.Equal(2, game.StateOnServer.Level);
        Assert.Single(game.Network.Sent("LevelUp"));
        game.Tap("WashingMachine");
        Assert.Equal(6, game.State.NumOccupiedPegs);
    }

    [Fact]
    public void Level_55_ends_in_open_play_which_only_a_yes_leaves_for_level_56()
    {
        using var game = OnePairShortOf(level: 55, state => state.Wish.Time = BareGame.StartTime.ToUnixTimeSeconds());

        game.TapPegs(0, 1);
        game.Play();
        Assert.Equal(Levels.GetHalfwayOpenPlayLevelForRound(1), game.StateOnServer.Level);
        // Open play halfway through has a background of its own, found under round 0.
        Assert.Same(Backgrounds.ForRound(0), Background(game));

        game.TapText("Open");
        Assert.StartsWith("You have not collected all the sets.", game.Dialog);
        game.TapText("No");
        Assert.True(game.State.IsInOpenPlay);

        game.Tap("RoundUpButton");
        game.TapText("Yes");
        game.Play();
        Assert.Equal(56, game.StateOnServer.Level);
        Assert.Same(Backgrounds.ForRound(1), Background(game));

        // No set of the second half is within reach yet, and the fairy still needs one to offer.
        Assert.Null(GameStateController.Instance.GetNextSetToCollect(supplyFallback: false));
        Assert.True(GameStateController.Instance.GetNextSetToCollect(supplyFallback: true)!.IsInFirstHalfOfRound(1));
    }

    [Fact]
    public void Level_100_asks_once_about_the_next_round_which_starts_with_nothing_in_play()
    {
        // The pair of 2400s gives the player a move to make after saying no. Sock 2401 and the
        // gift 2402 are there to be cleared when the round changes.
        using var game = OnePairShortOf(level: 300, state =>
        {
            (state.Line[2], state.Line[3], state.Line[9]) = (2400, 2400, 2401);
            state.Gift.Sock = 2402;
        });

        game.TapPegs(0, 1);
        game.Play();
        Assert.Equal("Start Round 4?\nYou cannot return to Round 3 or swap socks with Round 3 players.", game.Dialog);
        game.TapText("No");
        game.TapPegs(2, 3);
        // Collecting another pair does not bring the question back; only the player's own tap
        // does.
        Assert.Null(game.Dialog);

        game.TapText("Open");
        game.TapText("Yes");
        game.Play();

        var stored = game.StateOnServer;
        // The 20 coins are the two pairs at 10 each, so coins outlast the change of round while
        // the line and the gift do not.
        Assert.Equal((301, 0, 0, 20), (stored.Level, stored.Line.Sum(), stored.Gift.Sock, stored.Coins));
        Assert.Equal((0, 0, 5), (game.State.NumOccupiedPegs, game.State.GiftSock, WashingLineSceneController.Instance.NumPegs));
        Assert.Same(Backgrounds.ForRound(4), Background(game));
    }

    [Fact]
    public void The_last_round_ends_in_a_restart_that_keeps_the_totals()
    {
        using var game = OnePairShortOf(level: 1000);
        game.TapPegs(0, 1);
        game.Play();
        // Completing the last level raises no question by itself, unlike the end of round 3. The
        // player has to open it.
        Assert.Null(game.Dialog);
        var pairs = game.State.TotalPairs;

        game.TapText("Open");
        Assert.Equal("GAME COMPLETED!\nStart again at level 1?", game.Dialog);
        game.TapText("Yes");
        game.RunUntil(() => game.State.Level == 1);
        game.RunUntilQuiet();

        Assert.Equal((1, pairs), (game.StateOnServer.Level, game.State.TotalPairs));
        Assert.Equal(5, WashingLineSceneController.Instance.NumPegs);
        Assert.Same(Backgrounds.ForRound(1), Background(game));
        Assert.Contains("0%", game.Texts);
    }

    [Theory]
    [InlineData(1, "You must leave your team before you round up.")]
    [InlineData(10, "You must leave your team before you start again.")]
    public void A_team_member_cannot_leave_the_round(int round, string refusal)
    {
        var level = Levels.GetEndOpenPlayLevelForRound(round);
        using var game = new TestServer().AddDevice().Seed(state => state.Level = level).Launch().WaitForSplash();
        // Dialogs raised at the start are closed first, so that the later taps reach the question
        // about leaving the round.
        game.Do(DialogController.Instance.CloseAll);
        game.Play();
        // The team is put straight into the local state. Round 10 is the last, which is why its
        // refusal speaks of starting again.
        game.State.TeamModel = new TeamModel().Init(Json.Parse("""{"id": "socks"}"""));

        game.TapText("Open");
        game.TapText("Yes");

        Assert.Equal(refusal, game.Dialog);
        Assert.Equal(level, game.State.Level);
    }

    [Fact]
    public void Achievements_earned_together_are_all_paid_and_the_last_is_named()
    {
        // With 99 earlier pairs this one makes 100, and two referrals are seeded as well, so two
        // achievements fall due at once.
        using var game = TestGame.Playing(level: 2, line: [7, 7], state => (state.PreviousPairs, state.Stats.Referrals) = (99, 2));

        game.TapPegs(0, 1);
        game.RunUntil(() => game.Dialog is not null);

        Assert.Contains(AchievementsModel.Instance.ByKey("a0").Name, game.Dialog);
        Assert.True(game.Shows("Well done, you have won 250 sock coins!"));
        // Both keys are stored, in the order j0, a0, and the dialog names the later one. The 260
        // coins are 250 for the achievements and 10 for the pair.
        Assert.Equal(("j0a0", 260), (game.StateOnServer.Achievements, game.StateOnServer.Coins));
    }

    private static Sprite? Background(TestGame game) => game.Find("BackgroundScene").Get<SpriteRenderer>().Sprite;

    private static void Complete(PlayerState state, int level)
    {
        for (var number = 0; number < SockDefinitions.SOCKS_PER_LEVEL; number++)
        {
            state.SetPairs(Levels.GetSockKeyFromLevelAndNumber(level, number), Levels.SocksNeededAtLevel(level));
        }
    }

    /// <summary>The missing pair hangs on the first two pegs, and no achievement is left to interrupt.</summary>
    private static TestGame OnePairShortOf(int level, Action<PlayerState>? more = null)
    {
        var sock = Levels.GetSockKeyFromLevelAndNumber(level, 0);
        return TestGame.Playing(level, line: [sock, sock], state =>
        {
            Complete(state, level);
            // This has to follow `Complete`, which sets the same sock to its full count; here it
            // is put back to one pair short.
            state.SetPairs(sock, Levels.SocksNeededAtLevel(level) - 1);
            state.Achievements = string.Concat(AchievementTable.All.Select(achievement => achievement.Key));
            state.Bots = level > 1 ? [new Bot { Enabled = 1, BinFilledTime = BareGame.StartTime.ToUnixTimeSeconds() }] : null;
            // The test's own changes come last, so they can override anything seeded above.
            more?.Invoke(state);
        });
    }
}
