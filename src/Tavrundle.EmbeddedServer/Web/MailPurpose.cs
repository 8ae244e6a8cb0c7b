namespace Tavrundle.EmbeddedServer.Web;

/// <summary>What a one-time link is for.</summary>
/// <param name="Name">The first part of the link's path.</param>
internal sealed record MailPurpose(string Name, string Subject, string Invitation)
{
    public static MailPurpose VerifyAddress { get; } =
        new("verify", "Verify your Tavrundle address", "Open this link to confirm that this address is yours:");

    public static MailPurpose ResetPassword { get; } =
        new("reset", "Reset your Tavrundle password", "Open this link to choose a new password:");
}
