namespace Tavrundle.EmbeddedServer.Accounts;

/// <summary>A player's e-mail address, in lower case, with the hash of its password.</summary>
internal sealed record EmailLogin(string Address, string PlayerId, string PasswordHash, bool Verified);
