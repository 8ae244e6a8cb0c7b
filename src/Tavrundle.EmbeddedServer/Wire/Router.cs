using System.Buffers;
using System.IO.Pipelines;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Tavrundle.EmbeddedServer.Wire;

/// <summary>Hands each request to its route, and turns every failure into the wire's error form.</summary>
internal sealed class Router(World world)
{
    private const string SocketPath = "/ws";

    // A body that is not UTF-8 is refused whole: read with stand-ins for the bad bytes, different device ids would become one.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public async Task ServeAsync(HttpContext http, CancellationToken stopping)
    {
        try
        {
            CheckAddress(http);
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
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            // The path alone: a query may hold a key.
            world.Options.Log($"The game server failed on {http.Request.Path}: {error}");
            if (!http.Response.HasStarted)
            {
                await Reply.Error(ApiException.Internal()).WriteAsync(http.Response);
            }
        }
    }

    /// <summary>Raw bytes that are not UTF-8 never get this far, but their escapes do; every route reads the address decoded.</summary>
    private static void CheckAddress(HttpContext http)
    {
        var target = http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        var query = target.IndexOf('?', StringComparison.Ordinal) is var start and >= 0 ? start : target.Length;
        if (!Escapes.AreUtf8(target[..query]))
        {
            throw ApiException.NotUtf8("path");
        }

        if (!Escapes.AreUtf8(target[query..]))
        {
            throw ApiException.NotUtf8("query");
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

    private async Task<string> ReadBodyAsync(HttpRequest request, int limit)
    {
        while (request.ContentLength is null || request.ContentLength <= limit)
        {
            var read = await ReadMoreAsync(request);
            var tooLong = read.Buffer.Length > limit;
            var (body, isText) = read.IsCompleted && !tooLong ? Decode(read.Buffer) : (null, true);
            request.BodyReader.AdvanceTo(read.IsCompleted || tooLong ? read.Buffer.End : read.Buffer.Start, read.Buffer.End);
            if (!isText)
            {
                throw ApiException.NotUtf8("body");
            }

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

    /// <summary>
    /// The body's reader fails only on what the client sent, such as a chunk size that is no number or too large for one, a chunk
    /// longer than it said, or a body too slow to come; a client that went away is left to the caller, as there is nobody to answer.
    /// </summary>
    private async Task<ReadResult> ReadMoreAsync(HttpRequest request)
    {
        try
        {
            return await request.BodyReader.ReadAsync();
        }
        catch (IOException error) when (!request.HttpContext.RequestAborted.IsCancellationRequested)
        {
            world.Options.Log($"The game server refused a request on {request.Path} whose body cannot be read: {error.Message}");
            throw ApiException.Invalid($"The request body cannot be read: {error.Message}");
        }
    }

    private static (string? Text, bool IsText) Decode(in ReadOnlySequence<byte> bytes)
    {
        try
        {
            return (StrictUtf8.GetString(bytes), true);
        }
        catch (DecoderFallbackException)
        {
            return (null, false);
        }
    }
}
