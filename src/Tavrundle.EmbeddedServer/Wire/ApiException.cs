using System.Net;

namespace Tavrundle.EmbeddedServer.Wire;

/// <summary>
/// A malformed or unauthorised request. The client answers a failed server function by signing in again, so a refusal by the
/// game's rules is never one of these, but a normal reply.
/// </summary>
internal sealed class ApiException : Exception
{
    private ApiException(HttpStatusCode status, int code, string message)
        : base(message)
    {
        Status = status;
        Code = code;
    }

    public HttpStatusCode Status { get; }

    /// <summary>The gRPC status code that the error body carries.</summary>
    public int Code { get; }

    public static ApiException Invalid(string message) => new(HttpStatusCode.BadRequest, 3, message);

    /// <param name="part">"body", "path" or "query".</param>
    public static ApiException NotUtf8(string part) => Invalid($"The request {part} is not valid UTF-8.");

    public static ApiException NotFound(string message) => new(HttpStatusCode.NotFound, 5, message);

    public static ApiException Taken(string message) => new(HttpStatusCode.Conflict, 6, message);

    public static ApiException Internal() => new(HttpStatusCode.InternalServerError, 13, "The server could not handle the request.");

    public static ApiException Unauthenticated(string message) => new(HttpStatusCode.Unauthorized, 16, message);

    public JsonObject ToJson() => new() { ["code"] = Code, ["message"] = Message };
}
