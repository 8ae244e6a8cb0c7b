using System.Text.RegularExpressions;
using System.Web;

namespace Tavrundle.Friends;

/// <summary>The link through which one player invites another.</summary>
/// <param name="Referrer">The inviting player's id.</param>
internal sealed partial record InvitationLink(string Referrer)
{
    private const string Scheme = "tavrundle";
    private const string Host = "invite";

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,128}\z")]
    private static partial Regex PlayerId { get; }

    /// <summary>Null for anything but an invitation that names a player.</summary>
    public static InvitationLink? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri)
        && uri is { Scheme: Scheme, Host: Host }
        && HttpUtility.ParseQueryString(uri.Query)["referrer"] is { } referrer
        && PlayerId.IsMatch(referrer)
            ? new InvitationLink(referrer)
            : null;

    public override string ToString() => $"{Scheme}://{Host}?referrer={Uri.EscapeDataString(Referrer)}&feature=invite&channel=P2P&stage=2";
}
