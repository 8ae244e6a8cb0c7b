namespace Tavrundle.Menus;

/// <summary>One row for each level of the round.</summary>
internal sealed class ListPairsProvider : ListItemProvider
{
    public override int NumItems => Levels.MAX_LEVEL_ON_ROUND;

    public override float ItemHeight => 1.95f;

    public override ListItem GetItem(int index, ViewBase parent, ViewBase cascadeTarget) =>
        parent.CreateChild<ListPairsItem>("").Init(index, cascadeTarget);
}
