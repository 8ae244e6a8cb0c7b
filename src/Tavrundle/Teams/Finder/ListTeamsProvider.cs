/*
 * Feeds the finder's list from Teams, building each row on request; TeamsListPanel replaces Teams
 * and then destroys the existing rows, so that they are built anew.
 */
namespace Tavrundle.Teams;

/// <summary>The rows of the team finder.</summary>
internal sealed class ListTeamsProvider : ListItemProvider
{
    public TeamsModel Teams { get; set; } = new();

    public Action<TeamModel, ListTeamsItem> OnTeamInfoClicked { get; set; } = null!;

    public override int NumItems => Teams.Count;

    public override float ItemHeight => 1.65f;

    public override ListItem GetItem(int index, ViewBase parent, ViewBase cascadeTarget) =>
        parent.CreateChild<ListTeamsItem>("").Init(index, Teams[index], OnTeamInfoClicked, ListTeamsItem.ROW_HEIGHT);
}
