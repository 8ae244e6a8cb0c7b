/*
 * Holds the events read from the configuration and picks one by the game clock or by id and
 * locale. Restoring fills the cells, then drops unusable ones. The time searches depend on that,
 * since OccursWhen throws when a start lies after its end.
 */
namespace Tavrundle.State;

/// <summary>The configured events. When several qualify in a search, the one listed first wins whatever its times.</summary>
internal sealed class GameEventArray(string id, GameClock gameClock) : GameVarGenericArray<GameEvent>(id)
{
    public GameEvent? GetCurrentEvent() => FirstRunning(orStillToCome: false);

    public GameEvent? GetCurrentOrNextEvent() => FirstRunning(orStillToCome: true);

    public GameEvent? GetEventById(string id, string locale) => Cells.Find(item => item.EventId == id && item.Locale == locale);

    public override void RestoreFromObject(Json node)
    {
        base.RestoreFromObject(node);
        // FindAll returns a separate list, so removing from Cells inside the loop is allowed. An
        // event with equal start and end stays, but goes straight from future to past.
        foreach (var unusable in Cells.FindAll(item => item.EventId is "" || item.EndTime < item.StartTime))
        {
            Logger.LogEAsync($"GameEventArray skips the event \"{unusable.EventId}\": it has no id or ends before it starts.").Forget();
            Cells.Remove(unusable);
        }
    }

    private GameEvent? FirstRunning(bool orStillToCome)
    {
        foreach (var gameEvent in Cells)
        {
            var when = gameClock.OccursWhen(gameEvent.StartTime, gameEvent.EndTime);
            if (when == GameClock.PRESENT || (orStillToCome && when == GameClock.FUTURE))
            {
                return gameEvent;
            }
        }

        return null;
    }
}
