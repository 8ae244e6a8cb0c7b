namespace Tavrundle.Friends;

internal sealed partial class ListFriendsItem;
