namespace Tavrundle.Friends;

/// <summary>The server has given the player a new friend.</summary>
internal sealed class InboxItemNewFriend : InboxItem;
