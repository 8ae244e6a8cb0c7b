/*
 * Plays the tournament page of a game against an embedded server, with teams, members and points
 * set up through the base class before the page opens. Board first lets the game run until nothing
 * is pending and then describes the visible rows as strings, so a test checks order, points, place
 * and medal in one comparison. Other tests make the network silent or let it give odd answers, and
 * expect the page to stay usable without logging an error.
 */
using Tavrundle.EmbeddedServer.Teams;

namespace Tavrundle.Tests.Teams;

public sealed class TournamentPageTests : TeamTest
{
    [Fact]
    public void Each_board_ranks_its_own_kind_and_marks_the_players_place()
    {
        var ann = Owner("Ann", out var teamId);
        var rivals = AddTeam(TestTeams.Soxers with { Name = "Odd_Ones", Tag = "ODD" });
        // A team's score is the sum of its members' points: 5 + 2 = 7 for the Soxers and 9 + 3 =
        // 12 for the rivals.
        Backstage.AwardPoints(AbsentMember("Big Bob", teamId), 5);
        Backstage.AwardPoints(AbsentMember("Rex", rivals), 9);
        Backstage.AwardPoints(AbsentMember("Rita", rivals), 3);
        Backstage.AwardPoints(ann.PlayerId, 2);
        // A member without points still gets a row with 0 on the team's board, while an applicant
        // gets none. Neither is on the global board.
        AbsentMember("Idle Ida", teamId);
        AbsentMember("Pat", teamId, Rank.Applicant);

        // Ida is known as a member, but has not reached the friends list.
        ann.Complete(() => NakamaController.Instance.RefreshMyTeam());
        ann.OpenTournament();
        Assert.Equal(["Big Bob 5 GoldMedal", "*Ann 2 SilverMedal", "Idle Ida 0"], Board(ann));
        // AbsentMember gives avatar number 9, and numbers count from one, so the picture is entry
        // 8.
        Assert.Same(ann.Do(() => SpriteManager.Instance.Avatars[8]), Picture(ann, "Idle Ida").Get<SpriteRenderer>().Sprite);
        Assert.Contains("Team Tournament", ann.Texts);
        // The seconds are left out because the clock runs on while the page opens.
        Assert.Contains(ann.Texts, text => text.StartsWith("Ends: 4 days, 11:59:", StringComparison.Ordinal));

        ann.Tap("TourneyHeader/Teams");
        Assert.Equal(["Odd_Ones 12 GoldMedal", "*Soxers 7 SilverMedal"], Board(ann));

        ann.Tap("Global");
        // Places beyond the third show their number instead of a medal: Ann has 2 points and place
        // 4.
        Assert.Equal(["Rex 9 GoldMedal", "Big Bob 5 SilverMedal", "Rita 3 BronzeMedal", "*Ann 2 4"], Board(ann));
        Assert.Contains("Global Tournament", ann.Texts);

        // Rex is in another team, so his picture opens no card; Ann's does.
        ann.Tap(Picture(ann, "Rex"));
        Assert.Empty(ann.FindAll("ToolTipMember"));
        ann.Tap(Picture(ann, "Ann"));
        Assert.Contains("Rank: Owner", ann.Find("ToolTipMember").Words());
    }

    [Fact]
    public void A_long_board_opens_with_the_player_in_the_middle()
    {
        var ann = Owner("Ann", out var teamId);
        // Ann gets 10 points and ten members get 11 to 20, which puts her at place 11. The board
        // has to scroll to bring her to the fifth row in view.
        foreach (var points in Enumerable.Range(1, 20))
        {
            Backstage.AwardPoints(points == 10 ? ann.PlayerId : AbsentMember($"Player{points}", teamId), points);
        }

        ann.OpenTournament();

        Assert.Equal("*Ann 10 11", Board(ann)[4]);
    }

    [Fact]
    public void A_board_that_the_server_does_not_have_is_shown_empty()
    {
        var teamId = AddTeam();
        var ann = Member("Ann", teamId);
        // Done after Ann's game has started, so the game still knows the members while the server
        // no longer has their board. They are listed with 0, and no row is marked.
        Backstage.Disband(teamId);

        ann.OpenTournament();

        Assert.Equal(["Olga 0", "Ann 0"], Board(ann));
        Assert.Contains("Team Tournament", ann.Texts);
    }

    [Fact]
    public void Answers_for_an_earlier_tab_or_a_closed_page_are_dropped()
    {
        var ann = Owner("Ann", out var teamId);
        Backstage.AwardPoints(ann.PlayerId, 2);
        ann.Network.Fail($"/v2/tournament/{teamId}/owner/{ann.PlayerId}", Fault.Silence);
        // Only the first request for the tournament's details goes unanswered; the one for the
        // Teams tab gets through. The team board's records stay silent until Mend.
        ann.Network.Fail("GetTourney", Fault.Silence, times: 1);
        ann.OpenTournament();
        ann.Tap("TourneyHeader/Teams");
        ann.RunUntilQuiet();

        ann.Network.Mend();
        Assert.Equal(["*Soxers 2 GoldMedal"], Board(ann));
        Assert.Contains("Teams Tournament", ann.Texts);

        ann.Network.Fail(TestNetwork.Everything, Fault.Silence);
        // The request for the global board is still open when the page closes, so whatever comes
        // of it must find nothing to update.
        ann.Tap("Global");
        ann.Tap("TourneyList/CloseButton");
        ann.Run(1);
        ann.Network.Mend();
        ann.RunUntilQuiet();
        Assert.Empty(ann.LoggedErrors);
    }

    [Fact]
    public void A_card_opened_from_the_board_knows_of_the_last_promotion()
    {
        var teamId = AddTeam();
        AbsentMember("Mia", teamId);
        var ann = Member("Ann", teamId, Rank.Owner);
        ann.OpenTournament();

        // The second question names Owner only if the card opened from the board already knows
        // that Mia has become Admin.
        foreach (var rank in (string[])["Admin", "Owner"])
        {
            ann.Tap(Picture(ann, "Mia"));
            ann.Tap("PromoteButton");
            ann.Answer($"Promote Mia to {rank}?", "Yes");
            ann.Answer("Player promoted");
        }
    }

    [Fact]
    public void Broken_records_are_drawn_within_their_rows_and_the_countdown_stops_at_zero()
    {
        var ann = Owner("Ann", out var teamId);
        var outsized = TestJson.Write(new { name = new string('W', 900), avatar = 999 });
        // In turn: metadata that is no whole JSON and no score; the largest 32-bit rank with a
        // score beyond 32 bits; no owner and the lowest 32-bit values.
        object[] records =
        [
            new { owner_id = "a", rank = "1", metadata = "{" },
            new { owner_id = "b", rank = "2147483647", score = "99999999999", metadata = outsized },
            new { rank = "-2147483648", score = "-2147483648" },
        ];
        ann.Network.Fail($"/v2/tournament/{teamId}/owner/{ann.PlayerId}", new Fault(false, new WebReply(200, TestJson.Write(new { records }))));
        ann.Network.Fail("GetTourney", Fault.Answer("""[{"end_active":5}]"""));

        ann.OpenTournament();

        // Three records, and Ann, who has none but is a member.
        Assert.Equal(4, Board(ann).Length);
        AssertRowTextsApart(ann.Find("TourneyList/ListContainer"), rowPitch: 1.3f);
        Assert.Contains("Ends: 0 days, 0:00:00", ann.Texts);
        Assert.Empty(ann.LoggedErrors);
    }

    private static SceneObject Picture(TestGame game, string name) => game.Row(name).FindChild("ListTourneyProfilePic")!;

    /// <summary>The rows in view, each as its texts and its medal. The marked one starts with a star.</summary>
    private static string[] Board(TestGame game)
    {
        game.RunUntilQuiet();
        // Sorted by index, so the result does not hang on the order of the rows in the scene tree.
        return game.Do(() => game.Find("TourneyList").FindAll<ListItem>().OrderBy(row => row.Index).Select(Describe).ToArray());

        static string Describe(ListItem row)
        {
            // The player's own row is the one with the ListNormal material. Single also demands
            // that a row has just one quad.
            var mark = row.Object.FindAll<Quad>().Single().Material == MaterialManager.Instance.ListNormal ? "*" : "";
            // Without a medal this is null, and TrimEnd takes away the space left over, as in
            // "Idle Ida 0".
            var medal = row.Object.FindChild("FriendsListItemMedal")?.Get<SpriteRenderer>().Sprite!.Name;
            return $"{mark}{string.Join(' ', row.Object.Words())} {medal}".TrimEnd();
        }
    }
}
