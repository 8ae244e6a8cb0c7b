namespace Tavrundle.Menus;

/// <summary>One empty shelf for each level or set of the round; the list has it filled.</summary>
internal sealed class ListSockShopProvider : ListItemProvider
{
    private int _numItems;

    public override int NumItems => _numItems;

    public override float ItemHeight => 2;

    public void SetNumItems(SockShopDisplayModes.Mode displayMode) =>
        _numItems = displayMode == SockShopDisplayModes.Mode.Levels ? Levels.MAX_LEVEL_ON_ROUND : SockSets.NumSetsPerRound;

    public override ListItem GetItem(int index, ViewBase parent, ViewBase cascadeTarget) =>
        parent.CreateChild<ListSockShopItem>("").Init(index, cascadeTarget);
}
