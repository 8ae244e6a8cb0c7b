using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Tavrundle.EmbeddedServer.Realtime;

/// <summary>
/// Carries one socket from its handshake to its end. A log-out, a new session elsewhere or a deleted account never closes it:
/// the client would take that for a lost connection and sign in again.
/// </summary>
internal static class SocketEndpoint
{
    /// <summary>In bytes.</summary>
    public const int LongestMessage = 4096;

    // A text message must be UTF-8, and one that is not closes the socket as the protocol demands.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static async Task ServeAsync(World world, HttpContext http, CancellationToken stopping)
    {
        var request = new Request(http.Request, [], "");

        // The socket is in the hub before the client learns that it is open, so it misses nothing from that moment on.
        var socket = world.Run(turn =>
        {
            var player = turn.Sessions.Authenticate(request.Query("token"));
            var opened = new PlayerSocket(player.Id, player.Username, drop: http.Abort);
            turn.AfterCommit(() => turn.Hub.Add(opened, appearOnline: request.Flag("status")));
            return opened;
        });

        try
        {
            using var wire = await http.WebSockets.AcceptWebSocketAsync();
            var sending = SendAllAsync(socket, wire, stopping);
            WebSocketCloseStatus farewell;
            try
            {
                farewell = await ReceiveAllAsync(world, socket, wire, stopping);
            }
            finally
            {
                world.Disconnect(socket);
                await sending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }

            await wire.CloseOutputAsync(farewell, null, stopping);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            // The client went away without a word, or the server is stopping.
        }
        finally
        {
            world.Disconnect(socket);
        }
    }

    private static async Task SendAllAsync(PlayerSocket socket, WebSocket wire, CancellationToken stopping)
    {
        await foreach (var envelope in socket.Outgoing.ReadAllAsync(stopping))
        {
            await wire.SendAsync(Encoding.UTF8.GetBytes(envelope), WebSocketMessageType.Text, endOfMessage: true, stopping);
        }
    }

    /// <summary>Answers the reason for which the socket is to be closed.</summary>
    private static async Task<WebSocketCloseStatus> ReceiveAllAsync(
        World world, PlayerSocket socket, WebSocket wire, CancellationToken stopping)
    {
        var buffer = new byte[LongestMessage + 1];
        var length = 0;
        while (true)
        {
            var part = await wire.ReceiveAsync(buffer.AsMemory(length), stopping);
            length += part.Count;
            if (part.MessageType == WebSocketMessageType.Close)
            {
                return WebSocketCloseStatus.NormalClosure;
            }

            if (length > LongestMessage)
            {
                return WebSocketCloseStatus.MessageTooBig;
            }

            if (part.EndOfMessage)
            {
                if (Decode(buffer.AsSpan(0, length)) is not { } text || !SocketRequests.Answer(world, socket, text))
                {
                    return WebSocketCloseStatus.InvalidPayloadData;
                }

                length = 0;
            }
        }
    }

    private static string? Decode(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }
}
