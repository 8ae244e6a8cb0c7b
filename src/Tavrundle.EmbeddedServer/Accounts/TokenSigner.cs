using System.Buffers.Text;
using System.Text;

namespace Tavrundle.EmbeddedServer.Accounts;

/// <summary>Writes and checks HS256 JSON Web Tokens. Each use has its own key, so a token of one use never passes for another.</summary>
internal sealed class TokenSigner(string secret)
{
    private static readonly string Header = Base64Url.EncodeToString("""{"alg":"HS256","typ":"JWT"}"""u8);

    public string Sign(string use, JsonObject claims)
    {
        var content = $"{Header}.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(Json.Write(claims)))}";
        return $"{content}.{Signature(use, content)}";
    }

    /// <summary>The claims of a token that this server signed for that use, else null.</summary>
    public Payload? Read(string use, string token) =>
        token.Split('.') is [var header, var claims, var signature] && Secrets.Match(signature, Signature(use, $"{header}.{claims}"))
            ? Payload.Parse(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(claims)))
            : null;

    private string Signature(string use, string content) => Base64Url.EncodeToString(Secrets.Sign(secret + use, content));
}
