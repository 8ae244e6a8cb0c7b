namespace Tavrundle.Menus;

/// <summary>The round's sets. It opens at the first that the player has yet to collect.</summary>
internal sealed class SetsListPanel : CollectionListPanel
{
    public SetsListPanel Init()
    {
        BuildList<ListSetsProvider>();
        CreateHeader<ListHeader>("SetsHeader", $"{GameState.TotalSets} Sets Found");
        ScrollListView?.SetFirstItemVisible(GameState.FirstZeroSet.Index - 1);
        return this;
    }
}
