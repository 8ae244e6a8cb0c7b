/*
 * Checks the row of counters at the top of the screen: when their texts change, how they are laid
 * out, and where a tap on the trophy leads. Panel and Find reach the counters by their names in
 * the scene. The timing tests read the coins both before and after a delayed update, and one test
 * measures the drawn pixels to keep the level's number clear of the skull's outline.
 */
using SkiaSharp;

namespace Tavrundle.Tests.Play;

public sealed class HudTests
{
    [Fact]
    public void A_pair_moves_the_progress_at_once_and_the_coins_a_second_later()
    {
        using var game = TestGame.Playing(level: 2, line: [7, 7], state => state.Coins = 40);

        game.TapPegs(0, 1);
        // The pair is already worth 10% here, but its 10 coins are held back, so the panel still
        // reads 40 until the run below.
        Assert.Equal(("10%", "40"), (Panel(game, "Progress").Text, Panel(game, "Coins").Text));

        game.Run(1.2f);
        Assert.Equal("50", Panel(game, "Coins").Text);
        Assert.Contains("+10", game.Texts);
        Assert.Single(game.Audio.Played, "coins");
    }

    [Fact]
    public void A_reward_is_not_overwritten_by_the_older_total_of_the_pair_that_earned_it()
    {
        // The referrals bring a reward on top of the pair's 10 coins. The pair's delayed update
        // carries the total from before that reward, and must not put it back in place of the 260.
        using var game = TestGame.Playing(level: 2, line: [7, 7], state => state.Stats.Referrals = 2);

        game.TapPegs(0, 1);
        game.Run(1.2f);

        Assert.Equal("260", Panel(game, "Coins").Text);
        Assert.Contains("+10", game.Texts);
    }

    /// <summary>
    /// A negative level has no percentage and no number, so the panel reads "Open" beside an empty
    /// second text.
    /// </summary>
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
    public void Every_level_of_the_haunted_round_keeps_off_the_skulls_outline()
    {
        using var game = TestGame.Playing(level: 601);
        var panel = game.Find("HUDScene/ProgressPanel");
        var number = panel.Subtree().Single(node => node.Name == "PanelText2").Get<TextLabel>();
        var skull = panel.Subtree().Single(node => node.Name == "PanelImage").Get<SpriteRenderer>();

        // The second argument of Range is a count, so this takes MAX_LEVEL_ON_ROUND levels
        // beginning at 601 and keeps the smallest distance found.
        var nearest = Enumerable.Range(601, Levels.MAX_LEVEL_ON_ROUND).Min(level =>
        {
            game.Do(() => game.State.Level = level);
            // A number that wrapped onto a second line would make the distance meaningless, so it
            // has to stand on one line.
            Assert.Equal($"{level}", Assert.Single(game.Do(() => number.ShownLines.ToList())));
            return game.Do(() => InkDistance.Between(game.Drawn, number, skull, OffTheFace));
        });

        // At least 8 pixels of the screen at its full width.
        Assert.InRange(nearest, 0.05f, 1);

        // A pixel is off the face if it is less than about half opaque or dark. Grey 100 sums to
        // 300 and counts as outline, while grey 200 sums to 600 and counts as face.
        static bool OffTheFace(SKColor pixel) => pixel.Alpha < 128 || pixel.Red + pixel.Green + pixel.Blue < 400;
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
            // The team has to exist before the game starts, so that the player is already a member
            // when the trophy is tapped.
            server.Backstage.FoundTeam(device.GuestId, TestTeams.Soxers);
        }

        var game = device.Playing();
        game.Tap("HUDScene/TourneyPanel");
        game.Run(1);

        Assert.Equal(message, game.Dialog);
        Assert.NotEmpty(game.FindAll($"FenceScene/{page}"));
    }

    // The row sits 0.37 below the top. The tournament's pill stops short of the sock cash's notes.
    [Theory]
    [InlineData("Progress", -2.6f, 1.1f, -0.3f, 0.55f, 0.85f)]
    [InlineData("Tourney", -1.1f, 1.45f, -0.52f, 0.45f, 0.6f)]
    [InlineData("Cash", 0.4f, 1.3f, -0.3f, 0.5f, 0.75f)]
    [InlineData("Coins", 2.15f, 1.6f, -0.6f, 0.45f, 0.65f)]
    public void The_counters_stand_in_a_row_across_the_top(
        string name, float x, float backgroundWidth, float imageX, float imageScale, float textX)
    {
        using var game = TestGame.Playing(level: 2);

        var panel = game.Find($"HUDScene/{name}Panel");
        // The height is worked out from the screen's, so the row keeps its distance from the top
        // on screens of other shapes. The children are measured in the panel's own space, before
        // its scale of 0.9.
        Assert.Equal(new Vector3(x, (ViewBase.ScreenHeight / 2) - 0.37f, -1), panel.LocalPosition);
        Assert.Equal(new Vector3(0.9f, 0.9f, 1), panel.LocalScale);
        Assert.Equal(new Vector3(backgroundWidth, 0.5f, 1), Child("PanelBackground").LocalScale);
        Assert.Equal(new Vector3(imageX, 0, -2), Child("PanelImage").LocalPosition);
        Assert.Equal(new Vector3(imageScale, imageScale, 1), Child("PanelImage").LocalScale);
        Assert.Equal(textX, Child("PanelText").LocalPosition.X);

        // Single makes a part that is missing or doubled fail here, instead of letting the wrong
        // one be measured.
        SceneObject Child(string child) => panel.Subtree().Single(node => node.Name == child);
    }

    private static PanelController Panel(TestGame game, string name) => game.Find($"HUDScene/{name}Panel").Get<PanelController>();
}
