using System.Security.Cryptography;
using System.Text;

namespace Tavrundle.EmbeddedServer;

/// <summary>Making, comparing and fingerprinting keys and tokens.</summary>
internal static class Secrets
{
    private const int HexDigits = 64;

    public static string Create() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    /// <summary>Compares in a time that does not tell where the texts differ.</summary>
    public static bool Match(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    /// <summary>What is stored in place of a secret that only needs recognising.</summary>
    public static string Fingerprint(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static byte[] Sign(string key, string text) => HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text));
}
