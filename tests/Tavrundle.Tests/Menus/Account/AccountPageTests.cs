/*
 * Drives the account page, "LoginsPage", in a running test game and compares what it shows with
 * the session and the server. Most tests start from AtAccount, a guest with the page open, or from
 * SignedIn, which registers an email address before opening it; the others set up their own game.
 * They tap objects by name, then check the dialog, the page's texts and the player id. Faults are
 * queued on the network before the tap that is to meet them, so those lines must keep their order.
 * Each test has a game to itself and disposes it.
 */
namespace Tavrundle.Tests.Menus;

public sealed class AccountPageTests
{
    private const string Confirm = "DialogConfirmButton";
    private const string Dismiss = "DialogDismissButton";
    private const string GuestStatus = "Login to save your game and to play with friends";

    [Fact]
    public void A_player_registers_signs_out_and_signs_in_again_at_the_second_attempt()
    {
        using var game = AtAccount().Go("EmailLoginButton", "Register");
        // Kept because signing out must lead back to this same guest, and a refused sign-in must
        // leave it in place.
        var guest = game.PlayerId;
        game.Fill("EmailAddress", "ann42@example.com").Fill("Password1", "Stockings1").Fill("Password2", "Stockings1").Go(Confirm);
        Assert.Contains("Logged in with Email: ann42@example.com", game.Texts);
        Assert.Equal(["ann"], game.TextsOf("LoginsPage/name"));
        var account = game.PlayerId;

        Assert.Contains(GuestStatus, game.Go("GoogleLogout").Texts);
        Assert.Equal(guest, game.PlayerId);

        game.Go("EmailLoginButton");
        // The address is remembered from the earlier sign-in, but the password is not.
        Assert.Equal(["ann42@example.com", ""], game.Find("Dialog").FindAll<TextField>().Select(field => field.Text));
        game.ExpectErrors<Nakama.ApiResponseException>("Invalid credentials.");
        game.Type("Stockings2");
        Assert.False(game.Shows("Stockings2"));
        Assert.Equal("Invalid credentials.", game.Go(Confirm).Dialog);
        game.Go(Dismiss).Run(1);
        Assert.Equal(guest, game.PlayerId);

        game.Open("Logins").Go("EmailLoginButton").Type("Stockings1");
        game.PressKey(Key.Enter);
        game.RunUntilQuiet();
        Assert.Equal((account, null), (game.PlayerId, game.Dialog));
    }

    /// <summary>
    /// Each row has more than one fault, so the order of the checks counts: "ann" with "short"
    /// marks only the address, and "Stockings1!" with an empty repetition marks only the first
    /// password.
    /// </summary>
    [Theory]
    [InlineData("ann", "short", "", "EmailAddress", "Invalid email address")]
    [InlineData("ann@example.com", "Stockings1!", "", "Password1", "Password is invalid")]
    [InlineData("ann@example.com", "Stockings1", "Stockings2", "Password2", "Passwords do not match")]
    public void Registering_marks_the_first_wrong_field(string address, string password, string repeated, string field, string error)
    {
        using var game = AtAccount().Go("EmailLoginButton", "Register");

        game.Fill("EmailAddress", address).Fill("Password1", password).Fill("Password2", repeated).Go(Confirm).WaitFor(error);

        // Single fails on no match as well as on several, so this also proves that exactly one
        // field is coloured.
        Assert.Equal(field, game.Find("Dialog").FindAll<TextField>().Single(it => it.Background.Color != Colours.WHITE).Object.Name);
    }

    [Fact]
    public void A_password_reset_is_promised_only_when_the_address_and_the_server_are_good()
    {
        using var game = TestGame.Playing();
        game.RegisterEmail();
        game.Open("Logins").Go("GoogleLogout", "EmailLoginButton", "PasswordReset");
        // Each fault serves one attempt. The first Confirm meets the garbled address check, the
        // second passes it and meets the server error, and the third finds both calls working.
        game.Network.Fail("/api/check/single", Fault.Garbage, times: 1);
        game.Network.Fail("ResetPassword", Fault.ServerError, times: 1);

        game.Go(Confirm).WaitFor("Bad email address, please check");
        Assert.Equal(NakamaController.CheckConnectionMessage, game.Go(Confirm).Dialog);
        // The address is never filled in here; the reopened dialog has to supply it from the
        // account that signed out.
        game.Go(Dismiss, "EmailLoginButton", "PasswordReset", Confirm);

        Assert.StartsWith($"An email will be sent to {TestAccounts.Address}", game.Dialog);
        // One message in all: the two failed attempts must have sent none.
        Assert.Contains("/reset/", Assert.Single(game.Server.Outbox()));
    }

    [Fact]
    public void A_name_is_checked_trimmed_and_taken_back_if_the_server_grants_none()
    {
        using var game = SignedIn().Go("NameButton");
        game.Fill("DisplayName", "   ").Go(Confirm).WaitFor("Enter screen name");
        game.Fill("DisplayName", "<b>Ann</b>").Go(Confirm).WaitFor("Name not allowed.");

        Assert.Equal("Your username is now Ann Lee", game.Fill("DisplayName", " Ann Lee ").Go(Confirm).Dialog);
        // The spaces at the ends are gone, and the server holds the inner one as an underscore.
        Assert.Equal("Ann_Lee", game.StateOnServer.DisplayName);

        // This answer succeeds but carries no name, so the page must go back to "Ann Lee" instead
        // of keeping "Bea".
        game.Network.Fail("UpdateDisplayName", Fault.Answer("{}"));
        game.Go(Dismiss, "NameButton").Fill("DisplayName", "Bea").Go(Confirm);
        Assert.Equal(["Ann Lee"], game.TextsOf("LoginsPage/name"));
    }

    [Fact]
    public void The_avatar_picker_pages_saves_and_keeps_taps_from_the_page_under_it()
    {
        using var game = SignedIn();
        var before = game.State.Avatar;
        // Picks an avatar other than the present one, 3 if that is 2 and otherwise 2, so that a
        // choice saved by mistake on closing would show.
        game.Go("AvatarButton", $"Avatar{(before == 2 ? 3 : 2)}", "ToolTipConfirmCloseButton");
        Assert.Equal(before, game.StateOnServer.Avatar);

        // GoogleLogout belongs to the page beneath the picker. If the tap got through, the player
        // would be signed out and the last assertion would fail.
        game.Go("AvatarButton", "ButtonDown", "GoogleLogout", "Avatar37");
        Assert.False(game.Has("ButtonDown"));
        Assert.False(game.Go("ButtonUp").Has("AvatarBG"));
        game.Go("ToolTipSelectAvatarButton");

        Assert.Equal(37, game.StateOnServer.Avatar);
        // Avatars are numbered from 1 and the sprites from 0, so avatar 37 is at index 36.
        Assert.Same(game.Do(() => SpriteManager.Instance.Avatars[36]), game.Find("LoginsPage/ProfilePic").Get<SpriteRenderer>().Sprite);
        Assert.True(game.Shows("Logged in with Email"));
    }

    [Fact]
    public void A_guest_signs_in_with_facebook_after_cancelling_once_and_links_google_play()
    {
        using var game = AtAccount().Go("FacebookLoginButton", "StandIn Cancel", "FacebookLoginButton");
        game.AnswerTestSignIn("Ann Lee");
        game.Run(1);
        Assert.Contains("You are signed in with Facebook", game.Texts);

        game.Do(() => DialogController.Instance.CloseAll());
        game.Go("LinkGoogleButton", Confirm).AnswerTestSignIn("Ann");

        Assert.Equal("Your Google Play account is now linked to this game.", game.Dialog);
        Assert.False(game.Go(Dismiss).Has("LinkGoogleButton"));
        // Read after a restart, so the link must have outlived the running game.
        Assert.NotEmpty(game.Restart().Play().State.GoogleId);
    }

    [Fact]
    public void An_account_is_said_to_be_deleted_only_once_it_is()
    {
        using var game = SignedIn().Go("DeleteAccountButton", Confirm);
        var account = game.PlayerId;
        // The trailing space alone makes this wrong: the same words in lower case are accepted
        // below without it.
        game.Fill("ConfirmDelete", "e bycjvjetaj ").Go(Confirm).WaitFor("Type: E BYCJVJETAJ");
        game.Network.Fail("DeleteAccount", Fault.ServerError, times: 1);

        Assert.Equal(NakamaController.CheckConnectionMessage, game.Fill("ConfirmDelete", "e bycjvjetaj").Go(Confirm).Dialog);
        Assert.Equal(account, game.PlayerId);

        game.Go(Dismiss, "DeleteAccountButton", Confirm).Fill("ConfirmDelete", "e bycjvjetaj").Go(Confirm).Run(3);
        Assert.Equal("Account Deleted.\nPlease close the game.", game.Dialog);
        Assert.NotEqual(account, game.Restart().Play().PlayerId);
    }

    [Fact]
    public void A_page_that_another_has_replaced_no_longer_follows_the_session()
    {
        using var game = TestGame.Playing();
        game.Do(() => GameSceneController.Instance.ShowLoginMenu());
        game.Do(() => FenceSceneController.Instance.ShowMenu("Teams"));
        game.Go(Dismiss).RegisterEmail();
        game.Run(1);

        // The registration changes the session after the first page was replaced. If that page
        // still reacted, a second one could stand here and Single would fail.
        Assert.Single(game.FindAll("LoginsPage"));
        Assert.True(game.Shows("Logged in with Email"));
    }

    [Fact]
    public void A_session_whose_player_has_not_arrived_shows_the_picture_but_offers_no_changes()
    {
        using var game = TestGame.Launched();
        // The account details never arrive, so the test waits only for the device sign-in and not
        // for a player.
        game.Network.Fail("GetAccountDetailsForPlayer", Fault.Silence);
        game.RunUntil(() => game.Do(() => GameContext.Find<NakamaController>()?.AuthenticatedWith) == Logins.DEVICE);

        game.Do(() => FenceSceneController.Instance.ShowMenu("Logins"));
        game.Run(1);

        Assert.NotNull(game.Find("LoginsPage/ProfilePic").Find<SpriteRenderer>()?.Sprite);
        Assert.False(game.Has("NameButton") || game.Has("AvatarButton"));
    }

    private static TestGame AtAccount() => TestGame.Playing().Open("Logins");

    private static TestGame SignedIn()
    {
        var game = TestGame.Playing();
        game.RegisterEmail();
        return game.Open("Logins");
    }
}
