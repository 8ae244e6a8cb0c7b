namespace Tavrundle.Ui;

/// <summary>The source of a list's rows, all of one height.</summary>
internal abstract class ListItemProvider : ViewBase
{
    public abstract int NumItems { get; }

    /// <summary>From the top of one row to the top of the next.</summary>
    public abstract float ItemHeight { get; }

    /// <summary>Makes a row for the list to place: <c>parent.CreateChild&lt;Row&gt;("").Init(index, cascadeTarget)</c>.</summary>
    /// <param name="cascadeTarget">The list. Whatever takes taps in the row passes its presses and drags on to it.</param>
    /// <returns>Null leaves the row's place empty.</returns>
    public abstract ListItem? GetItem(int index, ViewBase parent, ViewBase cascadeTarget);
}
