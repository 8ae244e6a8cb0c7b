namespace Tavrundle.Tests.Friends;

public sealed class SendTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestGame _ann;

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

        cy.Network.Fail("SendSockToFriend", Fault.Silence);
        cy.TapSendTo("Bob");
        _ann.TapSendTo("Bob");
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

        _ann.Do(() => _ann.State.SetLine(1, 12));
        _ann.Network.Mend();
        _ann.Run(2);

        Assert.Equal([1, 12, 11, 16, 17], _ann.State.GetLineList()[..5]);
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
        Assert.Null(_ann.Dialog);

        _ann.Network.Mend();
        _ann.RunUntil(() => _ann.StateOnServer.Line[1] == 0);
        Assert.Equal((6, energy - 1), (_server.Backstage.ReadState(bob).Gift.Sock, _ann.StateOnServer.Energy));
        Assert.Equal([2, 3, 4, 5, 7], _ann.StateOnServer.Bin);

        _ann.Tap(ObjectNames.Bin);
        _ann.WaitFor("Empty your bin for 250 coins?");
    }

    [Fact]
    public void A_send_that_fails_can_be_made_again()
    {
        var bob = _ann.AddAbsentFriend("Bob");
        _ann.ReloadFriends();
        _ann.OpenSendList(peg: 1);
        _ann.Network.Fail("SendSockToFriend", Fault.ServerError, times: 1);
        _ann.TapSendTo("Bob");
        _ann.Run(5);

        _ann.TapSendTo("Bob");

        _ann.RunUntil(() => _server.Backstage.ReadState(bob).Gift.Sock == 6 && _ann.StateOnServer.Line[1] == 0);
    }
}
