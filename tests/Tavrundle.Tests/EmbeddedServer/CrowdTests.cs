/*
 * Fills the server with made-up players through Backstage, signs one of them in over the wire and
 * checks that state, friends, inbox and leaderboards agree with one another. It then asks for a
 * larger crowd to see that only the missing players are added.
 */
using static Tavrundle.Tests.EmbeddedServer.WireAssert;

namespace Tavrundle.Tests.EmbeddedServer;

public sealed class CrowdTests
{
    [Fact]
    public async Task A_member_of_a_crowd_comes_back_to_what_playing_would_have_left()
    {
        await using var rig = await ServerRig.Start();
        var crowd = rig.Backstage.FillCrowd(players: 7);
        var (owner, member) = (crowd[0], crowd[1]);

        // With create off, this succeeds only if the crowd's member already has an account for
        // that device.
        var bob = await rig.Connect(await rig.Client.AuthenticateDeviceAsync(member.DeviceId, create: false));

        Assert.Equal(member.PlayerId, bob.Id);
        Assert.Equal(2, rig.Backstage.CountSessions(bob.Id));
        Has($"{{'ref':'{owner.PlayerId}','c':10,'tourney_score':1,'email':'crowd-member-1@example.com'}}", await bob.State());
        // The first five players form one team, and Bob's friends are the other four.
        Assert.Equal(crowd[..5].Select(mate => mate.PlayerId).Except([bob.Id]).Order(), (await bob.FriendIds()).Order());
        Assert.Equal([-4, 12, 8], (await bob.Inbox()).Select(notice => notice.Code));
        var players = await rig.Client.ListLeaderboardRecordsAsync(bob.Session, "-global", limit: 100);
        Assert.Equal(crowd.Select(one => $"{one.PlayerId} 1"), players.Records.Select(record => $"{record.OwnerId} {record.Score}"));
        var teams = await rig.Client.ListLeaderboardRecordsAsync(bob.Session, "-teams", limit: 100);
        // Seven players with a score of 1 each fill one team of five and leave two for the next,
        // hence 5 and 2.
        Assert.Equal([$"{member.TeamId} 5", $"{crowd[5].TeamId} 2"], teams.Records.Select(record => $"{record.OwnerId} {record.Score}"));

        // The number asked for is the total: seven exist, so two are added to reach nine.
        Assert.Equal(2, rig.Backstage.FillCrowd(players: 9).Count);
        Assert.Equal(9, rig.Backstage.CountPlayers());
    }
}
