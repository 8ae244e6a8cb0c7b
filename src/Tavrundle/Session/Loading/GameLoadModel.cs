/*
 * Keeps the progress and completion of the start-up, and raises callbacks as they are set.
 * GameLoadController writes both, and the loading screen listens to both, to show the percentage
 * and to move on to the game.
 */
namespace Tavrundle.Session;

/// <summary>How far the start-up has come.</summary>
internal sealed class GameLoadModel
{
    private readonly CallbackList<Action> _onProgressUpdated = new();
    private readonly CallbackList<Action> _onLoadComplete = new();

    private float _gameStateProgress;

    public static GameLoadModel Instance => GameContext.Shared<GameLoadModel>();

    public float ProgressPercentage => GetGameStateProgress() * 100;

    /// <summary>The first game state has been applied.</summary>
    public bool LoadComplete
    {
        get;
        set
        {
            // Only a change from false to true raises the callbacks, so setting true twice in a
            // row raises them once.
            var completes = value && !field;
            field = value;
            if (completes)
            {
                _onLoadComplete.Raise();
            }
        }
    }

    public float GetGameStateProgress() => _gameStateProgress;

    /// <param name="progress">0 to 1.</param>
    public void SetGameStateProgress(float progress)
    {
        // The callbacks run even if the value is unchanged.
        _gameStateProgress = progress;
        _onProgressUpdated.Raise();
    }

    public void RegisterOnProgressUpdatedCallback(Action callback) => _onProgressUpdated.Register(callback);

    public void RegisterOnLoadCompleteCallback(Action callback) => _onLoadComplete.Register(callback);
}
