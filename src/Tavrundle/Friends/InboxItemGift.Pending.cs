/*
 * Gives this inbox item a constant sock key and friend name.
 */
namespace Tavrundle.Friends;

internal sealed partial class InboxItemGift : InboxItem
{
    public int SockKey => 0;

    public string FriendName => "";
}
