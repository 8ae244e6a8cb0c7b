using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Tavrundle.EmbeddedServer.Wire;

/// <summary>An HTTP request whose body has been read.</summary>
/// <param name="Ids">The parts of the path that stand where the route has a <c>*</c>.</param>
internal sealed record Request(HttpRequest Http, IReadOnlyList<string> Ids, string Body)
{
    private const int LongestPage = 100;

    public Payload Json => Payload.Parse(Body);

    public string BearerToken => Credentials("Bearer ") ?? throw ApiException.Unauthenticated("Auth token required");

    /// <summary>The user name of basic authentication, which is where a client puts the server key.</summary>
    public string BasicUser
    {
        get
        {
            var encoded = Credentials("Basic ") ?? "";
            var bytes = new byte[encoded.Length];
            var decoded = Convert.TryFromBase64String(encoded, bytes, out var length) ? Encoding.UTF8.GetString(bytes, 0, length) : "";
            return decoded.Split(':')[0];
        }
    }

    /// <summary>The page size asked for.</summary>
    public int Limit => Query("limit") switch
    {
        "" => 1,
        var text when int.TryParse(text, out var limit) && limit is >= 1 and <= LongestPage => limit,
        _ => throw ApiException.Invalid("Invalid limit - limit must be between 1 and 100."),
    };

    public string Query(string name) => Http.Query[name].FirstOrDefault() ?? "";

    public IEnumerable<string> QueryList(string name) => Http.Query[name].OfType<string>().Distinct();

    /// <summary>The wire's flags are all on unless the request turns them off.</summary>
    public bool Flag(string name) => !Query(name).Equals("false", StringComparison.OrdinalIgnoreCase);

    /// <summary>The fields of a posted HTML form, in the order sent.</summary>
    public OrderedDictionary<string, string> ReadForm()
    {
        var form = new OrderedDictionary<string, string>();
        if (!Escapes.AreUtf8(Body))
        {
            throw ApiException.NotUtf8("body");
        }

        foreach (var field in new QueryStringEnumerable(Body))
        {
            form[field.DecodeName().ToString()] = field.DecodeValue().ToString();
        }

        return form;
    }

    private string? Credentials(string scheme) =>
        Http.Headers.Authorization.ToString() is var header && header.StartsWith(scheme, StringComparison.Ordinal)
            ? header[scheme.Length..]
            : null;
}
