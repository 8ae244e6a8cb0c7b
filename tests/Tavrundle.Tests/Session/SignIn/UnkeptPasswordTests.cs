/*
 * Follows an e-mail sign-in across restarts on a device whose password store forgets. A test
 * registers, restarts through AtPasswordForm, which waits until the sign-in form asks for the
 * password, and then answers, cancels, interrupts or fails something there. AssertAsks is the
 * common check that the player is back at exactly one form with nothing loaded, and it is used
 * after each detour. Held faults return an action that releases the answer, which lets a test
 * place another event between a request and its result.
 */
using Tavrundle.Tests.Menus;
using static Tavrundle.Tests.Session.SessionChecks;
using static Tavrundle.Tests.Support.TestAccounts;

namespace Tavrundle.Tests.Session;

/// <summary>A device without a protected store keeps the e-mail sign-in's password for one run.</summary>
public sealed class UnkeptPasswordTests
{
    /// <summary>
    /// Said at the sign-in, before the password is lost; WhyAsked is the line that the form shows
    /// at the next start.
    /// </summary>
    private const string WillBeAsked = "This computer can't keep your password, so you will need to enter it again next time you play.";
    private const string WhyAsked = "This computer can't keep your password,\nso please enter it again.";
    private const string Confirm = "DialogConfirmButton";
    private const string Dismiss = "DialogDismissButton";
    private const string ResetAnswer = $"An email will be sent to {Address} with a link to update your password.";

    // A sign-in afresh is the one that follows "No" to an update.
    private static readonly Dictionary<string, Action> Interruptions = new()
    {
        ["reconnection"] = () => NakamaController.Instance.Reconnect(),
        ["sign-in"] = () => Logins.Instance.Login(createAccount: true),
        ["lost connection"] = () => Logins.Instance.ProcessAuthenticateStatus(ServerError.ConnectionError),
    };

    /// <summary>
    /// The first row has a store that forgets and expects the notice; the second has one that lasts
    /// and expects no dialog at all, hence null.
    /// </summary>
    [Theory]
    [InlineData(false, WillBeAsked)]
    [InlineData(true, null)]
    public void The_player_hears_once_a_run_that_the_password_will_be_asked_for_again(bool isLasting, string? notice)
    {
        using var game = new TestServer()
            .AddDevice(platform: services => services with { Passwords = new MemoryPasswordStore { IsLasting = isLasting } })
            .Playing();

        game.RegisterEmail();
        Assert.Equal(notice, game.Dialog);
        // The notice is closed so that a dialog seen later can only be a new one.
        game.Do(() => DialogController.Instance.CloseAll());

        // Neither a mended connection nor a second sign-in of the run says it again.
        game.Network.BreakSocket();
        game.WaitFor(Outage);
        game.AssertRecovers();
        game.Do(Logins.Instance.LogOut);
        game.AssertRecovers();
        game.SignInByEmail();
        game.AssertRecovers();
        Assert.Equal(Logins.EMAIL, game.Gateway().AuthenticatedWith);
    }

    [Fact]
    public void The_next_start_asks_for_the_password_of_the_remembered_address_and_plays_its_account()
    {
        using var game = new TestServer().AddDevice(platform: MemoryPasswordStore.ForOneRun).Playing();
        game.RegisterEmail();
        // The id and the count are taken before the restart. The record of requests carries on
        // across it, so an equal count afterwards means that no e-mail sign-in was tried without a
        // password.
        var (account, signIns) = (game.PlayerId, game.Network.Sent(EmailSignIn).Length);

        var later = AtPasswordForm(game);
        Assert.Equal(signIns, later.Network.Sent(EmailSignIn).Length);
        later.ExpectErrors<Nakama.ApiResponseException>("Invalid credentials.");
        // No field is chosen first: the form must put the typing into the password field, since
        // the address is already filled in.
        later.Type("Mistyped123");
        later.PressKey(Key.Enter);
        later.WaitFor("Invalid credentials.");
        later.TapText("OK");
        later.WaitFor(WhyAsked);
        later.Run(1);
        // After a refusal the form returns with the address kept and the mistyped password gone.
        Assert.Equal([Address, ""], later.Find("Dialog").FindAll<TextField>().Select(field => field.Text));

        later.Type(Password);
        later.PressKey(Key.Enter);
        later.Play();

        Assert.Equal((account, Logins.EMAIL), (later.PlayerId, later.Gateway().AuthenticatedWith));
        Assert.Null(later.Dialog);
        Assert.Empty(later.FindAll("LoginsPage"));
        // Giving the password makes e-mail the remembered way in again, and does not merely sign
        // in for this run.
        Assert.Equal(Logins.EMAIL, later.Do(() => Logins.Instance.Authenticator));
    }

    [Fact]
    public void A_player_who_will_not_give_the_password_plays_as_the_guest_and_keeps_the_address()
    {
        using var game = new TestServer().AddDevice(platform: MemoryPasswordStore.ForOneRun).Playing();
        game.RegisterEmail();

        var later = AtPasswordForm(game);
        later.TapText("Cancel");
        later.WaitForSplash();

        Assert.Equal((game.Device.GuestId, Logins.DEVICE), (later.PlayerId, later.Gateway().AuthenticatedWith));
        // Cancelling changes only the way in. The address stays stored, though the player is now
        // the guest.
        Assert.Equal((Logins.DEVICE, Address), later.Do(() => (Logins.Instance.Authenticator, Logins.Instance.Email)));
    }

    // A reconnection that is asked for while the sign-in is under way waits to see how it ends.
    [Fact]
    public void A_sign_in_from_the_form_that_fails_late_is_explained_before_the_form_asks_again()
    {
        using var game = new TestServer().AddDevice(platform: MemoryPasswordStore.ForOneRun).Playing();
        game.RegisterEmail();
        var later = AtPasswordForm(game);
        // Holds the sign-in's failure back until letThrough is called, so that the reconnection
        // can be asked for in between.
        var letThrough = later.Network.Fail(EmailSignIn, Fault.FailureHeld);

        later.Type(Password);
        later.PressKey(Key.Enter);
        // Gives the sign-in time to leave before the reconnection is asked for; in the other order
        // the two would not overlap.
        later.Run(1);
        later.Do(() => NakamaController.Instance.Reconnect());
        letThrough();
        later.Run(3);

        // Comparing the whole list shows that the explanation stands alone. The form may return
        // only after it is dismissed, which the next line checks.
        Assert.Equal([NakamaController.CheckConnectionMessage], later.Dialogs);
        AssertAsks(later.Go(Dismiss));
    }

    /// <summary>
    /// The first row quits at the form itself, the second with the password reset page open over
    /// it. Neither counts as a choice, unlike Cancel, which would make the next start play as the
    /// guest.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("PasswordReset")]
    public void A_start_that_ends_before_the_player_has_chosen_leaves_the_next_start_asking_again(params string[] taps)
    {
        using var game = new TestServer().AddDevice(platform: MemoryPasswordStore.ForOneRun).Playing();
        game.RegisterEmail();
        var account = game.PlayerId;

        // Restarts twice: the inner call reaches the form and makes the taps, the outer one starts
        // again and requires the form once more.
        var later = AtPasswordForm(AtPasswordForm(game).Go(taps));
        later.Type(Password);
        later.PressKey(Key.Enter);
        later.Play();

        Assert.Equal((account, Logins.EMAIL), (later.PlayerId, later.Gateway().AuthenticatedWith));
    }

    [Theory]
    [InlineData("reconnection")]
    [InlineData("sign-in")]
    [InlineData("lost connection")]
    public void Whatever_asks_to_sign_in_while_the_form_waits_sends_nothing_and_leaves_the_one_form(string interruption)
    {
        using var game = new TestServer().AddDevice(platform: MemoryPasswordStore.ForOneRun).Playing();
        game.RegisterEmail();
        var later = AtPasswordForm(game);
        // Cleared once the form is up, so that only what the interruption causes is judged.
        later.Network.Requests.Clear();

        // The cases are passed by name because an attribute can't hold an Action; Interruptions
        // turns the name into the call.
        later.Do(Interruptions[interruption]);
        later.FastForward(TimeSpan.FromSeconds(3));

        Assert.DoesNotContain(later.Network.Requests, sent => sent.Name is DeviceSignIn or EmailSignIn);
        AssertAsks(later);
    }

    [Fact]
    public void A_player_who_forgot_the_password_sets_a_new_one_from_the_form_and_comes_back_to_it()
    {
        const string NewPassword = "Darnedtoes9";
        using var game = new TestServer().AddDevice(platform: MemoryPasswordStore.ForOneRun).Playing();
        game.RegisterEmail();
        var account = game.PlayerId;
        var later = AtPasswordForm(game);

        later.Go("PasswordReset");
        // The reset page has a single field, filled with the remembered address, so the player
        // need not type it.
        Assert.Equal([Address], later.Find("Dialog").FindAll<TextField>().Select(field => field.Text));
        // Backing out of the page without sending must lead to the form again, before the request
        // is tried in earnest.
        AssertAsks(later.Go(Dismiss));

        Assert.Equal(ResetAnswer, later.Go("PasswordReset", Confirm).Dialog);
        // Sets the password on the server directly, in place of following the link in the mail.
        // The old one would now be refused, so the sign-in below proves that the new one was used.
        later.Server.SetNewPassword(NewPassword);
        AssertAsks(later.Go(Dismiss));
        later.Type(NewPassword);
        later.PressKey(Key.Enter);
        later.Play();

        Assert.Equal((account, Logins.EMAIL), (later.PlayerId, later.Gateway().AuthenticatedWith));
        Assert.Equal(Logins.EMAIL, later.Do(() => Logins.Instance.Authenticator));
    }

    // A request goes through a connection of its own, which asks for a reconnection as it ends once an earlier one has left a session
    // behind. Neither that nor the failure may put the form in front of the answer, or beside a second one.
    [Theory]
    [InlineData(false, ResetAnswer)]
    [InlineData(true, NakamaController.CheckConnectionMessage)]
    public void A_late_answer_to_a_second_request_for_a_new_password_is_read_before_the_form_asks_again(bool fails, string answer)
    {
        using var game = new TestServer().AddDevice(platform: MemoryPasswordStore.ForOneRun).Playing();
        game.RegisterEmail();
        var later = AtPasswordForm(game);
        // One complete request comes first, because only then is there an earlier session whose
        // presence makes the second request ask for a reconnection.
        AssertAsks(later.Go("PasswordReset", Confirm, Dismiss));
        var letThrough = later.Network.Fail("ResetPassword", fails ? Fault.FailureHeld : Fault.AnswerHeld);

        later.Go("PasswordReset", Confirm).Run(2);
        // While the answer is outstanding, no dialog may be open: neither the form nor an answer
        // given too early.
        Assert.Empty(later.Dialogs);
        letThrough();
        later.Run(3);

        Assert.Equal([answer], later.Dialogs);
        AssertAsks(later.Go(Dismiss));
        // Two mails are expected in both rows. Even where the second answer is a failure, the
        // request had reached the server.
        Assert.Equal(2, later.Server.Outbox().Count(mail => mail.Contains("/reset/", StringComparison.Ordinal)));
    }

    [Fact]
    public void Requests_for_a_new_password_that_keep_failing_leave_the_player_at_the_form_and_not_at_an_outage()
    {
        using var game = new TestServer().AddDevice(platform: MemoryPasswordStore.ForOneRun).Playing();
        game.RegisterEmail();
        var later = AtPasswordForm(game);
        // No number of times is given, so the fault lasts through all three rounds below.
        later.Network.Fail("ResetPassword", Fault.ServerError);

        // Repeating the failure shows that it does not build up: the third round ends at the form
        // just as the first does.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            later.Go("PasswordReset", Confirm);
            later.Run(3);
            Assert.Equal([NakamaController.CheckConnectionMessage], later.Dialogs);
            AssertAsks(later.Go(Dismiss));
        }
    }

    [Fact]
    public void A_password_gone_from_a_store_that_keeps_them_is_asked_for_with_that_reason()
    {
        using var game = new TestServer().AddDevice().Playing();
        game.RegisterEmail();
        // This device's store does keep passwords, so emptying it by hand gives the other reason
        // for asking, with a text of its own in place of WhyAsked.
        game.Device.Passwords.Password = "";

        var later = game.Restart();

        later.WaitFor("Your password is no longer kept on this\ncomputer, so please enter it again.");
        Assert.DoesNotContain(WhyAsked, later.Texts);
    }

    /// <summary>Restarts, and waits on the joining splash for the sign-in form, whose fields hold the address and nothing.</summary>
    private static TestGame AtPasswordForm(TestGame game)
    {
        var later = game.Restart();
        AssertAsks(later);
        // NONE shows that the game waits with nobody signed in, and has not let the guest in
        // behind the form.
        Assert.Equal(Logins.NONE, later.Gateway().AuthenticatedWith);
        return later;
    }

    /// <summary>The player is on the joining splash, at the one sign-in form, with the address and the line that says why.</summary>
    private static void AssertAsks(TestGame game)
    {
        game.WaitFor(WhyAsked);
        // A second form or a late dialog would need a moment to appear, so the count is taken only
        // after this pause.
        game.Run(1);
        Assert.Equal(["Login"], game.Dialogs);
        Assert.Equal([Address, ""], game.Find("Dialog").FindAll<TextField>().Select(field => field.Text));
        // No state may be loaded while the form waits, or the game could go on with another
        // player's progress.
        Assert.False(game.Do(() => GameStateModel.Instance.IsGameStateAvailable()));
    }
}
