namespace Tavrundle.EmbeddedServer.Realtime;

/// <summary>The open sockets, and who sees whom come and go. It is only touched under the lock of the world.</summary>
internal sealed class Hub
{
    private readonly List<PlayerSocket> _sockets = [];

    public int SocketCount => _sockets.Count;

    public int PlayersConnected => _sockets.DistinctBy(socket => socket.PlayerId).Count();

    public static void Send(IEnumerable<PlayerSocket> sockets, JsonObject envelope)
    {
        string? text = null;
        foreach (var socket in sockets)
        {
            socket.Send(text ??= Json.Write(envelope));
        }
    }

    public IEnumerable<PlayerSocket> SocketsOf(string playerId) => _sockets.Where(socket => socket.PlayerId == playerId);

    public IEnumerable<PlayerSocket> InChatOf(string teamId) => _sockets.Where(socket => socket.ChatTeamId == teamId);

    public void Add(PlayerSocket socket, bool appearOnline)
    {
        _sockets.Add(socket);
        SetStatus(socket, appearOnline ? "" : null);
    }

    public void Remove(PlayerSocket socket)
    {
        _sockets.Remove(socket);
        SetStatus(socket, null);
    }

    /// <summary>The player and their followers get one event, in which the old status leaves and the new one joins.</summary>
    public void SetStatus(PlayerSocket socket, string? status)
    {
        var change = new JsonObject();
        if (socket.Status is not null)
        {
            change["leaves"] = new JsonArray(socket.Presence());
        }

        socket.Status = status;
        if (status is not null)
        {
            change["joins"] = new JsonArray(socket.Presence());
        }

        if (change.Count > 0)
        {
            var audience = _sockets.Where(other => other.PlayerId == socket.PlayerId || other.Following.Contains(socket.PlayerId));
            Send(audience, new JsonObject { ["status_presence_event"] = change });
        }
    }
}
