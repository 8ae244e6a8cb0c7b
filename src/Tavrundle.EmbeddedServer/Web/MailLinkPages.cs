/*
 * Serves the pages behind mailed links, for verifying an address and for choosing a new password.
 * Each handler finds the link by the token in the path and answers a 404 page when no live link
 * matches. Verifying takes one turn; a password change takes two, with the hashing between them.
 * Showing the form leaves the link unused, so the later post can still find it.
 */
using System.Net;

namespace Tavrundle.EmbeddedServer.Web;

/// <summary>The pages behind the one-time links.</summary>
internal static class MailLinkPages
{
    public static Reply VerifyAddress(World world, Request request) => Open(world, request, MailPurpose.VerifyAddress, (turn, login) =>
    {
        turn.Identities.MarkVerified(login.Address);
        MailLinks.UseUp(turn, MailPurpose.VerifyAddress, login);
        return Page.Note("Address verified", $"Thank you! You can now sign in to the game as {login.Address}.");
    });

    public static Reply AskForPassword(World world, Request request) =>
        Open(world, request, MailPurpose.ResetPassword, (_, login) => PasswordForm(login, problem: ""));

    /// <summary>The new password is hashed between a turn that checks the link and the turn that uses it up.</summary>
    public static async Task<Reply> SetPassword(World world, Request request)
    {
        var password = request.ReadForm().GetValueOrDefault("password", "");
        // The link is judged before the password, so a dead link gets the 404 page even when the
        // password is too short. Null means that both passed and hashing may start.
        var refusal = world.Run(turn => MailLinks.Find(turn, MailPurpose.ResetPassword, request.Ids[0]) switch
        {
            null => DeadLink(),
            var login when password.Length < Credentials.ShortestPassword =>
                PasswordForm(login, Credentials.PasswordTooShort) with { Status = HttpStatusCode.BadRequest },
            _ => null,
        });
        if (refusal is not null)
        {
            return refusal;
        }

        // Awaited outside any turn, so the world is not held while the hash is computed.
        var passwordHash = await world.Passwords.Hash(password);
        // Open looks the link up again, because it may have been used or have expired during the
        // hashing; then the new hash is dropped and the dead-link page is shown.
        return Open(world, request, MailPurpose.ResetPassword, (turn, login) => UsePassword(turn, login, passwordHash));
    }

    private static Reply UsePassword(Turn turn, EmailLogin login, string passwordHash)
    {
        turn.Identities.SetPassword(login.Address, passwordHash);

        // Reading the mail proves the address, and whoever knew the old password is shut out.
        turn.Identities.MarkVerified(login.Address);
        // Runs in the same turn as the password change and the using up of the link, so the three
        // are committed together.
        turn.Sessions.EndAll(login.PlayerId);
        MailLinks.UseUp(turn, MailPurpose.ResetPassword, login);
        return Page.Note("Password changed", "Go back to the game and sign in with your new password.");
    }

    private static Reply Open(World world, Request request, MailPurpose purpose, Func<Turn, EmailLogin, Reply> show) =>
        world.Run(turn => MailLinks.Find(turn, purpose, request.Ids[0]) is { } login ? show(turn, login) : DeadLink());

    private static Reply DeadLink() =>
        Page.Note("This link no longer works", "It has been used, or it is more than a day old. Ask for a new one in the game.") with
        {
            Status = HttpStatusCode.NotFound,
        };

    private static Reply PasswordForm(EmailLogin login, string problem) =>
        Page.Show("Choose a new password", "NewPassword", ("address", login.Address), ("problem", problem));
}
