using System.Text.Json.Nodes;
using static Tavrundle.Tests.EmbeddedServer.WireAssert;

namespace Tavrundle.Tests.EmbeddedServer;

public sealed class TournamentTests
{
    private static readonly DateTimeOffset NextMonday = new(2025, 3, 10, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public async Task One_score_feeds_three_boards_and_leaves_with_the_player()
    {
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("ABC", "Ann", "Bob", "Idle");
        var (ann, bob, cy) = (players[0], players[1], await rig.Player("Cy"));
        await cy.MakeTeam("CYS");

        await Score(ann, cy, bob, cy);
        Has("{'tnmt_score':2,'tnmt_inc':1}", await bob.MakePair());

        Assert.Equal("1 Bob 2, 2 Ann 1", await Board(ann, teamId, ann.Id));
        Assert.Equal("1 Cy 2, 2 Bob 2, 3 Ann 1", await Board(ann, "-global", ann.Id));
        Assert.Equal("2 Bob 2, 3 Ann 1", await Board(ann, "-global", ann.Id, limit: 2));
        Assert.Equal("1 Team ABC 3, 2 Team CYS 2", await Board(ann, "-teams", teamId));
        Assert.Equal("", await Board(ann, teamId, players[2].Id));
        var own = await rig.Client.ListLeaderboardRecordsAsync(ann.Session, teamId, [ann.Id], limit: 1);
        Assert.Equal("1", Assert.Single(own.OwnerRecords).Score);

        await bob.Leave(teamId);
        await bob.Join(teamId);
        Has("{'tourney_score':0}", await bob.State());
        Has("{'score':1}", await ann.Call("GetMyTeam"));
    }

    [Fact]
    public async Task A_player_who_has_not_scored_finds_himself_and_his_team_on_the_boards_at_once()
    {
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("ABC", "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        var (rivalsId, rivals) = await rig.Team("CYS", "Cy");
        var loner = await rig.Player("Lone");
        await Score(ann, ann, rivals[0], rivals[0]);

        Assert.Equal("1 Ann 2, 2 Bob 0", await Board(bob, teamId, bob.Id));
        Assert.Equal("1 Ann 2, 2 Cy 2, 3 Bob 0", await Board(bob, "-global", bob.Id));
        Assert.Equal("1 Team ABC 2, 2 Team CYS 2", await Board(bob, "-teams", teamId));
        var (newcomersId, newcomers) = await rig.Team("NEW", "Nia");
        Assert.Equal("1 Team ABC 2, 2 Team CYS 2, 3 Team NEW 0", await Board(newcomers[0], "-teams", newcomersId));

        // Nobody is entered by another's asking, nor outside a team.
        Assert.Equal("", await Board(bob, rivalsId, rivals[0].Id + "x"));
        Assert.Equal("", await Board(ann, "-global", loner.Id));
        Assert.Equal("", await Board(loner, "-global", loner.Id));
        var own = await rig.Client.ListLeaderboardRecordsAsync(bob.Session, teamId, [bob.Id], limit: 1);
        Assert.Null(Assert.Single(own.OwnerRecords).Score);
    }

    [Fact]
    public async Task The_end_of_the_week_pays_each_teams_first_three_once()
    {
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("ABC", "Ann", "Bob", "Cy", "Di");
        var (_, rivals) = await rig.Team("XYZ", "Xen", "Idle");
        await Score(players[2], players[1], players[3], players[0], players[0], rivals[0]);
        await Board(rivals[1], "-global", rivals[1].Id);

        rig.Clock.SetUtcNow(NextMonday.AddSeconds(-1));
        Has($"{{'end_active':{NextMonday.ToUnixTimeSeconds()}}}", (await players[0].Call("GetTourney", new { Id = teamId }))[0]);
        Assert.Empty(await players[0].Inbox());

        rig.Clock.SetUtcNow(NextMonday);
        await Refused(404, null, players[0].Call("NoSuchFunction"));
        Has("{'tourney_score':0,'hc':0}", await players[0].State());
        Assert.Single(await players[0].Notices());
        rig.Clock.Advance(TimeSpan.FromDays(21));

        var inboxes = await Task.WhenAll(players.Concat(rivals).Select(player => player.Inbox()));
        Assert.Equal(
            [Prize(10, 1), Prize(2, 3), Prize(5, 2), "", Prize(10, 1), ""],
            inboxes.Select(inbox => string.Concat(inbox.Select(notice => $"{notice.Code} {notice.Content}"))));

        static string Prize(int cash, int rank) => $$"""13 {"t":"hc","p":{{cash}},"rank":{{rank}}}""";
    }

    [Fact]
    public async Task A_board_that_the_server_does_not_have_is_not_found()
    {
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("ABC", "Ann");
        var ann = players[0];
        await rig.Client.DeleteGroupAsync(ann.Session, teamId);

        foreach (var boardId in (string[])[teamId, "-weekly"])
        {
            await Refused(404, "Tournament not found.", rig.Client.ListTournamentRecordsAroundOwnerAsync(ann.Session, boardId, ann.Id));
            await Refused(404, "Leaderboard not found.", rig.Client.ListLeaderboardRecordsAsync(ann.Session, boardId, [ann.Id]));
        }
    }

    private static async Task Score(params WirePlayer[] inOrder)
    {
        foreach (var player in inOrder)
        {
            await player.MakePair();
        }
    }

    private static async Task<string> Board(WirePlayer reader, string boardId, string ownerId, int limit = 100)
    {
        var board = await reader.Client.ListTournamentRecordsAroundOwnerAsync(reader.Session, boardId, ownerId, limit: limit);
        // A zero is left out of a record, and the client reads it as 0.
        return string.Join(", ", board.Records.Select(row => $"{row.Rank} {JsonNode.Parse(row.Metadata)!["name"]} {row.Score ?? "0"}"));
    }
}
