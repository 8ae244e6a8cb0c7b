namespace Tavrundle.State;

/// <summary>An array of integers. Reading outside it gives 0; writing beyond its end lengthens it with zeros.</summary>
internal class GameVarIntArray(string id = "") : GameVarArray<GameVarInt>(id)
{
    public int GetValue(int index) => index >= 0 && index < Cells.Count ? Cells[index].Value : 0;

    public void SetValue(int index, int newValue) => GetVar(index).Value = newValue;

    public GameVarInt GetVar(int index)
    {
        PadTo(index + 1);
        return Cells[index];
    }

    /// <summary>Appends zeros until there are at least this many cells.</summary>
    public void PadTo(int cellCount)
    {
        while (Cells.Count < cellCount)
        {
            Cells.Add(new GameVarInt());
        }
    }

    public int IndexOf(int value)
    {
        for (var index = 0; index < Cells.Count; index++)
        {
            if (Cells[index].Value == value)
            {
                return index;
            }
        }

        return -1;
    }

    public List<int> ToList() => Cells.ConvertAll(cell => cell.Value);

    public virtual int PushValue(int newValue) => Push(new GameVarInt(val: newValue));

    /// <summary>Removes the value at an index, or the last one for a negative index.</summary>
    public virtual int PopValue(int index = -1)
    {
        var position = index < 0 ? Cells.Count - 1 : index;
        var value = Cells[position].Value;
        Splice(position, 1);
        return value;
    }

    /// <exception cref="FormatException">An element is not an integer.</exception>
    public override void RestoreFromObject(Json node)
    {
        Empty();
        foreach (var item in node.Items)
        {
            Push(new GameVarInt(val: item.TryGetInt(out var value) ? value : throw new FormatException($"\"{Id}\" holds a non-integer.")));
        }
    }
}
