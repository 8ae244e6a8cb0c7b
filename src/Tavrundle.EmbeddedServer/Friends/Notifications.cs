/*
 * Builds one JSON document per notice and uses it both as the stored row and as the pushed
 * message, so a client that missed the push finds the same id in the list and can delete by it.
 */
namespace Tavrundle.EmbeddedServer.Friends;

/// <summary>Delivers notices to a player's open sockets, and keeps the persistent ones until the client deletes them.</summary>
internal sealed class Notifications(Turn turn)
{
    public void Send(string playerId, Notice notice)
    {
        var id = Guid.NewGuid().ToString();
        // The content goes in as a string of JSON, not as a nested object.
        var notification = new JsonObject
        {
            ["id"] = id,
            ["code"] = notice.Code,
            ["subject"] = notice.Subject,
            ["content"] = Json.Write(notice.Content),
            ["sender_id"] = notice.SenderId ?? Guid.Empty.ToString(),
            ["create_time"] = Json.Time(turn.Now),
            ["persistent"] = notice.Persistent,
        };
        if (notice.Persistent)
        {
            turn.Db.Execute($"INSERT INTO notifications (id, player_id, json) VALUES ({id}, {playerId}, {Json.Write(notification)})");
        }

        var push = new JsonObject { ["notifications"] = Json.List("notifications", [notification]) };
        // The sockets are looked up when the callback runs, not now; with none open, a notice that
        // is not persistent is lost.
        turn.AfterCommit(() => Hub.Send(turn.Hub.SocketsOf(playerId), push));
    }

    /// <summary>Oldest first.</summary>
    public List<JsonNode?> List(string playerId, int limit) => turn.Db.Query(
        $"SELECT json FROM notifications WHERE player_id = {playerId} ORDER BY sequence LIMIT {limit}",
        row => JsonNode.Parse(row.GetString(0)));

    /// <summary>
    /// Matching the player as well keeps one player from deleting another's notification.
    /// </summary>
    public void Delete(string playerId, string id) =>
        turn.Db.Execute($"DELETE FROM notifications WHERE player_id = {playerId} AND id = {id}");
}
