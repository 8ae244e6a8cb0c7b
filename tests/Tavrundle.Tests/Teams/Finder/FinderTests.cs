/*
 * Exercises the team finder from both sides: players who create, search for, join or apply to
 * teams, and owners who let them in. Two players run against one server, and results are checked
 * on the screens, in the game state and in the server's own records. Apply and Accept are the two
 * halves of one exchange, and Accept only works after an application has been made. Several tests
 * hold back a reply with Fault.Silence, act while the request is pending, and then let the reply
 * through with Mend.
 */
using Tavrundle.EmbeddedServer.Teams;

namespace Tavrundle.Tests.Teams;

public sealed class FinderTests : TeamTest
{
    /// <summary>
    /// This team is closed, so a player has to apply instead of joining. Its tag also serves as the
    /// one already taken when another team is created.
    /// </summary>
    private static readonly TeamProfile Pickies = TestTeams.Soxers with { Name = "Pickies", Tag = "PIK", IsOpen = false };

    [Fact]
    public void One_player_creates_a_team_and_another_finds_and_joins_it()
    {
        var (ann, bob) = (Loner("Ann"), Loner("Bob"));
        AddTeam(Pickies);
        ann.OpenTeams();
        ann.Tap("NewTeam");
        ann.TypeInto("TeamName", "<b>Odd</b> Socks");
        ann.TypeInto("TeamDescription", "No shit socks");
        // Differs from the existing tag "PIK" only in case, and still counts as taken.
        ann.Retype("TeamTag", "pik");
        ann.TapText("Save");
        // The form stays open after the refusal, so only the tag has to be changed before saving
        // again.
        ann.WaitFor("Tag already used, pick another.");
        ann.Retype("TeamTag", "odd");
        ann.TapText("Save");
        ann.Answer("Team Created!");
        ann.RunUntil(() => ann.State.TeamModel.InATeam);

        bob.OpenTeams();
        bob.Tap("Search");
        bob.TypeInto("SearchText", "odd");
        bob.Tap("DialogConfirmButton");
        bob.RunUntilQuiet();
        Assert.False(bob.Shows("Pickies"));
        // Shows what became of Ann's input: the tags are gone from the name, the word in the
        // description is masked and "odd" has turned into "ODD".
        Assert.Equal(["[ODD] Odd Socks", "Members: 1/50", "Score: 0", "No **** socks", "OPEN", "Info"], bob.Row("[ODD] Odd Socks").Words());
        bob.TapInRow("[ODD] Odd Socks", "MoreButton");
        bob.Tap("ToolTipTeamJoinButton");
        bob.Answer("Join this team?", "Yes");
        bob.Answer("Welcome to your new team!");
        bob.Run(1);

        // Asks the server for the rank, since Bob's own game could show a membership that was not
        // stored.
        Assert.Equal(Rank.Member, RankOnServer(ann.State.TeamModel.Id!, bob.PlayerId));
        Assert.Empty(bob.FindAll("TeamMenu"));
        Assert.Contains("Bob joined the team", ann.Texts);
        Assert.Contains("Bob joined the team", bob.Texts);
        // Joining also makes the two players friends, as seen from Ann's game, which took no
        // action of its own.
        Assert.NotNull(ann.Do(() => FriendsModel.Instance.FindFriendWithID(bob.PlayerId)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_applicant_is_welcomed_once_accepted_whether_or_not_the_finder_is_still_open(bool closesFinder)
    {
        var (ann, bob) = (Owner("Ann", out _, Pickies), Loner("Bob"));
        Apply(bob);
        Assert.Contains("APPLIED", bob.Row("[PIK] Pickies").Words());
        if (closesFinder)
        {
            bob.Tap("TeamsList/CloseButton");
        }

        // Remembered so that it can be compared after the acceptance: the news has to reach Bob
        // over the connection he already has, not through a new one.
        var connection = bob.Do(() => NakamaController.Instance.SocketKey);
        Accept(ann);
        bob.Answer("Welcome to your new team!");
        bob.Run(1);

        Assert.Empty(bob.FindAll("TeamsList"));
        Assert.Equal(connection, bob.Do(() => NakamaController.Instance.SocketKey));
        Assert.Contains("Bob joined the team", bob.Texts);
    }

    [Fact]
    public void An_acceptance_charges_the_price_agreed_to_and_leaves_other_dialogs_alone()
    {
        // Set before either game starts. A join is free once 600 seconds have passed since the
        // last one, and Bob's last join is set to the present moment, so his application is made
        // at a price.
        Backstage.SetConfig("""{"freeTeamJoinTime":600}""");
        var ann = Owner("Ann", out _, Pickies);
        AddTeam();
        var bob = Server.AddSignedInDevice("Bob")
            .Playing(Level, state: state => state.TeamJoinTime = Server.Time.GetUtcNow().ToUnixTimeSeconds());
        Apply(bob);

        // By now a join is free, but Bob declines this one.
        Server.Time.Advance(TimeSpan.FromMinutes(11));
        bob.Run(1);
        bob.TapInRow("[SOX] Soxers", "MoreButton");
        bob.Tap("ToolTipTeamJoinButton");
        // Declining the free join must not replace the price that Bob agreed to when he applied to
        // the other team.
        bob.Answer("Join this team?", "No");
        bob.Do(() => DialogController.Instance.Show("Something else"));
        // Read just before the acceptance, so that the difference of 50 below is the charge for
        // joining and nothing earlier.
        var energy = bob.State.EnergyLevel;
        Accept(ann);
        // Waits for the membership and not for the welcome, because the other dialog is still in
        // front and has to be answered first.
        bob.RunUntil(() => bob.State.TeamModel.InATeam);
        bob.RunUntilQuiet();

        Assert.Equal(energy - 50, bob.StateOnServer.Energy);
        bob.Answer("Something else");
        bob.Answer("Welcome to your new team!");
    }

    [Fact]
    public void The_finder_is_locked_only_while_a_list_is_on_its_way()
    {
        AddTeam();
        var bob = Loner("Bob");
        bob.OpenTeams();
        // The request goes out but no reply comes, which keeps the list on its way while the next
        // two taps are made.
        bob.Network.Fail("GetTopTeams", Fault.Silence);
        bob.Tap("TopTeams");
        // Both this tap and the next must be ignored while the finder is locked: the page stays,
        // and no request for random teams is sent.
        bob.Tap("TeamsList/CloseButton");
        bob.Tap("Random");
        bob.Run(1);
        Assert.True(bob.Shows("Please\nWait"));
        Assert.Empty(bob.Network.Sent("GetRandomTeams"));

        bob.Network.Mend();
        bob.Row("[SOX] Soxers");
        // Without a connection no list can be on its way, so the tap on Random must not lock the
        // finder, and the close button has to work again.
        bob.Complete(() => NakamaController.Instance.Disconnect());
        bob.Tap("Random");
        Assert.False(bob.Shows("Please\nWait"));
        bob.Tap("TeamsList/CloseButton");
        bob.Run(1);

        Assert.Empty(bob.FindAll("TeamMenu"));
    }

    [Fact]
    public void The_finder_says_that_there_are_no_teams_only_when_the_server_has_said_so()
    {
        const string NoTeams = "No Teams Found\nClick New Team to start one";
        var bob = Loner("Bob");
        bob.OpenTeams();
        // No team exists yet and the server has answered, so the message is justified here.
        Assert.True(bob.Shows(NoTeams));

        AddTeam();
        bob.Network.Fail("GetTopTeams", Fault.Silence);
        bob.Tap("TopTeams");
        // While the reply is outstanding nobody knows whether there are teams, so the message of
        // the earlier, empty list has to go.
        Assert.False(bob.Shows(NoTeams));

        bob.Network.Mend();
        bob.Row("[SOX] Soxers");
        Assert.False(bob.Shows(NoTeams));
    }

    [Fact]
    public void The_finders_tabs_keep_their_captions_inside_their_faces_at_one_size()
    {
        var bob = Loner("Bob");
        bob.OpenTeams();

        var header = bob.Find("TeamsHeader");
        var captions = header.FindAll<CustomButton>().Select(button => button.Caption).ToList();
        Assert.Equal(["For You", "Pot Luck", "Top Teams", "Search", "New Team"], captions.Select(caption => caption.Text));
        AssertTextsFit(header);
        // Distinct leaves a single value only if all five captions are drawn at the same size;
        // fitting each caption by itself could give several.
        Assert.Single(captions.Select(caption => caption.ShownFontSize).Distinct());
        Assert.True(captions[0].ShownFontSize < 4.5f);
    }

    [Fact]
    public void Saving_twice_creates_one_team()
    {
        var ann = Loner("Ann");
        ann.OpenTeams();
        ann.Tap("NewTeam");
        ann.TypeInto("TeamName", "Odd Socks");
        ann.TypeInto("TeamDescription", "Hello");
        // Keeps the first save pending, so the second tap falls into the time before its answer.
        ann.Network.Fail("MakeTeam", Fault.Silence);

        ann.TapText("Save");
        ann.TapText("Save");
        ann.Network.Mend();
        ann.Answer("Team Created!");

        Assert.Single(ann.Network.Sent("MakeTeam"));
    }

    [Fact]
    public void Broken_and_outsized_records_stay_in_their_rows_and_cost_no_connection()
    {
        var huge = string.Concat(Enumerable.Repeat("<b>جورب 靴下 🧦\n", 300));
        // Four entries: one with nothing but an id, a null, one with oversized texts and one whose
        // fields have the wrong types. Only the null gets no row, which leaves three.
        var teams = TestJson.Write(new object?[]
        {
            new { id = "bare" },
            null,
            new { id = "huge", name = huge, description = huge, score = int.MinValue, metadata = new { tag = huge }, members = huge },
            new { id = "odd", name = 7, edge_count = 1, metadata = "[", members = new object[] { new { state = 99 }, 3 } },
        });
        var device = Server.AddSignedInDevice("Bob");
        // Both faults are in place before the game starts, so the finder has no sound list to show
        // when it opens.
        device.Network.Fail("GetFriendsTeams", Fault.Answer(teams));
        device.Network.Fail("GetSuggestedTeams", Fault.Answer(teams));
        var bob = device.Playing(Level);

        bob.OpenTeams();
        var rows = bob.Find("TeamsList").FindAll<ListItem>().ToList();
        Assert.Equal(3, rows.Count);
        Assert.All(rows, row => AssertTextsFit(row.Object));
        // The card is checked for each row as well, since it lays out the same broken record in
        // another way. It is closed again so that the next row can be tapped.
        foreach (var row in rows)
        {
            bob.Tap(row.Object.FindChild("MoreButton")!);
            AssertTextsFit(bob.Find("ToolTipTeam"));
            bob.Tap("ToolTipConfirmCloseButton");
        }

        // A second request for the account would show that the connection had been made anew.
        Assert.Single(bob.Network.Sent("GetAccountDetailsForPlayer"));
        Assert.Empty(bob.LoggedErrors);
    }

    /// <summary>
    /// Leaves the finder open with the application pending; the caller decides whether to close it
    /// before the owner answers.
    /// </summary>
    private static void Apply(TestGame applicant)
    {
        applicant.OpenTeams();
        applicant.TapInRow("[PIK] Pickies", "MoreButton");
        applicant.TapText("Apply to Join");
        applicant.Answer("Apply to join this team?", "Yes");
        applicant.Answer("Waiting for a team admin to approve your application.");
    }

    /// <summary>
    /// Begins with the prompt that an application brings up on the owner's screen, so the applicant
    /// must have applied before this is called. The question names Bob, so it serves for him alone.
    /// </summary>
    private static void Accept(TestGame owner)
    {
        owner.Answer("New players want to join the team.\nReview them now?", "Yes");
        owner.TapInRow("Pending", "FriendsListItemSendButton");
        owner.Tap("AcceptButton");
        owner.Answer("Accept Bob into the team?", "Yes");
        owner.Answer("Player Accepted");
    }
}
