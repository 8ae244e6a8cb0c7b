/*
 * Checks the scrolling lists of pairs, sets and achievements: where each opens, what its rows say
 * and what scrolling or a filter brings into view. Each test stores a chosen collection in the
 * player's state, opens the list and reads rows by their index, which counts from 0.
 */
using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Tests.Menus;

public sealed class CollectionListTests
{
    [Fact]
    public void The_pairs_list_opens_at_the_players_level_and_shows_a_tapped_socks_tip()
    {
        // Sock number 1 is the second of five, as numbers start at 0; its tally of 2 therefore
        // stands second among the row's counts.
        var key = Levels.GetSockKeyFromLevelAndNumber(215, 1);
        using var game = TestGame.Playing(level: 215, state: stored => stored.Pairs = [new Tally(key, 2)]).Open("Pairs");

        var needed = Levels.SocksNeededAtLevel(215);
        Assert.Equal(["Level 215", $"Collect {needed}", "0", "2", "0", "0", "0"], game.TextsOf("ScrollListItem 14"));
        Assert.Contains("Locked", game.TextsOf("ScrollListItem 15"));
        Assert.DoesNotContain("Completed", game.Texts);
        Assert.Contains("Level 215 Pairs: 2", game.Go("ScrollListItem 14/sock 1").TextsOf("PairsList/ToolTip")[0]);

        // Completed levels lie above the opening row, so the word appears only after scrolling up.
        game.TurnWheel(Vector2.Zero, 3);
        Assert.Contains("Completed", game.TextsOf("ScrollListItem 13"));
    }

    [Fact]
    public void The_sets_list_opens_at_the_first_missing_set()
    {
        // The first two sets are owned, once and twice, so the list must open at row 2, with row 0
        // out of view. The amounts also test "1 Set" against "2 Sets".
        using var game = TestGame.Playing(
            level: 9,
            state: stored => stored.Sets = [new Tally(SetDefinitions.GetSetKey(0, 1), 1), new Tally(SetDefinitions.GetSetKey(1, 1), 2)]);

        Assert.Equal(["Pets", "Level 5", "Collected: 0 Sets"], game.Open("Sets").TextsOf("ScrollListItem 2"));
        Assert.Equal(
            [new(-1, 0.7f), new(-1, 0), new(-1, -0.6f)],
            game.Do(() => game.Find("ScrollListItem 2").FindAll<TextLabel>().Select(text => text.Object.LocalPosition.AsVector2()).ToArray()));
        Assert.False(game.Has("ScrollListItem 0"));

        game.TurnWheel(Vector2.Zero, 10);
        Assert.Contains("Collected: 1 Set", game.TextsOf("ScrollListItem 0"));
        Assert.Contains("Collected: 2 Sets", game.TextsOf("ScrollListItem 1"));
    }

    [Fact]
    public void Achievements_are_bright_once_gained_and_can_be_narrowed_to_the_round()
    {
        var gained = AchievementTable.All.First().Key;
        // Only the first achievement is gained, so row 0 is white and row 1 grey. Level 101 lies
        // in the second round, which leaves a first round for the filter to hide.
        using var game = TestGame.Playing(level: 101, state: stored => stored.Achievements = gained).Open("Achievements");

        Assert.Equal((Colours.WHITE, Colours.GREY), (Tint(0), Tint(1)));
        Assert.Contains("Round 1", game.Texts);
        Assert.DoesNotContain("Round 1", game.Go("RoundAch").Texts);
        // Far more than the list needs, to reach its end whatever its length.
        game.TurnWheel(Vector2.Zero, -500);
        Assert.Contains("Round 2", game.Texts);
        Assert.Contains("Round 1", game.Go("AllAch").Texts);

        Color Tint(int row) => game.Find($"ScrollListItem {row}/AchBadge").Get<SpriteRenderer>().Color;
    }
}
