/*
 * Holds the ordered cells that the array types share and leaves filling them from a document to
 * its subclasses.
 */
namespace Tavrundle.State;

/// <summary>Cells by position: a JSON array.</summary>
internal abstract class GameVarArray<TCell>(string id) : GameVar(id) where TCell : GameVar
{
    public virtual int Length => Cells.Count;

    protected List<TCell> Cells { get; } = [];

    /// <returns>The new <see cref="Length"/>.</returns>
    public int Push(TCell value)
    {
        Cells.Add(value);
        // Length is virtual, so an override also changes what Push returns.
        return Length;
    }

    public TCell? Pop()
    {
        if (Cells is not [.., var last])
        {
            return null;
        }

        Splice(Cells.Count - 1, 1);
        return last;
    }

    /// <summary>
    /// Throws if the range reaches outside the cells.
    /// </summary>
    public void Splice(int startIndex, int deleteCount) => Cells.RemoveRange(startIndex, deleteCount);

    public void Empty() => Cells.Clear();

    public TCell GetChild(int index) => Cells[index];
}
