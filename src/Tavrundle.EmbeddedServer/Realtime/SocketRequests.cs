/*
 * Turns one text message from a player's socket into a change of the world and a reply.
 * SocketEndpoint passes each decoded message to Answer, which picks a handler by the envelope's
 * key and runs it as a turn through World.Run; the handler returns the reply's body or throws an
 * ApiException. Status, followed friends and joined chat are kept on the PlayerSocket, so a chat
 * must be joined before anything can be said in it.
 */
namespace Tavrundle.EmbeddedServer.Realtime;

/// <summary>What a client may ask on its socket: presence and team chat.</summary>
internal static class SocketRequests
{
    private const string Online = "online";
    private const int GroupChannel = 3;
    private const int MostIdsToFollow = 100;
    private const int LongestStatus = 2048;

    /// <summary>
    /// Answer takes the first entry whose name the envelope holds, so of two such keys in one
    /// envelope only the earlier here is acted on.
    /// </summary>
    private static readonly (string Name, Func<Turn, PlayerSocket, Payload, JsonObject> Handle)[] Handlers =
    [
        ("status_update", UpdateStatus),
        ("status_follow", Follow),
        ("channel_join", JoinChat),
        ("channel_leave", LeaveChat),
        ("channel_message_send", Say),
        ("ping", (_, _, _) => new JsonObject { ["pong"] = new JsonObject() }),
    ];

    /// <summary>The kinds of envelope that the server answers.</summary>
    public static IEnumerable<string> Names => Handlers.Select(handler => handler.Name);

    /// <summary>Answers one envelope under its own <c>cid</c>. False when it is none that the server knows.</summary>
    public static bool Answer(World world, PlayerSocket socket, string text)
    {
        var known = false;
        var requestId = "";
        JsonObject reply;
        try
        {
            var envelope = Payload.Parse(text);
            // Read before the handler is looked up, so that an unknown request still gets its
            // error under its cid. If parsing fails, the id stays empty and nothing is sent.
            requestId = envelope.TextOrEmpty("cid");
            var (name, handle) = Array.Find(Handlers, handler => envelope.Has(handler.Name));
            // Set before the body is read and the handler runs, so a known request that ends in an
            // ApiException still returns true and keeps the socket open. On false, SocketEndpoint
            // closes it.
            known = name is not null;
            var body = known ? envelope.Object(name!) : throw ApiException.Invalid("Unrecognized message.");
            reply = world.Run(turn => handle(turn, socket, body));
        }
        catch (ApiException error)
        {
            reply = new JsonObject { ["error"] = error.ToJson() };
        }

        // A request without a cid is carried out all the same, but neither its result nor its
        // error is sent.
        if (requestId is not "")
        {
            reply["cid"] = requestId;
            socket.Send(Json.Write(reply));
        }

        return known;
    }

    private static JsonObject UpdateStatus(Turn turn, PlayerSocket socket, Payload body)
    {
        // Leaving the field out gives null, which takes the player offline on this socket.
        var status = body.Has("status") ? body.Text("status", LongestStatus) : null;
        turn.AfterCommit(() => turn.Hub.SetStatus(socket, status));
        return [];
    }

    /// <summary>Adds to those followed already. Only friends can be followed; other ids are passed over.</summary>
    private static JsonObject Follow(Turn turn, PlayerSocket socket, Payload body)
    {
        var friends = body.Texts("user_ids", MostIdsToFollow).Intersect(turn.Friends.Of(socket.PlayerId)).ToList();
        socket.Following.UnionWith(friends);
        // Lists sockets, not friends: a friend online on two sockets appears twice, and one with
        // any other status text is left out.
        var online = friends.SelectMany(turn.Hub.SocketsOf).Where(other => other.Status == Online);
        return new JsonObject { ["status"] = Json.List("presences", online.Select(other => other.Presence())) };
    }

    private static JsonObject JoinChat(Turn turn, PlayerSocket socket, Payload body)
    {
        var teamId = body.Text("target");
        if (body.Int("type") != GroupChannel || turn.Teams.TeamIdOf(socket.PlayerId) != teamId)
        {
            throw ApiException.Invalid("Group not found: Invalid channel target");
        }

        // Reached only when both checks pass, so a refused join keeps the earlier chat and a
        // successful one replaces it.
        socket.ChatTeamId = teamId;
        return new JsonObject
        {
            ["channel"] = new JsonObject { ["id"] = TeamChat.ChannelOf(teamId), ["group_id"] = teamId, ["self"] = socket.Presence() },
        };
    }

    private static JsonObject LeaveChat(Turn turn, PlayerSocket socket, Payload body)
    {
        // Leaving a channel that the socket is not in changes nothing and still succeeds.
        if (JoinedTeam(socket, body) is not null)
        {
            socket.ChatTeamId = null;
        }

        return [];
    }

    private static JsonObject Say(Turn turn, PlayerSocket socket, Payload body)
    {
        var teamId = JoinedTeam(socket, body) ?? throw ApiException.Invalid("Must join channel before sending messages");
        var content = body.Text("content", SocketEndpoint.LongestMessage);
        if (!Payload.IsObject(content))
        {
            throw ApiException.Invalid("Message content must be a valid JSON object");
        }

        var receipt = turn.Chat.Post(teamId, turn.Players.Get(socket.PlayerId), ChatCode.Said, content);
        receipt.Remove("sender_id");
        receipt.Remove("content");
        return new JsonObject { ["channel_message_ack"] = receipt };
    }

    /// <summary>The team of the channel that the request names, if the socket is in that channel.</summary>
    private static string? JoinedTeam(PlayerSocket socket, Payload body) =>
        socket.ChatTeamId is { } teamId && TeamChat.ChannelOf(teamId) == body.Text("channel_id") ? teamId : null;
}
