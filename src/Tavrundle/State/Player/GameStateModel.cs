namespace Tavrundle.State;

/// <summary>Holds the current <see cref="State.GameState"/>. Its listeners hear the changes of whichever state is installed.</summary>
internal sealed class GameStateModel : GameStateCallbackRegistering
{
    private GameState? _gameState;

    public static GameStateModel Instance => GameContext.Shared<GameStateModel>();

    /// <summary>The installed state. Fetch it each time: every sign-in replaces it, and before the first there is none.</summary>
    public GameState GameState => _gameState ?? throw new InvalidOperationException("No game state is installed yet.");

    public bool IsGameStateAvailable() => _gameState is not null;

    /// <summary>Installs a state. The swap itself raises nothing.</summary>
    public void SetGameState(GameState? value)
    {
        Relay(_gameState, connect: false);
        _gameState = value;
        Relay(_gameState, connect: true);
    }

    /// <summary>Builds a state from its document, without installing it.</summary>
    /// <exception cref="FormatException">The text is not a state document.</exception>
    public GameState CreateGameStateFromJSON(string? json)
    {
        var state = new GameState();
        state.FromJSON(json);
        return state;
    }

    public void RegisterOnLevelUpdatedCallback(Action<int> callback) => RegisterOnLevelUpdated(callback);

    public void UnregisterOnLevelUpdatedCallback(Action<int> callback) => UnregisterOnLevelUpdated(callback);

    public void RegisterOnTourneyPointsUpdated(Action<int, int> callback) => RegisterOnTourneyPointsChangedCallback(callback);

    public void UnregisterOnTourneyPointsUpdated(Action<int, int> callback) => UnregisterOnTourneyPointsChangedCallback(callback);
}
