/*
 * Drives the fairy's wish page through its buttons: which pairs and sets can be browsed, how a
 * wish is sent, and how the page closes. Most checks read the selector label, which BrowseToEnd
 * moves as far as an arrow will go. Tests that send a wish first put the player in a team, because
 * without one the wish button leads to a team offer instead.
 */
namespace Tavrundle.Tests.Play;

public class WishTests
{
    private const string WishButton = "FairyToolTipWishButton";

    /// <summary>
    /// Ordinary levels open on the player's own level. Open play -21 opens on 101, the start of its
    /// round, and reaches 155, the last level of its half.
    /// </summary>
    [Theory]
    [InlineData(3, "Level 3", "Level 1", "Level 3")]
    [InlineData(103, "Level 103", "Level 101", "Level 103")]
    [InlineData(-21, "Level 101", "Level 101", "Level 155")]
    public void Pairs_can_be_wished_from_the_start_of_the_round_to_the_level_reached(int level, string first, string lowest, string highest)
    {
        using var game = TestGame.Playing(level).OpenWishes();
        Assert.Equal(level < 0, game.FindAll(WishButton).Any());

        game.Tap("pairsButton");

        // The array is filled from left to right, so the opening label is read before either arrow
        // is tapped. The order matters, as browsing changes the label.
        Assert.Equal([first, lowest, highest], [Label(game), BrowseToEnd(game, "ButtonLeft"), BrowseToEnd(game, "ButtonRight")]);
        Assert.Equal(5, game.FindAll("FSMShopSock").Count());
        Assert.Empty(game.FindAll(WishButton));
    }

    [Theory]
    [InlineData(4, 1002)]
    [InlineData(104, 2002)]
    public void Sets_can_be_wished_as_far_as_they_are_within_reach(int level, int lastSetKey)
    {
        using var game = TestGame.Playing(level).OpenWishes();

        game.Tap("setsButton");

        Assert.Equal(SockSets.Instance.ByKey(lastSetKey)!.Desc, BrowseToEnd(game, "ButtonRight"));
        Assert.Equal(SockSets.Instance.ByKey(1015)!.Desc, BrowseToEnd(game, "ButtonLeft"));
    }

    [Theory]
    [InlineData(-11)]
    [InlineData(-21)]
    public void Open_play_offers_the_sets_of_the_levels_played(int level)
    {
        using var game = TestGame.Playing(level).OpenWishes();
        // Set indexes start at 1 within a round.
        var sets = Enumerable.Range(1, SockSets.NumSetsPerRound).Select(index => SockSets.Instance.ByIndex(index, game.State.Round));

        Assert.Equal(sets.Last(set => set.Level <= Levels.HALFWAY_LEVEL_ON_ROUND).Desc, BrowseToEnd(game, "ButtonRight"));
    }

    [Fact]
    public void A_wished_pair_reaches_the_server_once_and_the_fairy_leaves()
    {
        using var game = TestGame.Playing(level: 3).InOwnTeam().OpenWishes();
        var socks = game.FindAll("FSMShopSock").ToList();

        // Tapping another sock moves the choice. Level 3 holds keys 11 to 15, so socks[2] is key
        // 13, the one expected on the server.
        game.Tap(socks[0]);
        game.Tap(socks[2]);
        Assert.True(game.Shows("Level: 3 pairs: 0"));
        game.Tap(WishButton);

        // The page takes a second to fade.
        game.Tap(socks[0]);
        // These taps land while the page is fading; they must neither alter the wish already made
        // nor bring the button back.
        game.Tap(game.Find("setsButton"));
        Assert.Empty(game.FindAll(WishButton));
        game.Run(1.5f);

        Assert.Equal((1, 13), (game.StateOnServer.Wish.Type, game.StateOnServer.Wish.Key));
        Assert.Single(game.Network.Sent("FsmRequest"));
        Assert.Null(FSMShopSceneController.Instance);
        Assert.Empty(game.FindAll("FSMImage"));
    }

    [Fact]
    public void A_set_can_be_wished_where_the_second_half_has_none_of_its_own_yet()
    {
        using var game = TestGame.Playing(level: 56).InOwnTeam().OpenWishes();

        game.Tap("setsButton");
        var name = Label(game);
        Assert.Equal(4, game.FindAll("FSMShopSock").Count());
        game.Tap(WishButton);
        game.RunUntilQuiet();

        // Type 2 marks a wish for a set, where the pair wish above has type 1.
        var wish = game.StateOnServer.Wish;
        Assert.Equal((2, name), (wish.Type, SockSets.Instance.ByKey(wish.Key)!.Desc));
    }

    [Fact]
    public void A_player_without_a_team_is_offered_one_in_place_of_the_wish()
    {
        using var game = TestGame.Playing(level: 3).OpenWishes();
        game.Tap("setsButton");

        game.Tap(WishButton);
        Assert.Equal("I can only help if you're in a team. Join one now?", game.Dialog);
        // Declining keeps the page open, which is why the wish button can be tapped again straight
        // away.
        game.TapText("No");
        game.Tap(WishButton);
        game.TapText("Yes");
        game.Run(1.5f);

        Assert.Null(FSMShopSceneController.Instance);
        Assert.True(FenceSceneController.Instance.IsMenuOpen());
        Assert.Empty(game.Network.Sent("FsmRequest"));
    }

    [Fact]
    public void The_page_shields_the_garden_and_closing_it_sends_the_fairy_to_sleep_for_a_while()
    {
        using var game = TestGame.Playing(level: 3).OpenWishes();

        // The open page has to swallow this tap. If it reached the machine, socks would hang on
        // the line and the count of occupied pegs below would not be 0.
        game.Tap("WashingMachine");
        game.Tap("FSMShopCloseButton");
        game.Run(1);
        Assert.Equal(0, game.State.NumOccupiedPegs);
        Assert.Empty(game.FindAll("FSMImage"));

        // The fairy returns only after her sleep period, so the clock is moved on before the
        // machine is used and the page opened again.
        game.Time.Advance(TimeSpan.FromSeconds(ConfigModel.Instance.FSMSleepPeriod));
        game.Run(1);
        game.Tap("WashingMachine");
        game.OpenWishes();
        Assert.Equal("Level 3", Label(game));
    }

    private static string Label(TestGame game) => game.Find("SelectorLabel").Get<TextLabel>().Text;

    private static string BrowseToEnd(TestGame game, string arrow)
    {
        // The tap runs after the body and before the next comparison, so the loop ends once a tap
        // leaves the label unchanged. From "Level 2" going left, the label becomes "Level 1", a
        // further tap keeps it, and the loop stops. Neighbouring entries must have different
        // labels, or browsing would end too early.
        for (var before = ""; before != Label(game); game.Tap(arrow))
        {
            before = Label(game);
        }

        return Label(game);
    }
}
