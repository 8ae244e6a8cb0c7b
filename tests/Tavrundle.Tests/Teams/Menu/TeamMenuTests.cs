/*
 * Covers the team menu: editing a team, leaving or disbanding it, inviting to it, and receiving
 * the team's record when the page has already gone. Each test acts through the menu's buttons and
 * then compares the screen with the server's record or the player's own state. Other players
 * matter mostly by their number, because an owner can leave only as the last member.
 */
using Tavrundle.EmbeddedServer.Teams;

namespace Tavrundle.Tests.Teams;

public sealed class TeamMenuTests : TeamTest
{
    private const string LeaveQuestion = "Leave Team: Soxers?\nYour tournament score will reset to 0.";

    [Fact]
    public void The_owner_edits_the_team_and_may_try_again_after_a_refusal()
    {
        // A second team that owns the tag Ann will ask for, so that her first save is refused.
        AddTeam(TestTeams.Soxers with { Tag = "OLD" });
        var ann = Owner("Ann", out var teamId);
        ann.OpenTeams();
        ann.Tap("EditTeam");
        ann.TapText("Help");
        // Named with its parent, so that the help is closed and not the form beneath it.
        ann.Tap("ToolTipHelp/ToolTipConfirmCloseButton");
        ann.Retype("TeamName", "<i>Heels");
        ann.Retype("TeamTag", "old");
        ann.Tap("RequireApproval");
        ann.TapText("Save");
        ann.WaitFor("Name or Tag already used");

        ann.Retype("TeamTag", "new");
        ann.TapText("Save");
        ann.Answer("Team updated!");

        ann.WaitFor("Owner of [NEW] Heels");
        // Compares the whole profile, which shows that the three edits were stored and that the
        // rest of the profile was left as it was.
        Assert.Equal(TestTeams.Soxers with { Name = "Heels", Tag = "NEW", IsOpen = false }, Backstage.ReadTeam(teamId)!.Profile);
    }

    [Fact]
    public void The_only_owner_can_leave_last_and_takes_the_team_with_her()
    {
        var ann = Owner("Ann", out var teamId);
        var bob = Member("Bob", teamId);
        ann.OpenTeams();
        ann.Tap("LeaveTeam");
        // Bob is still a member, so Ann is turned away before the question is even asked.
        ann.Answer("Make another team member the owner before you leave, or evict all other team members.");
        ann.Tap("TeamMenu/CloseButton");

        bob.OpenTeams();
        Assert.Equal(["Leave Team", "Invite To Team", "Team Members", "Find Team", "Member of [SOX] Soxers"], bob.Find("Content").Words());
        bob.Tap("LeaveTeam");
        bob.Answer(LeaveQuestion, "Yes");
        bob.Answer("You have left the team");
        Assert.Equal(["Find Team", "You are not in a team"], bob.Find("Content").Words());
        Assert.Contains("Click here to join a team", bob.Texts);
        Assert.Contains("Bob has left the team", ann.Texts);

        ann.Tap("Teams");
        ann.Tap("LeaveTeam");
        ann.Answer(LeaveQuestion, "Yes");
        ann.Answer("Team Disbanded!");
        // With the last member gone, the team itself is gone from the server.
        Assert.Null(Backstage.ReadTeam(teamId));
    }

    [Fact]
    public void Leaving_counts_the_members_afresh_when_the_player_says_yes()
    {
        var ann = Owner("Ann", out var teamId);
        ann.OpenTeams();
        ann.Tap("LeaveTeam");
        ann.WaitFor(LeaveQuestion);
        // Bob joins while the question is already on the screen. Ann was alone when it was chosen,
        // so only a new count after her "Yes" can find the second member.
        AbsentMember("Bob", teamId);

        ann.Answer(LeaveQuestion, "Yes");
        ann.Answer("Make another team member the owner before you leave, or evict all other team members.");

        Assert.Equal(2, Backstage.ReadTeam(teamId)!.Members.Count);
        Assert.True(ann.State.TeamModel.InATeam);
    }

    [Fact]
    public void A_refused_leave_is_explained_and_changes_nothing()
    {
        var teamId = AddTeam();
        var bob = Member("Bob", teamId);
        bob.OpenTeams();
        // Stands for a refusal by the server. The player is to see a reworded text, and the
        // membership in the game must survive.
        bob.Network.Fail($"/v2/group/{teamId}/leave", Fault.Error(400, "Cannot leave group when you are the last superadmin."));

        bob.Tap("LeaveTeam");
        bob.Answer(LeaveQuestion, "Yes");
        bob.Answer("Promote someone else to Owner before you leave.");

        Assert.True(bob.State.TeamModel.InATeam);
    }

    [Fact]
    public void Inviting_to_the_team_shares_the_ordinary_invitation()
    {
        var bob = Member("Bob", AddTeam());
        bob.OpenTeams();

        bob.Tap("TeamInvite");
        bob.Tap("DialogConfirmButton");

        Assert.StartsWith($"tavrundle://invite?referrer={bob.PlayerId}", bob.Clipboard.GetText());
    }

    [Fact]
    public void A_team_that_arrives_after_its_page_has_gone_is_stored_all_the_same()
    {
        var teamId = AddTeam();
        var bob = Member("Bob", teamId);
        AbsentMember("Cat", teamId, Rank.Admin);
        // Keeps the team's record from arriving until the page that asked for it has been closed.
        bob.Network.Fail("GetMyTeam", Fault.Silence);
        bob.OpenTeams();
        bob.Tap("TeamMenu/CloseButton");
        bob.Run(1);

        bob.Network.Mend();
        bob.RunUntilQuiet();

        // The founder, Bob and Cat make three, so the late record was stored; the open chat shows
        // that the steps after storing it ran as well.
        Assert.Equal(3, bob.State.TeamModel.NumFullMembers);
        Assert.True(bob.Do(() => NakamaController.Instance.IsChatOpen));
        Assert.Empty(bob.LoggedErrors);
    }
}
