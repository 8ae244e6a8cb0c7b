namespace Tavrundle.EmbeddedServer.Accounts;

/// <summary>Sign-ins and their tokens. A token is good while it is correctly signed, unexpired, and its session is still stored.</summary>
internal sealed class Sessions(Turn turn)
{
    private const string Access = "access";
    private const string Renewal = "refresh";

    private ServerOptions Options => turn.World.Options;

    private long Now => Options.TokenTime.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Each sign-in also ends the sessions that have expired, found through their index of expiry: it costs what it deletes.</summary>
    public JsonObject Begin(Player player)
    {
        turn.Db.Execute($"DELETE FROM sessions WHERE expires <= {Now}");
        return Issue(Guid.NewGuid().ToString(), player);
    }

    public JsonObject Refresh(string refreshToken) =>
        Find(Renewal, refreshToken) is var (id, player)
            ? Issue(id, player)
            : throw ApiException.Unauthenticated("Refresh token invalid or expired.");

    public Player Authenticate(string token) => Find(Access, token)?.Player ?? throw ApiException.Unauthenticated("Auth token invalid");

    /// <summary>Revokes both tokens of one session. The player's other sessions and open sockets live on.</summary>
    public void End(string token) => turn.Db.Execute($"DELETE FROM sessions WHERE id = {Find(Access, token)?.Id}");

    public void EndAll(string playerId) => turn.Db.Execute($"DELETE FROM sessions WHERE player_id = {playerId}");

    private (string Id, Player Player)? Find(string use, string token)
    {
        if (turn.World.Tokens.Read(use, token) is not { } claims || claims.Int("exp") <= Now)
        {
            return null;
        }

        var id = claims.Text("tid");
        return turn.Db.Texts($"SELECT player_id FROM sessions WHERE id = {id}") is [var playerId] ? (id, turn.Players.Get(playerId)) : null;
    }

    private JsonObject Issue(string id, Player player)
    {
        var now = Now;
        var (access, renewal) = (Seconds(Options.TokenLifetime), Seconds(Options.RefreshTokenLifetime));
        turn.Db.Execute($"REPLACE INTO sessions VALUES ({id}, {player.Id}, {now + renewal})");
        return new JsonObject { ["token"] = Token(Access, access), ["refresh_token"] = Token(Renewal, renewal) };

        static long Seconds(TimeSpan lifetime) => (long)Math.Ceiling(lifetime.TotalSeconds);

        string Token(string use, long lifetime) => turn.World.Tokens.Sign(use, new JsonObject
        {
            ["tid"] = id,
            ["uid"] = player.Id,
            ["usn"] = player.Username,
            ["iat"] = now,
            ["exp"] = now + lifetime,
        });
    }
}
