/*
 * Exercises signing in through Facebook and Google Play from the prompt to the server session,
 * including cancelled, unavailable, failing and switched-off providers. Tests swap parts of the
 * platform services before launch, then compare the provider Nakama was authenticated with against
 * the expected one. Falling back means staying the guest, which shows as Logins.DEVICE.
 */
namespace Tavrundle.Tests.Session;

public sealed class ProviderTests
{
    [Theory]
    [InlineData(Logins.FACEBOOK)]
    [InlineData(Logins.GOOGLE_PLAY)]
    public void A_test_sign_in_needs_a_name_and_is_remembered_without_its_token_reaching_the_log(string provider)
    {
        using var game = TestGame.Playing(level: 3);

        game.Do(() => Logins.Instance.LoginWith(provider));
        // A blank name must not be accepted, so after Enter the prompt has to be still there.
        game.Type("  ");
        game.PressKey(Key.Enter);
        Assert.True(game.Shows("Test sign-in"));
        game.Type("Ada");
        game.TapText("Sign in");
        game.RunUntil(() => NakamaController.Instance.AuthenticatedWith == provider);
        game.RunUntilQuiet();
        // Each provider keeps its token in its own controller, and it is read only after sign-in
        // has finished.
        var token = provider == Logins.FACEBOOK ? FacebookController.Instance.AccessToken : GPGAuthentication.Instance.IdToken;
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(token, StringComparison.Ordinal));

        // The restart must restore both the provider and the level without asking for a name
        // again.
        var later = game.Restart().WaitForSplash();
        Assert.Equal((provider, 3), (NakamaController.Instance.AuthenticatedWith, later.State.Level));
        Assert.False(later.Shows("Test sign-in"));
    }

    [Theory]
    [InlineData(Logins.FACEBOOK, true, "Test sign-in", "Cancel")]
    [InlineData(Logins.GOOGLE_PLAY, true, "Test sign-in", "Cancel")]
    [InlineData(Logins.FACEBOOK, false, "Facebook sign-in is not available on this device.", "OK")]
    [InlineData(Logins.GOOGLE_PLAY, false, "Google Play sign-in is not available on this device.", "OK")]
    public void A_cancelled_or_unavailable_sign_in_takes_one_tap_and_leaves_the_guest(
        string provider, bool standIns, string text, string button)
    {
        // A null platform keeps the sign-in prompts; otherwise both providers are replaced by ones
        // that are not available.
        using var game = new TestServer().AddDevice(platform: standIns ? null : WithoutProviders).Playing(level: 3);

        game.Do(() => Logins.Instance.LoginWith(provider));
        game.WaitFor(text);
        game.TapText(button);
        game.RunUntilQuiet();

        Assert.Empty(game.FindAll(nameof(StandInPrompt)));
        Assert.Equal((Logins.DEVICE, Logins.DEVICE), (Logins.Instance.Authenticator, NakamaController.Instance.AuthenticatedWith));
        // No link request and a single socket show that the guest's session was neither changed
        // nor opened a second time.
        Assert.DoesNotContain(game.Network.Requests, request => request.Name.Contains("/link/", StringComparison.Ordinal));
        Assert.Equal(1, game.SocketsOnServer);
    }

    [Fact]
    public void Google_fails_at_once_on_a_store_that_does_not_carry_it()
    {
        using var game = TestGame.Launched(services => services with { StoreCode = (int)AppStore.AmazonAppStore }).WaitForSplash();
        var failed = false;

        // The callback must have run by the time Do returns, as nothing advances the game before
        // the assertion.
        game.Do(() => GPGAuthentication.Instance.SignIn(onSuccess: null, () => failed = true));

        Assert.True(failed);
        Assert.False(game.Shows("Test sign-in"));
    }

    /// <summary>
    /// One failure leads to a new sign-in, after which the details arrive. With int.MaxValue the
    /// second request fails too, and the guest plays without a further sign-in, so the count is 1
    /// in both rows.
    /// </summary>
    [Theory]
    [InlineData(1, Logins.FACEBOOK)]
    [InlineData(int.MaxValue, Logins.DEVICE)]
    public void Facebook_details_that_fail_are_asked_for_once_more_and_then_the_guest_plays(int failures, string signedInWith)
    {
        var facebook = new FlakyFacebook { Failures = failures };
        using var game = TestGame.Launched(services => services with { Facebook = facebook });
        // The remembered Facebook login has to be stored before WaitForSplash lets the start-up go
        // on, or the game would begin as a guest without trying Facebook.
        game.Device.Settings.SetInt("LoginInWithFB", 1);

        game.WaitForSplash();

        Assert.Equal((1, signedInWith), (facebook.SignIns, NakamaController.Instance.AuthenticatedWith));
        Assert.Equal(signedInWith, Logins.Instance.Authenticator);
    }

    [Fact]
    public void A_player_whose_Facebook_sign_in_was_switched_off_is_told_and_led_to_the_other_ways()
    {
        using var server = new TestServer();
        // The switch is set on the server before launch, so the game meets it while starting.
        server.Backstage.SetConfig("""{"fben":0}""");
        var game = server.AddDevice().Launch();
        game.Device.Settings.SetInt("LoginInWithFB", 1);

        game.WaitForSplash();
        Assert.Equal("Facebook login is no longer available. Please use another method.", game.Dialog);
        game.TapText("OK");

        Assert.Equal(Logins.DEVICE, NakamaController.Instance.AuthenticatedWith);
        Assert.Equal(DisplayStateTypes.Type.Game, DisplayStateController.Instance.CurrentViewType);
        // The account view opens some time after the dialog is dismissed, so the game runs on
        // until it appears.
        game.RunUntil(() => game.Stage.Root.FindAll<AccountView>().Any());
    }

    private static PlatformServices WithoutProviders(PlatformServices services) =>
        services with { Facebook = new NoFacebook(), GamesServices = new NoGamesServices() };

    /// <summary>Signed in from the start; its replies have no picture and no address.</summary>
    private sealed class FlakyFacebook : IFacebookSdk
    {
        private static readonly FacebookToken Token = new("token", "1", []);

        public int Failures { get; set; }

        public int SignIns { get; private set; }

        public bool IsInitialised => true;

        public FacebookToken? CurrentToken { get; private set; } = Token;

        public Task Initialise() => Task.CompletedTask;

        public async Task<string?> LogIn(IReadOnlyList<string> readPermissions)
        {
            // Yielding makes the sign-in finish asynchronously, so callers have to wait for it
            // instead of getting an already completed task.
            await Task.Yield();
            SignIns++;
            CurrentToken = Token;
            return null;
        }

        public void LogOut() => CurrentToken = null;

        public Task<string?> RefreshToken() => Task.FromResult<string?>(null);

        /// <summary>
        /// Each call uses up one failure. Starting from 1, the first call sees 1 and fails, the
        /// second sees 0 and returns the name; later calls go below zero and keep succeeding.
        /// </summary>
        public Task<GraphReply> Get(string query) =>
            Task.FromResult(Failures-- > 0 ? new GraphReply("", "Expired.") : new GraphReply("""{"first_name":"Ada"}"""));

        public Task<string?> GetAppLink() => Task.FromResult<string?>(null);
    }
}
