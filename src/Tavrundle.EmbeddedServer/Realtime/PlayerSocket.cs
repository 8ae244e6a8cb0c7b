using System.Threading.Channels;

namespace Tavrundle.EmbeddedServer.Realtime;

/// <summary>One open socket of a player, who may have several. Sending only queues, so a slow client holds nobody up.</summary>
internal sealed class PlayerSocket(string playerId, string username, Action drop)
{
    // A client this far behind has stopped reading; cut off, it reconnects and loads everything afresh.
    private const int LongestBacklog = 4096;

    private readonly Channel<string> _outgoing = Channel.CreateBounded<string>(LongestBacklog);
    private readonly string _sessionId = Guid.NewGuid().ToString();

    public string PlayerId => playerId;

    /// <summary>Null while the player does not appear online through this socket.</summary>
    public string? Status { get; set; }

    public HashSet<string> Following { get; } = [];

    /// <summary>The team whose chat this socket has joined.</summary>
    public string? ChatTeamId { get; set; }

    public ChannelReader<string> Outgoing => _outgoing.Reader;

    public void Send(string envelope)
    {
        if (!_outgoing.Writer.TryWrite(envelope))
        {
            Drop();
        }
    }

    public void StopSending() => _outgoing.Writer.TryComplete();

    public void Drop() => drop();

    public JsonObject Presence() =>
        new() { ["user_id"] = playerId, ["session_id"] = _sessionId, ["username"] = username, ["status"] = Status ?? "" };
}
