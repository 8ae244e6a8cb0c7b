using System.Net;
using System.Text;
using Nakama;

namespace Tavrundle.Platform;

/// <summary>The system's own HTTP and WebSocket clients. Certificates are always checked.</summary>
public sealed class SystemNetwork : INetwork, IDisposable
{
    // The library's own limit of 256 KiB drops a longer message without a word.
    private const int LongestSocketMessage = 1 << 20;

    private readonly HttpClient _remote = CreateClient(useProxy: true);

    // A proxy named in the environment cannot reach this machine's loopback, and has no business seeing its keys.
    private readonly HttpClient _loopback = CreateClient(useProxy: false);

    /// <summary>Unlike the library's default, this adapter leaves TLS to the system and reports a broken link.</summary>
    public static ISocketAdapter CreateSocketAdapter(int sendTimeoutSeconds = Socket.DefaultSendTimeout) =>
        new WebSocketStdlibAdapter(sendTimeoutSeconds, LongestSocketMessage);

    // On the thread pool, because the first request of a run takes longer than a frame to set up.
    public Task<WebReply> Send(HttpRequestMessage request, CancellationToken cancellation) => Task.Run(async () =>
    {
        var client = request.RequestUri is { IsLoopback: true } ? _loopback : _remote;
        using var response = await client.SendAsync(request, cancellation);
        return new WebReply((int)response.StatusCode, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(cancellation)));
    });

    public ISocket CreateSocket(IClient client) => Socket.From(client, CreateSocketAdapter());

    public void Dispose()
    {
        _remote.Dispose();
        _loopback.Dispose();
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, AutomaticDecompression = DecompressionMethods.All })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
