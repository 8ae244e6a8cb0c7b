namespace Tavrundle.Menus;

/// <summary>The round's levels and the pairs found at each. It opens at the player's level.</summary>
internal sealed class PairsListPanel : CollectionListPanel
{
    public PairsListPanel Init()
    {
        BuildList<ListPairsProvider>();
        CreateHeader<ListHeader>("PairsHeader", $"{GameState.TotalPairs} Pairs Found");
        ScrollListView?.SetFirstItemVisible(GameState.LevelInRound - 1);
        return this;
    }
}
