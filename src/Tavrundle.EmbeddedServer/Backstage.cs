namespace Tavrundle.EmbeddedServer;

/// <summary>Sets the scene and looks behind it, for tests and the developer's tool. Nothing on the wire leads here.</summary>
internal sealed partial class Backstage(World world)
{
    /// <summary>The folder of the e-mails and support messages that a real server would have sent.</summary>
    public string OutboxFolder => world.Folder.Outbox;

    /// <summary>The id of the player whom this device signs in as, made now if need be, so that it can be seeded beforehand.</summary>
    public string PlayerOfDevice(string deviceId) => world.Run(turn =>
    {
        var identity = Identity.Of(Provider.Device, deviceId);
        return (turn.Identities.FindOwner(identity) ?? turn.Identities.CreatePlayer(identity)).Id;
    });

    /// <summary>A copy of the player's stored state.</summary>
    public PlayerState ReadState(string playerId) => world.Run(turn => turn.Players.Get(playerId).State);

    /// <summary>The stored state with the account's facts, under the short keys that the client reads.</summary>
    public JsonObject ReadDocument(string playerId) => world.Run(turn => StateDocument.Of(turn, turn.Players.Get(playerId)));

    /// <summary>Changes the stored state and tells nobody: a running client sees it at its next sign-in.</summary>
    public void EditState(string playerId, Action<PlayerState> edit) => world.Run(turn => edit(turn.Players.Get(playerId).State));

    /// <summary>Gives the player a name as the name dialog would, and answers the name given.</summary>
    public string Rename(string playerId, string name) => world.Run(turn => turn.Players.Rename(turn.Players.Get(playerId), name));

    /// <summary>Replaces the remote configuration that is handed out.</summary>
    public void SetConfig(string json) => world.Run(_ => ServerFolder.WriteAtomically(world.Folder.Config, json));

    /// <summary>Makes two players friends without a team or a social sign-in, and tells nobody.</summary>
    public void Befriend(string playerId, string otherId) => world.Run(turn => turn.Friends.Add(playerId, otherId));

    /// <summary>Sends any notification, such as the bonus that the server never sends by itself.</summary>
    public void Notify(string playerId, Notice notice) => world.Run(turn => turn.Notifications.Send(playerId, notice));

    public int CountSockets(string playerId) => world.Run(turn => turn.Hub.SocketsOf(playerId).Count());

    /// <summary>The player's sessions that have not been ended, expired ones included.</summary>
    public int CountSessions(string playerId) =>
        world.Run(turn => (int)turn.Db.Number($"SELECT count(*) FROM sessions WHERE player_id = {playerId}"));

    public int CountPlayers() => world.Run(turn => (int)turn.Db.Number($"SELECT count(*) FROM players"));

    public int CountAllSockets() => world.Run(turn => turn.Hub.SocketCount);

    /// <summary>Cuts the player's sockets as a failing network would.</summary>
    public void DropSockets(string playerId) => world.Run(turn => turn.Hub.SocketsOf(playerId).ToList().ForEach(socket => socket.Drop()));
}
