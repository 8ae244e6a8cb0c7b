/*
 * Signs players in by provider identity or by e-mail and password, and renews sessions from a
 * refresh token. Each entry point checks the server key before it touches an account. Both sign-in
 * paths end in Admit, which opens the session inside the same turn that found or created the
 * player, while Refresh leaves the session's renewal to Sessions.
 */
namespace Tavrundle.EmbeddedServer.Accounts;

/// <summary>The requests that trade the server key and some credentials for a session.</summary>
internal static class SignIn
{
    public static Reply ByProvider(World world, Request request)
    {
        CheckServerKey(world, request);
        return Reply.Of(world.Run(turn =>
        {
            var identity = Identity.From(request);
            var known = turn.Identities.FindOwner(identity);
            // An unknown identity gets a new player only if the request asks for it with "create";
            // otherwise the sign-in fails as not found.
            var player = known ?? (request.Flag("create") ? turn.Identities.CreatePlayer(identity) : throw NoSuchAccount());
            Linking.ImportFriends(turn, player, identity, request);
            return Admit(world, request, turn, player, created: known is null);
        }));
    }

    /// <summary>
    /// The password is checked, or a new one hashed, between two turns. The second turn goes on only while the stored account is
    /// still the one worked on; if the password was changed or the address registered meanwhile, the work is done again.
    /// </summary>
    public static async Task<Reply> ByEmail(World world, Request request)
    {
        CheckServerKey(world, request);
        var (address, password) = Credentials.From(request.Json);
        var create = request.Flag("create");
        // Both hashes outlive a round of the loop: each records work done outside a turn, for the
        // next turn to test against the stored account.
        string? matchedHash = null;
        string? newHash = null;
        while (true)
        {
            // The order of the cases matters. A known address first yields its stored hash, and is
            // admitted in the next turn if that hash still stands. A new address yields two nulls,
            // gets its password hashed, and is registered in the next turn. If someone else
            // registers it in between, the second case wins over newHash and the password is
            // checked against theirs.
            var (session, hashToCheck) = world.Run<(JsonObject?, string?)>(turn => turn.Identities.FindEmail(address) switch
            {
                { } login when login.PasswordHash == matchedHash => (Admit(world, request, turn, turn.Players.Get(login.PlayerId), false), null),
                { } login => (null, login.PasswordHash),
                null when !create => throw NoSuchAccount(),
                null when newHash is not null => (Register(world, request, turn, address, newHash), null),
                null => (null, null),
            });

            if (session is not null)
            {
                return Reply.Of(session);
            }

            if (hashToCheck is null)
            {
                newHash = await world.Passwords.Hash(password);
            }
            else
            {
                // A wrong password ends the request here, without another turn.
                matchedHash = await world.Passwords.Matches(hashToCheck, password)
                    ? hashToCheck
                    : throw ApiException.Unauthenticated("Invalid credentials.");
            }

            // Awaited between the password work and the turn that rechecks the account, the gap in
            // which the stored login may change.
            await world.Options.AfterPasswordWork();
        }
    }

    public static Reply Refresh(World world, Request request)
    {
        CheckServerKey(world, request);
        return Reply.Of(world.Run(turn => turn.Sessions.Refresh(request.Json.TextOrEmpty("token"))));
    }

    /// <summary>
    /// Runs within the caller's turn, so the check that the address is free and its linking are not
    /// separated.
    /// </summary>
    private static JsonObject Register(World world, Request request, Turn turn, string address, string passwordHash)
    {
        var player = turn.Players.Create();
        turn.Players.Rename(player, request.Query("username"));
        turn.Identities.LinkEmail(player, address, passwordHash);
        return Admit(world, request, turn, player, created: true);
    }

    /// <summary>
    /// The developer mark is only ever set here: a later sign-in with the ordinary key leaves it at
    /// 1. The answer is the token pair from Begin with "created" added.
    /// </summary>
    private static JsonObject Admit(World world, Request request, Turn turn, Player player, bool created)
    {
        if (HasDeveloperKey(world, request))
        {
            player.State.Developer = 1;
        }

        var session = turn.Sessions.Begin(player);
        session["created"] = created;
        return session;
    }

    /// <summary>
    /// Either key opens the door; Admit looks at the developer key again to tell which one was
    /// used.
    /// </summary>
    private static void CheckServerKey(World world, Request request)
    {
        if (!Secrets.Match(request.BasicUser, world.Connection.ServerKey) && !HasDeveloperKey(world, request))
        {
            throw ApiException.Unauthenticated("Server key invalid");
        }
    }

    private static bool HasDeveloperKey(World world, Request request) => Secrets.Match(request.BasicUser, world.Connection.DeveloperKey);

    private static ApiException NoSuchAccount() => ApiException.NotFound("User account not found.");
}
