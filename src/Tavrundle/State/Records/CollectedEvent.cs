/*
 * Counts one event's completed sets, and its pairs per event sock in an integer array. Callers
 * pass sock keys, which Slot turns into array positions and rejects when they belong to no event
 * sock.
 */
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

    /// <summary>
    /// Stored as a number: only exactly 1 reads as true.
    /// </summary>
    public bool Completed { get => _completed.Value == 1; set => _completed.Value = value ? 1 : 0; }

    public int TotalPairs => Enumerable.Range(SockDefinitions.EVENT_SOCK_KEY, SockDefinitions.NUM_EVENT_SOCKS).Sum(NumPairs);

    public int NumPairs(int key) => _numPairs.GetValue(Slot(key));

    /// <returns>The new count.</returns>
    public int IncrementPairs(int sockTypeKey) => ++_numPairs.GetVar(Slot(sockTypeKey)).Value;

    public void IncrementSets() => NumSets++;

    /// <summary>
    /// The first event sock, whose key equals EVENT_SOCK_KEY, gets slot 0 and the next key slot 1.
    /// </summary>
    private static int Slot(int key) => SockDefinitions.IsEventSock(key)
        ? key - SockDefinitions.EVENT_SOCK_KEY
        : throw new ArgumentOutOfRangeException(nameof(key), key, "Not an event sock.");
}
