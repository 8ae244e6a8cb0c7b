namespace Tavrundle.EmbeddedServer.Web;

/// <summary>One-time links sent by e-mail. Anybody may ask for one, so asking changes nothing and reveals no account.</summary>
internal static class MailLinks
{
    private const long LifetimeSeconds = TimeSpan.SecondsPerDay;

    public static void Send(Turn turn, MailPurpose purpose, string address)
    {
        if (turn.Identities.FindEmail(Credentials.Normalize(address)) is not { } login)
        {
            return;
        }

        var token = Secrets.Create();
        turn.Db.Execute($"DELETE FROM mail_links WHERE expires <= {turn.Now}");
        turn.Db.Execute(
            $"INSERT INTO mail_links VALUES ({Secrets.Fingerprint(token)}, {purpose.Name}, {login.Address}, {turn.Now + LifetimeSeconds})");
        turn.AfterCommit(() => Outbox.Post(turn.World, purpose.Name, $"""
            To: {login.Address}
            Subject: {purpose.Subject}

            {purpose.Invitation}

            {new Uri(turn.World.Connection.Address, $"/{purpose.Name}/{token}")}

            It works once, within 24 hours, while Tavrundle is running. If you did not ask for it, ignore this message.

            """));
    }

    /// <summary>The account that a link is for; null when it is unknown, used or too old.</summary>
    public static EmailLogin? Find(Turn turn, MailPurpose purpose, string token) => turn.Db
        .Texts($"""
            SELECT address FROM mail_links
            WHERE fingerprint = {Secrets.Fingerprint(token)} AND purpose = {purpose.Name} AND expires > {turn.Now}
            """)
        .Select(turn.Identities.FindEmail)
        .FirstOrDefault();

    /// <summary>Using one link ends all that were sent to the address for the same purpose.</summary>
    public static void UseUp(Turn turn, MailPurpose purpose, EmailLogin login) =>
        turn.Db.Execute($"DELETE FROM mail_links WHERE purpose = {purpose.Name} AND address = {login.Address}");
}
