namespace Tavrundle.Menus;

/// <summary>One row for each set of the round; the event set has none.</summary>
internal sealed class ListSetsProvider : ListItemProvider
{
    public override int NumItems => SockSets.NumSetsPerRound;

    public override float ItemHeight => 1.95f;

    public override ListItem GetItem(int index, ViewBase parent, ViewBase cascadeTarget) =>
        parent.CreateChild<ListSetsItem>("").Init(index, cascadeTarget);
}
