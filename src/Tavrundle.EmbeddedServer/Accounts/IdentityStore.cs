using Microsoft.Data.Sqlite;

namespace Tavrundle.EmbeddedServer.Accounts;

/// <summary>The ways into each account: at most one identity of each provider, and one e-mail address.</summary>
internal sealed class IdentityStore(Turn turn)
{
    public Player? FindOwner(Identity identity) => turn.Players.Find(turn.Db
        .Texts($"SELECT player_id FROM identities WHERE provider = {identity.ProviderName} AND subject = {identity.Subject}")
        .FirstOrDefault());

    /// <summary>Empty when the player has no identity with that provider.</summary>
    public string SubjectOf(Player player, string provider) =>
        turn.Db.Texts($"SELECT subject FROM identities WHERE player_id = {player.Id} AND provider = {provider}").FirstOrDefault("");

    /// <summary>All of them: the test sign-ins of one provider all know each other.</summary>
    public List<string> PlayersOf(string provider) => turn.Db.Texts($"SELECT player_id FROM identities WHERE provider = {provider}");

    public Player CreatePlayer(Identity identity)
    {
        var player = turn.Players.Create();
        Link(player, identity);
        return player;
    }

    /// <summary>Replaces the player's earlier identity with the same provider.</summary>
    public void Link(Player player, Identity identity) =>
        turn.Db.Execute($"REPLACE INTO identities VALUES ({identity.ProviderName}, {identity.Subject}, {player.Id})");

    public EmailLogin? FindEmail(string address) => turn.Db.QueryOne($"SELECT * FROM emails WHERE address = {address}", ReadEmail);

    public EmailLogin? EmailOf(Player player) => turn.Db.QueryOne($"SELECT * FROM emails WHERE player_id = {player.Id}", ReadEmail);

    /// <summary>Replaces the player's earlier address. No mail leaves this computer, so an address normally counts as verified.</summary>
    /// <param name="passwordHash">Made by <see cref="PasswordWork"/> before the turn.</param>
    public void LinkEmail(Player player, string address, string passwordHash) => turn.Db.Execute(
        $"REPLACE INTO emails VALUES ({address}, {player.Id}, {passwordHash}, {!turn.Config.RequiresEmailVerification})");

    public void SetPassword(string address, string passwordHash) =>
        turn.Db.Execute($"UPDATE emails SET password_hash = {passwordHash} WHERE address = {address}");

    public void MarkVerified(string address) => turn.Db.Execute($"UPDATE emails SET verified = 1 WHERE address = {address}");

    private static EmailLogin ReadEmail(SqliteDataReader row) =>
        new(row.GetString(0), row.GetString(1), row.GetString(2), row.GetBoolean(3));
}
