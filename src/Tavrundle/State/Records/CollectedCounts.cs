namespace Tavrundle.State;

/// <summary>How often each key has been collected, over all rounds. In a document: an array of {"s": key, "n": count}.</summary>
internal abstract class CollectedCounts(string id) : GameVar(id)
{
    private readonly Dictionary<int, GameVarInt> _counts = [];

    protected int Total
    {
        get
        {
            var total = 0;
            foreach (var count in _counts.Values)
            {
                total += count.Value;
            }

            return total;
        }
    }

    protected int this[int key]
    {
        get => _counts.GetValueOrDefault(StoredKey(key))?.Value ?? 0;
        set => _counts[StoredKey(key)] = new GameVarInt(val: value);
    }

    public int GetLength() => _counts.Count;

    /// <returns>The new count.</returns>
    public int Increment(int key) => ++this[key];

    public override void RestoreFromObject(Json node)
    {
        _counts.Clear();
        foreach (var item in node.Items)
        {
            this[item["s"].AsInt()] = item["n"].AsInt();
        }
    }

    protected virtual int StoredKey(int key) => key;
}
