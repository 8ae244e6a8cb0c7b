/*
 * Holds a complete answer in memory, built by the factory methods from JSON, text or an error, and
 * writes it to the response.
 */
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Tavrundle.EmbeddedServer.Wire;

/// <summary>A whole HTTP answer.</summary>
internal sealed record Reply(string MediaType, string Body, HttpStatusCode Status = HttpStatusCode.OK)
{
    public static Reply Of(JsonNode body) => new("application/json", Json.Write(body));

    public static Reply Text(string body) => new("text/plain", body);

    public static Reply Error(ApiException error) => Of(error.ToJson()) with { Status = error.Status };

    public async Task WriteAsync(HttpResponse response)
    {
        // Encoded first because the content length counts bytes, not characters: "é" is one
        // character but two bytes.
        var bytes = Encoding.UTF8.GetBytes(Body);
        response.StatusCode = (int)Status;
        response.ContentType = $"{MediaType}; charset=utf-8";
        response.ContentLength = bytes.Length;
        await response.Body.WriteAsync(bytes);
    }
}
