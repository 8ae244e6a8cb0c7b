/*
 * Checks, normalises and hashes what a player signs in or links with. From takes address and
 * password out of a request body and throws at the first broken rule, so its callers get a usable
 * pair; Hash and Verify then work on the password alone.
 */
using System.Net.Mail;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Tavrundle.EmbeddedServer.Accounts;

/// <summary>The rules for e-mail addresses and passwords. The client shows these error texts as they are.</summary>
internal static class Credentials
{
    public const int ShortestPassword = 8;
    /// <summary>
    /// Repeats the number in ShortestPassword; change both together.
    /// </summary>
    public const string PasswordTooShort = "Password must be at least 8 characters long.";

    // The hasher wants a user but does not look at it.
    private const string AnyUser = "";

    public static (string Address, string Password) From(Payload body)
    {
        var address = body.TextOrEmpty("email");
        var password = body.TextOrEmpty("password");
        if (!IsWellFormed(address))
        {
            throw ApiException.Invalid("Invalid email address format.");
        }

        if (Encoding.UTF8.GetByteCount(address) is < 10 or > 255)
        {
            throw ApiException.Invalid("Invalid email address, must be 10-255 bytes.");
        }

        return password.Length >= ShortestPassword ? (Normalize(address), password) : throw ApiException.Invalid(PasswordTooShort);
    }

    public static bool IsWellFormed(string address) =>
        !address.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter))
        && MailAddress.TryCreate(address, out var parsed)
        && parsed.Address == address
        && parsed.Host.Trim('.').Contains('.');

    public static string Normalize(string address) => address.Trim().ToLowerInvariant();

    /// <summary>
    /// The salt is random, so equal passwords give different hashes; compare with Verify, never by
    /// equality.
    /// </summary>
    public static string Hash(string password) => new PasswordHasher<string>().HashPassword(AnyUser, password);

    public static bool Verify(string hash, string password) =>
        new PasswordHasher<string>().VerifyHashedPassword(AnyUser, hash, password) != PasswordVerificationResult.Failed;
}
