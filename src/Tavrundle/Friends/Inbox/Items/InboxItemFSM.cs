namespace Tavrundle.Friends;

/// <summary>A team mate has granted the player's wish.</summary>
internal sealed class InboxItemFSM : InboxItem
{
    public string SenderName => Content["senderName"].AsText() ?? "";

    /// <summary>A sock key or a set key, as <see cref="Type"/> says.</summary>
    public int Key => Content["key"].AsInt();

    public NakamaController.FsmRequestType Type => (NakamaController.FsmRequestType)Content["requestType"].AsInt();
}
