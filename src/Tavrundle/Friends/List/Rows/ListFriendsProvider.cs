namespace Tavrundle.Friends;

/// <summary>Makes the empty rows of the friends list, which fills them.</summary>
internal sealed class ListFriendsProvider : ListItemProvider
{
    /// <summary>A little less than <see cref="ItemHeight"/>, so that the page shows between the rows.</summary>
    public const float RowHeight = 1.6f;

    private int _numItems;

    public override int NumItems => _numItems;

    public override float ItemHeight => 1.65f;

    public void SetNumItems(int numItems) => _numItems = numItems;

    public override ListFriendsItem GetItem(int index, ViewBase parent, ViewBase cascadeTarget) =>
        parent.CreateChild<ListFriendsItem>("").Init(index, (FriendsListView)cascadeTarget);

    public ListMessageItem GetMessageItem(int index, ViewBase parent, ViewBase cascadeTarget) =>
        parent.CreateChild<ListMessageItem>("").Create(index, RowHeight).CascadingTo(cascadeTarget);
}
