/*
 * Drives a simulated game against a test server to check the prompts that send a player to the
 * store: forced update, optional update, the store's own update and the review request. AtSplash
 * gives the server its config, launches a device and waits for the splash. The tests then tap by
 * visible text and compare the dialog, the current view and the calls noted by the recording
 * store.
 */
namespace Tavrundle.Tests.Session;

public sealed class StorePromptTests
{
    private const string NoPage = "Go to the store to update the game.";

    [Fact]
    public void A_version_below_the_minimum_never_gets_past_the_splash()
    {
        using var game = AtSplash("""{"AndroidMinGameVersion":"1.0.1"}""", new NoStoreFront());

        game.TapText("Play!");
        Assert.StartsWith("Update Required.", game.Dialog);
        game.TapText("OK");
        // Play! is tapped again after OK, so the check also covers a player who dismisses the
        // first prompt and retries. The message left at the end offers no OK to tap away.
        game.TapText("Play!");

        Assert.Equal(NoPage, game.Dialog);
        Assert.False(game.Shows("OK"));
        Assert.Equal(DisplayStateTypes.Type.Splash, DisplayStateController.Instance.CurrentViewType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Yes_to_an_optional_update_never_locks_the_game(bool hasPage)
    {
        var store = new Store { GamePageId = hasPage ? "socks" : null };
        using var game = AtSplash("""{"AndroidLatestGameVersion":"1.1"}""", store);

        game.TapText("Play!");
        game.TapText("Yes");
        // Without a page id, Yes has no link to open, so the fallback message appears and needs an
        // OK. Either way the game view must follow without a second tap on Play!.
        if (!hasPage)
        {
            Assert.Equal(NoPage, game.Dialog);
            game.TapText("OK");
        }

        Assert.Null(game.Dialog);
        Assert.Equal(hasPage ? ["market://details?id=socks"] : [], store.Calls);
        Assert.Equal(DisplayStateTypes.Type.Game, DisplayStateController.Instance.CurrentViewType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stores_update_is_offered_at_the_start_and_No_signs_in_once_more(bool answerAtOnce)
    {
        var store = new Store { HasUpdate = true };
        var server = new TestServer();
        using var game = server.AddDevice(platform: services => services with { StoreFront = store }).Launch();
        game.RunUntil(() => game.Dialog is not null);
        // The question appears while the game is still starting, so it is answered both right
        // there and after the splash is complete.
        if (!answerAtOnce)
        {
            game.WaitForSplash();
        }

        Assert.Equal("An update is ready.\nInstall it now?", game.Dialog);
        game.TapText("Yes");
        Assert.Equal(["update"], store.Calls);
        game.TapText("No");
        game.WaitForSplash();
        game.Run(2);

        Assert.Null(game.Dialog);
        // The first request belongs to the start and the second follows No. Running on beforehand
        // gives a third request or another dialog time to show up.
        Assert.Equal(2, game.Network.Sent("/v2/account/authenticate/device").Length);
        game.TapText("Play!");
        Assert.Equal(DisplayStateTypes.Type.Game, DisplayStateController.Instance.CurrentViewType);
    }

    [Fact]
    public void A_player_who_enjoys_the_game_is_left_in_peace_for_a_hundred_days()
    {
        var store = new Store();
        using var game = AtSplash("{}", store);

        game.Do(AppReview.Instance.AskForReview);
        game.TapText("Yes");

        Assert.Equal("Great! Please leave a review", game.Dialog);
        Assert.Equal(["review"], store.Calls);
        // Both sides of the limit are tested: two seconds short of 100 days is still too early,
        // and two seconds later is enough.
        game.Time.Advance(TimeSpan.FromDays(100) - TimeSpan.FromSeconds(2));
        Assert.False(AppReview.Instance.CanAskForReview);
        game.Time.Advance(TimeSpan.FromSeconds(2));
        Assert.True(AppReview.Instance.CanAskForReview);
    }

    private static TestGame AtSplash(string config, IStoreFront store)
    {
        var server = new TestServer();
        server.Backstage.SetConfig(config);
        return server.AddDevice(platform: services => services with { StoreFront = store }).Launch().WaitForSplash();
    }

    private sealed class Store : IStoreFront
    {
        public List<string> Calls { get; } = [];

        public string? GamePageId { get; init; }

        public bool HasUpdate { get; init; }

        public void OpenLink(string link) => Calls.Add(link);

        public Task<bool> HasImmediateUpdate() => Task.FromResult(HasUpdate);

        public Task StartImmediateUpdate() => Record("update");

        public Task ShowReviewSheet() => Record("review");

        /// <summary>
        /// Notes the call before returning a finished task, so the order in Calls is the order of
        /// calling and the game has nothing to wait for.
        /// </summary>
        private Task Record(string call)
        {
            Calls.Add(call);
            return Task.CompletedTask;
        }
    }
}
