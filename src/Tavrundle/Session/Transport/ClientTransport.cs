using System.Net.Http.Headers;
using Nakama;

namespace Tavrundle.Session;

/// <summary>
/// Carries the game-server client's requests, and fails in exactly three ways: <see cref="HttpRequestException"/> for no answer,
/// <see cref="ApiResponseException"/> for an error answer, and <see cref="FormatException"/> for an answer from something else,
/// such as a hotel network's sign-in page.
/// </summary>
internal sealed class ClientTransport : IHttpAdapter
{
    /// <summary>Nothing is ever sent twice: a game action whose answer was lost may well have been applied.</summary>
    public TransientExceptionDelegate TransientExceptionDelegate => _ => false;

    /// <summary>Never written to: the library's lines hold passwords and tokens.</summary>
    public ILogger? Logger { get; set; }

    public async Task<string> SendAsync(
        string method, Uri uri, IDictionary<string, string> headers, byte[]? body, int timeoutSec, CancellationToken? userCancelToken)
    {
        var request = new HttpRequestMessage(new HttpMethod(method), uri) { Content = body is null ? null : new ByteArrayContent(body) };
        request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("application/json"));
        foreach (var (name, value) in headers)
        {
            request.Headers.TryAddWithoutValidation(name, value);
        }

        var reply = await WebRequests.Send(request, TimeSpan.FromSeconds(timeoutSec));
        var document = Json.Parse(reply.Text);
        if (!reply.IsSuccess)
        {
            var message = document["message"].AsText() is { Length: > 0 } text ? text : $"The server answered with error {reply.Status}.";
            throw new ApiResponseException(reply.Status, message, document["code"].AsInt());
        }

        return document.IsObject ? reply.Text : throw new FormatException("The server's answer is not a JSON object.");
    }
}
