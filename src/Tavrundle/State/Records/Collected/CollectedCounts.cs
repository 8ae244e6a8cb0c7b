namespace Tavrundle.State;

/// <summary>How often each key has been collected, over all rounds. In a document: an array of {"s": key, "n": count}.</summary>
internal abstract class CollectedCounts(string id) : GameVar(id)
{
    private readonly Dictionary<int, CollectedCount> _counts = [];

    protected int Total
    {
        get
        {
            var total = 0;
            foreach (var record in _counts.Values)
            {
                total += record.Count;
            }

            return total;
        }
    }

    protected int this[int key]
    {
        get => _counts.GetValueOrDefault(StoredKey(key))?.Count ?? 0;
        set => GetVar(key).Count = value;
    }

    public int GetLength() => _counts.Count;

    /// <summary>The record of a key, started at 0 when there is none.</summary>
    public CollectedCount GetVar(int key)
    {
        if (!_counts.TryGetValue(StoredKey(key), out var record))
        {
            record = new CollectedCount { Key = key };
            Push(record);
        }

        return record;
    }

    /// <exception cref="KeyNotFoundException">The key has no record.</exception>
    public CollectedCount GetChild(int key) => _counts[StoredKey(key)];

    /// <exception cref="ArgumentException">The key has a record already.</exception>
    public void Push(CollectedCount record)
    {
        record.Key = StoredKey(record.Key);
        _counts.Add(record.Key, record);
    }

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
