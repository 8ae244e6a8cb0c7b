namespace Tavrundle.State;

/// <summary>The pairs and sets collected in one timed event.</summary>
internal sealed class CollectedEvent : GameVarVector
{
    private readonly GameVarInt _numSets = new("ns");
    private readonly GameVarIntArray _numPairs = new("np");
    private readonly GameVarInt _completed = new("c");

    public CollectedEvent(string eventId) : base(eventId) => Push(_numSets, _numPairs, _completed);

    public string Key => Id;

    public int NumSets { get => _numSets.Value; set => _numSets.Value = value; }

    public bool Completed { get => _completed.Value == 1; set => _completed.Value = value ? 1 : 0; }

    public int TotalPairs => Enumerable.Range(SockDefinitions.EVENT_SOCK_KEY, SockDefinitions.NUM_EVENT_SOCKS).Sum(NumPairs);

    /// <summary>An event sock's place among the four; any other number stays as it is.</summary>
    public static int ZeroBasedIndex(int index) => SockDefinitions.IsEventSock(index) ? index - SockDefinitions.EVENT_SOCK_KEY : index;

    public int NumPairs(int key) => _numPairs.GetValue(Slot(key));

    /// <returns>The new count.</returns>
    public int IncrementPairs(int sockTypeKey) => ++_numPairs.GetVar(Slot(sockTypeKey)).Value;

    /// <param name="counts">One for each event sock, in key order.</param>
    public void SetNumPairs(int[] counts)
    {
        for (var slot = 0; slot < SockDefinitions.NUM_EVENT_SOCKS; slot++)
        {
            _numPairs.SetValue(slot, counts[slot]);
        }
    }

    public void IncrementSets() => NumSets++;

    private static int Slot(int key) => SockDefinitions.IsEventSock(key)
        ? ZeroBasedIndex(key)
        : throw new ArgumentOutOfRangeException(nameof(key), key, "Not an event sock.");
}
