/*
 * Hands out a new, separate FriendsModel on each GetFriendsModel call and the default mode;
 * callbacks and friend data passed in are not kept.
 */
namespace Tavrundle.Friends;

internal sealed partial class FriendsController
{
    public static FriendsController Instance => GameContext.Shared<FriendsController>();

    public FriendsModel GetFriendsModel() => new();

    public FriendsListDisplayModes.Mode GetFriendsMode() => default;

    public void RegisterOnBotAdded(Action callback) { }

    public void GiveUserPemma() { }

    public void UpdatePlayingFriendsFromServer(string friendsJSON) { }
}
