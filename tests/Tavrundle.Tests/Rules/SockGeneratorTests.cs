/*
 * Tests which sock the generator deals next, for the player's line and for the bot. Player builds
 * a state from JSON, and Load or BotSocks draws from the shared SockTypes. Where one outcome
 * matters, Script replaces the random source with fixed rolls, which must stand in the order the
 * generator asks for them. Other tests draw often enough for the whole range to show up.
 */
using static Tavrundle.Tests.Support.ScriptedRandom;

namespace Tavrundle.Tests.Rules;

public sealed class SockGeneratorTests
{
    private const int Wild = SockDefinitions.WILDCARD_KEY;

    private readonly BareGame _game = new();

    [Fact]
    public void The_game_opens_with_fourteen_scripted_socks_which_the_bot_does_not_use_up()
    {
        var player = Player(level: 1);
        // This bot draw comes first on purpose: had it taken a sock from the script, the list
        // below would begin one place later.
        SockTypes.Instance.RandomBotSockType(player);

        Assert.Equal([1, 1, 2, 3, 3, 1, 3, 4, 5, 2, 2, 4, 4, 5], Load(player, 14));
    }

    [Fact]
    public void Level_four_deals_the_missing_stripes_until_the_set_has_been_made()
    {
        var player = Player(level: 4, line: "5");

        // These three complete the set that begins with sock 5 on the line.
        Assert.Equal([7, 12, 20], Load(player, 3));

        // With the set recorded as made, the missing stripes are no longer forced and the rolls
        // decide. Level 4 owns keys 16 to 20, so 16 is its first sock.
        player.IncrementNumSetsCollected(1002);
        Script(Roll(99, 100), Roll(0, 100), Roll(0, 5), Roll(0, 4));

        Assert.Equal([16], Load(player, 1));
    }

    [Fact]
    public void Every_level_deals_all_its_own_socks_and_otherwise_only_earlier_ones_of_its_half()
    {
        var player = Player(level: 1);
        foreach (var level in Enumerable.Range(1, 200).Concat([901, 1000]))
        {
            player.Level = level;
            // Socks may come from the same half only, so the floor is the first or the 56th level
            // of the player's round.
            var lowest = Levels.GetLevel(player.Round, Levels.IsInFirstHalfOfRound(level) ? 1 : 56);

            var socks = BotSocks(player, 1000);

            // BotSocks returns a set, so this counts different socks: all five of the level have
            // to appear among the 1000 draws.
            Assert.Equal(5, socks.Count(sock => sock.Level == level));
            Assert.All(socks, sock => Assert.InRange(sock.Level, lowest, level));
            Assert.True(level < 30 || socks.All(sock => sock.Level == level || sock.IsCollectable), $"A spent sock at level {level}");
        }

        // Just below level 30, uncollectable earlier socks must still turn up, which shows that
        // the limit used above is exact.
        player.Level = 29;
        Assert.Contains(BotSocks(player, 1000), sock => sock.Level < 29 && !sock.IsCollectable);
    }

    [Theory]
    [InlineData(-11, 1, 275)]
    [InlineData(-32, 2276, 2500)]
    public void Open_play_deals_exactly_the_collectable_socks_of_its_half(int level, int firstKey, int lastKey)
    {
        // The first half of a round has 55 levels of five socks, hence keys 1 to 275. Those in
        // neither a set nor a pairs achievement are left out.
        var player = Player(level);
        var collectable = Enumerable.Range(firstKey, lastKey - firstKey + 1)
            .Where(key => SockDefinitions.GetSockSetKey(key) > 0 || SockDefinitions.GetSockIsInPairsAchievement(key));

        Assert.Equal(collectable, Load(player, 4000).Distinct().Order());
    }

    [Theory]
    [InlineData(10, 249, 5)]
    [InlineData(110, 249, 5)]
    [InlineData(11, 249, 3)]
    [InlineData(10, 250, 3)]
    [InlineData(10, 2000, 3)]
    [InlineData(10, 2001, 2)]
    [InlineData(201, 0, 0)]
    public void Wildcards_thin_out_with_level_and_wealth(int level, int coins, int winningRolls)
    {
        var player = Player(level, coins);

        // Each roll from 0 to 99 is tried once, so the number of wins is the wildcard chance in
        // percent.
        var wins = Enumerable.Range(0, 100).Count(roll =>
        {
            Script(Roll(roll, 100), 0, 0, 0);
            return Load(player, 1) is [Wild];
        });

        Assert.Equal(winningRolls, wins);
    }

    [Fact]
    public void There_is_never_a_second_wildcard()
    {
        ConfigModel.Instance.FromJSON("""{"wp": 100}""");

        // Load hands the socks drawn so far to the generator, so a wildcard among them stops
        // another even at a chance of 100. The next line shows the same for one already hanging.
        Assert.Single(Load(Player(level: 6), 10), Wild);
        Assert.DoesNotContain(Wild, Load(Player(level: 6, line: $"{Wild}"), 10));
    }

    /// <summary>
    /// The limit is inclusive: a chance of 0 still wins on roll 0, and a chance of 40 wins on rolls
    /// 0 to 40.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(5, 1, false)]
    [InlineData(3, 0, false)]
    [InlineData(-11, 40, true)]
    [InlineData(-11, 41, false)]
    public void Event_socks_come_from_level_five_on_a_roll_up_to_the_events_chance(int level, int roll, bool isEventSock)
    {
        TestEvents.Schedule(chance: 0, openPlayChance: 40);
        var player = Player(level);
        Script(Roll(roll, 100), 0, 0, 0, 0);

        Assert.Equal(isEventSock, SockDefinitions.IsEventSock(SockTypes.Instance.RandomBotSockType(player)));
    }

    [Fact]
    public void The_rare_sock_is_thrown_back_one_time_in_four_and_changes_every_week()
    {
        var player = Player(level: 56);
        // The rare sock's number counts from 1, while rolls count from 0.
        var rare = SockTypes.GetRareSockNumber(56) - 1;
        var next = (rare + 1) % 5;

        // Three picks out of five yield two socks. Both picks of the rare sock are followed by a
        // roll out of four, which keeps one and throws the other back; the pick of its neighbour
        // needs no such roll.
        Script(Roll(rare, 5), Roll(0, 4), Roll(rare, 5), Roll(1, 4), Roll(next, 5));

        Assert.Equal(276 + rare, SockTypes.Instance.RandomBotSockType(player));
        Assert.Equal(276 + next, SockTypes.Instance.RandomBotSockType(player));

        _game.Time.Advance(TimeSpan.FromDays(7));

        Assert.Equal(next, SockTypes.GetRareSockNumber(56) - 1);
    }

    [Fact]
    public void The_chance_of_staying_at_a_level_falls_through_each_half_round()
    {
        int[] levels = [1, 2, 3, 4, 10, 30, 54, 55, 56, 58, 59, 80, 99, 100, -11, 204];

        // The threshold is left on the shared instance, so it must be read straight after it is
        // made for that level.
        var thresholds = levels.Select(level =>
        {
            SockTypes.Instance.MakeSockThreshold(level);
            return SockTypes.Instance.RandomSockThreshold;
        });

        Assert.Equal([100, 70, 50, 49, 45, 31, 15, 13, 100, 50, 49, 31, 15, 13, 13, 49], thresholds);
    }

    [Fact]
    public void A_level_that_does_not_exist_leaves_the_pegs_empty_and_is_reported()
    {
        // Turns wildcards off so that none can land on pegs expected to stay empty.
        ConfigModel.Instance.FromJSON("""{"wp": 0}""");

        Assert.Equal([0, 0, 0], Load(Player(level: -13), 3));
        Assert.Contains(_game.Log.Lines, line => line.Contains("There is no such level."));
    }

    private static GameState Player(int level, int coins = 0, string line = "") =>
        GameStateModel.Instance.CreateGameStateFromJSON($$"""{"l": {{level}}, "c": {{coins}}, "ln": [{{line}}]}""");

    private static int[] Load(GameState player, int pegs)
    {
        var drawn = new SockModelList();
        for (var peg = 0; peg < pegs; peg++)
        {
            // Each sock is pushed before the next draw, because the generator looks at what has
            // been drawn already.
            drawn.Push(new SockModel(SockTypes.Instance.RandomSockType(player, drawn), peg));
        }

        return [.. drawn.Select(sock => sock.GetSockTypeKey())];
    }

    private static HashSet<SockType> BotSocks(GameState player, int draws) =>
        [.. Enumerable.Range(0, draws).Select(_ => SockTypes.Instance.ByKey(SockTypes.Instance.RandomBotSockType(player))!)];

    private void Script(params double[] draws) => _game.Context.Random = new ScriptedRandom(draws);
}
