/*
 * Opens a WebSocket with a session's token and exchanges JSON envelopes over it, pairing each
 * reply with its request by the "cid" field. Requests must be made one after another, since each
 * one reads from the socket itself until its own reply arrives.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Nakama;

namespace Tavrundle.Tests.EmbeddedServer;

/// <summary>A player's socket that sends envelopes as they stand, such as the ping that the game-server client never sends.</summary>
internal sealed class RawSocket : IAsyncDisposable
{
    private readonly ClientWebSocket _wire = new();
    private int _lastId;

    private RawSocket()
    {
    }

    /// <summary>The kinds of envelope sent so far, such as <c>channel_join</c>.</summary>
    public HashSet<string> Sent { get; } = [];

    public static async Task<RawSocket> Open(ServerRig rig, ISession session)
    {
        var socket = new RawSocket();
        var address = new UriBuilder(rig.Url($"/ws?status=true&token={session.AuthToken}")) { Scheme = "ws" }.Uri;
        await socket._wire.ConnectAsync(address, CancellationToken.None).WaitAsync(ServerRig.Patience);
        return socket;
    }

    /// <summary>Sends one request and answers its reply, passing over the pushes that come meanwhile.</summary>
    public async Task<JsonObject> Ask(string kind, JsonObject? body = null)
    {
        var id = $"{++_lastId}";
        // A first ping goes out as {"cid":"1","ping":{}}. A JSON node can have only one parent, so
        // a body cannot be passed to a second call.
        var envelope = new JsonObject { ["cid"] = id, [kind] = body ?? [] };
        Sent.Add(kind);
        await _wire.SendAsync(Encoding.UTF8.GetBytes(envelope.ToJsonString()), WebSocketMessageType.Text, true, CancellationToken.None);
        while (true)
        {
            // The time limit starts anew with each message, and messages with another "cid" or
            // none are dropped.
            var reply = await Receive().WaitAsync(ServerRig.Patience);
            if ((string?)reply["cid"] == id)
            {
                Assert.False(reply.ContainsKey("error"), $"The server refused {kind}: {reply.ToJsonString()}");
                return reply;
            }
        }
    }

    public async ValueTask DisposeAsync()
    {
        await _wire.CloseAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None).WaitAsync(ServerRig.Patience);
        _wire.Dispose();
    }

    private async Task<JsonObject> Receive()
    {
        using var message = new MemoryStream();
        var buffer = new byte[4096];
        WebSocketReceiveResult part;
        do
        {
            // A message longer than the buffer comes in several parts, 10000 bytes in at least
            // three. Parsing waits for the last, as a part may end inside a character. A close
            // frame brings no bytes, so parsing then throws.
            part = await _wire.ReceiveAsync(buffer, CancellationToken.None);
            message.Write(buffer, 0, part.Count);
        }
        while (!part.EndOfMessage);

        return JsonNode.Parse(message.ToArray())!.AsObject();
    }
}
