namespace Tavrundle.Ui;

/// <summary>A row of a scrolling list. It exists only while it is in view.</summary>
internal abstract class ListItem : ViewBase
{
    private Action? _onUpdated;

    public int Index { get; private set; }

    public float Height { get; private set; }

    public void Init(int index, float rowHeight)
    {
        Object.Name = $"ScrollListItem {index}";
        (Index, Height) = (index, rowHeight);
    }

    public void RegisterOnUpdated(Action onUpdated) => _onUpdated = onUpdated;

    /// <summary>Tells the row's owner that its content has changed.</summary>
    public void UpdateParent() => _onUpdated?.Invoke();

    /// <summary>Called by the list just before it destroys the row's object.</summary>
    public virtual void Destroy()
    {
    }
}
