namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>A team's chat channel. Every line is stored, and pushed to all who have joined, its writer included.</summary>
internal sealed class TeamChat(Turn turn)
{
    /// <summary>Never equal to the team's id: the client would take that for a channel it need not join again.</summary>
    public static string ChannelOf(string teamId) => $"3.{teamId}..";

    /// <summary>Tells the team what happened to a player, who stands as the line's sender.</summary>
    public void Announce(string teamId, Player concerned, ChatCode code) => Post(teamId, concerned, code, "{}");

    /// <summary>Answers the line as it was pushed.</summary>
    public JsonObject Post(string teamId, Player sender, ChatCode code, string content)
    {
        var message = new JsonObject
        {
            ["channel_id"] = ChannelOf(teamId),
            ["group_id"] = teamId,
            ["message_id"] = Guid.NewGuid().ToString(),
            ["code"] = (int)code,
            ["sender_id"] = sender.Id,
            ["username"] = sender.Username,
            ["content"] = content,
            ["create_time"] = Json.Time(turn.Now),
            ["update_time"] = Json.Time(turn.Now),
            ["persistent"] = true,
        };
        turn.Db.Execute($"INSERT INTO messages (team_id, json) VALUES ({teamId}, {Json.Write(message)})");
        var push = new JsonObject { ["channel_message"] = message.DeepClone() };
        turn.AfterCommit(() => Hub.Send(turn.Hub.InChatOf(teamId), push));
        return message;
    }

    public List<JsonNode?> History(string teamId, int limit, bool oldestFirst)
    {
        FormattableString oldest = $"SELECT json FROM messages WHERE team_id = {teamId} ORDER BY sequence LIMIT {limit}";
        FormattableString newest = $"SELECT json FROM messages WHERE team_id = {teamId} ORDER BY sequence DESC LIMIT {limit}";
        return turn.Db.Query(oldestFirst ? oldest : newest, row => JsonNode.Parse(row.GetString(0)));
    }

    /// <summary>Takes the channel away from all the player's sockets.</summary>
    public void ShutOut(string teamId, string playerId) => turn.AfterCommit(() =>
    {
        foreach (var socket in turn.Hub.InChatOf(teamId).Where(socket => socket.PlayerId == playerId))
        {
            socket.ChatTeamId = null;
        }
    });
}
