/*
 * Checks that GameContext.Shared gives one instance per type and game, and that the current game
 * decides whose instance it is.
 */
namespace Tavrundle.Tests;

public sealed class GameContextTests
{
    [Fact]
    public void Each_game_has_its_own_single_instances()
    {
        var ann = new BareGame();
        var annsList = GameContext.Shared<List<int>>();
        _ = new BareGame();

        Assert.NotSame(annsList, GameContext.Shared<List<int>>());
        ann.Context.Stage.MakeCurrent();
        Assert.Same(annsList, GameContext.Shared<List<int>>());
    }
}
