namespace Tavrundle.EmbeddedServer.Accounts;

/// <summary>The requests that trade the server key and some credentials for a session.</summary>
internal static class SignIn
{
    public static Reply ByProvider(World world, Request request) => Admit(world, request, turn =>
    {
        var identity = Identity.From(request);
        var known = turn.Identities.FindOwner(identity);
        var player = known ?? (request.Flag("create") ? turn.Identities.CreatePlayer(identity) : throw NoSuchAccount());
        Linking.ImportFriends(turn, player, identity, request);
        return (player, Created: known is null);
    });

    public static Reply ByEmail(World world, Request request) => Admit(world, request, turn =>
    {
        var (address, password) = Credentials.From(request.Json);
        if (turn.Identities.FindEmail(address) is { } login)
        {
            return Credentials.Verify(login.PasswordHash, password)
                ? (turn.Players.Get(login.PlayerId), Created: false)
                : throw ApiException.Unauthenticated("Invalid credentials.");
        }

        var player = request.Flag("create") ? turn.Players.Create() : throw NoSuchAccount();
        turn.Players.Rename(player, request.Query("username"));
        turn.Identities.LinkEmail(player, address, password);
        return (player, Created: true);
    });

    public static Reply Refresh(World world, Request request)
    {
        CheckServerKey(world, request);
        return Reply.Of(world.Run(turn => turn.Sessions.Refresh(request.Json.TextOrEmpty("token"))));
    }

    private static Reply Admit(World world, Request request, Func<Turn, (Player Player, bool Created)> identify)
    {
        CheckServerKey(world, request);
        return Reply.Of(world.Run(turn =>
        {
            var (player, created) = identify(turn);
            if (HasDeveloperKey(world, request))
            {
                player.State.Developer = 1;
            }

            var session = turn.Sessions.Begin(player);
            session["created"] = created;
            return session;
        }));
    }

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
