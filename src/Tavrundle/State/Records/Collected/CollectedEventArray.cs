/*
 * Keeps one collection record per timed event in a dictionary keyed by event id. Lookups go
 * through ById, which stores a new record when the id is unknown, so even a read can grow the
 * dictionary.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrundle.State;

/// <summary>The player's collection of each timed event, by event id. Looking an event up starts its record.</summary>
internal sealed class CollectedEventArray(string id) : GameVar(id)
{
    private readonly Dictionary<string, CollectedEvent> _events = [];

    public int TotalEventPairs => _events.Values.Sum(record => record.TotalPairs);

    public int TotalEventSets => _events.Values.Sum(record => record.NumSets);

    [return: NotNullIfNotNull(nameof(gameEvent))]
    public CollectedEvent? ByEvent(GameEvent? gameEvent) => gameEvent is null ? null : ById(gameEvent.EventId);

    public CollectedEvent ById(string eventId) => _events.GetValueOrDefault(eventId) ?? (_events[eventId] = new CollectedEvent(eventId));

    public void UpdateEvent(Json node)
    {
        // An entry with a null or empty id is skipped, so it never starts a record.
        if (node["id"].AsText() is { Length: > 0 } eventId)
        {
            ById(eventId).RestoreFromObject(node);
        }
    }

    public override void RestoreFromObject(Json node)
    {
        // Records handed out before a restore are dropped here and no longer count in the totals.
        _events.Clear();
        foreach (var item in node.Items)
        {
            UpdateEvent(item);
        }
    }
}
