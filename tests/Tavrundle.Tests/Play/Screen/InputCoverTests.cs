/*
 * Slides the menu away beneath the dialog it opened, then answers the dialog and checks that the
 * washing machine still responds by filling the line.
 */
namespace Tavrundle.Tests.Play;

public sealed class InputCoverTests
{
    [Fact]
    public void Answering_a_dialog_whose_menu_has_slid_away_leaves_the_game_playable()
    {
        using var game = TestGame.Playing();
        game.Tap("MenuButton");
        game.Run(1);
        var menu = game.Stage.Root.FindAll<MenuView>().Single();
        game.Tap("Teams");
        game.Do(() => menu.Hide());
        game.Run(1);

        game.TapText("OK");
        game.Run(1);
        game.Tap("WashingMachine");

        Assert.False(game.State.HasAFreePeg);
    }
}
