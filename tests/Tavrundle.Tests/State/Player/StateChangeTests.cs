/*
 * Checks which changes to the player's state reach the listeners on the shared model, and in what
 * order. The constructor registers listeners that write each event as text to one list. The tests
 * then install a state, call its methods and compare that list with the state left behind.
 */
namespace Tavrundle.Tests.State;

public sealed class StateChangeTests : StateTest
{
    private readonly List<string> _heard = [];

    public StateChangeTests()
    {
        var model = GameStateModel.Instance;
        model.RegisterOnLineChangedCallback((peg, sock) => _heard.Add($"peg {peg} {sock}"));
        model.RegisterOnBinChangedCallback(count => _heard.Add($"binned {count}"));
        model.RegisterOnBinChangedListCallback(slots => _heard.Add($"bin {string.Join(',', slots)}"));
        model.RegisterOnFriendTookSockFromBinCallback((slot, sock) => _heard.Add($"taken {slot} {sock}"));
        model.RegisterOnCoinsChangedCallback((total, change) => _heard.Add($"coins {total} {change}"));
        model.RegisterOnCoinsUpdatedCallback(total => _heard.Add($"coins {total}"));
        model.RegisterOnCashChangedCallback((total, change) => _heard.Add($"cash {total} {change}"));
        model.RegisterOnEnergyChangedCallback((total, change) => _heard.Add($"energy {total} {change}"));
        model.RegisterOnTourneyPointsUpdated((total, change) => _heard.Add($"points {total} {change}"));
        model.RegisterOnLevelUpdatedCallback(level => _heard.Add($"level {level}"));
        // Reads the total back from the model instead of receiving it, so "pairs 1" proves that
        // the count was raised before the call.
        model.RegisterOnTotalPairsUpdatedCallback(() => _heard.Add($"pairs {model.GameState.TotalPairs}"));
    }

    [Fact]
    public void Each_change_is_heard_after_it_is_made()
    {
        var state = Install("""{"l":1,"c":20,"hc":1,"el":9,"tourney_score":5}""");

        state.ChangeCoinsBy(-30);
        state.Coins = 500;
        state.ChangeCashBy(2);
        state.ChangeEnergyBy(-1);
        state.UpdateTourneyPoints(40, 10);
        state.SetLine(2, 7);
        state.ClearLine();
        state.IncrementNumPairsCollected(7);
        state.Level = 2;

        // Coins may fall below zero: 20 - 30 gives -10. Setting them directly reports only the
        // total, the points change is passed on as given (10, though the score rose from 5 to 40),
        // and ClearLine is silent.
        Assert.Equal(["coins -10 -30", "coins 500", "cash 3 2", "energy 8 -1", "points 40 10", "peg 2 7", "pairs 1", "level 2"], _heard);
        Assert.Equal((40, Now, 0), (state.TourneyScore, state.EnergyUpdateTime, state.NumOccupiedPegs));
    }

    [Fact]
    public void Listeners_hear_only_the_installed_state_and_hear_it_once()
    {
        var old = Install("{}");
        var current = Install("""{"c":100,"ln":[90001]}""");
        // Installing the same state again must not attach the listeners twice, or the coin change
        // would be heard double.
        GameStateModel.Instance.SetGameState(current);

        old.ChangeCoinsBy(1);
        current.ChangeCoinsBy(2);

        Assert.Equal(["coins 102 2"], _heard);
    }

    [Fact]
    public void Socks_keep_their_slots_in_the_bin()
    {
        var state = Install("""{"bn":[7,0,7,3,4]}""");

        // Sock 5 fills the only empty slot. The next one finds the bin full and throws, and
        // nothing is heard of it.
        state.AddToBin(5);
        Assert.Throws<InvalidOperationException>(() => state.AddToBin(6));
        // Two slots hold sock 7, and only the first is emptied. Sock 8 is not in the bin, so no
        // "taken" follows, but the unchanged list is still announced.
        state.FriendTookSockFromBin(7);
        state.FriendTookSockFromBin(8);
        // TakeFromBin(9) yields sock 4 from the last slot. GetCompactBin then leaves out the empty
        // slots without changing the bin.
        Assert.Equal(4, state.TakeFromBin(9));
        Assert.Equal([5, 7, 3], state.GetCompactBin());
        state.EmptyBin();

        Assert.Equal(
            ["binned 5", "bin 7,5,7,3,4", "taken 0 7", "bin 0,5,7,3,4", "bin 0,5,7,3,4", "bin 0,5,7,3,0", "bin 0,0,0,0,0"],
            _heard);
    }

    [Fact]
    public void Only_the_pegs_of_the_level_are_in_use()
    {
        var state = Install("""{"l":1,"ln":[1,2,3,4,5,0,99999]}""");
        // At level 1 the sixth and seventh pegs are out of use, so the gap is not free and 99999
        // is not found, yet the occupied count still includes it. Level 3 brings both pegs into
        // use with the line untouched.
        Assert.Equal((-1, 0, 6, false), (state.NextFreePegIndex, state.NumFreePegs, state.NumOccupiedPegs, state.IsOnWashingLine(99999)));

        state.Level = 3;
        Assert.Equal((5, 1, true), (state.NextFreePegIndex, state.NumFreePegs, state.IsOnWashingLine(99999)));
    }

    [Fact]
    public void Videos_and_the_sock_monster_start_afresh_at_midnight()
    {
        ConfigModel.Instance.FromJSON("""{"mv":2}""");
        var today = GameClock.Instance.Today;
        // The 9 videos are dated yesterday, so they must not count towards today's limit of 2. The
        // lb time is today's midnight, which rules out the sock monster until the next one.
        var state = Install($$"""{"mv":9,"md":{{today - 1}},"lb":{{today * GameClock.SecondsPerDay}}}""");
        state.VideoWatched(3);
        state.VideoWatched(3);

        // Stops one second before midnight, where today's values still hold; one more second
        // resets them.
        Game.Time.Advance(TimeSpan.FromSeconds((today + 1) * GameClock.SecondsPerDay - Now - 1));
        Assert.Equal((6, 2, true, false), (state.Cash, state.VideosWatchedToday, state.HasWatchedMaximumVideos, state.GiveSockMonster));

        Game.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((0, false, true), (state.VideosWatchedToday, state.HasWatchedMaximumVideos, state.GiveSockMonster));
    }

    [Fact]
    public async Task An_inbox_item_is_consumed_only_when_a_listener_says_so()
    {
        var state = Install("{}");
        Assert.False(await state.OnInboxItem(null!));

        GameStateModel.Instance.RegisterOnInboxItem(_ => Task.FromResult(true));
        Assert.True(await state.OnInboxItem(null!));

        GameStateModel.Instance.RegisterOnInboxItem(_ => throw new InvalidOperationException("No peg"));
        // An exception in a listener counts as not consumed. It is logged once and does not reach
        // the caller.
        Assert.False(await state.OnInboxItem(null!));
        Assert.Contains("No peg", Assert.Single(ErrorLines));
    }
}
