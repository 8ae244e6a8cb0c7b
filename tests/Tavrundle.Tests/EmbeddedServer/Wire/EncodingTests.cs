/*
 * Checks how the embedded server treats bytes that are not UTF-8, and chunked bodies that cannot
 * be read, in request bodies, queries, paths and socket messages. Post and Get go through the
 * rig's HTTP client and answer the status, a space and the body as one string, which is compared
 * with the refusals below. SendRaw writes to a bare TCP connection where a client would not send
 * such a request, and SendOnSocket reports how a web socket ended. Where a request could have
 * changed something, the player count or the player's state is compared as well.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using static Tavrundle.Tests.EmbeddedServer.WireAssert;

namespace Tavrundle.Tests.EmbeddedServer;

public sealed class EncodingTests
{
    private const string BadBody = """400 {"code":3,"message":"The request body is not valid UTF-8."}""";
    private const string BadQuery = """400 {"code":3,"message":"The request query is not valid UTF-8."}""";
    private const string SignIn = """{"email":"ann@example.com","password":"woolly heels"}""";
    private const string BadPath = """400 {"code":3,"message":"The request path is not valid UTF-8."}""";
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
            // The bad bytes are spliced in raw, because a C# string could not carry them through
            // the encoder unchanged. A lenient decoder would turn each of the four into U+FFFD, so
            // all three ids would read as "device-" and the same four characters.
            var body = (byte[])[.. """{"id":"device-"""u8, .. bad, .. "\"}"u8];
            Assert.Equal(BadBody, await Post(rig, "/v2/account/authenticate/device?create=true", serverKey, body));
        }

        // The call takes a JSON string that itself holds JSON, hence the escaped quotes. The name
        // starts with the player's present name, so a server that cut off the bad bytes would
        // still have to fail the comparison of the answer.
        var rename = (byte[])[.. "\"{\\\"displayName\\\":\\\"Bob"u8, 0xFF, 0xFE, .. "\\\"}\""u8];
        Assert.Equal(BadBody, await Post(rig, "/v2/rpc/UpdateDisplayName", bearer, rename));

        Assert.Equal(players, rig.Backstage.CountPlayers());
        Has("{'dn':'Bob'}", await bob.State());
        // A valid ping is sent first and must be answered, so the close that follows can only be
        // due to the 0xFF in the otherwise equal message.
        Assert.Null(await SendOnSocket(rig, bob, "{\"cid\":\"1\",\"ping\":{}}"u8.ToArray()));
        Assert.Equal(WebSocketCloseStatus.InvalidPayloadData, await SendOnSocket(rig, bob, [.. "{\"cid\":\"1"u8, 0xFF, .. "\",\"ping\":{}}"u8]));
    }

    /// <summary>
    /// The queries cover bytes that never occur in UTF-8 (%FF%FE), an encoded surrogate
    /// (%ED%A0%80), an overlong slash (%C0%AF), a three-byte character cut short (%E2%82) and a bad
    /// parameter name instead of a value. The last two cases move the fault to the path and to a
    /// form body, which is plain ASCII until its escapes are decoded.
    /// </summary>
    [Theory]
    [InlineData("/v2/account/authenticate/email?create=true&username=%FF%FEab", SignIn, BadQuery)]
    [InlineData("/v2/account/authenticate/email?create=true&username=%ED%A0%80", SignIn, BadQuery)]
    [InlineData("/v2/account/authenticate/email?create=true&username=%C0%AF", SignIn, BadQuery)]
    [InlineData("/v2/account/authenticate/email?create=true&username=Ann%E2%82", SignIn, BadQuery)]
    [InlineData("/v2/account/authenticate/email?create=true&username=Ann&%FF=1", SignIn, BadQuery)]
    [InlineData("/v2/account/authenticate/%FF?create=true", SignIn, BadPath)]
    [InlineData("/api/check/single", "email=%FF%FE%40example.com", BadBody)]
    public async Task Escapes_of_bytes_that_are_not_UTF8_are_refused_and_change_nothing(string target, string body, string refusal)
    {
        await using var rig = await ServerRig.Start();
        var players = rig.Backstage.CountPlayers();

        Assert.Equal(refusal, await Post(rig, target, ServerKey(rig), Encoding.UTF8.GetBytes(body)));

        Assert.Equal(players, rig.Backstage.CountPlayers());
    }

    [Fact]
    public async Task Every_value_of_an_address_is_read_as_UTF8_and_a_malformed_escape_as_written()
    {
        await using var rig = await ServerRig.Start();
        var bob = await rig.Player("Bob");

        // The key is right up to the bad bytes, and the answer must name the encoding, so the
        // query is judged before the key is.
        Assert.Equal(BadQuery, await Get(rig, $"/v2/rpc/GetConfig?http_key={rig.Connection.HttpKey}%C0%AF"));
        Assert.Equal(BadQuery, await Get(rig, "/v2/notification?limit=1%FF", bob));
        Assert.Equal(BadPath, await Get(rig, $"/v2/tournament/weekly/owner/{bob.Id}%ED%A0%80", bob));
        using var socket = new ClientWebSocket();
        var address = new Uri($"ws://127.0.0.1:{rig.Connection.Port}/ws?lang=en&status=%FE&token={bob.Session.AuthToken}");
        var refused = await Assert.ThrowsAsync<WebSocketException>(() => socket.ConnectAsync(address, default));
        // The client socket offers the refused handshake's status only within its message, in
        // quotes.
        Assert.Contains("'400'", refused.Message);

        var signedIn = await Post(rig, "/v2/account/authenticate/email?create=true&username=Ann%zz", ServerKey(rig), Encoding.UTF8.GetBytes(SignIn));
        Assert.StartsWith("200 ", signedIn);
        // The first four characters are the status and a space; the rest is JSON. The user name is
        // read out of the signed-in token, so it shows what the server made of the query.
        Assert.Equal("Ann%zz", Nakama.Session.Restore((string)JsonNode.Parse(signedIn[4..])!["token"]!).Username);
    }

    /// <summary>
    /// The chunk sizes are, in turn, the largest 64-bit value, 2,147,483,648 (one more than an int
    /// holds), 4,294,967,296 (one more than 32 bits hold) and no hex number at all. The last case
    /// declares 3 bytes but sends 6, so "def" stands where the line break must be.
    /// </summary>
    [Theory]
    [InlineData("/v2/rpc/PingServer", "FFFFFFFFFFFFFFFF\r\nabc")]
    [InlineData("/v2/account/authenticate/device", "80000000\r\nabc")]
    [InlineData("/mobilemail1.php", "100000000\r\nabc")]
    [InlineData("/reset/a-link", "zz\r\nabc")]
    [InlineData("/v2/rpc/PingServer", "3\r\nabcdef\r\n")]
    public async Task A_chunked_body_that_cannot_be_read_is_refused_as_the_clients_fault_on_any_route(string path, string chunks)
    {
        await using var rig = await ServerRig.Start();

        // Connection: close is needed because SendRaw reads until the server ends the connection.
        var answer = await SendRaw(rig, $"POST {path} HTTP/1.1\r\nHost: localhost\r\nConnection: close\r\nTransfer-Encoding: chunked\r\n\r\n{chunks}");

        Assert.StartsWith("""400 {"code":3,"message":"The request body cannot be read: """, answer);
        Assert.Contains(rig.Log, line => line.StartsWith($"The game server refused a request on {path} whose body", StringComparison.Ordinal));
        // A body that cannot be read is logged as a refusal, not as a failure of the server.
        Assert.DoesNotContain(rig.Log, line => line.StartsWith("The game server failed", StringComparison.Ordinal));
    }

    private static async Task<string> Post(ServerRig rig, string path, AuthenticationHeaderValue authorization, byte[] body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, rig.Url(path)) { Content = new ByteArrayContent(body) };
        request.Headers.Authorization = authorization;
        using var response = await rig.Http.SendAsync(request);
        return $"{(int)response.StatusCode} {await response.Content.ReadAsStringAsync()}";
    }

    private static async Task<string> Get(ServerRig rig, string pathAndQuery, WirePlayer? player = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, rig.Url(pathAndQuery));
        // Without a player no header is sent, as for the call that carries its key in the query.
        request.Headers.Authorization = player is null ? null : new AuthenticationHeaderValue("Bearer", player.Session.AuthToken);
        using var response = await rig.Http.SendAsync(request);
        return $"{(int)response.StatusCode} {await response.Content.ReadAsStringAsync()}";
    }

    /// <summary>
    /// Basic credentials are "name:password"; the server key is the name, and the password after
    /// the colon stays empty.
    /// </summary>
    private static AuthenticationHeaderValue ServerKey(ServerRig rig) =>
        new("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes($"{rig.Connection.ServerKey}:")));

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
        // The body begins four characters on, past the blank line that ends the headers. The
        // status is the second word of the reply: "HTTP/1.1 400 ..." gives 400.
        var content = reply.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4;
        return $"{reply.Split(' ')[1]} {reply[content..]}";
    }

    /// <summary>Sends one text message as it is, and answers how the server closes the socket.</summary>
    /// <summary>Sends one message, and answers how the server ended the socket; null if it answered.</summary>
    /// <remarks>
    /// A text message that is not UTF-8 is refused by the runtime's own socket, which fails the connection as the protocol has it: it
    /// sends its close, 1007, and at once resets the connection. The reset may overtake the close, and then it stands for that.
    /// </remarks>
    private static async Task<WebSocketCloseStatus?> SendOnSocket(ServerRig rig, WirePlayer player, byte[] message)
    {
        using var socket = new ClientWebSocket();
        using var patience = new CancellationTokenSource(ServerRig.Patience);
        var address = new Uri($"ws://127.0.0.1:{rig.Connection.Port}/ws?lang=en&status=False&token={player.Session.AuthToken}");
        await socket.ConnectAsync(address, patience.Token);
        await socket.SendAsync(message, WebSocketMessageType.Text, endOfMessage: true, patience.Token);
        try
        {
            var answer = await socket.ReceiveAsync(new byte[SocketMessageLimit], patience.Token);
            return answer.MessageType == WebSocketMessageType.Close ? socket.CloseStatus : null;
        }
        catch (WebSocketException error) when (IsReset(error))
        {
            return WebSocketCloseStatus.InvalidPayloadData;
        }

        // Walks down the inner exceptions, as the socket error lies beneath the
        // WebSocketException. A chain that ends without a reset gives false, and the exception
        // then goes on to the test.
        static bool IsReset(Exception? error) =>
            error is not null && (error is SocketException { SocketErrorCode: SocketError.ConnectionReset } || IsReset(error.InnerException));
    }
}
