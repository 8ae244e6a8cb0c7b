namespace Tavrundle.Ui;

/// <summary>A clipped vertical list that keeps only the rows in view, so that its length costs nothing.</summary>
internal partial class ScrollListView : ViewBase
{
    private readonly List<ListItem> _items = [];
    private ViewBase _listContainer = null!;
    private float _height;

    /// <summary>Follow new rows while at the end, as a chat does.</summary>
    public bool LockAtEnd { get; set; }

    public bool AtEnd { get; set; }

    /// <summary>The rows that exist now, in order of creation.</summary>
    public IReadOnlyList<ListItem> Items => _items;

    public ListItemProvider ItemProvider { get; set; } = null!;

    /// <summary>Carries the rows; row 0's top edge is at its origin.</summary>
    protected ViewBase ListContainer => _listContainer;

    /// <summary>The scroll position at which the first row touches the top.</summary>
    private float MinY => _height / 2;

    /// <summary>The scroll position at which the last row touches the bottom; below <see cref="MinY"/> for a short list.</summary>
    private float MaxY => (ItemProvider.ItemHeight * ItemProvider.NumItems) - (_height / 2);

    private float ScrollPosition => _listContainer.Object.LocalPosition.Y;

    public ScrollListView Init(ListItemProvider itemProvider, float width, float height)
    {
        (ItemProvider, _height) = (itemProvider, height);
        _listContainer = CreateChild<ViewBase>("ListContainer").At(0, MinY, -1);
        Object.Add(new Mask(new Vector2(width, height)));
        Object.Add(new BoxCollider(new Vector2(width, height)));
        AddMissingItems();
        RegisterCallbacks();
        return this;
    }

    public int NumItemsFitOnScreen() => _height > 0 ? (int)MathF.Ceiling(_height / ItemProvider.ItemHeight) : 0;

    public int FirstItemVisible() => Math.Max(0, (int)((ScrollPosition - MinY) / ItemProvider.ItemHeight));

    public int LastItemVisible() => Math.Min(ItemProvider.NumItems - 1, FirstItemVisible() + NumItemsFitOnScreen());

    /// <summary>Scrolls that row to the top, or as near as the list's ends allow.</summary>
    public void SetFirstItemVisible(int index) => ScrollTo(Math.Max(MinY, Math.Min(MaxY, (index * ItemProvider.ItemHeight) + MinY)));

    public void SetCentralItemVisible(int index) => SetFirstItemVisible(index - (NumItemsFitOnScreen() / 2));

    /// <summary>Scrolls the last row to the bottom, also when that leaves room above the first.</summary>
    public void SetLastItemVisible()
    {
        AtEnd = true;
        ScrollTo(MaxY);
    }

    public void ShowNewItems()
    {
        if (AtEnd && LockAtEnd)
        {
            SetLastItemVisible();
        }
    }

    public ListItem? GetItemInList(int index) => _items.Find(item => item.Index == index);

    /// <summary>Drops the rows that are out of view and makes those that are missing.</summary>
    public void Refresh()
    {
        DestroyOffScreenItems();
        AddMissingItems();
    }

    public void AddMissingItems()
    {
        for (var index = FirstItemVisible(); index <= LastItemVisible(); index++)
        {
            if (GetItemInList(index) is null && CreateItem(index) is { } item)
            {
                _items.Add(item);
                item.Object.SetParent(_listContainer.Object);
                item.At(0, -(index + 0.5f) * ItemProvider.ItemHeight, -1);
            }
        }
    }

    public void DestroyOffScreenItems(bool destroyAll = false)
    {
        var (first, last) = (FirstItemVisible(), LastItemVisible());
        foreach (var item in _items.FindAll(item => destroyAll || item.Index < first || item.Index > last))
        {
            item.Destroy();
            _items.Remove(item);
            item.Object.Destroy();
        }
    }

    /// <summary>Makes a row that is missing. The list keeps and places what this returns; an override only builds and fills.</summary>
    protected virtual ListItem? CreateItem(int index) => ItemProvider.GetItem(index, _listContainer, this);

    /// <summary>Runs at the end of <see cref="Init"/>.</summary>
    protected virtual void RegisterCallbacks()
    {
    }

    /// <summary>Runs when the list is destroyed.</summary>
    protected virtual void UnregisterCallbacks()
    {
    }

    protected override void OnDestroyed() => UnregisterCallbacks();

    private void ScrollTo(float y)
    {
        _listContainer.At(_listContainer.Object.LocalPosition with { Y = y });
        Refresh();
    }
}
