namespace Tavrundle.Friends;

internal sealed partial class FriendsController
{
    public static FriendsController Instance => GameContext.Shared<FriendsController>();

    public FriendsModel GetFriendsModel() => new();
}
