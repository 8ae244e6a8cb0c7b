namespace Tavrundle.Menus;

/// <summary>The sock shop's shelves.</summary>
internal sealed class SockShopListView : ScrollListView
{
    private ListSockShopProvider _provider = null!;

    public SockShopDisplayModes.Mode DisplayMode { get; set; } = SockShopDisplayModes.Mode.Levels;

    public SockShopListView Init(float width, float height)
    {
        _provider = CreateChild<ListSockShopProvider>("ListProvider");
        Init(_provider, width, height);
        return this;
    }

    /// <summary>Scrolls to the levels that the player has just left behind, or to the first set that is missing.</summary>
    public void DisplayForMode()
    {
        _provider.SetNumItems(DisplayMode);
        SetFirstItemVisible(DisplayMode == SockShopDisplayModes.Mode.Levels
            ? GameState.LevelInRound - NumItemsFitOnScreen() - 1
            : GameState.FirstZeroSet.Index - 1);
        foreach (var row in Items.Cast<ListSockShopItem>())
        {
            row.UpdateItem(DisplayMode);
        }
    }

    protected override ListItem? CreateItem(int index) => (base.CreateItem(index) as ListSockShopItem)?.UpdateItem(DisplayMode);
}
