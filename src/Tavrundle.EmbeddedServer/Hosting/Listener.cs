/*
 * Runs the HTTP server and passes its requests to the router. StartAsync builds a Listener and
 * binds it; from then on Kestrel makes a context for each request and hands it to the WebSocket
 * middleware, which calls the router with the stopping token. DisposeAsync cancels that token and
 * then stops Kestrel.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Tavrundle.EmbeddedServer.Hosting;

/// <summary>
/// Kestrel on a loopback port. It is put together by hand: an application host would add a service container, configuration
/// sources and signal handlers to the game's start, and none of them is needed.
/// </summary>
internal sealed class Listener : IHttpApplication<HttpContext>, IAsyncDisposable
{
    private static readonly TimeSpan GraceForCallsUnderWay = TimeSpan.FromSeconds(1);

    private readonly CancellationTokenSource _stopping = new();
    private readonly KestrelServer _kestrel;
    private readonly WebSocketMiddleware _pipeline;
    /// <summary>
    /// Kept because Kestrel writes the bound address back into it: with port 0, Port gives the
    /// system's choice only after StartAsync has finished.
    /// </summary>
    private ListenOptions? _endpoint;

    private Listener(int port, Router router)
    {
        var noLog = NullLoggerFactory.Instance;
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(IPAddress.Loopback, port, endpoint => (_endpoint = endpoint).Protocols = HttpProtocols.Http1);
        // With no I/O queues of its own, the transport schedules socket work straight on the
        // thread pool.
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions { IOQueueCount = 0 }), noLog);
        _kestrel = new KestrelServer(Options.Create(options), transport, noLog);
        var sockets = Options.Create(new WebSocketOptions());
        _pipeline = new WebSocketMiddleware(http => router.ServeAsync(http, _stopping.Token), sockets, noLog);
    }

    public int Port => _endpoint!.IPEndPoint!.Port;

    /// <summary>Listens on the given port, or on any free one when that is 0 or taken.</summary>
    public static async Task<Listener> StartAsync(int port, Router router)
    {
        var listener = new Listener(port, router);
        try
        {
            await listener._kestrel.StartAsync(listener, CancellationToken.None);
            return listener;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            await listener.DisposeAsync();
            // A taken port, say 5000, leads to one more try with 0. A failure with 0 is thrown, so
            // the recursion ends there, and callers meet IOException even where the cause was a
            // SocketException.
            return port != 0 ? await StartAsync(0, router) : throw new IOException(error.Message, error);
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Cancelled before the stop, so that calls watching the token can end by themselves.
        // Kestrel then waits for the rest until the grace period runs out and aborts what is still
        // open.
        await _stopping.CancelAsync();
        using var grace = new CancellationTokenSource(GraceForCallsUnderWay);
        await _kestrel.StopAsync(grace.Token);
        _kestrel.Dispose();
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => _pipeline.Invoke(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
