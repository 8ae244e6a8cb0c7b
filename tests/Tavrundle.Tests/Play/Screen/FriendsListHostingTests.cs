/*
 * Checks the friends list while requests are slow, fail or arrive late. The constructor befriends
 * Ann and Bob on one server, starts Ann's game with four socks on six pegs and opens the list of
 * bins. `Take` then asks for one of Bob's socks directly through the screen controller. A take
 * reserves a peg until its reply or failure, so the tests count free pegs as well as socks.
 */
namespace Tavrundle.Tests.Play;

public sealed class FriendsListHostingTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestDevice _bob;
    private readonly TestGame _game;

    public FriendsListHostingTests()
    {
        var ann = _server.AddDevice("Ann");
        _bob = _server.AddDevice("Bob").Seed(state => (state.Level, state.Bin) = (2, [9, 10, 0, 0, 0]));
        _server.Backstage.Befriend(ann.GuestId, _bob.GuestId);
        _game = ann.Playing(level: 2, line: [1, 6, 7, 8]);
        _game.Do(() => Screen.FriendsOpen(FriendsListDisplayModes.Mode.BinFriend));
        _game.Run(1);
    }

    private static GameSceneController Screen => GameSceneController.Instance;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_slow_take_keeps_its_sock_and_a_peg_whatever_the_player_does_meanwhile()
    {
        // No reply comes, so the first take stays pending and the second one, for sock 10, is
        // never sent.
        _game.Network.Fail("TakeSock", Fault.Silence);
        Take(9);
        Take(10);
        _game.Do(Screen.FriendsClose);
        _game.Run(1);
        _game.Tap("WashingMachine");
        _game.Run(1);
        // Four socks hang and the machine adds one. The sixth peg stays reserved for sock 9, which
        // lands there once the network answers.
        Assert.Equal(5, _game.State.NumOccupiedPegs);

        _game.Network.Mend();
        _game.Run(1);

        Assert.Single(_game.Network.Sent("TakeSock"));
        Assert.Equal(9, _game.StateOnServer.Line[5]);
        // The cost is taken once, from a starting energy of 200.
        Assert.Equal(200 - ConfigModel.Instance.TakeCost, _game.StateOnServer.Energy);
    }

    [Fact]
    public void A_take_that_fails_on_the_way_gives_its_peg_back()
    {
        var state = _game.State;
        _game.Network.Fail("TakeSock", Fault.ServerError, times: 1);

        Take(9);
        _game.Run(5);

        Assert.Equal(2, state.NumFreePegs);
    }

    [Fact]
    public void A_friends_reply_does_not_bring_back_a_list_that_is_sliding_out()
    {
        _game.Do(Screen.FriendsClose);
        _game.Complete(() => NakamaController.Instance.GetFriends());
        _game.Run(1);

        Assert.Null(Screen.FriendsList);
        // The machine must still answer, which it could not if the closed list went on covering
        // the screen.
        _game.Tap("WashingMachine");
        Assert.False(_game.State.HasAFreePeg);
    }

    [Fact]
    public void A_granted_pair_that_completes_the_level_is_celebrated_and_the_list_is_there_afterwards()
    {
        // Level 2 needs two pairs of each of its five socks. These nine leave one pair of sock 10
        // missing, and the notification grants it.
        foreach (var sock in (int[])[6, 6, 7, 7, 8, 8, 9, 9, 10])
        {
            _game.Do(() => _game.State.IncrementNumPairsCollected(sock));
        }

        _game.Notify(8, """{"senderName": "Bob", "key": 10, "requestType": 1}""");
        _game.WaitFor("socks from Bob");
        _game.TapText("OK");
        _game.WaitForSplash();
        _game.ReloadFriends();
        _game.Run(1);
        _game.Play();
        _game.Run(1);
        _game.PickSock("Bob", 9);
        _game.TapTake();
        _game.RunUntilQuiet();

        Assert.Equal((3, 9), (_game.StateOnServer.Level, _game.StateOnServer.Line[4]));
    }

    private void Take(int sockKey) => _game.Do(() =>
    {
        var sock = Screen.FriendsList!.ListView!.FindScrollListItemByFriendID(_bob.GuestId)!.FindSockByKey(sockKey)!;
        var friend = FriendsModel.Instance.FindFriendWithID(_bob.GuestId)!;
        // The last argument is the energy that remains after the take, not its cost.
        Screen.RequestDiscardSock(sock, friend, _game.State.EnergyLevel - friend.CostToTakeSock);
    });
}
