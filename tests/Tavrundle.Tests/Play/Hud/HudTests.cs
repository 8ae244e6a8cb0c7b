namespace Tavrundle.Tests.Play;

public sealed class HudTests
{
    [Fact]
    public void A_pair_moves_the_progress_at_once_and_the_coins_a_second_later()
    {
        using var game = TestGame.Playing(level: 2, line: [7, 7], state => state.Coins = 40);

        game.TapPegs(0, 1);
        Assert.Equal(("10%", "40"), (Panel(game, "Progress").Text, Panel(game, "Coins").Text));

        game.Run(1.2f);
        Assert.Equal("50", Panel(game, "Coins").Text);
        Assert.Contains("+10", game.Texts);
        Assert.Single(game.Audio.Played, "coins");
    }

    [Fact]
    public void A_reward_is_not_overwritten_by_the_older_total_of_the_pair_that_earned_it()
    {
        using var game = TestGame.Playing(level: 2, line: [7, 7], state => state.Stats.Referrals = 2);

        game.TapPegs(0, 1);
        game.Run(1.2f);

        Assert.Equal("260", Panel(game, "Coins").Text);
        Assert.Contains("+10", game.Texts);
    }

    [Theory]
    [InlineData(145, "0%", "145", "Stars1")]
    [InlineData(601, "0%", "601", "SkullNoEyes")]
    [InlineData(-31, "Open", "", "Stars2")]
    public void The_progress_panel_shows_the_level_on_its_rounds_star(int level, string progress, string number, string star)
    {
        using var game = TestGame.Playing(level);

        var panel = Panel(game, "Progress");

        Assert.Equal((progress, number), (panel.Text, panel.Text2));
        Assert.Contains(star, panel.ImageSprite!.Name);
    }

    [Fact]
    public void The_trophy_sends_a_guest_to_sign_in()
    {
        using var game = TestGame.Playing();

        game.Tap("TourneyPanel");

        Assert.Equal("Sign in before playing in the tournaments", game.Dialog);
        Assert.True(FenceSceneController.Instance.IsMenuOpen());
    }

    [Theory]
    [InlineData(false, "TeamsList", "Join a team to play in the tournaments")]
    [InlineData(true, "TourneyList", null)]
    public void The_trophy_sends_a_signed_in_player_to_find_a_team_or_to_its_tournament(bool inTeam, string page, string? message)
    {
        using var server = new TestServer();
        var device = server.AddSignedInDevice("Ann");
        if (inTeam)
        {
            server.Backstage.FoundTeam(device.GuestId, TestTeams.Soxers);
        }

        var game = device.Playing();
        game.Tap("HUDScene/TourneyPanel");
        game.Run(1);

        Assert.Equal(message, game.Dialog);
        Assert.NotEmpty(game.FindAll($"FenceScene/{page}"));
    }

    private static PanelController Panel(TestGame game, string name) => game.Find($"HUDScene/{name}Panel").Get<PanelController>();
}
