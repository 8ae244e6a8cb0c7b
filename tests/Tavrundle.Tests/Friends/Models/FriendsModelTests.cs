/*
 * Checks how the friends model turns the server's records into friends, and how it filters, sorts
 * and counts them. The constructor installs a level 20 player called Me, and what the tests
 * compare follows from that level and account. Receive passes JSON to the FriendsController
 * singleton, and the results are read back through FriendsModel.Instance. Listed builds one fixed
 * cast of friends and returns the names that a display mode shows, in order.
 */
using Tavrundle.Tests.State;
using static Tavrundle.Friends.FriendsListDisplayModes;

namespace Tavrundle.Tests.Friends;

public sealed class FriendsModelTests : StateTest
{
    private const string TeamWithMate = """{"id":"t","members":[{"state":2,"user":{"user_id":"m"}}]}""";

    private readonly GameState _state;

    public FriendsModelTests() => _state = Install("""{"gsid":"me","dn":"Me","l":20,"avatar":9}""");

    private static FriendsModel Model => FriendsModel.Instance;

    [Fact]
    public void A_friend_is_read_from_the_servers_record()
    {
        Receive($$"""
            [{"id":"a","display_name":"Big_Sock Fan","last_seen":{{Now - (30 * 3600)}},
              "g":{"s":12},"bn":[5,0,99999],"level":103,"options":0},
             {"id":"b","level":null,"options":32768,"last_seen":{{Now - (23 * 3600)}}},
             {"id":"c","last_seen":{{Now + 60}}}]
            """);
        Model.SetFriendOnline("a", true);
        Model.SetFriendOnline("b", true);

        var (a, b, c) = (Model.GetFriend("a"), Model.GetFriend("b"), Model.GetFriend("c"));
        Assert.Equal(("Big Sock Fan", "Big", "Level 103", 2), (a.DisplayName, a.GetFirstName(), a.LevelNumber, a.Round));
        // The bin has five slots, and asking for a sixth gives 0 instead of failing. Of the three
        // entries sent only two count as discards, since 0 marks an empty slot.
        Assert.Equal([5, 0, 99999, 0, 0, 0], Enumerable.Range(0, 6).Select(a.GetDiscardSockKey));
        Assert.Equal((2, false, true), (a.GetNumDiscards(), a.CanGift, a.ShowOnline));
        Assert.Equal(("Guest", 1, true, false), (b.DisplayName, b.Level, b.CanGift, b.ShowOnline));
        Assert.Equal(0, c.Level);
        // Days are rounded down, not towards zero: 30 hours make 1, 23 hours make 0, and a time
        // one minute ahead makes -1.
        Assert.Equal(["1 day ago", "Today", "-1 days ago"], [a.LastSeen, b.LastSeen, c.LastSeen]);
    }

    [Fact]
    public void A_short_bin_keeps_the_old_tail_and_a_long_one_is_cut()
    {
        Receive("""[{"id":"a","bn":[1,2,3,4,5,6,7]}]""");
        Assert.Single(ErrorLines);

        // Seven socks were cut to five, with one error logged. The two values given here overwrite
        // the first two slots only, so 3, 4 and 5 stay.
        Model.UpdateFriendsBin("a", [9, 0], level: 3);

        Assert.Equal([9, 0, 3, 4, 5], Enumerable.Range(0, 5).Select(Model.GetFriend("a").GetDiscardSockKey));
    }

    /// <summary>
    /// The player is at level 20, so Near (22), Low (2) and High (60) are 2, 18 and 40 levels away,
    /// which is the order of mode 3. Mode 4 follows the bins of 3, 2 and 0 socks. Asleep comes last
    /// even in mode 1, where the others run from the highest level down, so its level of 99 does
    /// not decide its place.
    /// </summary>
    [Theory]
    [InlineData(1, "Pemma Mate High Near Low Asleep")]
    [InlineData(2, "Pemma Mate Low Near High Asleep")]
    [InlineData(3, "Pemma Mate Near Low High Asleep")]
    [InlineData(4, "Pemma Mate Low High Near Asleep")]
    public void Bins_are_listed_in_the_chosen_order_below_Pemma_and_the_team(int sortMode, string expected)
    {
        _state.SortMode = (FriendsModel.SortModeEnum)sortMode;

        Assert.Equal(expected, Listed(Mode.BinFriend));
    }

    [Theory]
    [InlineData(2, "Pemma Mate Near Asleep Low High")]
    [InlineData(3, "Near Me")]
    public void Each_other_list_has_its_own_members_and_order(int mode, string expected) => Assert.Equal(expected, Listed((Mode)mode));

    [Fact]
    public void Only_bins_of_the_players_round_are_counted()
    {
        Listed(Mode.BinFriend);

        // Low has 3 socks, High 2 and Mate 1. Ahead's single sock is left out, as level 101
        // belongs to round 2.
        Assert.Equal(6, Model.GetNumDiscardsAvailable());
    }

    [Fact]
    public void Pemma_does_not_follow_the_player_into_another_account()
    {
        FriendsController.Instance.GiveUserPemma();
        var other = Install("""{"gsid":"other","l":1}""");

        Model.GetNumDiscardsAvailable();
        // A whole tick's worth of fast ticks, so that work waiting for the next full tick also
        // gets its chance to touch the new account.
        for (var tick = 0; tick < GameClock.FAST_TICKS_PER_TICK; tick++)
        {
            GameClock.Instance.Tick();
        }

        Assert.Equal((true, false), (_state.HasBot, other.HasBot));
    }

    [Fact]
    public void The_players_own_entry_has_their_avatar()
    {
        Model.AddSelfAsFriend();

        Assert.Equal(9, Model.FindFriendWithID("me")!.Avatar);
    }

    [Fact]
    public void Team_mates_trade_at_the_teams_rates()
    {
        ConfigModel.Instance.FromJSON("""{"takeCost":7,"takeCostTeam":2,"sendCost":8,"sendCostTeam":3}""");
        _state.TeamModel = new TeamModel().Init(Json.Parse(TeamWithMate));

        Assert.Equal((2, 3), (Model.GetFriend("m").CostToTakeSock, Model.GetFriend("m").CostToSendSock));
        // No friend "x" was received, yet GetFriend still answers with an entry, which trades at
        // the ordinary rates.
        Assert.Equal((7, 8), (Model.GetFriend("x").CostToTakeSock, Model.GetFriend("x").CostToSendSock));
    }

    private static void Receive(string friends) => FriendsController.Instance.UpdatePlayingFriendsFromServer(friends);

    private string Listed(Mode mode)
    {
        _state.TeamModel = new TeamModel().Init(Json.Parse(TeamWithMate));
        Receive("""
            [{"id":"s","display_name":"Asleep","level":99},
             {"id":"l","display_name":"Low","level":2,"bn":[1,2,3]},
             {"id":"n","display_name":"Near","level":22,"last_seen":1},
             {"id":"h","display_name":"High","level":60,"bn":[1,2],"g":{"s":4}},
             {"id":"r","display_name":"Ahead","level":101,"bn":[1001],"last_seen":1},
             {"id":"m","display_name":"Mate","level":10,"bn":[1],"team_id":"t"}]
            """);
        Model.SetFriendOnline("n", true);
        Model.AddSelfAsFriend();
        Model.AddBotFriend();
        var friends = Model.FilterFriends(mode);
        Model.SortFriends(friends, mode);
        return string.Join(' ', friends.Select(friend => friend.DisplayName));
    }
}
