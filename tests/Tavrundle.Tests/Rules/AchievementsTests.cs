/*
 * Checks the achievement catalogue and the rules that award from it. The catalogue is a shared
 * instance, set up afresh by the constructor, while earned keys live in a Keeper, an in-memory
 * stand for the player's record. A test builds a Keeper from a JSON game state, runs a check
 * against it and compares the keys or names won. Because the Keeper remembers its keys, running
 * the same check twice shows that nothing is awarded again.
 */
namespace Tavrundle.Tests.Rules;

public sealed class AchievementsTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so a new BareGame is in place before a test
    /// reads the shared instances.
    /// </summary>
    public AchievementsTests() => _ = new BareGame();

    private static AchievementsModel Achievements => AchievementsModel.Instance;

    [Fact]
    public void Every_achievement_has_its_texts_and_a_badge()
    {
        Assert.Equal(276, Achievements.All.Count);
        Assert.All(Achievements.All, achievement =>
        {
            Assert.DoesNotContain("ERR", achievement.Name + achievement.Description + achievement.Caption + achievement.RewardMessage);
            Assert.DoesNotContain("{", achievement.Description);
            Assert.NotNull(achievement.GetBadgeSprite());
        });
    }

    [Fact]
    public void No_key_hides_in_two_others_although_earned_keys_are_stored_run_together()
    {
        var keys = Achievements.All.Select(achievement => achievement.Key).ToList();
        // Joins each ordered pair of keys, a key with itself included, and parts the pairs with
        // spaces.
        var neighbours = string.Join(' ', keys.SelectMany(_ => keys, string.Concat));

        // Among n keys, each comes first in n pairs and second in n pairs, hence 2n hits. A higher
        // count means that a key also turns up inside another or across a join: with a1 and 1a,
        // the pair a1a1 would contain a stray 1a.
        Assert.All(keys, key => Assert.Equal(2 * keys.Count, neighbours.AsSpan().Count(key)));
    }

    [Theory]
    [InlineData("E1", 37, "Full House", "Collect every set in round 1")]
    [InlineData("E3", 90, "Full House 3", "Collect every set in round 3")]
    [InlineData("A3", 88, "Red Hot", "15x Red Toes pairs, 10x Plain Red pairs & 30x Red Flock and Sunshine pairs")]
    [InlineData("|10cr", 255, "Casino Royale 10", "10x sets of Arcade and Four Aces")]
    public void An_achievement_that_comes_back_names_its_round(string key, int index, string name, string description)
    {
        var achievement = Achievements.ByKey(key);

        Assert.Equal((index, name, description), (achievement.Index, achievement.Name, achievement.Description));
    }

    [Fact]
    public void The_list_shows_the_players_round_and_on_request_earlier_ones()
    {
        // GetList takes no player and goes by the shared game state, so that has to be set first.
        // Level 201 is the first of round 3, which leaves earlier rounds for the full list to add.
        GameStateModel.Instance.SetGameState(new Keeper("""{"l": 201}""").GameState);

        Assert.Equal((41, 101), (Achievements.GetList(showAll: false).Count, Achievements.GetList(showAll: true).Count));
        Assert.Equal((22, 11), (Achievements.GetRoundAchievements(1, true).Count, Achievements.GetRoundAchievements(3, false).Count));
    }

    /// <summary>
    /// Sets must belong to the player's round and be made as often as the round's number: at level
    /// 120, sets 2020 and 2023 are needed twice each, and 1020 and 1023 do not count. Pairs have
    /// sharp limits too, as 29 of sock 4498 instead of 30 loses the award.
    /// </summary>
    [Theory]
    [InlineData("""{"l": 1, "prevPairs": 99}""", "")]
    [InlineData("""{"l": 301, "prevPairs": 250, "stats": {"nr": 2, "sm": 6, "fg": 25, "fr": 24}}""", "j0 k0 a0 c0")]
    [InlineData("""{"l": 20, "st": [{"s": 1020, "n": 1}, {"s": 1023, "n": 1}]}""", "n1")]
    [InlineData("""{"l": 120, "st": [{"s": 1020, "n": 2}, {"s": 1023, "n": 2}]}""", "")]
    [InlineData("""{"l": 120, "st": [{"s": 2020, "n": 2}, {"s": 2023, "n": 1}]}""", "")]
    [InlineData("""{"l": 120, "st": [{"s": 2020, "n": 2}, {"s": 2023, "n": 2}]}""", "n2")]
    [InlineData("""{"l": -52, "sx": [{"s": 4494, "n": 30}, {"s": 4496, "n": 30}, {"s": 4498, "n": 29}]}""", "")]
    [InlineData("""{"l": -52, "sx": [{"s": 4494, "n": 30}, {"s": 4496, "n": 30}, {"s": 4498, "n": 30}]}""", "|5cz")]
    public void A_full_check_awards_once_what_is_deserved_in_the_players_round(string state, string earned)
    {
        var keeper = new Keeper(state);

        // The partial check finds nothing even in states that deserve an award, so the full check
        // that follows starts with no keys earned.
        Assert.Empty(Achievements.CheckAchievements(keeper, checkAll: false));
        Assert.Equal(earned, string.Join(' ', Achievements.CheckAchievements(keeper, checkAll: true).Select(won => won.Key)));
        Assert.Empty(Achievements.CheckAchievements(keeper, checkAll: true));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(10)]
    public void The_socks_of_open_play_are_enough_for_every_achievement_of_a_round(int round)
    {
        var pairs = SockDefinitions.All.Where(sock => sock.InPairsAchievement)
            .Select(sock => new { s = SockDefinitions.GetRoundSockKey(round, sock.Number), n = 30 });
        // One set per round number is enough, so round 3 gets three of each. Event sets are left
        // out, since the claim is about ordinary open play.
        var sets = SockSets.Instance.GetList().Where(set => set.Round == round && !set.IsEventSet())
            .Select(set => new { s = set.Key, n = round });
        var keeper = new Keeper(TestJson.Write(new { l = Levels.GetEndOpenPlayLevelForRound(round), sx = pairs, st = sets }));

        // Both sides are limited to the round, because a full check may also award achievements
        // outside it. The comparison covers order as well as content.
        Assert.Equal(
            Achievements.All.Where(achievement => achievement.Round == round),
            Achievements.CheckAchievements(keeper, checkAll: true).Where(achievement => achievement.Round == round));
    }

    [Fact]
    public void The_first_three_places_of_a_tournament_each_win_their_medal_once()
    {
        var keeper = new Keeper("""{"l": 1}""");
        int[] places = [0, 1, 1, 3, 4];

        // ToList carries out the awards once and in order, before the results are examined. Places
        // 0 and 4 win nothing, and the second 1 is refused because its medal is already held.
        var awarded = places.Select(place => Achievements.GiveTourneyPlaceAchievement(keeper, place)).ToList();

        Assert.Equal([false, true, false, true, false], awarded);
        Assert.Equal(["Tournament Champion", "Bronze Trophy"], keeper.Celebrated);
    }

    private sealed class Keeper(string state) : IAchievementKeeper
    {
        private readonly HashSet<string> _earned = [];

        public GameState GameState { get; } = GameStateModel.Instance.CreateGameStateFromJSON(state);

        public List<string> Celebrated { get; } = [];

        public bool HasAchievement(string key) => _earned.Contains(key);

        /// <summary>
        /// HashSet.Add returns false for a key already present, which tells the caller that the
        /// achievement is not new.
        /// </summary>
        public bool AddAchievement(AchievementModel achievement) => _earned.Add(achievement.Key);

        public void AchievementsEarned(IReadOnlyList<AchievementModel> achievements) =>
            Celebrated.AddRange(achievements.Select(achievement => achievement.Name));
    }
}
