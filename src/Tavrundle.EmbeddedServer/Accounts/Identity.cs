using System.Text;

namespace Tavrundle.EmbeddedServer.Accounts;

/// <summary>
/// Who somebody is to a provider. No real provider is asked: the token of the game's test sign-in itself names the identity.
/// Only its fingerprint is kept, because the subject is shown in the state and in support messages.
/// </summary>
internal sealed record Identity(string ProviderName, string Subject)
{
    private const int SubjectLength = 32;

    public static Identity Of(string provider, string token) => new(provider, Secrets.Fingerprint($"{provider}:{token}")[..SubjectLength]);

    /// <summary>Reads a sign-in or link request, whose path names the provider.</summary>
    public static Identity From(Request request) => request.Ids[0] switch
    {
        Provider.Device => Of(Provider.Device, DeviceId(request.Json)),
        Provider.Facebook or Provider.Google or Provider.Apple => Of(request.Ids[0], Token(request.Json)),
        _ => throw ApiException.NotFound("Not Found"),
    };

    private static string DeviceId(Payload body) =>
        body.TextOrEmpty("id") is var id && Encoding.UTF8.GetByteCount(id) is >= 10 and <= 128
            ? id
            : throw ApiException.Invalid("Device ID invalid, must be 10-128 bytes.");

    private static string Token(Payload body) =>
        body.TextOrEmpty("token") is { Length: > 0 } token ? token : throw ApiException.Invalid("A sign-in token is required.");
}
