/*
 * Names the list's display modes; Undefined is 0, so a default Mode is Undefined.
 */
namespace Tavrundle.Friends;

internal static partial class FriendsListDisplayModes
{
    public enum Mode { Undefined, BinFriend }
}
