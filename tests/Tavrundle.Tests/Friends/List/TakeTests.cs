/*
 * Takes socks from friends' bins and checks the taker's line and energy, the friend's bin and the
 * header. A take has two steps, picking a sock in a friend's row and confirming it, and the bin,
 * the line or the connection may change between them or before the server answers. The tests bring
 * about each of these and check that a sock ends up in one place only, and that energy is spent
 * only for a sock received.
 */
namespace Tavrundle.Tests.Friends;

public sealed class TakeTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_team_mates_bin_and_presence_change_before_the_players_eyes()
    {
        var ann = _server.AddDevice("Ann").Playing(level: 4);
        var bob = _server.AddDevice("Bob").Playing(level: 4, line: [3, 8]);
        ann.TeamUpWith(bob);
        ann.OpenFriendsBins();
        Assert.True(ann.Shows("No Socks"));
        Assert.Single(ann.InRowOf("Bob", "FriendsListItemOnlineLight"));

        // Peg 1 holds sock 8. Picking it and tapping the bin discards it, and Ann's open page must
        // show that without a reload.
        bob.TapPegs(1);
        bob.Tap(ObjectNames.Bin);
        ann.RunUntil(() => ann.BinOf("Bob") is [8]);
        Assert.False(ann.Shows("No Socks"));

        bob.Quit();
        ann.RunUntil(() => ann.InRowOf("Bob", "FriendsListItemOfflineLight").Length == 1);
        bob.Device.Launch().WaitForSplash();
        ann.ReadInbox();
        Assert.Single(ann.InRowOf("Bob", "FriendsListItemOnlineLight"));
    }

    [Fact]
    public void Of_two_players_who_reach_for_one_sock_the_first_gets_it_and_the_second_pays_nothing()
    {
        var ann = _server.AddDevice("Ann").Playing(level: 4, line: [1]);
        var bob = _server.AddDevice("Bob").Playing(level: 4, state: it => it.Bin = [3, 0, 8, 0, 0]);
        var cy = _server.AddDevice("Cy").Playing(level: 4);
        ann.TeamUpWith(bob, cy);
        var energy = ann.State.EnergyLevel;
        foreach (var player in new[] { ann, cy, bob })
        {
            player.OpenFriendsBins();
        }

        ann.PickSock("Bob", 8);
        cy.PickSock("Bob", 8);
        // Cy confirms first, but Ann's request is the first to reach the server.
        cy.Network.Fail("TakeSock", Fault.Silence);
        cy.TapTake();
        ann.TapTake();
        ann.Find("SockTakenFromFriend");
        // Bob's changed bin reaches Cy before the answer to the take does, so the refusal must
        // also work when the sock is already gone from the list.
        cy.ReadInbox();
        cy.Network.Mend();
        cy.WaitFor("That sock was taken by another player before you!");
        ann.Run(1.5f);

        Assert.Equal((8, energy - 1), (ann.StateOnServer.Line[1], ann.StateOnServer.Energy));
        Assert.Equal((0, energy), (cy.State.GetSockKeyOnLine(0), cy.State.EnergyLevel));
        Assert.Equal([3], ann.BinOf("Bob"));
        Assert.Equal([3], cy.BinOf("Bob"));
        Assert.Equal([1, 8], HeaderSocks(ann));
        Assert.Equal([3], HeaderSocks(bob));
    }

    [Fact]
    public void A_slow_take_brings_its_own_sock_and_allows_no_second_one_meanwhile()
    {
        var game = Browsing();
        game.Network.Fail("TakeSock", Fault.Silence);
        game.PickSock("Bob", 8);
        game.TapTake();
        // Closing the card and reloading the friends replace what the take was started from. The
        // answer must still bring sock 8.
        game.Tap("ToolTipConfirmCloseButton");
        game.ReloadFriends();
        game.Run(1);

        game.PickSock("Bob", 3);
        // While one take is open, picking another sock opens no confirmation, so one request is
        // sent in all.
        Assert.Empty(game.FindAll("ToolTipConfirm"));
        game.Network.Mend();
        game.RunUntilQuiet();

        Assert.Single(game.Network.Sent("TakeSock"));
        Assert.Equal([8, 0], game.StateOnServer.Line[..2]);
        Assert.Equal([8], HeaderSocks(game));
    }

    [Fact]
    public void A_take_that_fails_does_not_stand_in_the_way_of_the_next()
    {
        var game = Browsing();
        game.Network.Fail("TakeSock", Fault.ServerError, times: 1);
        game.PickSock("Bob", 8);
        game.TapTake();
        game.Run(5);

        game.PickSock("Bob", 3);
        game.TapTake();

        game.RunUntil(() => game.StateOnServer.Line is [3, 0, ..]);
    }

    /// <summary>
    /// Level 4 has eight pegs, so eight socks leave none free and seven leave one. The last case
    /// has just enough: a usable sock, one peg and one energy.
    /// </summary>
    [Theory]
    [InlineData(1008, 0, 1, "You can't use socks from other rounds!")]
    [InlineData(8, 8, 1, "You need an empty peg!")]
    [InlineData(8, 0, 0, "Not enough energy!")]
    [InlineData(8, 7, 1, null)]
    public void A_take_needs_a_usable_sock_a_peg_and_energy(int sock, int socksOnLine, int energy, string? refusal)
    {
        var game = Browsing(FriendlyPlay.DeadEnd[..socksOnLine]);
        // Adding the difference sets the energy to exactly the wanted value, whatever the player
        // started with.
        game.Do(() => game.State.ChangeEnergyBy(energy - game.State.EnergyLevel));

        game.PickSock("Bob", sock);
        game.TapTake();
        game.RunUntilQuiet();

        // Only the beginning of the dialog is compared. In the case without a refusal there is no
        // dialog, so the length of the null text is not asked for.
        Assert.Equal(refusal, game.Dialog?[..refusal!.Length]);
        Assert.Equal(refusal is null ? 1 : 0, game.Network.Sent("TakeSock").Length);
    }

    /// <summary>
    /// The game has a free peg, but the line that the server holds has none, as when another device of the account filled it. The two
    /// cells beyond the eight pegs of level 4 are empty, as they always are there.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_take_onto_a_stored_line_with_no_free_peg_leaves_the_sock_with_the_friend(bool answerLost)
    {
        var game = Browsing(FriendlyPlay.DeadEnd[..7]);
        var bob = game.RowOf("Bob").Friend.PlayerId!;
        int[] full = [.. FriendlyPlay.DeadEnd, 0, 0];
        // The server's line is filled without the game knowing, so the game sees a free peg and
        // sends the request.
        game.Server.Backstage.EditState(game.PlayerId, state => state.Line = [.. full]);
        var energy = game.State.EnergyLevel;
        if (answerLost)
        {
            // The server handles the request but its answer is lost, so the game learns the
            // outcome only by matching its state with the server's again.
            game.Network.Fail("TakeSock", Fault.AnswerLost, times: 1);
        }

        game.PickSock("Bob", 8);
        game.TapTake();
        game.RunUntilQuiet();
        if (answerLost)
        {
            // Being in sync may still describe the time before the loss, so the wait is also for
            // the full line to arrive.
            game.RunUntil(() => GameStateSyncService.Instance.IsInSync && game.State.GetLineList().SequenceEqual(full));
            game.RunUntilQuiet();
        }
        else
        {
            Assert.Equal("That sock was taken by another player before you!", game.Dialog);
        }

        Assert.Equal([3, 0, 8, 1008, 0], game.Server.Backstage.ReadState(bob).Bin);
        Assert.Equal(full, game.StateOnServer.Line);
        Assert.DoesNotContain(8, game.State.GetLineList());
        // Neither side may have paid, as no sock was moved.
        Assert.Equal((energy, energy), (game.State.EnergyLevel, game.StateOnServer.Energy));
    }

    [Fact]
    public void A_sock_from_a_bin_that_has_changed_since_the_tap_is_not_asked_for()
    {
        var game = Browsing();
        game.PickSock("Bob", 8);
        // The new bin no longer has the picked sock. The game notices this by itself when the take
        // is confirmed, and sends nothing.
        game.Notify(1, """{"bin":[3,0,0,0,0],"l":1}""", game.RowOf("Bob").Friend.PlayerId);
        game.ReadInbox();

        game.TapTake();

        Assert.Equal("Bin has changed, please try again.", game.Dialog);
        Assert.Empty(game.Network.Sent("TakeSock"));
    }

    /// <summary>
    /// Empty pegs have key 0 and are left out.
    /// </summary>
    private static int[] HeaderSocks(TestGame game) =>
        [.. game.FindAll(ObjectNames.HeaderBinSock).Select(sock => sock.Get<SockView>().GetSockTypeKey()).Where(key => key != 0)];

    /// <summary>
    /// Opens the friends page of a new level 4 player beside Bob, whose bin holds 3, 8 and 1008, a
    /// sock from another round.
    /// </summary>
    private TestGame Browsing(int[]? line = null)
    {
        var game = _server.AddDevice().Playing(level: 4, line);
        game.AddAbsentFriend("Bob", it => it.Bin = [3, 0, 8, 1008, 0]);
        game.ReloadFriends();
        game.OpenFriendsBins();
        return game;
    }
}
