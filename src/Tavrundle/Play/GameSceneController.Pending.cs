/*
 * Finds the scene controller in GameContext; FriendsOpen accepts a display mode and changes
 * nothing.
 */
namespace Tavrundle.Play;

internal sealed partial class GameSceneController
{
    public static GameSceneController Instance => GameContext.Get<GameSceneController>();

    public void FriendsOpen(FriendsListDisplayModes.Mode mode) { }
}
