/*
 * Get and PostForm only build a message; Send carries it through the platform's network. A token
 * timed by the game's own time provider limits the wait. Cancellation surfaces as
 * HttpRequestException, so callers handle a timeout like a lost connection, while other failures
 * pass through unchanged.
 */
namespace Tavrundle.Session;

/// <summary>HTTP requests with a time limit on the game's clock.</summary>
/// <remarks>Each fails with <see cref="HttpRequestException"/> when no answer comes, in time or at all.</remarks>
internal static class WebRequests
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(20);

    public static Task<WebReply> Get(Uri address, TimeSpan timeout) => Send(new HttpRequestMessage(HttpMethod.Get, address), timeout);

    public static Task<WebReply> PostForm(Uri address, IEnumerable<KeyValuePair<string, string>> fields, string bearerToken = "")
    {
        var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) };
        request.Headers.Authorization = bearerToken is "" ? null : new("Bearer", bearerToken);
        return Send(request, DefaultTimeout);
    }

    public static async Task<WebReply> Send(HttpRequestMessage request, TimeSpan timeout)
    {
        var game = GameContext.Current;
        using var limit = new CancellationTokenSource(timeout, game.Time);
        // Disposes the message and its content on success and failure alike, so a caller needs a
        // new message for each call.
        using (request)
        {
            try
            {
                return await game.Platform.Network.Send(request, limit.Token);
            }
            catch (OperationCanceledException)
            {
                throw new HttpRequestException($"No answer within {timeout.TotalSeconds} seconds.");
            }
        }
    }
}
