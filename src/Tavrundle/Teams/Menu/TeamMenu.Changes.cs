/*
 * Carries out the team page's edit and leave actions. Editing opens the team editor and rebuilds
 * the page on success. Leaving asks first, then fetches the team again and either refuses,
 * disbands it or leaves it, according to the fresh numbers.
 */
namespace Tavrundle.Teams;

// Editing the team and leaving it.
internal sealed partial class TeamMenu
{
    private const string HandOverFirst = "Make another team member the owner before you leave, or evict all other team members.";

    private void EditTeam() => TeamEditor.Open("Edit Team", TeamSettings.Of(Team), editor =>
        Server.UpdateTeam(Team.Id, editor.Settings, GameState.Round, () => OnTeamUpdated(editor), TeamEditor.Refuse));

    private void OnTeamUpdated(TeamEditor editor)
    {
        editor.Succeed("Team updated!");
        CreateUI();
    }

    private void AskToLeave()
    {
        var team = Team;
        if (MustHandOverFirst(team))
        {
            Dialogs.Show(HandOverFirst);
        }
        else
        {
            Dialogs.Show($"Leave Team: {team.Name}?\nYour tournament score will reset to 0.", confirmCallback: () => Leave(team).Forget());
        }
    }

    /// <summary>
    /// True only for a sole owner with others in the team: one owner among five must hand over, one
    /// of two owners may go, and an owner alone may go too, which disbands the team.
    /// </summary>
    private static bool MustHandOverFirst(TeamModel team) =>
        team.OwnsTheTeam && team.NumMembers > 1 && team.NumMembersAtRank(TeamMember.RankEnum.Owner) == 1;

    // Somebody may have joined since the page was built, and deleting the team would throw them out with it: the team is
    // fetched again, and the fresh count decides.
    private async Task Leave(TeamModel asked)
    {
        Dialogs.Close();
        TeamModel? team = null;
        // The callback fills the local only when the fetch succeeds, so team is read only after
        // the result has been checked.
        if (!await Server.RefreshMyTeam(fresh => team = fresh))
        {
            Dialogs.Show(NakamaController.CheckConnectionMessage);
        }
        else if (team!.Id != asked.Id)
        {
            // The player's team is no longer the one they agreed to leave, so nothing is left and
            // the page shows the current one.
            this.Alive()?.BuildContent(team);
        }
        else if (MustHandOverFirst(team))
        {
            Dialogs.Show(HandOverFirst);
        }
        else if (team.NumMembers == 1)
        {
            Server.DisbandTeam(team.Id, () => OnLeft("Team Disbanded!"), error => Dialogs.Show(error));
        }
        else
        {
            Server.LeaveTeam(team.Id, () => OnLeft("You have left the team"), error => Dialogs.Show(error));
        }
    }

    private void OnLeft(string message)
    {
        Dialogs.Show(message);
        CreateUI();
        GameStateController.Instance.SetTeam(null).Forget();
    }
}
