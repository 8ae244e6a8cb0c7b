using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using static Tavrundle.Tests.EmbeddedServer.WireAssert;

namespace Tavrundle.Tests.EmbeddedServer;

public sealed class EncodingTests
{
    private const string BadBody = """400 {"code":3,"message":"The request body is not valid UTF-8."}""";
    private const int SocketMessageLimit = 1 << 16;

    [Fact]
    public async Task A_request_that_is_not_UTF8_is_refused_and_changes_nothing()
    {
        await using var rig = await ServerRig.Start();
        var bob = await rig.Player("Bob");
        var players = rig.Backstage.CountPlayers();
        var serverKey = new AuthenticationHeaderValue("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes($"{rig.Connection.ServerKey}:")));
        var bearer = new AuthenticationHeaderValue("Bearer", bob.Session.AuthToken);

        // Read with stand-ins for their bad bytes, these three would all lead to one account.
        foreach (byte[] bad in (byte[][])[[0xFF, 0xFF, 0xFF, 0xFF], [0xFE, 0xFE, 0xFE, 0xFE], [0xC0, 0xC1, 0xF5, 0xF8]])
        {
            var body = (byte[])[.. """{"id":"device-"""u8, .. bad, .. "\"}"u8];
            Assert.Equal(BadBody, await Post(rig, "/v2/account/authenticate/device?create=true", serverKey, body));
        }

        var rename = (byte[])[.. "\"{\\\"displayName\\\":\\\"Bob"u8, 0xFF, 0xFE, .. "\\\"}\""u8];
        Assert.Equal(BadBody, await Post(rig, "/v2/rpc/UpdateDisplayName", bearer, rename));

        Assert.Equal(players, rig.Backstage.CountPlayers());
        Has("{'dn':'Bob'}", await bob.State());
        Assert.Equal(WebSocketCloseStatus.InvalidPayloadData, await SendOnSocket(rig, bob, [.. "{\"cid\":\"1"u8, 0xFF, .. "\",\"ping\":{}}"u8]));
    }

    [Theory]
    [InlineData("/v2/rpc/PingServer", "FFFFFFFFFFFFFFFF\r\nabc")]
    [InlineData("/v2/account/authenticate/device", "80000000\r\nabc")]
    [InlineData("/mobilemail1.php", "100000000\r\nabc")]
    [InlineData("/reset/a-link", "zz\r\nabc")]
    [InlineData("/v2/rpc/PingServer", "3\r\nabcdef\r\n")]
    public async Task A_chunked_body_that_cannot_be_read_is_refused_as_the_clients_fault_on_any_route(string path, string chunks)
    {
        await using var rig = await ServerRig.Start();

        var answer = await SendRaw(rig, $"POST {path} HTTP/1.1\r\nHost: localhost\r\nConnection: close\r\nTransfer-Encoding: chunked\r\n\r\n{chunks}");

        Assert.StartsWith("""400 {"code":3,"message":"The request body cannot be read: """, answer);
        Assert.Contains(rig.Log, line => line.StartsWith($"The game server refused a request on {path} whose body", StringComparison.Ordinal));
    }

    private static async Task<string> Post(ServerRig rig, string path, AuthenticationHeaderValue authorization, byte[] body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, rig.Url(path)) { Content = new ByteArrayContent(body) };
        request.Headers.Authorization = authorization;
        using var response = await rig.Http.SendAsync(request);
        return $"{(int)response.StatusCode} {await response.Content.ReadAsStringAsync()}";
    }

    /// <summary>Sends a request as written, which no HTTP client would, and answers the status and the body of the reply.</summary>
    private static async Task<string> SendRaw(ServerRig rig, string request)
    {
        using var client = new TcpClient();
        using var patience = new CancellationTokenSource(ServerRig.Patience);
        await client.ConnectAsync(IPAddress.Loopback, rig.Connection.Port, patience.Token);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(request), patience.Token);
        using var reader = new StreamReader(stream, Encoding.UTF8);
        var reply = await reader.ReadToEndAsync(patience.Token);
        var content = reply.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4;
        return $"{reply.Split(' ')[1]} {reply[content..]}";
    }

    /// <summary>Sends one text message as it is, and answers how the server closes the socket.</summary>
    private static async Task<WebSocketCloseStatus?> SendOnSocket(ServerRig rig, WirePlayer player, byte[] message)
    {
        using var socket = new ClientWebSocket();
        using var patience = new CancellationTokenSource(ServerRig.Patience);
        var address = new Uri($"ws://127.0.0.1:{rig.Connection.Port}/ws?lang=en&status=False&token={player.Session.AuthToken}");
        await socket.ConnectAsync(address, patience.Token);
        await socket.SendAsync(message, WebSocketMessageType.Text, endOfMessage: true, patience.Token);
        var answer = await socket.ReceiveAsync(new byte[SocketMessageLimit], patience.Token);
        return answer.MessageType == WebSocketMessageType.Close ? socket.CloseStatus : null;
    }
}
