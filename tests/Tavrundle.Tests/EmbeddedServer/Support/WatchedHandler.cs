namespace Tavrundle.Tests.EmbeddedServer;

/// <summary>Sends over loopback without a proxy, and shows each request to a watcher first.</summary>
internal sealed class WatchedHandler(Action<HttpRequestMessage> watch) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        watch(request);
        return base.SendAsync(request, cancellationToken);
    }
}
