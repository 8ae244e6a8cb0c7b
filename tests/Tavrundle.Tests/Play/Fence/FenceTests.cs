/*
 * Plays a game on a test server, taps through the menu, the sock drawer, the support form and the
 * developer's button, and checks what the scene then shows. Where a panel has to move into place,
 * the test runs one second of game time before it looks.
 */
namespace Tavrundle.Tests.Play;

public class FenceTests
{
    [Fact]
    public void The_menu_opens_again_after_it_has_closed()
    {
        using var game = TestGame.Playing(level: 2);

        // The second round is the one that matters: it fails if closing leaves something behind
        // that keeps the menu from opening again.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("MenuButton");
            game.Run(1);
            Assert.True(FenceSceneController.Instance.IsMenuOpen());

            game.Tap("Menu/CloseButton");
            game.Run(1);
            Assert.False(FenceSceneController.Instance.IsMenuOpen());
        }
    }

    [Theory]
    [InlineData(2, "PairsList")]
    [InlineData(-11, "SetsList")]
    public void The_drawer_opens_the_list_of_what_it_collects(int level, string list)
    {
        using var game = TestGame.Playing(level);

        game.Tap("SockDrawerSock");
        game.Run(1);

        Assert.Equal(0, Assert.Single(game.FindAll(list)).Position.X);
    }

    [Fact]
    public void The_support_form_opens_over_the_garden()
    {
        using var game = TestGame.Playing(level: 2);

        game.Do(FenceSceneController.Instance.ShowSupportPage);
        game.Run(1);
        // The open form has to swallow this tap. If it reached the machine, socks would hang on
        // the line and the peg count below would not be 0.
        game.Tap("WashingMachine");

        Assert.Equal(Vector2.Zero, game.PlaceOf("SupportMessageView"));
        Assert.Equal(0, game.State.NumOccupiedPegs);
    }

    [Fact]
    public void Only_a_developer_has_the_button_for_auto_play()
    {
        using var game = TestGame.Playing(level: 3);
        Assert.Empty(game.FindAll("DevButton"));

        game.Server.AddDevice().Playing(level: 3, state: state => state.Developer = 1).Tap("DevButton");
        Assert.True(AutoPilot.Instance.Enabled);
    }
}
