using System.Text.RegularExpressions;

namespace Tavrundle.Tests.Support;

/// <summary>Short cuts to accounts other than a guest's.</summary>
internal static partial class TestAccounts
{
    public const string Address = "ann@example.com";
    public const string Password = "Sockdrawer42";

    [GeneratedRegex(@"http://\S+/verify/\S+")]
    private static partial Regex VerificationLink { get; }

    [GeneratedRegex(@"http://\S+/reset/\S+")]
    private static partial Regex ResetLink { get; }

    /// <summary>The e-mails and support messages that the server would have sent.</summary>
    public static string[] Outbox(this TestServer server) => Directory.Exists(server.Backstage.OutboxFolder)
        ? [.. Directory.GetFiles(server.Backstage.OutboxFolder).Order().Select(File.ReadAllText)]
        : [];

    /// <summary>New addresses stay unverified until <see cref="Verify"/>. This replaces the remote configuration.</summary>
    public static void RequireVerification(this TestServer server) => server.Backstage.SetConfig("""{"RequireEmailVerification": 1}""");

    /// <summary>Opens the link of the verification e-mail that went to this address.</summary>
    public static void Verify(this TestServer server, string address = Address)
    {
        var mail = server.Outbox().Last(mail => mail.Contains(address, StringComparison.Ordinal) && VerificationLink.IsMatch(mail));
        using var browser = new SystemNetwork();
        using var request = new HttpRequestMessage(HttpMethod.Get, VerificationLink.Match(mail).Value);
        RealTime.Wait(() => browser.Send(request, CancellationToken.None));
    }

    /// <summary>Sets a new password through the link of the latest reset e-mail that went to this address.</summary>
    public static void SetNewPassword(this TestServer server, string password, string address = Address)
    {
        var mail = server.Outbox().Last(mail => mail.Contains(address, StringComparison.Ordinal) && ResetLink.IsMatch(mail));
        using var browser = new SystemNetwork();
        using var request = new HttpRequestMessage(HttpMethod.Post, ResetLink.Match(mail).Value)
        {
            Content = new FormUrlEncodedContent([new("password", password)]),
        };
        if (RealTime.Wait(() => browser.Send(request, CancellationToken.None)) is { IsSuccess: false } reply)
        {
            throw new InvalidOperationException($"The reset page refused the password: {reply.Text}");
        }
    }

    /// <summary>Makes an account and leaves the game signed in to it.</summary>
    public static void RegisterEmail(this TestGame game, string address = Address)
    {
        game.Do(() => Logins.Instance.LoginWithEmail(address, Password, "Ann", createAccount: true));
        game.RunUntilQuiet();
    }

    public static void SignInByEmail(this TestGame game, string address = Address, string password = Password)
    {
        game.Do(() => Logins.Instance.LoginWithEmail(address, password, username: null, createAccount: false));
        game.RunUntilQuiet();
    }

    /// <summary>Fills in the test sign-in of Facebook or Google Play.</summary>
    public static void AnswerTestSignIn(this TestGame game, string name)
    {
        game.TypeInto("StandInText", name);
        game.Tap("StandIn Sign in");
        game.RunUntilQuiet();
    }
}
