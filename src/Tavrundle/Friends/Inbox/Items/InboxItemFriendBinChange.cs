namespace Tavrundle.Friends;

/// <summary>The sender's bin has changed.</summary>
internal sealed class InboxItemFriendBinChange : InboxItem
{
    public List<int> Bin => [.. Content["bin"].Items.Select(slot => slot.AsInt())];

    public int Level => Content["l"].AsInt();
}
