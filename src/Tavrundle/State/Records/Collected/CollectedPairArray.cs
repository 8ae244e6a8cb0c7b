namespace Tavrundle.State;

/// <summary>The pairs made, by sock key. Event socks are counted apart, in <see cref="CollectedEventArray"/>.</summary>
internal sealed class CollectedPairArray(string id) : CollectedCounts(id)
{
    public int TotalPairs => Total;

    public int GetNumPairs(int key) => this[key];

    public void SetNumPairs(int key, int count) => this[key] = count;
}
