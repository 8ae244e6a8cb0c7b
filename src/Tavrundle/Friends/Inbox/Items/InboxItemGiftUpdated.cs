namespace Tavrundle.Friends;

/// <summary>The gift that waits for a friend has changed.</summary>
internal sealed class InboxItemGiftUpdated : InboxItem
{
    public string? FriendId => Content["id"].AsText();

    /// <summary>A sock key; 0 for none.</summary>
    public int Gift => Content["gift"].AsInt();
}
