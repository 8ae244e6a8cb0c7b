namespace Tavrundle.Tests.Menus;

public sealed class VideoTests
{
    private const string VideoButton = "PurchaseViewVideoButton";

    [Fact]
    public void A_video_pays_only_when_watched_to_its_end()
    {
        using var game = TestGame.Playing(state: stored => stored.Cash = 0).Open("SockCash");
        Assert.Contains("Test advert", game.Go(VideoButton).Texts);
        // Runs longer than the 5 that earn the reward below, so a payment made in spite of the
        // closing would have appeared.
        game.Go("StandIn Close").Run(6);
        Assert.Equal((null, 0), (game.Dialog, game.State.Cash));

        game.Go(VideoButton).Run(5);

        Assert.Equal("You earned 1 sock cash!", game.Dialog);
        Assert.Equal(1, game.StateOnServer.Cash);
        Assert.Contains("1", game.TextsOf("CashPanelContainer"));
    }

    [Fact]
    public void A_reward_that_follows_the_closing_is_still_paid()
    {
        using var game = TestGame.Playing(state: stored => stored.Cash = 0).Open("SockCash");
        game.Go(VideoButton, "StandIn Close", "PurchasePage/CloseButton");

        // Reported by hand once both the video and the page are closed: the payment must not
        // depend on the page being open.
        game.Do(() => GameContext.Get<Adverts>().OnRewarded("late", 5, "slow network"));
        game.RunUntilQuiet();

        Assert.Equal(("You earned 5 sock cash!", 5), (game.Dialog, game.StateOnServer.Cash));
    }

    [Fact]
    public void The_music_comes_back_when_the_televisions_video_is_closed_early()
    {
        using var game = TestGame.Playing(level: 3);

        Assert.False(game.Go("TV/TV").Audio.IsMusicPlaying);
        Assert.True(game.Go("StandIn Close").Audio.IsMusicPlaying);
        Assert.Null(game.Dialog);
    }

    [Fact]
    public void A_device_without_adverts_says_so_every_time()
    {
        using var game = new TestServer().AddDevice(platform: it => it with { Adverts = new NoAdverts() }).Playing().Open("SockCash");

        // The second tap must bring the message again, so the first failure may not leave the
        // button dead.
        game.Go(VideoButton, "DialogDismissButton", VideoButton);

        Assert.StartsWith("There is a problem showing videos.", game.Dialog);
        Assert.Empty(game.Network.Sent("VideoWatched"));
    }
}
