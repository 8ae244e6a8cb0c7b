namespace Tavrundle.Menus;

/// <summary>A page that lists what the player has collected, as it stood when each row came into view.</summary>
internal abstract class CollectionListPanel : SlidingPanel
{
    protected T BuildList<T>() where T : ListItemProvider, new()
    {
        Init(MenuLayout.ListDepth, includeFooter: false);
        CreateCloseButton();
        MakeScrollAreaBackground(Materials.Blue);
        return CreateList<T>();
    }
}
