using System.Text;
using Microsoft.AspNetCore.Http;

namespace Tavrundle.EmbeddedServer.Wire;

/// <summary>Hands each request to its route, and turns every failure into the wire's error form.</summary>
internal sealed class Router(World world)
{
    private const string SocketPath = "/ws";

    public async Task ServeAsync(HttpContext http, CancellationToken stopping)
    {
        try
        {
            if (http.Request.Path == SocketPath && http.WebSockets.IsWebSocketRequest)
            {
                await SocketEndpoint.ServeAsync(world, http, stopping);
                return;
            }

            var (route, ids) = Find(http.Request);
            var request = new Request(http.Request, ids, await ReadBodyAsync(http.Request, route.BodyLimit));
            await (await route.Answer(world, request)).WriteAsync(http.Response);
        }
        catch (ApiException error)
        {
            await Reply.Error(error).WriteAsync(http.Response);
        }
        catch (Exception error) when (error is not BadHttpRequestException && !http.RequestAborted.IsCancellationRequested)
        {
            // The path alone: a query may hold a key.
            world.Options.Log($"The game server failed on {http.Request.Path}: {error}");
            if (!http.Response.HasStarted)
            {
                await Reply.Error(ApiException.Internal()).WriteAsync(http.Response);
            }
        }
    }

    private static (Route Route, List<string> Ids) Find(HttpRequest request)
    {
        var path = (request.Path.Value ?? "").Split('/');
        foreach (var route in Routes.All)
        {
            if (route.Match(request.Method, path) is { } ids)
            {
                return (route, ids);
            }
        }

        throw ApiException.NotFound("Not Found");
    }

    private static async Task<string> ReadBodyAsync(HttpRequest request, int limit)
    {
        while (request.ContentLength is null || request.ContentLength <= limit)
        {
            var read = await request.BodyReader.ReadAsync();
            var tooLong = read.Buffer.Length > limit;
            var body = read.IsCompleted && !tooLong ? Encoding.UTF8.GetString(read.Buffer) : null;
            request.BodyReader.AdvanceTo(read.IsCompleted || tooLong ? read.Buffer.End : read.Buffer.Start, read.Buffer.End);
            if (body is not null)
            {
                return body;
            }

            if (tooLong)
            {
                break;
            }
        }

        throw ApiException.Invalid("Request body too large.");
    }
}
