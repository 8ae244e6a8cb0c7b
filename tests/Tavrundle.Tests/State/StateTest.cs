/*
 * Gives state tests their game and shortcuts to the models. xUnit constructs the class anew for
 * each test, so the game is current before the test body uses the static Instance properties.
 */
namespace Tavrundle.Tests.State;

/// <summary>Runs each test in a game of its own, with no scenes.</summary>
public abstract class StateTest
{
    private protected BareGame Game { get; } = new();

    private protected static int Now => GameClock.Instance.ServerTime;

    private protected IEnumerable<string> ErrorLines => Game.Log.Lines.Where(line => line.Contains(" err:"));

    private protected static GameState Load(string? document) => GameStateModel.Instance.CreateGameStateFromJSON(document);

    private protected static GameState Install(string document)
    {
        GameStateModel.Instance.SetGameState(Load(document));
        return GameStateModel.Instance.GameState;
    }
}
