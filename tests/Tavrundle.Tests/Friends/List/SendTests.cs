/*
 * Sends socks from a player's line to friends and checks both ends: the gift stored for the
 * friend, and the sender's line and energy in the game and on the server. Most tests silence the
 * send request, change something while it is under way, then call Mend to let the answer through.
 * The rule behind them is that the sock stays on the line and no energy is spent until the server
 * has accepted the gift, and that a late answer touches only the sock and the account it was meant
 * for.
 */
namespace Tavrundle.Tests.Friends;

public sealed class SendTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestGame _ann;

    /// <summary>
    /// Ann's line begins with 1, 6, 11, 16 and 17, so peg 1 holds sock 6 and peg 2 holds sock 11.
    /// The tests rely on these numbers.
    /// </summary>
    public SendTests() => _ann = _server.AddDevice("Ann").Playing(level: 4, state: FriendlyPlay.ReadyToPost);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Of_two_gifts_for_one_friend_the_first_arrives_and_the_second_stays_on_its_line()
    {
        var bob = _server.AddDevice("Bob").Playing(level: 4);
        var cy = _server.AddDevice("Cy").Playing(level: 4, state: FriendlyPlay.ReadyToPost);
        _ann.TeamUpWith(bob, cy);
        var energy = _ann.State.EnergyLevel;
        _ann.OpenSendList(peg: 1);
        cy.OpenSendList(peg: 2);

        // Cy taps first, but with the request silenced Ann's gift is the first to be stored.
        cy.Network.Fail("SendSockToFriend", Fault.Silence);
        cy.TapSendTo("Bob");
        _ann.TapSendTo("Bob");
        // Cy's list learns of Ann's gift while Cy's own send is still open. The refusal that
        // follows must leave sock 11 and the energy as they were.
        cy.WaitFor("Has Gift");
        cy.Network.Mend();
        cy.WaitFor("Someone else sent a sock before you!");
        cy.TapText("OK");

        Assert.Equal((0, energy - 1), (_ann.StateOnServer.Line[1], _ann.StateOnServer.Energy));
        Assert.Empty(_ann.FindAll("FriendsListPanel"));
        Assert.Equal((11, energy), (cy.State.GetSockKeyOnLine(2), cy.State.EnergyLevel));
        bob.RunUntil(() => bob.State.GiftSock != 0);
        Assert.Equal((6, "Ann"), (bob.State.GiftSock, bob.State.GiftFriendName));

        bob.Tap(ObjectNames.Gift);
        bob.Tap("DialogConfirmButton");
        // A friend holds one gift at a time. Once Bob has accepted his, the button to send him
        // another returns.
        cy.RunUntil(() => cy.InRowOf("Bob", "FriendsListItemSendButton").Length == 1);
        Assert.Equal(6, bob.StateOnServer.Line[0]);
    }

    [Fact]
    public void One_sock_goes_to_one_friend_however_slow_the_server()
    {
        string[] friends = [_ann.AddAbsentFriend("Bob"), _ann.AddAbsentFriend("Cy")];
        _ann.ReloadFriends();
        _ann.OpenSendList(peg: 1);
        _ann.Network.Fail("SendSockToFriend", Fault.Silence);

        _ann.TapSendTo("Bob");
        // The first send is unanswered, so this tap must do nothing. Otherwise sock 6 would reach
        // both friends.
        _ann.TapSendTo("Cy");
        _ann.Network.Mend();
        _ann.Run(2);

        Assert.Equal([6, 0], friends.Select(id => _server.Backstage.ReadState(id).Gift.Sock));
        Assert.Equal([1, 0, 11, 16, 17], _ann.StateOnServer.Line[..5]);
    }

    [Fact]
    public void A_sock_that_has_left_the_line_before_the_answer_takes_no_other_with_it()
    {
        _ann.AddAbsentFriend("Bob");
        _ann.ReloadFriends();
        _ann.OpenSendList(peg: 1);
        _ann.Network.Fail("SendSockToFriend", Fault.Silence);
        _ann.TapSendTo("Bob");

        // Peg 1 now holds another sock. Clearing the peg without looking at its key would lose
        // sock 12 when the answer comes.
        _ann.Do(() => _ann.State.SetLine(1, 12));
        _ann.Network.Mend();
        _ann.Run(2);

        Assert.Equal([1, 12, 11, 16, 17], _ann.State.GetLineList()[..5]);
        // The post box and the cover are held while a send is open, and must be released even
        // though the sock was no longer there to remove.
        Assert.False(_ann.Do(() => GameSceneController.Instance.PostBox.IsLockedOpen));
        Assert.Empty(_ann.FindAll(ScreenCover.ObjectName));
    }

    [Fact]
    public void A_sock_on_its_way_to_a_friend_stays_on_the_line_until_the_answer()
    {
        var bob = _ann.AddAbsentFriend("Bob");
        _ann.ReloadFriends();
        var energy = _ann.State.EnergyLevel;
        _ann.OpenSendList(peg: 1);
        _ann.Network.Fail("SendSockToFriend", Fault.Silence);
        _ann.TapSendTo("Bob");

        // Back on the line, the bin would offer to make room for the sock.
        _ann.Tap("FriendsListPanel/CloseButton");
        _ann.Tap(ObjectNames.Bin);
        _ann.RunUntilQuiet();
        // The peg counts as taken while the answer is out. The same tap offers to empty the bin
        // once the sock has gone.
        Assert.Null(_ann.Dialog);

        _ann.Network.Mend();
        _ann.RunUntil(() => _ann.StateOnServer.Energy == energy - 1);
        Assert.Equal((6, 0), (_server.Backstage.ReadState(bob).Gift.Sock, _ann.StateOnServer.Line[1]));
        Assert.Equal([2, 3, 4, 5, 7], _ann.StateOnServer.Bin);

        _ann.Tap(ObjectNames.Bin);
        _ann.WaitFor("Empty your bin for 250 coins?");
    }

    [Fact]
    public void A_new_round_chosen_while_a_sock_is_on_its_way_to_a_friend_waits_for_the_answer()
    {
        const string NewRound = "Start Round 2?\nYou cannot return to Round 1 or swap socks with Round 1 players.";
        var dan = _server.AddDevice("Dan").Seed(state =>
        {
            // The level is the last of Round 1 and the two last pegs are filled as well, which
            // makes the game offer Round 2.
            FriendlyPlay.ReadyToPost(state);
            (state.Level, state.Line[8], state.Line[9]) = (Levels.GetEndOpenPlayLevelForRound(1), 21, 26);
            // With whole-number division this rounds the time down to the start of the current UTC
            // day.
            state.LastSockMonsterTime = _server.Time.GetUtcNow().ToUnixTimeSeconds() / GameClock.SecondsPerDay * GameClock.SecondsPerDay;
        }).Launch();
        // The offer already appears at launch. It is declined there, so that the sock can be sent
        // while Round 1 lasts.
        dan.Answer(NewRound, "No");
        dan.Play();
        var bob = dan.AddAbsentFriend("Bob");
        dan.ReloadFriends();
        var energy = dan.State.EnergyLevel;
        dan.OpenSendList(peg: 1);
        dan.Answer("Hi, my name is Pemma and I'm here to help you play Tavrundle");
        dan.Network.Fail("SendSockToFriend", Fault.Silence);
        dan.TapSendTo("Bob");

        // The counters' row offers the new round, which would clear the line, while the sock is on its way.
        dan.Tap("FriendsListPanel/CloseButton");
        // The panel needs its full slide, and a little more, before the row beneath can be tapped.
        dan.Run(SlidingPanel.SlideSeconds + 0.1f);
        dan.TapText("Open");
        dan.Answer(NewRound, "Yes");
        dan.RunUntilQuiet();
        // The player has agreed to the new round, yet sock 6 and the level are unchanged until the
        // answer arrives. Starting at once would clear the line under the open send.
        Assert.Equal((6, Levels.GetEndOpenPlayLevelForRound(1)), (dan.State.GetSockKeyOnLine(1), dan.State.Level));

        dan.Network.Mend();
        dan.RunUntil(() => dan.StateOnServer.Level == Levels.GetMinLevelForRound(2));
        dan.RunUntilQuiet();
        Assert.Equal((6, energy - 1), (_server.Backstage.ReadState(bob).Gift.Sock, dan.StateOnServer.Energy));
        Assert.All(dan.StateOnServer.Line, key => Assert.Equal(0, key));
    }

    [Fact]
    public void An_event_sock_that_a_new_sign_in_clears_away_while_it_is_on_its_way_is_paid_for_once_the_friend_has_it()
    {
        // This game is disposed here because it runs on a server of its own, not on the one the
        // class holds.
        using var dan = LineDriving.PlayingInEvent(level: 4, line: [0, LineDriving.EventSock], FriendlyPlay.ReadyToPost);
        dan.Complete(() => NakamaController.Instance.UpdateLine());
        var bob = dan.AddAbsentFriend("Bob");
        dan.ReloadFriends();
        var energy = dan.State.EnergyLevel;
        dan.OpenSendList(peg: 1);
        dan.Network.Fail("SendSockToFriend", Fault.Silence);
        dan.TapSendTo("Bob");

        // The connection is made again meanwhile, and its state, which has no event socks, waits for the answer.
        var socket = dan.Do(() => NakamaController.Instance.SocketKey);
        dan.Network.BreakSocket();
        // A key of 0 means that there is no connection, so the wait is for one that is neither 0
        // nor the old key.
        dan.RunUntil(() => NakamaController.Instance.SocketKey is not 0 and var now && now != socket);
        dan.Network.Mend();
        dan.RunUntil(() => GameStateSyncService.Instance.IsInSync && dan.StateOnServer.Energy == energy - 1);
        dan.RunUntilQuiet();

        Assert.Equal(LineDriving.EventSock, dan.Server.Backstage.ReadState(bob).Gift.Sock);
        // The sock left the line through the sign-in and not through the answer, but the energy
        // must still be paid, and only once.
        Assert.Equal((0, energy - 1), (dan.State.GetSockKeyOnLine(1), dan.State.EnergyLevel));
    }

    [Fact]
    public void The_answer_to_a_send_that_comes_after_a_sign_in_to_another_account_leaves_that_account_alone()
    {
        // The account is set up on another device first, so Ann's sign-in below moves to an
        // existing player with a state of their own.
        _server.AddDevice("Zed").Playing().SignInWithGoogle("Zed");
        var bob = _ann.AddAbsentFriend("Bob");
        _ann.ReloadFriends();
        _ann.OpenSendList(peg: 1);
        _ann.Network.Fail("SendSockToFriend", Fault.Silence);
        _ann.TapSendTo("Bob");

        // The player turns to an account of their own on another device, which has its own line and energy.
        _ann.SignInWithGoogle("Zed");
        // These values are noted before the answer is let through, to show afterwards that it
        // changed neither.
        var zed = (_ann.PlayerId, _ann.StateOnServer.Energy);
        _ann.Network.Mend();
        _ann.RunUntil(() => _server.Backstage.ReadState(bob).Gift.Sock == 6);
        _ann.RunUntilQuiet();

        Assert.Equal(zed, (_ann.PlayerId, _ann.StateOnServer.Energy));
        Assert.Equal(zed.Energy, _ann.State.EnergyLevel);
    }

    [Fact]
    public void A_send_that_fails_can_be_made_again()
    {
        var bob = _ann.AddAbsentFriend("Bob");
        _ann.ReloadFriends();
        _ann.OpenSendList(peg: 1);
        _ann.Network.Fail("SendSockToFriend", Fault.ServerError, times: 1);
        _ann.TapSendTo("Bob");
        // The failure needs time to be dealt with, since a tap during an open send is ignored.
        _ann.Run(5);

        _ann.TapSendTo("Bob");

        _ann.RunUntil(() => _server.Backstage.ReadState(bob).Gift.Sock == 6 && _ann.StateOnServer.Line[1] == 0);
    }
}
