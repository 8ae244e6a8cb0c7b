/*
 * Checks the member card: which actions it offers for whom, what they do on the server, and how it
 * copes with impatience, late answers and refusals. Most tests reach a card as a player does,
 * through OpenMembers and OpenCard, while the one on friends builds its cards directly on the
 * stage. Captions turns the buttons of a card into one string, so that an offer can be compared at
 * a glance. EvictSlowly leaves an eviction unanswered, and its callers decide what is on the
 * screen when Mend lets the answer in.
 */
using Tavrundle.EmbeddedServer.Teams;

namespace Tavrundle.Tests.Teams;

public sealed class MemberCardTests : TeamTest
{
    /// <summary>
    /// Ranks count downwards: 0 is an owner, 1 an admin and 2 a member. Each further value lists
    /// the buttons on the card of a player of that rank, and an empty text means a card without
    /// any. In the first row an owner can only demote a fellow owner, but can also evict or promote
    /// an admin. Null means that the applicant is not listed at all.
    /// </summary>
    [Theory]
    [InlineData(0, "Demote", "Evict Promote Demote", "Evict Promote", "Accept Reject")]
    [InlineData(1, "", "Evict Demote", "Evict Promote", "Accept Reject")]
    [InlineData(2, "", "", "", null)]
    public void A_card_offers_what_the_players_rank_allows(int myRank, string onOwner, string onAdmin, string onMember, string? onApplicant)
    {
        var teamId = AddTeam();
        var me = Member("Me", teamId, (Rank)myRank);
        AbsentMember("Adam", teamId, Rank.Admin);
        AbsentMember("Mia", teamId);
        AbsentMember("Pat", teamId, Rank.Applicant);
        OpenMembers(me);

        Assert.Equal(["", onOwner, onAdmin, onMember], [Offers("Me"), Offers("Olga"), Offers("Adam"), Offers("Mia")]);
        // A plain member does not see the applicant in the list, so there is no card to open and
        // null is expected.
        Assert.Equal(onApplicant, me.Texts.Contains("Pat") ? Offers("Pat") : null);

        string Offers(string name)
        {
            OpenCard(me, name);
            var captions = Captions(me.Find("ToolTipMember"));
            // Closed again, so that the next name can be tapped in the list behind.
            me.Tap("ToolTipConfirmCloseButton");
            return captions;
        }
    }

    [Fact]
    public void A_member_is_promoted_demoted_and_evicted()
    {
        var ann = Owner("Ann", out var teamId);
        var bob = Member("Bob", teamId);
        ann.OpenTeams();

        // The three steps build on each other: Bob goes from member to admin, back to member and
        // then out, so their order cannot be changed.
        Act("PromoteButton", "Promote Bob to Admin?", "Player promoted", "Bob has been promoted", Rank.Admin);
        Act("RemoteButton", "Demote Bob to Member?", "Player demoted", "Bob has been demoted", Rank.Member);
        Act("EvictButton", "Evict Bob from the team?", "Player Evicted", "Bob has been evicted", Rank.Outsider);

        // Eviction ends the friendship too, checked here in Bob's game although Ann was the one
        // who acted.
        Assert.Null(bob.Do(() => FriendsModel.Instance.FindFriendWithID(ann.PlayerId)));
        Assert.Contains("Bob has been evicted", bob.Texts);
        bob.OpenTeams();
        Assert.Contains("You are not in a team", bob.Texts);
        Assert.Contains("Click here to join a team", bob.Texts);

        void Act(string button, string question, string outcome, string chatLine, Rank rank)
        {
            ann.Tap("TeamMembers");
            OpenCard(ann, "Bob");
            ann.Tap(button);
            ann.Answer(question, "Yes");
            ann.Answer(outcome);
            // The list closes by itself after an action, which is why each step starts again from
            // the team menu.
            ann.RunUntil(() => !ann.FindAll("MembersList").Any());
            Assert.Equal(rank, RankOnServer(teamId, bob.PlayerId));
            Assert.Contains(chatLine, ann.Texts);
        }
    }

    [Fact]
    public void Impatient_taps_promote_by_one_rank_only()
    {
        var ann = Owner("Ann", out var teamId);
        var mia = AbsentMember("Mia", teamId);
        OpenMembers(ann);
        OpenCard(ann, "Mia");
        // Holds the first promotion back, so that all the further taps fall into the time before
        // its answer.
        ann.Network.Fail($"/v2/group/{teamId}/promote", Fault.Silence);

        ann.Tap("PromoteButton");
        ann.TapText("Yes");
        ann.TapText("Yes");
        ann.TapText("No");
        ann.Tap("PromoteButton");
        // No new question may have been opened by the last tap while the promotion is still
        // pending.
        Assert.Null(ann.Dialog);
        ann.Network.Mend();
        ann.Answer("Player promoted");

        // Two promotions would have made Mia an owner, so Admin proves that only one was carried
        // out.
        Assert.Equal(Rank.Admin, RankOnServer(teamId, mia));
    }

    [Fact]
    public void A_late_answer_closes_neither_another_dialog_nor_another_card()
    {
        var ann = Owner("Ann", out var teamId);
        AbsentMember("Mia", teamId);
        AbsentMember("Max", teamId);
        EvictSlowly(ann, teamId, "Mia");
        OpenCard(ann, "Max");
        // Put in front while the eviction of Mia is unanswered. Its result has to wait behind this
        // dialog, and so is answered second.
        ann.Do(() => DialogController.Instance.Show("Something else"));

        ann.Network.Mend();
        ann.RunUntilQuiet();
        ann.Answer("Something else");
        ann.Answer("Player Evicted");

        // The answer concerned Mia, so the card of Max stays. The list, though due to close, does
        // so only after this card has been closed.
        Assert.Contains("Max", ann.Find("ToolTipMember").Words());
        ann.Tap("ToolTipConfirmCloseButton");
        ann.RunUntil(() => !ann.FindAll("MembersList").Any());
    }

    [Fact]
    public void An_answer_that_outlives_every_page_is_still_shown_and_acted_on()
    {
        var ann = Owner("Ann", out var teamId);
        AbsentMember("Mia", teamId);
        EvictSlowly(ann, teamId, "Mia");
        // Closes both pages while the answer is outstanding; running in between gives the first
        // time to go before the menu's button is tapped.
        ann.Tap("MembersList/CloseButton");
        ann.Run(1);
        ann.Tap("TeamMenu/CloseButton");
        ann.Run(1);

        ann.Network.Mend();
        ann.Answer("Player Evicted");

        Assert.Null(ann.Dialog);
        // The count falls from two to one although no page is left to handle the answer.
        Assert.Equal(1, ann.State.TeamModel.NumMembers);
    }

    [Fact]
    public void After_a_refusal_the_card_stays_covers_the_list_and_can_try_again()
    {
        var ann = Owner("Ann", out var teamId);
        AbsentMember("Mia", teamId);
        OpenMembers(ann);
        OpenCard(ann, "Mia");
        // Fails once only, so the second attempt reaches the server.
        ann.Network.Fail($"/v2/group/{teamId}/promote", Fault.Error(404, "Not today."), times: 1);

        ann.Tap("PromoteButton");
        ann.TapText("Yes");
        ann.Answer("Not today.");
        // The card has to catch this tap. If it got through to the list, the card needed for the
        // next attempt could not be relied on.
        ann.Tap("MembersList/CloseButton");
        ann.Tap("PromoteButton");
        ann.TapText("Yes");

        ann.Answer("Player promoted");
    }

    [Fact]
    public void Only_a_human_friend_outside_the_team_can_be_removed()
    {
        var device = Server.AddSignedInDevice("Ann");
        var fred = Server.AddBystander("Fred");
        // Done before the game starts, so Fred is already a friend when Ann signs in.
        Backstage.Befriend(device.GuestId, fred);
        var ann = device.Playing(Level);
        ann.Do(() => FriendsController.Instance.GiveUserPemma());
        ann.Do(() => FriendsController.Instance.AddSelfAsFriend());
        ann.Do(() => DialogController.Instance.CloseAll());
        List<bool> reports = [];

        // The empty id belongs to Pemma, the second is Ann's own, and the third is known to
        // nobody. None of these cards may offer an action.
        Assert.Equal(["Pemma", "Ann", "Unknown"], ((string[])["", ann.PlayerId, "stranger"]).Select(NameOnCardWithoutActions));
        Assert.Equal("Remove", Captions(Card(fred)));
        ann.Tap("RemoveButton");
        ann.TapText("Yes");
        ann.Answer("Friend removed.");
        // The card reports back exactly once, with true for a friend who was removed.
        Assert.Equal([true], reports);

        SceneObject Card(string id) =>
            ann.Do(() => ann.Stage.Root.AddChild("Card").At(0, 0, -300).Add<ToolTipMemberView>().Create(id, reports.Add).Object);

        string NameOnCardWithoutActions(string id)
        {
            var card = Card(id);
            Assert.Equal("", Captions(card));
            var name = card.FindChild("UserName")!.Words().Single();
            // Removed at once, so that later searches by name find only the card under test.
            card.Destroy();
            return name;
        }
    }

    /// <summary>
    /// Joins the words on all buttons of a card. A button without words, such as the one that
    /// closes it, adds nothing, so a card without actions gives an empty text.
    /// </summary>
    private static string Captions(SceneObject card) =>
        string.Join(' ', card.FindAll<CustomButton>().SelectMany(button => button.Object.Words()));

    private static void OpenMembers(TestGame game)
    {
        game.OpenTeams();
        game.Tap("TeamMembers");
    }

    private static void OpenCard(TestGame game, string name) => game.TapInRow(name, "FriendsListItemSendButton");

    /// <summary>
    /// Starts an eviction that gets no answer, then closes the card and leaves the member list
    /// open. The caller has to call Mend for the answer to arrive.
    /// </summary>
    private static void EvictSlowly(TestGame owner, string teamId, string name)
    {
        owner.Network.Fail($"/v2/group/{teamId}/kick", Fault.Silence);
        OpenMembers(owner);
        OpenCard(owner, name);
        owner.Tap("EvictButton");
        owner.TapText("Yes");
        owner.Tap("ToolTipConfirmCloseButton");
    }
}
