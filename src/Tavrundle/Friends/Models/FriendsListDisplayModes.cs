namespace Tavrundle.Friends;

/// <summary>What a list of friends is for.</summary>
internal static class FriendsListDisplayModes
{
    public enum Mode
    {
        /// <summary>As an argument: whichever mode is in force.</summary>
        Undefined,

        /// <summary>Taking a sock from a friend's bin.</summary>
        BinFriend,

        /// <summary>Choosing the friend to post a sock to.</summary>
        SendTo,

        EventLeaderboard,
    }
}
