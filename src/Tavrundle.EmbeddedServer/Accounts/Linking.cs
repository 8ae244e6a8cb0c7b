namespace Tavrundle.EmbeddedServer.Accounts;

/// <summary>The requests that add another way into the caller's account.</summary>
internal static class Linking
{
    public static void LinkProvider(Call call)
    {
        var identity = Identity.From(call.Request);
        if (call.Turn.Identities.FindOwner(identity) is { } owner && owner != call.Me)
        {
            var provider = identity.ProviderName;
            throw ApiException.Taken($"{char.ToUpperInvariant(provider[0])}{provider[1..]} ID is already in use.");
        }

        call.Turn.Identities.Link(call.Me, identity);
        ImportFriends(call.Turn, call.Me, identity, call.Request);
    }

    /// <summary>The new password is hashed between a turn that checks the session and the turn that links.</summary>
    public static async Task<Reply> LinkEmail(World world, Request request)
    {
        world.Run(turn => turn.Sessions.Authenticate(request.BearerToken));
        var (address, password) = Credentials.From(request.Json);
        var passwordHash = await world.Passwords.Hash(password);
        return Call.Run(world, request, Payload.Parse, ServerFunctions.AnsweringNothing(call =>
        {
            var login = call.Turn.Identities.FindEmail(address);
            if (login is null)
            {
                call.Turn.Identities.LinkEmail(call.Me, address, passwordHash);
            }
            else if (login.PlayerId == call.Me.Id)
            {
                call.Turn.Identities.SetPassword(address, passwordHash);
            }
            else
            {
                throw ApiException.Taken("Email is already in use.");
            }
        }));
    }

    /// <summary>There is no social network to ask, so all of this computer's Facebook test identities know each other.</summary>
    public static void ImportFriends(Turn turn, Player player, Identity identity, Request request)
    {
        if (identity.ProviderName != Provider.Facebook || !request.Flag("sync"))
        {
            return;
        }

        foreach (var otherId in turn.Identities.PlayersOf(Provider.Facebook))
        {
            if (otherId != player.Id && turn.Friends.Add(player.Id, otherId))
            {
                turn.Notifications.Send(otherId, Notice.NewFriend(player));
            }
        }
    }
}
