/*
 * Takes the callbacks that wait for a change of the game state.
 */
namespace Tavrundle.Session;

internal sealed partial class GameStateSyncService
{
    public static GameStateSyncService Instance => GameContext.Shared<GameStateSyncService>();

    public void RegisterOnGameStateChangedCallback(Action callback) { }
}
