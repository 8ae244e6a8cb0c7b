/*
 * Checks the rules of teams from the client's side: founding, applying, ranks, ending, lists and
 * chat. Each test starts its own ServerRig, lets WirePlayer clients act on it, and compares
 * replies, member lists and notices with what is expected. Where age or absence matters, the test
 * moves the rig's clock or founds the teams in a set order. The helpers at the end reduce replies
 * to short strings and keep the server's order, so a comparison checks order as well as content.
 */
using System.Net.WebSockets;
using System.Text.Json.Nodes;
using Nakama;
using Tavrundle.EmbeddedServer.Teams;
using static Tavrundle.Tests.EmbeddedServer.WireAssert;

namespace Tavrundle.Tests.EmbeddedServer;

/// <summary>
/// In the member lists the number after a name is the rank: 0 for an owner, 1 for an admin, 2 for a
/// member and 3 for an applicant.
/// </summary>
public sealed class TeamTests
{
    [Fact]
    public async Task A_tag_belongs_to_one_team_and_only_the_owner_edits_it()
    {
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("abc", "Ann", "Bob");
        var (ann, bob, cy) = (players[0], players[1], await rig.Player("Cy"));

        // The team was founded as abc, so this refusal shows that tags are compared without regard
        // to case.
        Has("{'success':false,'err':'group name in use'}", await cy.SaveTeam("MakeTeam", "Abc"));
        // BOB is a free tag, so neither this refusal nor the next can come from a clash: here Bob
        // already has a team, and below he is not its owner.
        Has("{'success':false}", await bob.SaveTeam("MakeTeam", "BOB"));
        Has("{'success':false}", await bob.SaveTeam("UpdateTeam", "BOB", teamId));
        // Cy takes the tag that the server proposed, which gives Ann's edit a second team to
        // collide with.
        var proposed = (string)(await cy.Call("MakeTeamTag"))["tag"]!;
        await cy.MakeTeam(proposed);
        Has("{'success':false,'err':'group name in use'}", await ann.SaveTeam("UpdateTeam", proposed, teamId));
        // Going from abc to ABC would collide with the team's own tag if the team being edited
        // were not left out of the check.
        Has("{'success':true}", await ann.SaveTeam("UpdateTeam", "ABC", teamId, open: false, minLevel: 4));

        var team = await bob.Call("GetMyTeam");
        Has("{'name':'Team ABC','state':1,'edge_count':2,'metadata':{'tag':'ABC','showInSearch':true,'minLevel':4,'round':1}}", team);
        Has($"{{'state':0,'user':{{'user_id':'{ann.Id}','username':'Ann','update_time':{rig.Now},'level':1}}}}", team["members"]![0]);
        // The founder keeps a join time of 0, while a player who joined later carries the time of
        // joining.
        Has("{'teamJoinTime':0}", await ann.State());
        Has($"{{'teamJoinTime':{rig.Now}}}", await bob.State());
    }

    [Fact]
    public async Task An_applicant_is_outside_until_a_leader_accepts_them()
    {
        await using var rig = await ServerRig.Start();
        var (ann, bob, cy) = (await rig.Player("Ann"), await rig.Player("Bob"), await rig.Player("Cy"));
        var (teamId, otherId) = (await ann.MakeTeam("ANN", open: false), await cy.MakeTeam("CYS", open: false));
        var acceptance = new { teamId, memberId = bob.Id };

        // The second request to the same team is accepted but adds nothing: Ann gets a single
        // notice below, and Bob is listed once.
        await bob.Join(teamId);
        await bob.Join(teamId);
        await bob.Join(otherId);

        Assert.Equal(["-5 {}"], await ann.Notices());
        Assert.Equal("Ann:0 Bob:3", await bob.Ranks(teamId));
        Assert.Null(await bob.Call("GetMyTeam"));
        Assert.Empty(await bob.FriendIds());
        // Has compares a null with whatever the indexer returns, so this holds for a null score
        // and for an absent one.
        Has("{'tnmt_score':null}", await bob.MakePair());
        await Assert.ThrowsAsync<WebSocketException>(() => bob.JoinChat(teamId));
        // The same acceptance is tried by the applicant himself and by the owner of another team
        // before the right leader sends it, so the rank in this team is what makes the difference.
        Assert.NotEqual("OK", await Status(bob.Call("AcceptTeamMember", acceptance)));
        Assert.NotEqual("OK", await Status(cy.Call("AcceptTeamMember", acceptance)));

        Assert.Equal("OK", await Status(ann.Call("AcceptTeamMember", acceptance)));

        // Being accepted by one team also withdraws the application to the other, whose list is
        // down to Cy.
        Assert.Equal(("Ann:0 Bob:2", "Cy:0"), (await bob.Ranks(teamId), await bob.Ranks(otherId)));
        Assert.Equal(-4, Assert.Single(await bob.Inbox()).Code);
        Has($"{{'teamJoinTime':{rig.Now}}}", await bob.State());
        await Refused(400, "You are already in a team.", bob.Join(otherId));
    }

    [Fact]
    public async Task A_full_team_takes_nobody_else()
    {
        // With this setting Ann and Bob fill the team. Both applications below still go in, so an
        // applicant does not take up a place.
        await using var rig = await ServerRig.Start("""{"tms":2}""");
        var (ann, bob, cy) = (await rig.Player("Ann"), await rig.Player("Bob"), await rig.Player("Cy"));
        var teamId = await ann.MakeTeam("ANN", open: false);
        await bob.Join(teamId);
        await cy.Join(teamId);

        Assert.Equal("OK", await Status(ann.Call("AcceptTeamMember", new { teamId, memberId = bob.Id })));
        Assert.NotEqual("OK", await Status(ann.Call("AcceptTeamMember", new { teamId, memberId = cy.Id })));
        // Kicking removes Cy's pending application. Without that, the next join would be a
        // repeated request and not a new one that meets the full team.
        await rig.Client.KickGroupUsersAsync(ann.Session, teamId, [cy.Id]);

        await Refused(400, "Group is full.", cy.Join(teamId));
        Assert.Equal("Ann:0 Bob:2", await ann.Ranks(teamId));
        Assert.Empty((await cy.Call("GetSuggestedTeams")).AsArray());
    }

    /// <summary>Ann owns the team, Bob is an admin and Cy a member. No outcome means that the request is refused.</summary>
    [Theory]
    [InlineData(0, "promote", 1, "Ann:0 Bob:0 Cy:2")]
    [InlineData(1, "promote", 2, "Ann:0 Bob:1 Cy:1")]
    [InlineData(1, "promote", 1, "Ann:0 Bob:1 Cy:2")]
    [InlineData(2, "promote", 2, null)]
    [InlineData(0, "demote", 1, "Ann:0 Bob:2 Cy:2")]
    [InlineData(0, "demote", 0, "Ann:0 Bob:1 Cy:2")]
    [InlineData(1, "demote", 0, "Ann:0 Bob:1 Cy:2")]
    [InlineData(0, "demote", 2, "Ann:0 Bob:1 Cy:2")]
    [InlineData(1, "kick", 2, "Ann:0 Bob:1")]
    [InlineData(1, "kick", 0, "Ann:0 Bob:1 Cy:2")]
    [InlineData(2, "kick", 1, null)]
    public async Task Rank_decides_what_a_player_may_do_to_another(int actor, string action, int target, string? outcome)
    {
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("ABC", "Ann", "Bob", "Cy");
        // The rig leaves Bob as a plain member, so the owner promotes him first to get the ranks
        // 0, 1 and 2 that the rows start from.
        await rig.Client.PromoteGroupUsersAsync(players[0].Session, teamId, [players[1].Id]);

        // The request is already running when it is handed on, and either branch below awaits the
        // same task.
        var request = action switch
        {
            "promote" => rig.Client.PromoteGroupUsersAsync(players[actor].Session, teamId, [players[target].Id]),
            "demote" => rig.Client.DemoteGroupUsersAsync(players[actor].Session, teamId, [players[target].Id]),
            _ => rig.Client.KickGroupUsersAsync(players[actor].Session, teamId, [players[target].Id]),
        };

        // A row with an outcome must succeed even if nothing changes: an admin promoting himself
        // gets no error and stays at 1. A null outcome expects the 404 and then the starting
        // ranks, so a refused request must leave the list alone.
        await (outcome is null ? Refused(404, "Group not found or permission denied.", request) : request);
        Assert.Equal(outcome ?? "Ann:0 Bob:1 Cy:2", await players[0].Ranks(teamId));
    }

    [Fact]
    public async Task A_team_ends_only_by_its_owners_hand_or_with_its_last_member()
    {
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("ABC", "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);

        // Bob's presence does not help, because he is not an owner and the team would be left
        // without one.
        await Refused(400, "Cannot leave group when you are the last superadmin.", ann.Leave(teamId));
        await Refused(400, "Group not found or you're not allowed to delete.", rig.Client.DeleteGroupAsync(bob.Session, teamId));
        await rig.Client.DeleteGroupAsync(ann.Session, teamId);
        Assert.Null(await bob.Call("GetMyTeam"));

        // The deleted team has freed both its tag and its members, so Bob can found a new ABC at
        // once.
        var secondId = await bob.MakeTeam("ABC");
        // Bob is an owner here too, but as the last member he may leave, and the team goes with
        // him.
        await bob.Leave(secondId);
        Has("{'success':false}", await ann.Call("GetTeam", new { teamId = secondId }));
    }

    [Fact]
    public async Task A_member_can_rise_when_the_leaders_have_been_away_for_thirty_days()
    {
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("ABC", "Ann", "Bob", "Cy");
        var (bob, cy) = (players[1], players[2]);

        // One second short of thirty days is still refused. The next step reaches exactly thirty
        // days, which is enough.
        rig.Clock.Advance(TimeSpan.FromDays(30) - TimeSpan.FromSeconds(1));
        Assert.NotEmpty(await Status(bob.Call("PromoteMe", new { teamId })));
        rig.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Empty(await Status(bob.Call("PromoteMe", new { teamId })));
        // Once Bob leads, the leaders are no longer all away, so Cy's request is refused. Bob's
        // own repeated request still succeeds and changes nothing.
        Assert.NotEmpty(await Status(cy.Call("PromoteMe", new { teamId })));
        Assert.Empty(await Status(bob.Call("PromoteMe", new { teamId })));

        Assert.Equal("Ann:0 Bob:0 Cy:2", await bob.Ranks(teamId));
    }

    [Fact]
    public async Task The_lists_show_the_listed_teams_of_the_players_round()
    {
        await using var rig = await ServerRig.Start();
        var (ann, bob, seeker) = (await rig.Player("Ann"), await rig.Player("Bob"), await rig.Player("Seeker"));
        // The two minimum levels lie on either side of the level the seeker has after LevelUp: 155
        // is suggested to him and 156 is not.
        await ann.MakeTeam("LOW", round: 2, minLevel: 155);
        await bob.MakeTeam("TOP", round: 2, minLevel: 156);
        // The pair earns TOP a point, which puts it ahead of the older LOW among the top teams.
        await bob.MakePair();
        await (await rig.Player("Cy")).MakeTeam("ONE", round: 1);
        var di = await rig.Player("Di");
        // The unlisted team is in the same round as LOW and TOP, so its absence from the other
        // lists comes from the listing flag. The friendship still brings it up among the friends'
        // teams.
        await di.MakeTeam("HID", round: 2, listed: false);
        rig.Backstage.Befriend(seeker.Id, di.Id);
        await seeker.Call("LevelUp", new { level = -21 });

        Assert.Equal(["TOP", "LOW"], await Tags(seeker.Call("GetTopTeams")));
        Assert.Equal(["LOW"], await Tags(seeker.Call("GetSuggestedTeams")));
        // The order of this list is random, so it is sorted before the comparison.
        Assert.Equal(["LOW", "TOP"], (await Tags(seeker.Call("GetRandomTeams"))).Order());
        Assert.Equal(["HID"], await Tags(seeker.Call("GetFriendsTeams")));
        Assert.Equal(["TOP"], await Tags(seeker.Call("SearchTeams", new { searchText = "top", round = 2 })));
        Assert.Equal(["LOW"], await Tags(seeker.Call("SearchTeams", new { searchText = "team l", round = 2 })));
        // Both listed teams of the round would match if the percent sign worked as a wildcard. It
        // is taken literally and finds nothing.
        Assert.Empty(await Tags(seeker.Call("SearchTeams", new { searchText = "%", round = 2 })));
    }

    /// <summary>
    /// More teams than the server reads at a time, the ones that fit on either side of where it reads on; the younger a team, the
    /// earlier its name comes in the alphabet.
    /// </summary>
    [Fact]
    public async Task A_long_list_of_teams_is_read_through_to_the_ones_that_fit_oldest_first()
    {
        await using var rig = await ServerRig.Start();
        foreach (var number in Enumerable.Range(0, 60))
        {
            // Teams 48 to 53 admit a new player, and the rest ask for level 300.
            var minLevel = number is >= 48 and < 54 ? 1 : 300;
            // Name and tag count in opposite directions: team 0 is Team A59 with tag A00, and team
            // 57 is Team A02 with tag A57. Sorting by name would therefore reverse the order of
            // age.
            var profile = new TeamProfile($"Team A{59 - number:D2}", "", $"A{number:D2}", 1, minLevel, true, true);
            rig.Backstage.FoundTeam(rig.Backstage.PlayerOfDevice($"owner-{number}"), profile);
        }

        var seeker = await rig.Player("Seeker");

        Assert.Equal(["A48", "A49", "A50", "A51", "A52", "A53"], await Tags(seeker.Call("GetSuggestedTeams")));
        // Team 2 is named Team A57 but is not found, so the text may match a tag or the start of a
        // name, not the middle of one.
        Assert.Equal(["A57"], await Tags(seeker.Call("SearchTeams", new { searchText = "a57", round = 1 })));
        var found = await Tags(seeker.Call("SearchTeams", new { searchText = "team a5", round = 1 }));
        // Names Team A50 to Team A59 belong to teams 9 down to 0, so oldest first gives A00 to
        // A09. Their minimum level of 300 does not keep them out of a search.
        Assert.Equal(Enumerable.Range(0, 10).Select(number => $"A{number:D2}"), found);
        // Six teams fit the seeker's level, so twenty different ones show that this list does not
        // filter by it.
        Assert.Equal(20, (await Tags(seeker.Call("GetRandomTeams"))).Distinct().Count());
    }

    [Fact]
    public async Task Chat_reaches_the_members_and_an_evicted_player_hears_only_of_the_eviction()
    {
        // Escaped quotes and an emoji show that content comes back exactly as it was sent.
        const string Hello = """{"message":"Hello \"you\" 🧦"}""";
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("ABC", "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        var channel = await ann.JoinChat(teamId);
        // Bob is a member of the team, but his socket has not joined the channel yet, and
        // membership alone does not let him write.
        await Assert.ThrowsAsync<WebSocketException>(() => bob.Socket.WriteChatMessageAsync(channel, Hello));
        await bob.JoinChat(teamId);

        await bob.Socket.WriteChatMessageAsync(channel, Hello);
        await Assert.ThrowsAsync<WebSocketException>(() => bob.Socket.WriteChatMessageAsync(channel, "not json"));
        await rig.Client.KickGroupUsersAsync(ann.Session, teamId, [bob.Id]);
        // This is sent after the eviction, so it appears in what Ann hears and must be missing
        // from what Bob hears.
        await ann.Socket.WriteChatMessageAsync(channel, "{}");

        Assert.NotEqual(teamId, channel.Id);
        Assert.Equal([$"0 Bob {Hello}", "6 Bob {}"], Lines(await bob.Heard<IApiChannelMessage>()));
        Assert.Equal([$"0 Bob {Hello}", "6 Bob {}", "0 Ann {}"], Lines(await ann.Heard<IApiChannelMessage>()));
        var history = await rig.Client.ListChannelMessagesAsync(ann.Session, channel.Id, 50, forward: false);
        // The newest message comes first. The oldest, with code 3, was stored before either player
        // joined the chat, which is why neither heard it live.
        Assert.Equal(["0 Ann {}", "6 Bob {}", $"0 Bob {Hello}", "3 Bob {}"], Lines(history.Messages));

        await Assert.ThrowsAsync<WebSocketException>(() => bob.Socket.WriteChatMessageAsync(channel, Hello));
        await Refused(400, "Group not found.", rig.Client.ListChannelMessagesAsync(bob.Session, channel.Id, 50));
        // Leaving the channel must still go through without an error after the eviction.
        await bob.Socket.LeaveChatAsync(channel);
    }

    /// <summary>
    /// The meaning of the text depends on the function: AcceptTeamMember answers OK on success,
    /// while PromoteMe answers with an empty string.
    /// </summary>
    private static async Task<string> Status(Task<JsonNode> reply) => (string)(await reply)["status"]!;

    private static async Task<string[]> Tags(Task<JsonNode> reply) =>
        [.. (await reply).AsArray().Select(team => (string)team!["metadata"]!["tag"]!)];

    private static IEnumerable<string> Lines(IEnumerable<IApiChannelMessage> messages) =>
        messages.Select(message => $"{message.Code} {message.Username} {message.Content}");
}
