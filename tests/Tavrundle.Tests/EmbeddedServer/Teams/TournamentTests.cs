/*
 * Checks the weekly scoring: who stands where on the boards, who gets a prize, and what happens to
 * points when a player or team goes. Points come from Score, which plays pairs one after another,
 * or straight from the rig's backstage for large crowds. Board then reads a page around one owner
 * and turns it into text such as "1 Ann 2", meaning rank, name and score. The order of points
 * matters throughout, because equal scores are ranked by who got there first.
 */
using System.Text.Json.Nodes;
using Tavrundle.EmbeddedServer.Teams;
using static Tavrundle.Tests.EmbeddedServer.WireAssert;

namespace Tavrundle.Tests.EmbeddedServer;

/// <summary>
/// A board is named by a team's id for its members, by -global for the players of all teams, and by
/// -teams for the teams themselves.
/// </summary>
public sealed class TournamentTests
{
    /// <summary>
    /// This is the first end of a week after the time at which the rig's clock starts, so it has to
    /// move if that starting time moves to another week.
    /// </summary>
    private static readonly DateTimeOffset NextMonday = new(2025, 3, 10, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public async Task One_score_feeds_three_boards_and_leaves_with_the_player()
    {
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("ABC", "Ann", "Bob", "Idle");
        var (ann, bob, cy) = (players[0], players[1], await rig.Player("Cy"));
        await cy.MakeTeam("CYS");

        // Cy gets his second point before Bob gets his below, so Cy stands above Bob at 2 points
        // each.
        await Score(ann, cy, bob, cy);
        Has("{'tnmt_score':2,'tnmt_inc':1}", await bob.MakePair());

        Assert.Equal("1 Bob 2, 2 Ann 1", await Board(ann, teamId, ann.Id));
        Assert.Equal("1 Cy 2, 2 Bob 2, 3 Ann 1", await Board(ann, "-global", ann.Id));
        // Ann is last of three, so a page of two holds ranks 2 and 3, and the ranks still count
        // from the top of the whole board.
        Assert.Equal("2 Bob 2, 3 Ann 1", await Board(ann, "-global", ann.Id, limit: 2));
        Assert.Equal("1 Team ABC 3, 2 Team CYS 2", await Board(ann, "-teams", teamId));
        // Idle has no points and Ann is the one asking, so there is no record to build a page
        // around.
        Assert.Equal("", await Board(ann, teamId, players[2].Id));
        var own = await rig.Client.ListLeaderboardRecordsAsync(ann.Session, teamId, [ann.Id], limit: 1);
        Assert.Equal("1", Assert.Single(own.OwnerRecords).Score);

        // Leaving takes Bob's 2 points off the team, which drops from 3 to 1, and coming back does
        // not restore them.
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
        // Ann and Cy both end at 2, with Ann first to get there, which settles every tie below.
        await Score(ann, ann, rivals[0], rivals[0]);

        // Bob's own request enters him with 0, and the boards that follow show him as well.
        Assert.Equal("1 Ann 2, 2 Bob 0", await Board(bob, teamId, bob.Id));
        Assert.Equal("1 Ann 2, 2 Cy 2, 3 Bob 0", await Board(bob, "-global", bob.Id));
        Assert.Equal("1 Team ABC 2, 2 Team CYS 2", await Board(bob, "-teams", teamId));
        // Nia's request enters her team with 0 in the same way, behind the two that have scored.
        var (newcomersId, newcomers) = await rig.Team("NEW", "Nia");
        Assert.Equal("1 Team ABC 2, 2 Team CYS 2, 3 Team NEW 0", await Board(newcomers[0], "-teams", newcomersId));

        // Nobody is entered by another's asking, nor outside a team.
        Assert.Equal("", await Board(bob, rivalsId, rivals[0].Id + "x"));
        Assert.Equal("", await Board(ann, "-global", loner.Id));
        Assert.Equal("", await Board(loner, "-global", loner.Id));
        var own = await rig.Client.ListLeaderboardRecordsAsync(bob.Session, teamId, [bob.Id], limit: 1);
        // Bob's record exists because of his requests above. Its score is null because a zero is
        // left out of a record.
        Assert.Null(Assert.Single(own.OwnerRecords).Score);
    }

    [Fact]
    public async Task The_end_of_the_week_pays_each_teams_first_three_once()
    {
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("ABC", "Ann", "Bob", "Cy", "Di");
        var (_, rivals) = await rig.Team("XYZ", "Xen", "Idle");
        // Ann ends with 2 points, and Cy, Bob and Di have 1 each in that order. Cy is therefore
        // second, Bob third, and Di just misses the prizes.
        await Score(players[2], players[1], players[3], players[0], players[0], rivals[0]);
        // Idle now stands second in his team with 0 points, yet he gets nothing below: an entry
        // without points earns no prize.
        await Board(rivals[1], "-global", rivals[1].Id);

        // A second before the end nothing has been paid, and the week still reports its coming
        // end.
        rig.Clock.SetUtcNow(NextMonday.AddSeconds(-1));
        Has($"{{'end_active':{NextMonday.ToUnixTimeSeconds()}}}", (await players[0].Call("GetTourney", new { Id = teamId }))[0]);
        Assert.Empty(await players[0].Inbox());

        rig.Clock.SetUtcNow(NextMonday);
        // A null message accepts any text. The request is refused, but it is the first to arrive
        // after the week has ended, and the reads that follow must find the week settled.
        await Refused(404, null, players[0].Call("NoSuchFunction"));
        Has("{'tourney_score':0,'hc':0}", await players[0].State());
        Assert.Single(await players[0].Notices());
        // Three more weeks pass without points. A second payment for the old week, or one for an
        // empty week, would show up in the inboxes.
        rig.Clock.Advance(TimeSpan.FromDays(21));

        var inboxes = await Task.WhenAll(players.Concat(rivals).Select(player => player.Inbox()));
        // The notices of each inbox are joined into one string, so an extra prize would break the
        // match. The order is Ann, Bob, Cy, Di, Xen, Idle.
        Assert.Equal(
            [Prize(10, 1), Prize(2, 3), Prize(5, 2), "", Prize(10, 1), ""],
            inboxes.Select(inbox => string.Concat(inbox.Select(notice => $"{notice.Code} {notice.Content}"))));

        static string Prize(int cash, int rank) => $$"""13 {"t":"hc","p":{{cash}},"rank":{{rank}}}""";
    }

    [Fact]
    public async Task A_member_who_goes_takes_his_points_and_his_tie_off_every_board()
    {
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("ABC", "Ann", "Bob", "Cy", "Di");
        var (ann, bob, cy, di) = (players[0], players[1], players[2], players[3]);
        var (_, rivals) = await rig.Team("XYZ", "Xen");
        // The points fall in the order Ann, Xen, Ann, Xen, Bob, Cy, so Ann reaches 2 before Xen,
        // and Cy's point is the last of all.
        await Score(ann, rivals[0], ann, rivals[0], bob, cy);
        await Board(di, "-global", di.Id);
        Assert.Equal("1 Ann 2, 2 Xen 2, 3 Bob 1, 4 Cy 1, 5 Di 0", await Board(ann, "-global", ann.Id));
        Assert.Equal("1 Team ABC 4, 2 Team XYZ 2", await Board(ann, "-teams", teamId));

        await bob.Leave(teamId);
        Assert.Equal("1 Team ABC 3, 2 Team XYZ 2", await Board(ann, "-teams", teamId));
        Assert.Equal(["Team ABC 3", "Team XYZ 2"], await TopTeams(rivals[0]));

        // The team's last point is now Ann's, which came before Xen's; Di's entry with none does not count.
        await rig.Client.KickGroupUsersAsync(ann.Session, teamId, [cy.Id]);
        // Until now the team's tie rested on Cy's point, the sixth, which came after Xen's second,
        // the fourth. Without Cy it rests on Ann's second point, the third, so the team stays
        // first at 2 each.
        Assert.Equal("1 Team ABC 2, 2 Team XYZ 2", await Board(ann, "-teams", teamId));
        await di.Call("DeleteAccount");
        Assert.Equal("1 Ann 2, 2 Xen 2", await Board(ann, "-global", ann.Id));
        Assert.Equal("1 Ann 2", await Board(ann, teamId, ann.Id));
        Has("{'score':2}", await ann.Call("GetMyTeam"));

        // Deleting the team also takes Ann's points off the global board, which leaves Xen first.
        await rig.Client.DeleteGroupAsync(ann.Session, teamId);
        Assert.Equal("1 Xen 2", await Board(rivals[0], "-global", rivals[0].Id));
        Assert.Equal(["Team XYZ 2"], await TopTeams(rivals[0]));

        static async Task<string[]> TopTeams(WirePlayer reader) =>
            [.. (await reader.Call("GetTopTeams")).AsArray().Select(team => $"{team!["name"]} {team["score"]}")];
    }

    /// <summary>
    /// Thousands of points, so that the ties of each score fall into several of the blocks in which the server tallies records. Ranks
    /// and pages are checked against the boards' order worked out here from the order in which the points came.
    /// </summary>
    [Fact]
    public async Task A_crowded_board_ranks_and_pages_every_record_as_the_order_of_the_points_says()
    {
        await using var rig = await ServerRig.Start();
        // The fixed seed gives the same points on each run, so a failure can be repeated.
        var random = new Random(17);
        var crowd = new List<(string Player, string Team)>();
        for (var teamNumber = 0; teamNumber < 150; teamNumber++)
        {
            var ownerId = rig.Backstage.PlayerOfDevice($"owner-{teamNumber}");
            var teamId = rig.Backstage.FoundTeam(ownerId, new($"Team {teamNumber}", "", $"T{teamNumber:D2}", 1, 1, true, true));
            crowd.Add((ownerId, teamId));
            for (var member = 1; member < 5; member++)
            {
                crowd.Add((rig.Backstage.PlayerOfDevice($"member-{teamNumber}-{member}"), teamId));
                rig.Backstage.AddMember(teamId, crowd[^1].Player, Rank.Member);
            }
        }

        // Each point and each entry with none takes the next sequence, which breaks ties between equal scores.
        var records = new Dictionary<string, (string Team, long Points, long Tie)>();
        var sequence = 0L;
        for (var point = 0; point < 2500; point++)
        {
            // Points go to the first 375 of the 750 players, which is 75 teams. At under 7 points
            // each on average, many scores are equal.
            var (player, team) = crowd[random.Next(crowd.Count / 2)];
            rig.Backstage.AwardPoints(player, 1);
            // Each point replaces the player's tie with the newest sequence, so a tie is ranked by
            // when the current score was reached.
            records[player] = (team, records.GetValueOrDefault(player).Points + 1, ++sequence);
        }

        var (newcomersId, newcomers) = await rig.Team("NEW", "Nia", "Ned");
        foreach (var newcomer in newcomers)
        {
            // Reading the board enters the newcomer with 0. The expected record takes its sequence
            // in the same order, 2501 for Nia and 2502 for Ned.
            await Board(newcomer, "-global", newcomer.Id);
            records[newcomer.Id] = (newcomersId, 0, ++sequence);
        }

        var players = records.OrderByDescending(record => record.Value.Points).ThenBy(record => record.Value.Tie).Select(Row).ToList();
        // A team's tie is the latest sequence among its members with points. If none has any, it
        // is the earliest entry, so Team NEW gets 2501 and not 2502.
        var teams = records.GroupBy(record => record.Value.Team, record => record.Value)
            .Select(team => (Owner: team.Key, Points: team.Sum(record => record.Points), Tie: team.Any(record => record.Points > 0)
                ? team.Where(record => record.Points > 0).Max(record => record.Tie)
                : team.Min(record => record.Tie)))
            .OrderByDescending(team => team.Points).ThenBy(team => team.Tie)
            .Select(team => $"{team.Owner} {team.Points}")
            .ToList();
        var reader = newcomers[0];
        foreach (var (boardId, expected) in new[] { ("-global", players), ("-teams", teams) })
        {
            // The owner asked for is last on the board, far outside the top 20, so his record has
            // to come from a separate ranking and not from the page.
            var top = await reader.Client.ListLeaderboardRecordsAsync(reader.Session, boardId, [expected[^1].Split(' ')[0]], limit: 20);
            var last = Assert.Single(top.OwnerRecords);
            Assert.Equal(expected.Take(20), top.Records.Select(Owned));
            Assert.Equal($"{expected.Count} {expected.Count} {expected[^1]}", $"{top.RankCount} {last.Rank} {Owned(last)}");

            // Every seventh position is a sample, and the last three are added because the page
            // can no longer be centred there.
            foreach (var position in Enumerable.Range(0, expected.Count).Where(position => position % 7 == 0 || position >= expected.Count - 3))
            {
                var owner = expected[position].Split(' ')[0];
                var page = await reader.Client.ListTournamentRecordsAroundOwnerAsync(reader.Session, boardId, owner, limit: 9);
                // A page of nine has four records before the owner, but is shifted to stay full at
                // either end. Position 7 starts at 3, which is rank 4, while position 0 starts at
                // 0 and the last position at the count less 9.
                var first = Math.Clamp(position - 4, 0, expected.Count - 9);
                Assert.Equal(expected.Skip(first).Take(9), page.Records.Select(Owned));
                Assert.Equal(Enumerable.Range(first + 1, 9).Select(number => $"{number}"), page.Records.Select(record => record.Rank));
            }
        }

        static string Row(KeyValuePair<string, (string Team, long Points, long Tie)> record) => $"{record.Key} {record.Value.Points}";

        // This has to produce the same text as Row, so a missing score is written as 0.
        static string Owned(Nakama.IApiLeaderboardRecord record) => $"{record.OwnerId} {record.Score ?? "0"}";
    }

    [Fact]
    public async Task A_board_that_the_server_does_not_have_is_not_found()
    {
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("ABC", "Ann");
        var ann = players[0];
        await rig.Client.DeleteGroupAsync(ann.Session, teamId);

        // The first id belonged to a team that has just been deleted, and the second never named a
        // board. Both must fail alike, with a message that differs by the kind of list asked for.
        foreach (var boardId in (string[])[teamId, "-weekly"])
        {
            await Refused(404, "Tournament not found.", rig.Client.ListTournamentRecordsAroundOwnerAsync(ann.Session, boardId, ann.Id));
            await Refused(404, "Leaderboard not found.", rig.Client.ListLeaderboardRecordsAsync(ann.Session, boardId, [ann.Id]));
        }
    }

    private static async Task Score(params WirePlayer[] inOrder)
    {
        // The pairs are awaited one at a time, because sending them together would leave the order
        // of the points, and so the ties, to chance.
        foreach (var player in inOrder)
        {
            await player.MakePair();
        }
    }

    /// <summary>
    /// The reader matters as well as the owner: players who ask about themselves can be entered by
    /// the request, while asking about someone without a record gives an empty string.
    /// </summary>
    private static async Task<string> Board(WirePlayer reader, string boardId, string ownerId, int limit = 100)
    {
        var board = await reader.Client.ListTournamentRecordsAroundOwnerAsync(reader.Session, boardId, ownerId, limit: limit);
        // A zero is left out of a record, and the client reads it as 0.
        return string.Join(", ", board.Records.Select(row => $"{row.Rank} {JsonNode.Parse(row.Metadata)!["name"]} {row.Score ?? "0"}"));
    }
}
