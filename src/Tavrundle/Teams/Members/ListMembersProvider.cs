/*
 * Feeds the members list from Members, building each row on request. MembersListPanel sets the
 * callback first, then Members, and destroys the old rows after each change.
 */
namespace Tavrundle.Teams;

/// <summary>The rows of the members list.</summary>
internal sealed class ListMembersProvider : ListItemProvider
{
    public IReadOnlyList<TeamMember> Members { get; set; } = [];

    public Action<TeamMember> OnMemberInfoClicked { get; set; } = null!;

    public override int NumItems => Members.Count;

    public override float ItemHeight => 1.65f;

    public override ListItem GetItem(int index, ViewBase parent, ViewBase cascadeTarget) =>
        parent.CreateChild<ListMembersItem>("").Init(index, Members[index], OnMemberInfoClicked, ListMembersItem.ROW_HEIGHT);
}
