/*
 * Reports zero discards and keeps no callbacks, so registering for bin or gift updates has no
 * effect.
 */
namespace Tavrundle.Friends;

internal sealed partial class FriendsModel
{
    public int GetNumDiscardsAvailable() => 0;

    /// <summary>
    /// GameState stores these numbers and takes 0 or less as unset, falling back to HighestFirst.
    /// </summary>
    public enum SortModeEnum
    {
        Unknown = 0,
        HighestFirst = 1,
        LowestFirst = 2,
        ClosestFirst = 3,
        FullestFirst = 4,
    }

    public static FriendsModel Instance => GameContext.Shared<FriendsModel>();

    public FriendsListDisplayModes.Mode FriendsMode { get; set; }

    public void RegisterOnBinUpdated(Action<IFriend> callback) { }

    public void RegisterOnGiftUpdated(Action<IFriend> callback) { }
}
