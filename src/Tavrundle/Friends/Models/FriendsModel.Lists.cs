/*
 * Chooses and orders the friends for each display mode. FilterFriends picks from the shared
 * _friends and returns a new list, which SortFriends then reorders in place. Both turn Undefined
 * into FriendsMode through Resolve, so the same argument can give another result once that
 * property changes.
 */
using static Tavrundle.Friends.FriendsListDisplayModes;

namespace Tavrundle.Friends;

// Who is on each list, and in which order.
internal sealed partial class FriendsModel
{
    public enum SortModeEnum
    {
        Unknown,
        HighestFirst,
        LowestFirst,
        ClosestFirst,
        FullestFirst,
    }

    public Mode FriendsMode { get; set; } = Mode.BinFriend;

    public static bool FriendInSameRound(IFriend friend) => friend.IsMe || friend.Round == GameState.Round;

    /// <summary>
    /// Undefined matches no case and lets nobody through, so callers resolve the mode first.
    /// </summary>
    public static bool FilterFriend(IFriend friend, Mode mode) => FriendInSameRound(friend) && mode switch
    {
        Mode.BinFriend or Mode.SendTo => !friend.IsMe,
        Mode.EventLeaderboard => !friend.IsBot && (friend.IsMe || friend.LastPlayedTime > 0),
        _ => false,
    };

    public Mode Resolve(Mode mode) => mode == Mode.Undefined ? FriendsMode : mode;

    public List<IFriend> FilterFriends(Mode mode) => [.. _friends.Where(friend => FilterFriend(friend, Resolve(mode)))];

    public void SortFriends(List<IFriend> friends, Mode mode)
    {
        // The order is copied to an array before the list is cleared, because the sort reads that
        // same list lazily. The leaderboard keeps the order it came in.
        IFriend[] sorted = Resolve(mode) switch
        {
            Mode.BinFriend => [.. InBinOrder(friends, GameState.SortMode)],
            Mode.SendTo => [.. InGiftOrder(friends)],
            _ => [.. friends],
        };
        friends.Clear();
        friends.AddRange(sorted);
    }

    /// <summary>The number of socks in all the bins that the player may take from.</summary>
    public int GetNumDiscardsAvailable()
    {
        if (!GameStateModel.Instance.IsGameStateAvailable())
        {
            return 0;
        }

        if (GameState.HasBot)
        {
            // Makes sure the bot's bin is in the sum; a bot already listed is reused.
            AddBotFriend();
        }

        return _friends.Sum(static friend => FilterFriend(friend, Mode.BinFriend) ? friend.GetNumDiscards() : 0);
    }

    /// <summary>
    /// True sorts first in the descending keys. With FullestFirst or Unknown the mode key is 0 for
    /// everyone, so the bin count decides next. With ClosestFirst, a player at progress 10 sees a
    /// friend at 12 (distance 2) before one at 7 (distance 3).
    /// </summary>
    private static IEnumerable<IFriend> InBinOrder(List<IFriend> friends, SortModeEnum sortMode) => ThenByStanding(friends
        .OrderByDescending(friend => friend.IsBot)
        .ThenByDescending(friend => friend.Online || friend.GetNumDiscards() > 0)
        .ThenByDescending(friend => friend.InTeam)
        .ThenBy(friend => sortMode switch
        {
            SortModeEnum.HighestFirst => -Progress(friend.Level),
            SortModeEnum.LowestFirst => Progress(friend.Level),
            SortModeEnum.ClosestFirst => Math.Abs(Progress(GameState.Level) - Progress(friend.Level)),
            _ => 0,
        })
        .ThenByDescending(friend => friend.GetNumDiscards()));

    private static IEnumerable<IFriend> InGiftOrder(List<IFriend> friends) => ThenByStanding(friends
        .OrderByDescending(friend => friend.CanGift)
        .ThenByDescending(friend => friend.IsBot)
        .ThenByDescending(friend => friend.InTeam)
        .ThenByDescending(friend => friend.Online));

    /// <summary>
    /// Breaks the ties left by either order; the ordinal name comparison does not depend on the
    /// device's culture.
    /// </summary>
    private static IEnumerable<IFriend> ThenByStanding(IOrderedEnumerable<IFriend> friends) => friends
        .ThenByDescending(friend => Progress(friend.Level))
        .ThenByDescending(friend => friend.TotalPairs)
        .ThenBy(friend => friend.DisplayName, StringComparer.Ordinal);

    private static float Progress(int level) => Levels.LevelToComparableValue(level, includeRound: true);
}
