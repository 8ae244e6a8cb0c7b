namespace Tavrundle.Teams;

// Editing the team and leaving it.
internal sealed partial class TeamMenu
{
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
        if (team.OwnsTheTeam && team.NumMembers > 1 && team.NumMembersAtRank(TeamMember.RankEnum.Owner) == 1)
        {
            Dialogs.Show("Make another team member the owner before you leave, or evict all other team members.");
        }
        else
        {
            Dialogs.Show($"Leave Team: {team.Name}?\nYour tournament score will reset to 0.", confirmCallback: () => Leave(team));
        }
    }

    private void Leave(TeamModel team)
    {
        Dialogs.Close();
        if (team.NumMembers == 1)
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
