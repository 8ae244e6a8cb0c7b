/*
 * Checks accounts over the wire against a real server started afresh for each test: registering,
 * signing in, linking identities, naming, tokens, logging out and deletion. Players act through
 * the Nakama client and read their state back, while the rig gives access to clocks, restarts, the
 * log and the database file. Refused expects a request to fail with the given status and message,
 * and Has compares only the fields it names.
 */
using System.Buffers.Text;
using System.Text;
using Nakama;
using static Tavrundle.Tests.EmbeddedServer.WireAssert;

namespace Tavrundle.Tests.EmbeddedServer;

public sealed class AccountTests
{
    private const string Address = "ann@example.com";
    private const string Password = "woolly heels";

    [Fact]
    public async Task Registering_makes_a_verified_account_under_a_free_name()
    {
        await using var rig = await ServerRig.Start();
        // Takes the name "ann", so that "Ann" below is no longer free: names that differ only in
        // case collide, and the newcomer gets the suffix 1.
        await rig.Player("ann");

        // The address is given in mixed case but stored and found again in lower case.
        var ann = await rig.Connect(await rig.Client.AuthenticateEmailAsync("Ann@Example.com", Password, "Ann"));
        var nameless = await rig.Connect(await rig.Client.AuthenticateEmailAsync("bob@example.com", Password, ""));

        Has($"{{'dn':'Ann1','email':'{Address}','email_verified':1}}", await ann.State());
        Assert.Matches(@"^Guest\d+$", (string)(await nameless.State())["dn"]!);
        Assert.Equal(ann.Id, (await rig.Client.AuthenticateEmailAsync(Address, Password, create: false)).UserId);
    }

    /// <summary>
    /// The account exists under Address, so each row fails for one reason of its own: an unknown
    /// address, a wrong password, a password of 5 characters, an address without an @ and one of
    /// only 6 bytes.
    /// </summary>
    [Theory]
    [InlineData("bob@example.com", Password, 404, "User account not found.")]
    [InlineData(Address, "not the password", 401, "Invalid credentials.")]
    [InlineData(Address, "short", 400, "Password must be at least 8 characters long.")]
    [InlineData("ann.example.com", Password, 400, "Invalid email address format.")]
    [InlineData("a@b.co", Password, 400, "Invalid email address, must be 10-255 bytes.")]
    public async Task A_failed_sign_in_says_why(string address, string password, int status, string message)
    {
        await using var rig = await ServerRig.Start();
        await rig.Client.AuthenticateEmailAsync(Address, Password);

        await Refused(status, message, rig.Client.AuthenticateEmailAsync(address, password, create: false));
    }

    /// <summary>The password is worked on between two turns, in which other requests may change the account.</summary>
    [Theory]
    [InlineData("changes the password", Password, "refused")]
    [InlineData("deletes the account", Password, "a new account")]
    [InlineData("registers the address", "another password", "refused")]
    [InlineData("registers the address", Password, "the account registered")]
    public async Task A_sign_in_goes_by_the_account_as_it_stands_once_the_password_is_checked(
        string meanwhile, string password, string outcome)
    {
        await using var rig = await ServerRig.Start();
        // For "registers the address" the address must still be unknown when the sign-in starts,
        // so no account is made and ann stays null.
        var ann = meanwhile is "registers the address" ? null : await rig.Connect(await rig.Client.AuthenticateEmailAsync(Address, Password));
        var acted = 0;
        // The action in between does password work of its own and so comes through this hook
        // again. The exchange lets only the first pass act; without it the hook would start the
        // action over and over.
        rig.AfterPasswordWork = () => Interlocked.Exchange(ref acted, 1) == 1 ? Task.CompletedTask : meanwhile switch
        {
            "changes the password" => rig.Client.LinkEmailAsync(ann!.Session, Address, "a new password"),
            "deletes the account" => ann!.Call("DeleteAccount"),
            _ => rig.Client.AuthenticateEmailAsync(Address, Password),
        };

        var signIn = rig.Client.AuthenticateEmailAsync(Address, password);

        // A changed password refuses the old one, and an address registered meanwhile refuses a
        // password other than its own.
        if (outcome is "refused")
        {
            await Refused(401, "Invalid credentials.", signIn);
            return;
        }

        var session = await signIn;
        // Signing in once more without creating must lead to the same account, which shows that no
        // second one was made for the address. Created is true only where the old account was
        // deleted in between.
        var registered = await rig.Client.AuthenticateEmailAsync(Address, Password, create: false);
        Assert.Equal((registered.UserId, outcome is "a new account"), (session.UserId, session.Created));
        Assert.NotEqual(ann?.Id, session.UserId);
    }

    [Fact]
    public async Task New_guests_are_numbered_past_every_name_in_use()
    {
        await using var rig = await ServerRig.Start();
        var (first, second) = (await Guest(rig, "first"), await Guest(rig, "second"));
        Assert.Equal(("Guest1", "Guest2"), (first.Session.Username, second.Session.Username));

        // Frees Guest2 and takes number 3 in lower case. The next guest still becomes Guest4: the
        // count neither returns to 2 nor overlooks a name written in another case.
        Has("{'username':'guest3'}", await second.Call("UpdateDisplayName", new { displayName = "guest3" }));
        Assert.Equal("Guest4", (await Guest(rig, "third")).Session.Username);
        // Guest3 is taken but for its case, so the suffix 1 is appended, which gives Guest31.
        Has("{'username':'Guest31'}", await first.Call("UpdateDisplayName", new { displayName = "Guest3" }));
        await first.Call("UpdateDisplayName", new { displayName = "Guest7" });
        await rig.Restart();

        // In use after the restart are guest3, Guest4 and Guest7. Numbering starts from 1 again
        // and skips those, so four newcomers get 1, 2, 5 and 6. They sign in at the same time, so
        // who gets which number is open and the names are sorted first.
        var guests = await Task.WhenAll(new[] { "a", "b", "c", "d" }.Select(device => Guest(rig, device)));
        Assert.Equal(["Guest1", "Guest2", "Guest5", "Guest6"], guests.Select(guest => guest.Session.Username).Order());
    }

    [Fact]
    public async Task A_linked_identity_leads_to_the_same_game_and_cannot_be_taken()
    {
        await using var rig = await ServerRig.Start();
        var (ann, bob) = (await rig.Player("Ann"), await rig.Player("Bob"));
        await Refused(404, "User account not found.", rig.Client.AuthenticateGoogleAsync("code-of-ann", create: false));

        // Linking an identity again to the account that already has it must succeed, so a repeated
        // request does no harm.
        for (var twice = 0; twice < 2; twice++)
        {
            await rig.Client.LinkGoogleAsync(ann.Session, "code-of-ann");
            await rig.Client.LinkEmailAsync(ann.Session, Address, Password);
        }

        // Bob is refused both identities, and the sign-ins after this show that they still lead to
        // Ann.
        await Refused(409, "Google ID is already in use.", rig.Client.LinkGoogleAsync(bob.Session, "code-of-ann"));
        await Refused(409, "Email is already in use.", rig.Client.LinkEmailAsync(bob.Session, Address, Password));
        Assert.Equal(ann.Id, (await rig.Client.AuthenticateGoogleAsync("code-of-ann", create: false)).UserId);
        Assert.Equal(ann.Id, (await rig.Client.AuthenticateEmailAsync(Address, Password, create: false)).UserId);
        Assert.Matches("^[0-9a-f]+$", (string)(await ann.State())["google_id"]!);
    }

    [Fact]
    public async Task Names_are_unique_and_a_providers_name_only_fills_a_gap()
    {
        const string Awkward = "Zoë_\"🧦\"_\\'); DROP";
        await using var rig = await ServerRig.Start();
        var (ann, bob) = (await rig.Player("Ann Lee"), await rig.Player("Bob"));

        // The space in "Ann Lee" became an underscore when the account was made. As she has a name
        // already, the one offered here is ignored.
        Has("{'dn':'Ann_Lee'}", await ann.Call("GetAccountDetailsForPlayer", new { displayName = "Other" }));
        Has("{'username':'ann_lee1'}", await bob.Call("UpdateDisplayName", new { displayName = "ann_lee" }));
        // Only the case changes, and a player's own name does not count as taken, so no suffix is
        // added.
        Has("{'username':'ANN_LEE'}", await ann.Call("UpdateDisplayName", new { displayName = "ANN_LEE" }));
        // Quotes, a backslash, an emoji and a piece of SQL must come back unchanged; only the
        // space is replaced.
        await ann.Call("UpdateDisplayName", new { displayName = Awkward });
        Assert.Equal(Awkward.Replace(' ', '_'), (string)(await ann.State())["dn"]!);
    }

    [Fact]
    public async Task Wrong_keys_are_refused()
    {
        await using var rig = await ServerRig.Start();
        // Uses the HTTP key in place of the server key, and the next call does the reverse: both
        // are real keys, but neither serves for the other.
        var stranger = rig.ClientOf(rig.Connection with { ServerKey = rig.Connection.HttpKey });

        await Refused(401, "Server key invalid", stranger.AuthenticateDeviceAsync(ServerRig.DeviceOf("Eve")));
        await Refused(401, "HTTP key invalid", rig.Client.RpcAsync(rig.Connection.ServerKey, "GetConfig"));
        // The HTTP key is valid, but GetFriends needs to know the player, whereas GetConfig below
        // works without one.
        await Refused(401, "Auth token required", rig.Client.RpcAsync(rig.Connection.HttpKey, "GetFriends", "{}"));
        Assert.Equal("{}", (await rig.Client.RpcAsync(rig.Connection.HttpKey, "GetConfig")).Payload);
    }

    [Fact]
    public async Task Forged_misused_and_expired_tokens_are_refused()
    {
        await using var rig = await ServerRig.Start();
        var (ann, eve) = (await rig.Player("Ann"), await rig.Player("Eve"));
        var parts = eve.Session.AuthToken.Split('.');
        // Puts Ann's id into Eve's claims and keeps Eve's signature, which then no longer matches
        // what it signs.
        var claims = Encoding.UTF8.GetString(Base64Url.DecodeFromChars(parts[1])).Replace(eve.Id, ann.Id);
        var forged = $"{parts[0]}.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(claims))}.{parts[2]}";

        // A refresh token is genuine but made for another use, so it must fail as an auth token
        // just as the forged one does, for calls and for sockets.
        foreach (var session in new[] { forged, eve.Session.RefreshToken }.Select(token => Nakama.Session.Restore(token)))
        {
            await Refused(401, "Auth token invalid", rig.Client.RpcAsync(session, "PingServer", "{}"));
            await Assert.ThrowsAsync<System.Net.WebSockets.WebSocketException>(() => rig.Connect(session));
        }

        // Tokens expire by TokenClock alone, so 400 days on the game's clock leave them valid.
        rig.Clock.Advance(TimeSpan.FromDays(400));
        await ann.Call("PingServer");
        rig.TokenClock.Advance(TimeSpan.FromSeconds(61));
        // After 61 seconds the auth token has run out. A client that does not refresh shows the
        // refusal, while Ann's own client below trades in her refresh token and gets through.
        await Refused(401, "Auth token invalid", rig.ClientOf(rig.Connection, autoRefresh: false).RpcAsync(ann.Session, "PingServer", "{}"));
        await ann.Call("PingServer");
        // Past this the refresh token has run out too, so refreshing no longer helps.
        rig.TokenClock.Advance(TimeSpan.FromSeconds(3601));
        await Refused(401, "Refresh token invalid or expired.", ann.Call("PingServer"));
    }

    [Fact]
    public async Task A_second_session_is_announced_and_logging_out_ends_only_ones_own()
    {
        await using var rig = await ServerRig.Start();
        // Both are sessions of one account, as the same name leads to the same device.
        var (first, second) = (await rig.Player("Ann"), await rig.Player("Ann"));

        await second.Call("KickOtherSessions", new { sessionId = "42" });
        await rig.Client.SessionLogoutAsync(first.Session);

        Assert.Equal(["""11 {"session_id":"42"}"""], await first.Notices());
        await Refused(401, "Auth token invalid", rig.ClientOf(rig.Connection, autoRefresh: false).RpcAsync(first.Session, "PingServer", "{}"));
        // Logging out ends the refresh token along with the auth token, so the client cannot renew
        // its way back in.
        await Refused(401, "Refresh token invalid or expired.", first.Call("PingServer"));
        // The second session still gets an answer, and the announcement was sent live without
        // being kept in the inbox.
        Assert.Empty(await second.Inbox());
    }

    [Fact]
    public async Task Deleting_an_account_frees_its_links_and_hands_its_team_on()
    {
        await using var rig = await ServerRig.Start();
        var (teamId, players) = await rig.Team("ABC", "Ann", "Bob", "Cy");
        var (ann, bob, cy) = (players[0], players[1], players[2]);
        // Cy is promoted above Bob, so the team must pass to Cy although Bob comes before him in
        // the list.
        await rig.Client.PromoteGroupUsersAsync(ann.Session, teamId, [cy.Id]);
        await rig.Client.LinkEmailAsync(ann.Session, Address, Password);
        // Gives the team a score, which must be gone again once Ann's account is deleted.
        await ann.MakePair();

        await ann.Call("DeleteAccount");

        Assert.Equal("Cy:0 Bob:2", await bob.Ranks(teamId));
        Has("{'score':0}", await bob.Call("GetMyTeam"));
        await ann.Heard<IApiNotification>();
        await Refused(401, "Refresh token invalid or expired.", ann.State());
        await Refused(404, null, rig.Client.AuthenticateEmailAsync(Address, Password, create: false));
        // The same device now gets a fresh account, and the name Ann is free again, so no suffix
        // is added.
        Has("{'dn':'Ann','c':0}", await (await rig.Player("Ann")).State());
    }

    [Fact]
    public async Task No_secret_reaches_the_log_and_no_credential_the_disk()
    {
        await using var rig = await ServerRig.Start();
        var ann = await rig.Player("Ann");
        await rig.Client.LinkEmailAsync(ann.Session, Address, Password);
        await ann.Call("RegisterForPushNotifications", new { PushToken = "push-secret" });
        // The line break must come out as a space in the log, so that one message cannot pass for
        // two entries.
        await ann.Call("LogMessage", new { message = "a sock\nfell", severity = 1 });
        string[] credentials = [Password, "push-secret", ServerRig.DeviceOf("Ann"), ann.Session.AuthToken];
        string[] keys = [rig.Connection.ServerKey, rig.Connection.HttpKey];
        // The keys and the token are read before this, and the files after it, when the server
        // writes no more.
        await rig.Stop();

        var log = string.Join('\n', rig.Log);
        // Latin-1 turns each byte into one character, so plain text can be searched for within the
        // binary file.
        var database = File.ReadAllText(rig.PathOf("game.db"), Encoding.Latin1);

        Assert.Contains("a sock fell", log);
        // The address is stored as it stands, which shows that the search finds text in the file
        // and that a missing secret means something.
        Assert.Contains(Address, database);
        Assert.All(credentials.Concat(keys), secret => Assert.DoesNotContain(secret, log + database));
    }

    /// <summary>
    /// Signs in by device without giving a name, so the server has to choose one.
    /// </summary>
    private static async Task<WirePlayer> Guest(ServerRig rig, string device) =>
        new(rig.Client, await rig.Client.AuthenticateDeviceAsync(ServerRig.DeviceOf(device)));
}
