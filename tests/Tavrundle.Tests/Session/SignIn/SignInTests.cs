/*
 * Drives sign-ins from start to finish and checks which account the player ends up in: the
 * device's guest, an e-mail account or a provider's. A typical test starts a game with TestGame,
 * alters one condition such as a network fault or the server's token clock, acts on the singletons
 * through Do, and then compares PlayerId with Device.GuestId or with an id saved earlier. Restart
 * stands for the next start on the same device, so what the later game knows must come from the
 * device's stores or the server. The last test classifies exceptions directly, without a player.
 */
using System.Net.Sockets;
using Nakama;
using static Tavrundle.Tests.Session.SessionChecks;
using static Tavrundle.Tests.Support.TestAccounts;

namespace Tavrundle.Tests.Session;

public sealed class SignInTests
{
    private const string CheckYourInbox = "Please check your inbox for an email to verify your account.";

    [Fact]
    public void A_first_start_makes_a_guest_whom_the_next_start_finds_again()
    {
        using var game = TestGame.Launched().Play();
        // The coins are written on the server and not in the game, so finding 25 after the restart
        // shows that the guest's stored state was loaded and not a new one made.
        game.Server.Backstage.EditState(game.PlayerId, state => state.Coins = 25);

        var later = game.Restart().Play();

        // The count of one socket also shows that the first start's connection did not linger
        // beside the second's, which would give two.
        Assert.Equal((game.PlayerId, 25, 1), (later.PlayerId, later.State.Coins, later.SocketsOnServer));
        // A device sign-in does not count as being logged in, nor as ever having been.
        Assert.Equal((false, false), later.Do(() => (Logins.Instance.IsLoggedIn, Logins.Instance.EverLoggedIn)));
        Assert.Single(later.Log.Lines, "Analytics: authenticate authenticationType=Device");
        Assert.True(later.Audio.IsMusicPlaying);
    }

    [Fact]
    public void An_email_account_is_kept_out_until_verified_and_then_signs_in_at_every_start()
    {
        using var game = TestGame.Playing();
        game.Server.RequireVerification();
        // The address is handed over with a blank on either side, and the account made from it
        // must still be the one that SignInByEmail opens further down.
        game.Do(() => Logins.Instance.LoginWithEmail($" {Address} ", Password, "Ann", createAccount: true));
        game.RunUntil(() => game.Dialog == "Email address not verified. Send verification email?");

        // At once, while the guest's sign-in that follows the refusal is still under way.
        game.Do(DialogController.Instance.AutoPilotCurrentDialogConfirm);
        game.WaitFor(CheckYourInbox);
        game.TapText("OK");
        game.AssertRecovers();
        // The refused registration must leave no trace of itself: the guest plays, and the
        // remembered way in is the device again.
        Assert.Equal((game.Device.GuestId, Logins.DEVICE), (game.PlayerId, Logins.Instance.Authenticator));

        game.Server.Verify();
        game.SignInByEmail();
        var later = game.Restart().Play();

        Assert.Equal((game.PlayerId, Logins.EMAIL), (later.PlayerId, later.Gateway().AuthenticatedWith));
        // The e-mail account is one of its own and not the guest's under another name. Without
        // this line, two starts that both landed on the guest's id would pass the id comparison
        // above.
        Assert.NotEqual(game.Device.GuestId, later.PlayerId);
    }

    [Fact]
    public void A_verification_email_that_was_not_sent_is_not_announced()
    {
        using var game = TestGame.Playing();
        game.Server.RequireVerification();
        // Registration itself succeeds and only the sending of the mail fails, so the dialog has
        // to come from the answer to VerifyEmail and not from the tap on "Send".
        game.Network.Fail("VerifyEmail", Fault.ServerError);
        game.RegisterEmail();

        game.TapText("Send");
        game.RunUntilQuiet();

        Assert.Equal("Check Internet connection", game.Dialog);
    }

    [Fact]
    public void A_mistyped_sign_in_leaves_the_remembered_one_alone()
    {
        using var game = TestGame.Playing();
        game.ExpectErrors<ApiResponseException>("User account not found.");
        game.RegisterEmail();
        // Taken before the failed attempt, because PlayerId tells who is playing now and would
        // follow any change that the attempt made.
        var account = game.PlayerId;

        game.SignInByEmail("nan@example.com", "Mistyped123");
        Assert.Equal("User account not found.", game.Dialog);

        // The restart is the real check: had the mistyped address or password been stored, this
        // start would use it and not reach the account.
        Assert.Equal(account, game.Restart().Play().PlayerId);
    }

    [Fact]
    public void A_password_left_in_the_plain_settings_moves_to_the_protected_store()
    {
        using var game = TestGame.Playing();
        game.RegisterEmail();
        // Both stores are set by hand. Were the protected one left filled, the restart would sign
        // in from it and prove nothing about the plain settings.
        game.Device.Passwords.Password = "";
        game.Device.Settings.SetString("password", Password);

        Assert.Equal(game.PlayerId, game.Restart().WaitForSplash().PlayerId);
        // The password is moved and not copied: the plain entry must be empty once the protected
        // store holds it.
        Assert.Equal(("", Password), (game.Device.Settings.GetString("password"), game.Device.Passwords.Password));
    }

    [Theory]
    [InlineData("PingServer")]
    [InlineData(SessionRefresh)]
    [InlineData("/v2/tournament/-global/owner/")]
    public void Signing_out_returns_to_the_guest_and_keeps_the_credentials(string overtaken)
    {
        using var game = TestGame.Playing();
        game.RegisterEmail();

        // A request under way when the player signs out, and answered only after the session has been revoked, fails without a
        // fault: a call, the refresh that comes before a fetch of the notifications, or a board's records.
        var account = game.PlayerId;
        Action request = overtaken switch
        {
            "PingServer" => () => game.Gateway().PingServer().Forget(),
            SessionRefresh => game.Gateway().GetInbox,
            _ => () => game.Gateway().GetTourneyScores("-global", account, _ => { }).Forget(),
        };
        // InlineData takes only constants, so the path that ends in a slash is completed here with
        // the player's id, which is known only at run time.
        overtaken += overtaken.EndsWith('/') ? account : "";
        // Registration may already have sent requests of this name, so the wait below looks for
        // one more than this count and not for the first.
        var sentBefore = game.Network.Sent(overtaken).Length;
        game.Network.Fail(overtaken, Fault.Silence, times: 1);
        game.Do(request);
        // The sign-out must not begin before the request has left the game, or there would be
        // nothing for it to overtake.
        game.RunUntil(() => game.Network.Sent(overtaken).Length == sentBefore + 1);
        game.Do(Logins.Instance.LogOut);
        // The guest's sign-in as the newest request shows that the sign-out is past the old
        // session. Mending the network earlier could let the silent request be answered while that
        // session still held.
        game.RunUntil(() => game.Network.Requests[^1].Name == DeviceSignIn);
        game.Network.Mend();

        game.AssertRecovers();
        Assert.Empty(game.LoggedErrors);
        // One socket on the whole server means that the account's was closed and only the guest's
        // is open.
        Assert.Equal((game.Device.GuestId, 1), (game.PlayerId, game.Server.Backstage.CountAllSockets()));
        Assert.Equal((Logins.DEVICE, Address, Password), (Logins.Instance.Authenticator, Logins.Instance.Email, Logins.Instance.Password));
    }

    [Fact]
    public void Signing_out_after_a_minute_of_rest_still_ends_the_session()
    {
        using var game = TestGame.Playing();
        game.RegisterEmail();
        var account = game.PlayerId;
        game.Server.TokenTime.Advance(TimeSpan.FromSeconds(61));

        game.Do(Logins.Instance.LogOut);

        game.AssertRecovers();
        // Counted on the server, because a sign-out that only changed the player on the device
        // would also show the guest's id.
        Assert.Equal((game.Device.GuestId, 0), (game.PlayerId, game.Server.Backstage.CountSessions(account)));
    }

    [Fact]
    public void A_session_that_runs_out_during_a_long_rest_gives_way_to_a_new_sign_in()
    {
        using var game = TestGame.Playing();
        var socket = game.Gateway().SocketKey;
        // An hour is a session's whole life here, so after this step the server accepts neither
        // the session nor its renewal.
        game.Server.TokenTime.Advance(TimeSpan.FromHours(1));

        // The call's flow ends with the session, quietly, and a new sign-in follows.
        Assert.Throws<AccountLeftException>(() => game.Complete(() => game.Gateway().NakamaCall("PingServer")));

        game.AssertRecovers();
        // A socket key that differs tells a new connection from the old one kept open, and the
        // call that threw above then succeeds on it.
        Assert.NotEqual(socket, game.Gateway().SocketKey);
        Assert.True(game.Complete(() => game.Gateway().NakamaCall("PingServer")));
    }

    [Fact]
    public void A_pair_made_after_a_rest_longer_than_a_session_can_be_refreshed_reaches_the_server()
    {
        // The client judges a token by the real clock, and refreshes it before a call only while the server's clock, which the test
        // moves, is less than a few minutes ahead. So the session lasts two minutes in place of an hour, and the rest is three.
        using var server = new TestServer(refreshTokenLifetime: TimeSpan.FromMinutes(2));
        // The two sevens on pegs 0 and 1 are the pair that is tapped later; the other three socks
        // differ and must stay where they are.
        var game = server.AddDevice().Playing(level: 2, line: [7, 7, 3, 4, 5]);
        var socket = game.Gateway().SocketKey;

        // The server ages its sessions along with the game's clock, half a minute at a time.
        for (var rest = 0; rest < 6; rest++)
        {
            // Six steps of 30 seconds make three minutes, one more than the session's two. In a
            // single jump the session would be over before the game had a chance to renew it.
            game.FastForward(TimeSpan.FromSeconds(30));
            server.TokenTime.Advance(TimeSpan.FromSeconds(30));
        }

        game.TapPegs(0, 1);
        game.RunUntilQuiet();

        // Read from the server's copy, because the point is that the move arrived there and not
        // only that the game shows the pegs empty.
        Assert.Equal([0, 0, 3, 4, 5], game.StateOnServer.Line[..5]);
        // An unchanged key shows that the session was kept alive through the rest, and not
        // replaced by a new sign-in.
        Assert.Equal(socket, game.Gateway().SocketKey);
        Assert.Empty(game.LoggedErrors);
    }

    [Theory]
    [InlineData(Logins.FACEBOOK)]
    [InlineData(Logins.GOOGLE_PLAY)]
    public void A_provider_is_linked_to_the_guests_account_and_opens_it_on_another_device(string provider)
    {
        // Level 3 marks this account, so that the second device can be seen to load its state and
        // not only its id.
        using var first = TestGame.Playing(level: 3);
        first.Do(() => Logins.Instance.LoginWith(provider));
        first.AnswerTestSignIn("Ann Lee");

        first.AssertRecovers();
        // Linking adds a way in to the guest's account: the player id stays the same while the
        // means of signing in changes.
        Assert.Equal((first.Device.GuestId, provider), (first.PlayerId, first.Gateway().AuthenticatedWith));
        var later = first.Restart().WaitForSplash();
        Assert.Equal(provider, later.Gateway().AuthenticatedWith);
        later.Quit();

        var second = first.Server.AddDevice().Playing();
        // The provider's identity already belongs to the first account, so the attempt to link it
        // to the second guest is refused as "in use", and the sign-in must then open the account
        // that owns it.
        second.ExpectErrors<ApiResponseException>("in use");
        second.Do(() => Logins.Instance.LoginWith(provider));
        second.AnswerTestSignIn("Ann Lee");

        second.AssertRecovers();
        Assert.Equal((first.Device.GuestId, 3), (second.PlayerId, second.State.Level));
    }

    [Fact]
    public void A_Facebook_player_gets_their_address_linked_and_one_offer_of_Google_a_week()
    {
        const string Offer = "Link your Google Play account to this game?";
        using var game = TestGame.Playing();
        game.Do(() => Logins.Instance.LoginWith(Logins.FACEBOOK));
        game.AnswerTestSignIn("Ann Lee");
        Assert.Equal(FacebookController.Instance.Email, (string?)game.Server.Backstage.ReadDocument(game.PlayerId)["email"]);

        Assert.Equal(Offer, DialogAfterSigningIn(TimeSpan.Zero));
        game.TapText("Cancel");
        // Six days are short of the week since the offer was declined, so no dialog may appear.
        Assert.Null(DialogAfterSigningIn(TimeSpan.FromDays(6)));

        // The e-mail permission's weekly check comes first, and has nothing to ask.
        Assert.Null(DialogAfterSigningIn(TimeSpan.FromDays(2)));
        // Eight days have now passed since the offer. The sign-in before this one went to the
        // permission check, so this one, at the same moment, is the offer's turn.
        Assert.Equal(Offer, DialogAfterSigningIn(TimeSpan.Zero));
        game.TapText("OK");
        game.AnswerTestSignIn("Ann");
        Assert.Equal("Your Google Play account is now linked to this game.", game.Dialog);
        Assert.NotEmpty(game.State.GoogleId);

        // Moves the game's clock, signs in again and returns the dialog that is open once the game
        // is quiet, or null. The clock is never set back, so the spans of successive calls add up.
        string? DialogAfterSigningIn(TimeSpan later)
        {
            game.Time.Advance(later);
            game.Do(Logins.Instance.Reconnect);
            game.RunUntilQuiet();
            return game.Dialog;
        }
    }

    [Fact]
    public void Facebook_still_signed_in_on_the_device_does_not_displace_an_email_sign_in()
    {
        using var game = TestGame.Playing();
        game.RegisterEmail();
        var account = game.PlayerId;
        game.Do(Logins.Instance.LogOut);
        game.RunUntilQuiet();
        // Signing in with Facebook between two e-mail sign-ins leaves it signed in on the device
        // while e-mail is the remembered way in.
        game.Do(() => Logins.Instance.LoginWith(Logins.FACEBOOK));
        game.AnswerTestSignIn("Ann Lee");

        game.SignInByEmail();
        // Losing the socket makes the game choose a way to sign in again, and it must go by the
        // remembered one and not by whichever provider happens to be ready.
        game.Network.BreakSocket();
        game.WaitFor(Outage);

        game.AssertRecovers();
        Assert.Equal(account, game.PlayerId);
    }

    [Theory]
    [InlineData(Logins.FACEBOOK)]
    [InlineData(Logins.GOOGLE_PLAY)]
    public void A_remembered_provider_that_is_signed_out_gives_way_to_the_guest_at_a_reconnection(string provider)
    {
        using var game = TestGame.Playing();
        // Marks the provider as remembered without signing in to it, so that the reconnection has
        // to ask, and the tap on Cancel below refuses it.
        game.Do(() => Logins.Instance.SetLoginWith(provider, true));

        game.Network.BreakSocket();
        game.Tap("StandIn Cancel");

        game.AssertRecovers();
        Assert.Equal(Logins.DEVICE, Logins.Instance.Authenticator);
    }

    [Fact]
    public void An_account_is_forgotten_only_when_the_server_has_deleted_it()
    {
        using var game = TestGame.Playing();
        game.RegisterEmail();
        // Only the first deletion fails, so the same call made again goes through.
        game.Network.Fail("DeleteAccount", Fault.ServerError, times: 1);

        Assert.False(game.Complete(game.Gateway().DeleteAccount));
        game.AssertRecovers();
        // A failed deletion must keep the credentials: the recovery signs in to the e-mail account
        // again and not to the guest.
        Assert.Equal(Logins.EMAIL, game.Gateway().AuthenticatedWith);

        Assert.True(game.Complete(game.Gateway().DeleteAccount));
        // The extra time would let an unwanted reconnection show itself. After a real deletion the
        // game must stay disconnected, with the password gone and the device as the way in.
        game.Run(3);
        Assert.Equal((Logins.DEVICE, "", false), (Logins.Instance.Authenticator, Logins.Instance.Password, game.Gateway().IsConnected));
    }

    [Fact]
    public void Facebook_can_be_used_again_after_its_account_was_deleted()
    {
        using var game = TestGame.Playing();
        game.Do(() => Logins.Instance.LoginWith(Logins.FACEBOOK));
        game.AnswerTestSignIn("Ann Lee");
        Assert.True(game.Complete(game.Gateway().DeleteAccount));

        var later = game.Restart().Play();
        later.Do(() => Logins.Instance.LoginWith(Logins.FACEBOOK));
        later.RunUntilQuiet();
        // The game must raise no dialog of its own here; the provider's sign-in is answered only
        // on the next line.
        Assert.Null(later.Dialog);
        later.AnswerTestSignIn("Ann Lee");

        Assert.Equal(Logins.FACEBOOK, later.Gateway().AuthenticatedWith);
    }

    [Fact]
    public void A_password_reset_asked_for_offline_borrows_the_guest_and_then_returns_to_the_account()
    {
        using var game = TestGame.Playing();
        game.RegisterEmail();
        var account = game.PlayerId;
        // Without a connection the reset has no session to travel on and must open one. Clearing
        // the record afterwards makes the order of requests below start from the reset.
        game.Complete(game.Gateway().Disconnect);
        game.Network.Requests.Clear();

        Assert.True(game.Complete(() => game.Gateway().RequestPasswordReset(Address)));

        game.AssertRecovers();
        // The order is the proof: guest in, reset sent, account back in, state loaded. Session
        // refreshes are left out because they may fall between any of these, and Take ignores
        // whatever follows.
        Assert.Equal(
            [DeviceSignIn, "ResetPassword", EmailSignIn, StateRequest],
            game.Network.Requests.Select(sent => sent.Name).Where(name => name != SessionRefresh).Take(4));
        Assert.Equal(account, game.PlayerId);
        Assert.Contains(game.Server.Outbox(), mail => mail.Contains("/reset/"));
    }

    /// <summary>
    /// The type of the outer exception decides first. "User account not found." inside an
    /// ApiResponseException gives ApiError, while the same text in a plain Exception gives
    /// ConnectionError, because the inner exception's text about the host outweighs it.
    /// </summary>
    [Fact]
    public void Failures_are_told_apart_by_their_outer_kind_before_their_text()
    {
        // Made for what its construction sets up; the object itself is not used.
        _ = new BareGame();
        (Exception Failure, int Code)[] cases =
        [
            (new HttpRequestException("Connection refused", new SocketException()), ServerError.ConnectionError),
            (new ApiResponseException(404, "User account not found.", 5), ServerError.ApiError),
            (new Exception("User account not found.", new Exception("Cannot connect to destination host")), ServerError.ConnectionError),
            (new TaskCanceledException("Exceeded max retry attempts."), ServerError.ConnectionError),
            (new Exception("Could not authenticate Google profile."), ServerError.AccountNotFound),
            (new FormatException(), ServerError.UnknownError),
        ];

        Assert.All(cases, row => Assert.Equal(row.Code, NakamaController.AuthenticateExceptionCode(row.Failure)));
    }
}
