namespace Tavrundle.Friends;

/// <summary>The sender has posted the player a sock.</summary>
internal sealed class InboxItemGift : InboxItem
{
    public int SockKey => Content["s"].AsInt();

    public string FriendName => Content["fn"].AsText() ?? "";
}
