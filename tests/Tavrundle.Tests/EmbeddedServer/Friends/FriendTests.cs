using Nakama;
using static Tavrundle.Tests.EmbeddedServer.WireAssert;

namespace Tavrundle.Tests.EmbeddedServer;

public sealed class FriendTests
{
    [Fact]
    public async Task Team_mates_see_each_others_bins_and_hear_them_change()
    {
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("ABC", "Ann", "");
        var (ann, guest, stranger) = (players[0], players[1], await rig.Player("Eve"));
        rig.Backstage.EditState(guest.Id, state => (state.PreviousPairs, state.Avatar) = (40, 3));
        await guest.MakePair();

        await guest.Call("DiscardSocks", """{"line":[],"bin":[0,4]}""");

        var friend = Assert.Single((await ann.Call("GetFriends")).AsArray());
        Has($"{{'id':'{guest.Id}','display_name':null,'bn':[0,4,0,0,0],'level':1,'total_pairs':41,'avatar':3}}", friend);
        Has($"{{'team_id':'{teamId}','options':65535,'last_seen':{rig.Now},'g':{{'s':0}}}}", friend);
        await guest.Call("LevelUp", new { level = 2 });
        Assert.Equal(["""1 {"bin":[0,4,0,0,0],"l":1}""", """1 {"bin":[0,0,0,0,0],"l":2}"""], await ann.Notices());
        Assert.Empty(await stranger.Notices());
        Assert.Empty(await ann.Inbox());
    }

    [Fact]
    public async Task Of_two_players_reaching_for_one_sock_exactly_one_gets_it()
    {
        await using var rig = await ServerRig.Start();
        var (_, players) = await rig.Team("ABC", "Ann", "Bob", "Cy");
        var (ann, stranger) = (players[0], await rig.Player("Eve"));
        rig.Backstage.EditState(ann.Id, state => state.Bin = [3, 7, 0, 0, 0]);
        var take = new { friendId = ann.Id, sockKey = 7, energy = 199 };
        Has("{'takeSock':false}", await stranger.Call("TakeSock", take));

        var (winner, loser) = await Race(players[1], players[2], "TakeSock", take, "takeSock");

        Assert.Equal((199, 200), (rig.Backstage.ReadState(winner.Id).Energy, rig.Backstage.ReadState(loser.Id).Energy));
        Has("{'bn':[3,0,0,0,0]}", await ann.State());
        Assert.Equal(["""2 {"take":7}"""], await ann.Notices());
        Assert.Equal(["""1 {"bin":[3,0,0,0,0],"l":1}"""], await winner.Notices());
    }

    /// <summary>Level 4 has eight pegs, level 106 (the sixth of round 2) and open play have ten.</summary>
    [Theory]
    [InlineData(4, "[1,2,3,4,5,6,7,9,0,0]", false, "[1,2,3,4,5,6,7,9,0,0]", "[3,8,0,0,0]")]
    [InlineData(106, "[1,2,3,4,5,6,7,9,10,11]", false, "[1,2,3,4,5,6,7,9,10,11]", "[3,8,0,0,0]")]
    [InlineData(4, "[1,2,0,4,5,6,7,9,0,0]", true, "[1,2,8,4,5,6,7,9,0,0]", "[3,0,0,0,0]")]
    [InlineData(106, "[1,2,3,4,5,6,7,9,10,0]", true, "[1,2,3,4,5,6,7,9,10,8]", "[3,0,0,0,0]")]
    [InlineData(-11, "[1,2,3,4,5,6,7,9,10,0]", true, "[1,2,3,4,5,6,7,9,10,8]", "[3,0,0,0,0]")]
    public async Task A_taken_sock_ends_on_a_peg_of_the_takers_or_stays_in_the_bin(
        int level, string line, bool taken, string lineAfter, string binAfter)
    {
        await using var rig = await ServerRig.Start();
        var (_, players) = await rig.Team("ABC", "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        rig.Backstage.EditState(ann.Id, state => state.Bin = [3, 8, 0, 0, 0]);
        rig.Backstage.EditState(bob.Id, state => (state.Level, state.Line) = (level, System.Text.Json.JsonSerializer.Deserialize<int[]>(line)!));

        Has($"{{'takeSock':{(taken ? "true" : "false")}}}", await bob.Call("TakeSock", new { friendId = ann.Id, sockKey = 8, energy = 150 }));

        Has($"{{'ln':{lineAfter},'el':{(taken ? 150 : 200)}}}", await bob.State());
        Has($"{{'bn':{binAfter}}}", await ann.State());
        Assert.Equal(taken ? ["""2 {"take":8}"""] : [], await ann.Notices());
    }

    [Fact]
    public async Task Of_two_players_posting_to_one_friend_exactly_one_gets_through()
    {
        await using var rig = await ServerRig.Start();
        var (_, players) = await rig.Team("ABC", "Ann", "Bob", "Cy");
        var (ann, stranger) = (players[0], await rig.Player("Eve"));
        var gift = new { friendId = ann.Id, sockKey = 7, pegIndex = 0 };
        Has("{'giftSent':false}", await stranger.Call("SendSockToFriend", gift));
        Has("{'giftSent':false}", await players[1].Call("SendSockToFriend", gift with { sockKey = 1007 }));
        Has("{'giftSent':false}", await players[1].Call("SendSockToFriend", gift with { sockKey = 501 }));

        var (winner, loser) = await Race(players[1], players[2], "SendSockToFriend", gift, "giftSent");

        var name = rig.Backstage.ReadState(winner.Id).DisplayName;
        Has($"{{'g':{{'s':7,'t':{rig.Now},'id':'{winner.Id}','fn':'{name}'}}}}", await ann.State());
        Has("{'pg':1,'tourney_score':1}", await winner.State());
        Has("{'pg':0,'tourney_score':0}", await loser.State());
        Assert.Equal([$$"""3 {"s":7,"fn":"{{name}}"}"""], await ann.Notices());

        Has("{'tnmt_score':1}", await ann.Call("TakeGift", """{"giftAccepted":true,"line":[7],"totalGiftsReceived":1}"""));
        Assert.Equal([$$"""4 {"id":"{{ann.Id}}","gift":7}""", $$"""4 {"id":"{{ann.Id}}","gift":0}"""], await winner.Notices());
        Has("{'giftSent':true}", await loser.Call("SendSockToFriend", gift with { sockKey = 90001 }));
    }

    [Fact]
    public async Task Of_two_players_granting_one_wish_exactly_one_is_thanked()
    {
        await using var rig = await ServerRig.Start();
        var (_, players) = await rig.Team("ABC", "Ann", "Bob", "Cy");
        var (ann, stranger) = (players[0], await rig.Player("Eve"));
        var grant = new { userId = ann.Id };
        await ann.Call("FsmRequest", new { requestType = 1, requestKey = 7 });
        Has("{'wishGranted':false,'key':-1}", await ann.Call("GrantFsmRequest", grant));
        Has("{'wishGranted':false,'key':0,'friendName':'Ann'}", await stranger.Call("GrantFsmRequest", grant));

        var (winner, loser) = await Race(players[1], players[2], "GrantFsmRequest", grant, "wishGranted");

        Has($"{{'stats':{{'fr':1}},'wl':{{'t':{rig.Now}}},'sx':[]}}", await ann.State());
        Has("{'stats':{'fg':1}}", await winner.State());
        var name = rig.Backstage.ReadState(winner.Id).DisplayName;
        Assert.Equal($$"""{"senderName":"{{name}}","key":7,"requestType":1}""", Assert.Single(await ann.Inbox()).Content);

        await ann.Call("FsmRequest", new { requestType = 2, requestKey = 1003 });
        Has("{'wishGranted':true,'requestType':2,'key':1003}", await loser.Call("GrantFsmRequest", grant));
    }

    [Fact]
    public async Task A_referral_is_rewarded_once_at_the_servers_rate_and_waits_until_deleted()
    {
        await using var rig = await ServerRig.Start();
        var (ann, bob) = (await rig.Player("Ann"), await rig.Player("Bob"));

        foreach (var referrer in new[] { bob.Id, "nobody", ann.Id, ann.Id })
        {
            await bob.Call("RewardReferrer", new { referrer, reward = 9999 });
        }

        var reward = Assert.Single(await ann.Inbox());
        Assert.Equal((12, """{"p":10}""", true), (reward.Code, reward.Content, reward.Persistent));
        Has($"{{'ref':'{ann.Id}'}}", await bob.State());
        Has("{'hc':0}", await ann.State());

        await rig.Client.DeleteNotificationsAsync(bob.Session, [reward.Id]);
        Assert.Single(await ann.Inbox());
        await rig.Client.DeleteNotificationsAsync(ann.Session, [reward.Id]);
        await rig.Client.DeleteNotificationsAsync(ann.Session, [reward.Id]);
        Assert.Empty(await ann.Inbox());
    }

    [Fact]
    public async Task Facebook_players_become_friends_until_one_removes_the_other()
    {
        await using var rig = await ServerRig.Start();
        var ann = await rig.Player("Ann");
        await rig.Client.LinkFacebookAsync(ann.Session, "ann", import: true);

        var bob = await rig.Connect(await rig.Client.AuthenticateFacebookAsync("bob", import: true));
        await rig.Client.AuthenticateFacebookAsync("bob", import: true);

        Assert.Equal(["6 {}"], await ann.Notices());
        Assert.Equal([ann.Id], await bob.FriendIds());
        await rig.Client.DeleteFriendsAsync(ann.Session, [bob.Id]);
        Assert.Empty(await bob.FriendIds());
        Assert.Empty(await ann.FriendIds());
    }

    [Fact]
    public async Task Only_friends_see_a_player_come_online_and_go()
    {
        await using var rig = await ServerRig.Start();
        var (ann, bob, stranger) = (await rig.Player("Ann"), await rig.Player("Bob"), await rig.Player("Eve"));
        rig.Backstage.Befriend(ann.Id, bob.Id);
        Assert.Empty((await ann.Socket.FollowUsersAsync([bob.Id])).Presences);
        await ann.Heard<IStatusPresenceEvent>();

        await bob.Socket.UpdateStatusAsync("online");

        var arrival = Assert.Single(await ann.Heard<IStatusPresenceEvent>());
        Assert.Equal((bob.Id, "online"), arrival.Joins.Select(presence => (presence.UserId, presence.Status)).Single());
        Assert.Single((await ann.Socket.FollowUsersAsync([bob.Id])).Presences);
        Assert.Empty((await stranger.Socket.FollowUsersAsync([bob.Id])).Presences);

        var departure = new TaskCompletionSource<IStatusPresenceEvent>(TaskCreationOptions.RunContinuationsAsynchronously);
        ann.Socket.ReceivedStatusPresence += change => departure.TrySetResult(change);
        rig.Backstage.DropSockets(bob.Id);
        Assert.Equal("online", Assert.Single((await departure.Task.WaitAsync(ServerRig.Patience)).Leaves).Status);
        Assert.Equal(0, rig.Backstage.CountSockets(bob.Id));

        // Ann can hear of the cut before Bob's client does, and closing his socket while it learns of the cut would fail.
        await bob.Closed.WaitAsync(ServerRig.Patience);
    }

    private static async Task<(WirePlayer Winner, WirePlayer Loser)> Race(
        WirePlayer one, WirePlayer other, string function, object payload, string verdict)
    {
        var replies = await Task.WhenAll(one.Call(function, payload), other.Call(function, payload));
        Assert.Single(replies, reply => (bool)reply[verdict]!);
        return (bool)replies[0][verdict]! ? (one, other) : (other, one);
    }
}
