namespace Tavrundle.State;

/// <summary>The discard bin: a fixed number of slots, each a sock key or 0. Socks keep their slots, so there may be gaps.</summary>
internal sealed class Bin : GameVarIntArray
{
    public const int Slots = 5;

    public Bin(string id, int maxSize = Slots) : base(id)
    {
        MaxSize = maxSize;
        ResetBin();
    }

    public int MaxSize { get; }

    /// <summary>The number of occupied slots.</summary>
    public override int Length
    {
        get
        {
            var occupied = 0;
            foreach (var slot in Cells)
            {
                occupied += slot.Value > 0 ? 1 : 0;
            }

            return occupied;
        }
    }

    public void ResetBin()
    {
        Empty();
        PadTo(MaxSize);
    }

    /// <summary>-1 when there is none.</summary>
    public int GetFirstEmptySlot() => IndexOf(SockDefinitions.NO_SOCK);

    /// <summary>Fills the first empty slot and returns it.</summary>
    public override int PushValue(int newValue)
    {
        var slot = GetFirstEmptySlot();
        if (slot < 0)
        {
            throw new InvalidOperationException("Cannot add to a full bin");
        }

        SetValue(slot, newValue);
        return slot;
    }

    /// <summary>Empties a slot, the last for an index outside the bin, and returns what it held.</summary>
    public override int PopValue(int index = -1)
    {
        var slot = index >= 0 && index < MaxSize ? index : MaxSize - 1;
        var sockKey = GetValue(slot);
        SetValue(slot, SockDefinitions.NO_SOCK);
        return sockKey;
    }

    public override void RestoreFromObject(Json node)
    {
        base.RestoreFromObject(node);
        if (Cells.Count > MaxSize)
        {
            throw new FormatException($"\"{Id}\" holds more than {MaxSize} slots.");
        }

        PadTo(MaxSize);
    }
}
