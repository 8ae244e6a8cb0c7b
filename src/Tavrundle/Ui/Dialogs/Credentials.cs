using System.Net.Mail;
using System.Text.RegularExpressions;

namespace Tavrundle.Ui;

/// <summary>What the forms accept as an e-mail address and as a password.</summary>
internal static partial class Credentials
{
    /// <summary>One bare address: no display name, brackets or surrounding spaces.</summary>
    public static bool IsValidEmail(string? email) => MailAddress.TryCreate(email, out var parsed) && parsed.Address == email;

    /// <summary>Eight or more letters and digits, among them a small letter, a capital and a digit.</summary>
    public static bool IsValidPassword(string? password) => password is not null && PasswordRule().IsMatch(password);

    [GeneratedRegex(@"^(?=.*[a-z])(?=.*[A-Z])(?=.*[0-9])[a-zA-Z0-9]{8,}\z")]
    private static partial Regex PasswordRule();
}
