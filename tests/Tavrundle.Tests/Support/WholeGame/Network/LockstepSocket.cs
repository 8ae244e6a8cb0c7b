using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Nakama;

namespace Tavrundle.Tests.Support;

/// <summary>A real WebSocket that speaks and is heard only between frames, on the test's thread.</summary>
internal sealed class LockstepSocket : ISocketAdapter
{
    private const string MarkerId = "caught-up";

    private static readonly byte[] Marker = Encoding.UTF8.GetBytes(TestJson.Write(new { cid = MarkerId, ping = new { } }));

    private readonly TestNetwork _network;
    private readonly ISocketAdapter _real;

    // Null stands for the end of the connection.
    private readonly BlockingCollection<byte[]?> _arrived = [];

    // Replies that a fault holds back, by the request's cid.
    private readonly Dictionary<string, (Func<bool> IsHeld, WebReply? Failure)> _held = [];

    public LockstepSocket(TestNetwork network)
    {
        _network = network;
        _real = SystemNetwork.CreateSocketAdapter(network.SendTimeoutSeconds);
        _real.Received += message => _arrived.Add([.. message]);
        _real.Closed += _ => _arrived.Add(null);
    }

    public event Action? Connected;

    public event Action<string>? Closed;

    public event Action<Exception>? ReceivedError;

    public event Action<ArraySegment<byte>>? Received;

    public bool IsConnected { get; private set; }

    public bool IsConnecting { get; private set; }

    /// <summary>Nothing passes in either direction, and neither end is told.</summary>
    public bool IsSilenced { get; set; }

    public Task ConnectAsync(Uri uri, int timeout)
    {
        IsConnecting = true;
        return _network.Later(() =>
        {
            IsConnecting = false;
            var address = _network.RouteSocket(uri);
            RealTime.Wait(() => _real.ConnectAsync(address, (int)RealTime.Patience.TotalSeconds));
            IsConnected = true;
            Connected?.Invoke();
        });
    }

    public Task SendAsync(ArraySegment<byte> buffer, bool reliable = true, CancellationToken canceller = default)
    {
        byte[] message = [.. buffer];
        var (kind, cid) = Describe(message);
        if (kind is not null && cid is not null && _network.HoldOnSocket(kind) is { } hold)
        {
            _held[cid] = hold;
        }

        return _network.Later(() =>
        {
            if (!IsConnected)
            {
                throw new SocketException((int)SocketError.NotConnected);
            }

            if (kind is not null)
            {
                _network.SocketRequests.Add(($"{TestNetwork.SocketPath}/{kind}", Encoding.UTF8.GetString(message)));
            }

            if (!IsSilenced)
            {
                RealTime.Wait(() => _real.SendAsync(message));
                CatchUp();
            }
        });
    }

    public Task CloseAsync() => _network.Later(End);

    /// <returns>The kind of request that a message makes ("channel_join"), and its cid.</returns>
    private static (string? Kind, string? Cid) Describe(byte[] message)
    {
        using var envelope = JsonDocument.Parse(message);
        var kind = envelope.RootElement.EnumerateObject().Select(member => member.Name).FirstOrDefault(name => name != "cid");
        return (kind, envelope.RootElement.TryGetProperty("cid", out var cid) ? cid.GetString() : null);
    }

    public void Break()
    {
        ReceivedError?.Invoke(new WebSocketException(WebSocketError.ConnectionClosedPrematurely));
        End();
    }

    /// <summary>Delivers all that the server has sent so far. It answers in order, so the answer to a ping marks the end of that.</summary>
    public void CatchUp()
    {
        try
        {
            RealTime.Wait(() => _real.SendAsync(Marker));
        }
        catch (Exception error) when (error is not TimeoutException)
        {
            // The connection has ended, and its end is the last thing to arrive.
        }

        while (TakeArrival() is { } message)
        {
            var text = Encoding.UTF8.GetString(message);
            if (Json.Parse(text)["cid"].AsText() == MarkerId)
            {
                return;
            }

            if (IsSilenced)
            {
                continue;
            }

            var cid = Json.Parse(text)["cid"].AsText() ?? "";
            if (_held.Remove(cid, out var hold))
            {
                // The reply waits while the game goes on, and is lost with the connection.
                var reply = hold.Failure is null ? text : TestJson.Write(new { cid, error = new { code = 13, message = "Something broke." } });
                _network.Later(() =>
                {
                    if (hold.IsHeld())
                    {
                        return false;
                    }

                    if (IsConnected)
                    {
                        Deliver(reply);
                    }

                    return true;
                });
            }
            else
            {
                Deliver(_network.Tamper?.Invoke(TestNetwork.SocketPath, text) ?? text);
            }
        }

        End();
    }

    // As in the real adapter, a message that the library cannot read is reported and the connection goes on.
    private void Deliver(string message)
    {
        try
        {
            Received?.Invoke(Encoding.UTF8.GetBytes(message));
        }
        catch (Exception error)
        {
            ReceivedError?.Invoke(error);
        }
    }

    private byte[]? TakeArrival() => _arrived.TryTake(out var message, RealTime.Patience)
        ? message
        : throw new TimeoutException("The socket neither answered nor closed.");

    private void End()
    {
        if (IsConnected)
        {
            IsConnected = false;
            RealTime.Wait(async () => await _real.CloseAsync().ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing));
            Closed?.Invoke("");
        }
    }
}
