/*
 * Checks what is derived from a player's saved progress: level, round, milestones, available sets,
 * event counts and the bot. Each test loads a small JSON state, or changes one through its
 * methods, and compares the derived properties. A negative level stands for open play after half a
 * round: 55 leads to -11 and 300 to -32.
 */
namespace Tavrundle.Tests.State;

public sealed class ProgressTests : StateTest
{
    private const int PlainSocks = 1015;

    /// <summary>
    /// Ten counts of 2 fill levels 1 and 2 in one go, so the result is level 3. In the row for
    /// level 6 the surplus of 50 does not make up for the sock with 0, so the level stays
    /// unfinished.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 3, 3, 3, 3, 3, 4 }, 4, 100)]
    [InlineData(1, new[] { 2, 2, 2, 2, 2, 2, 2, 2, 2, 2 }, 3, 100)]
    [InlineData(6, new[] { 10, 50, 5, 0, 3 }, 6, 56)]
    [InlineData(55, new[] { 25, 25, 25, 25, 25 }, -11, 100)]
    [InlineData(300, new[] { 55, 55, 55, 55, 55 }, -32, 100)]
    [InlineData(-11, new int[0], -11, 0)]
    [InlineData(-13, new int[0], -13, 0)]
    public void Pairs_carry_the_player_to_the_first_unfinished_level(int level, int[] pairs, int newLevel, int completion)
    {
        // The counts go to consecutive sock keys from the level's first one. The names n and sx
        // become JSON keys through the anonymous types, so renaming these variables would change
        // the document.
        var sx = pairs.Select((n, number) => new { s = Levels.GetSockKeyFromLevelAndNumber(level, 0) + number, n });

        var state = Load(TestJson.Write(new { l = level, sx }));

        Assert.Equal((newLevel, completion), (state.NewLevel, state.LevelCompletion));
    }

    /// <summary>
    /// -12 ends round 1, so round 2 is next. -102 is the same place in round 10, where no further
    /// round is offered.
    /// </summary>
    [Theory]
    [InlineData(-11, false, 1)]
    [InlineData(-12, true, 2)]
    [InlineData(-102, false, 10)]
    [InlineData(100, false, 1)]
    public void A_new_round_follows_the_open_play_at_the_end_of_all_but_the_last(int level, bool ready, int newRound)
    {
        var state = Load(TestJson.Write(new { l = level }));

        Assert.Equal((ready, newRound), (state.ReadyToRoundUp, state.NewRound));
    }

    [Fact]
    public void Milestones_skip_some_round_totals()
    {
        int[] totals = [750, 1000, 2000, 2001, 4000, 5000, 10_000, 199_000, 200_000];

        // The parameter name is also the JSON key. A total must match exactly: 2000 is a milestone
        // and 2001 is not, nor are round figures such as 1000 and 4000.
        var milestones = totals.Where(prevPairs => Load(TestJson.Write(new { prevPairs })).IsSockTotalAtThreshold);

        Assert.Equal([750, 2000, 5000, 199_000], milestones);
    }

    /// <summary>
    /// Set 1002 opens at level 4, and its counterpart 2002 is open at 104, where 1002 no longer is.
    /// Open play at -11 reaches 1059 but not 1061, which belongs to the second half.
    /// </summary>
    [Theory]
    [InlineData(3, 1002, false)]
    [InlineData(4, 1002, true)]
    [InlineData(104, 1002, false)]
    [InlineData(104, 2002, true)]
    [InlineData(-11, 1059, true)]
    [InlineData(-11, 1061, false)]
    [InlineData(-12, 1114, true)]
    public void A_set_is_available_from_its_level_in_its_own_round(int level, int setKey, bool available) =>
        Assert.Equal(available, Load(TestJson.Write(new { l = level })).IsSetAvailableAtCurrentLevel(setKey));

    [Fact]
    public void A_round_is_collected_half_by_half()
    {
        var state = Load("""{"l":101}""");
        // Key 2059 closes the first half of round 2. Event sets are left out, as the round must
        // count as complete without them.
        var halves = SockSets.Instance.GetList().Where(set => set.Round == 2 && !set.IsEventSet()).ToLookup(set => set.Key <= 2059);
        Assert.Equal((2015, false), (state.FirstZeroSet.Key, state.HasCompletedOneOfEachSetInFirstHalfOfRound()));

        halves[true].ToList().ForEach(set => state.IncrementNumSetsCollected(set.Key));
        Assert.True(state.HasCompletedOneOfEachSetInFirstHalfOfRound());
        Assert.False(state.HasCompletedOneOfEachSet(SockSets.Instance, 2));

        halves[false].ToList().ForEach(set => state.IncrementNumSetsCollected(set.Key));
        Assert.True(state.HasCompletedOneOfEachSet(SockSets.Instance, 2));
        Assert.True(state.FirstZeroSet.IsEmpty);
    }

    [Fact]
    public void Event_socks_are_counted_under_their_event_alone()
    {
        var state = Load("""{"ev":[{"id":"spring","np":[1,2]},{"id":"winter","ns":7,"np":[0,0,0,9]}]}""");
        var spring = new GameEvent();
        spring.RestoreFromFileString("""{"id":"spring"}""");

        // Sock 90004 is the fourth event sock, so the stored list of two has to grow. The null
        // event gives 0 and counts nothing.
        Assert.Equal(1, state.IncrementNumEventPairsCollected(spring, 90004));
        Assert.Equal(0, state.IncrementNumEventPairsCollected(null, 90004));
        state.IncrementNumEventSetsCollected(spring);

        Assert.Equal((2, 1), (state.GetNumPairsByKey(90002, spring), state.GetNumSetsByKey(1000, spring)));
        // The total covers both events: 1 + 2 + 1 for spring and 9 for winter. The ordinary totals
        // stay at 0.
        Assert.Equal((13, 0, 0), (state.TotalEventPairs, state.TotalPairs, state.TotalSets));
    }

    [Fact]
    public void The_socks_missing_from_a_set_are_looked_for_in_the_bots_bin()
    {
        var state = Load("""{"l":1,"ln":[1,3]}""");
        var set = SockSets.Instance.ByKey(PlainSocks)!;
        // Socks 1 and 3 are on the line and 2 comes in the extra list, so 4 is the first one
        // missing.
        Assert.Equal(4, state.FirstSockInSetNotOnLine(PlainSocks, new SockModelList(new SockModel(2))));
        Assert.Equal((false, false), (state.BotHasOneInBinButNotOnLine(set), state.HasBot));

        state.BotBin = [1, 3, 5, 0, 0];
        // Socks 1 and 3 are already on the line, 5 is not in the set and 0 is an empty slot, so
        // nothing here helps.
        Assert.False(state.BotHasOneInBinButNotOnLine(set));

        state.BotBin = [0, 0, 0, 0, 4];
        Assert.True(state.BotHasOneInBinButNotOnLine(set));
    }

    /// <summary>
    /// Progress is elapsed time over the period, held between 0 and 1. A start in the future gives
    /// 0, and a period of 0 counts as finished instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(30, 60, 0.5f)]
    [InlineData(-30, 60, 0)]
    [InlineData(600, 60, 1)]
    [InlineData(0, 0, 1)]
    public void The_bots_wait_runs_from_nought_to_one(int secondsAgo, int period, float progress)
    {
        ConfigModel.Instance.FromJSON(TestJson.Write(new { bst = period }));

        Assert.Equal(progress, Load(TestJson.Write(new { b = new[] { new { ls = Now - secondsAgo } } })).BotGiftRefreshProgress);
    }
}
