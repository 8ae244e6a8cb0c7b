namespace Tavrundle.Menus;

/// <summary>The help sheet is a list of one very tall row.</summary>
internal sealed class ListHelpProvider : ListItemProvider
{
    public override int NumItems => 1;

    public override float ItemHeight => ScrollListHelpItem.SheetHeight;

    public override ListItem GetItem(int index, ViewBase parent, ViewBase cascadeTarget) =>
        parent.CreateChild<ScrollListHelpItem>("").Init(index);
}
