using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using Tavrundle.EmbeddedServer;

namespace Tavrundle.Dev;

/// <summary>One embedded server's HTTP port, with the requests as the game sends them and the time that each answer took.</summary>
internal sealed class GameWire(ServerConnection connection) : IDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = connection.Address };

    private readonly AuthenticationHeaderValue _serverKey =
        new("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes($"{connection.ServerKey}:")));

    /// <summary>Signs a new or returning player in on that device. The session's token is the answer's <c>token</c>.</summary>
    public Task<Answer> SignInByDevice(string deviceId) =>
        Send(HttpMethod.Post, "/v2/account/authenticate/device?create=true", _serverKey, Json(new JsonObject { ["id"] = deviceId }));

    /// <summary>A server function, whose body travels as a JSON string; the answer is the function's own reply.</summary>
    public async Task<Answer> Call(string token, string function, JsonObject? body = null)
    {
        var answer = await Send(HttpMethod.Post, $"/v2/rpc/{function}", new("Bearer", token), Json(JsonValue.Create(Json(body ?? []))));
        return answer with { Text = (string)JsonNode.Parse(answer.Text)!["payload"]! };
    }

    public Task<Answer> Get(string token, string pathAndQuery) => Send(HttpMethod.Get, pathAndQuery, new("Bearer", token), body: null);

    public Task<Answer> Post(string token, string path, JsonObject body) => Send(HttpMethod.Post, path, new("Bearer", token), Json(body));

    /// <summary>An e-mail sign-in, whose answer may be a refusal.</summary>
    public async Task<HttpStatusCode> TrySignInByEmail(string address, string password)
    {
        var body = Json(new JsonObject { ["email"] = address, ["password"] = password });
        using var answer = await _http.SendAsync(Request(HttpMethod.Post, "/v2/account/authenticate/email", _serverKey, body));
        return answer.StatusCode;
    }

    public void Dispose() => _http.Dispose();

    private static string Json(JsonNode? node) => node!.ToJsonString();

    private static HttpRequestMessage Request(HttpMethod method, string path, AuthenticationHeaderValue authorization, string? body)
    {
        var request = new HttpRequestMessage(method, path) { Content = body is null ? null : new StringContent(body) };
        request.Headers.Authorization = authorization;
        return request;
    }

    /// <summary>Timed from the request's start to the answer's last byte.</summary>
    private async Task<Answer> Send(HttpMethod method, string path, AuthenticationHeaderValue authorization, string? body)
    {
        using var request = Request(method, path, authorization, body);
        var began = Stopwatch.GetTimestamp();
        using var answer = await _http.SendAsync(request);
        var text = await answer.Content.ReadAsStringAsync();
        var time = Stopwatch.GetElapsedTime(began);
        return answer.IsSuccessStatusCode
            ? new Answer(text, time.TotalMilliseconds)
            : throw new HttpRequestException($"{method} {path} was answered {(int)answer.StatusCode} {text}");
    }
}
