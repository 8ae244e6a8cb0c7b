namespace Tavrundle.Friends;

/// <summary>The sender took a sock from the player's bin.</summary>
internal sealed class InboxItemSockTaken : InboxItem
{
    public int SockKey => Content["take"].AsInt();
}
