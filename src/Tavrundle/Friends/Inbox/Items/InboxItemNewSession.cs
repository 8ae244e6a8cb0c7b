namespace Tavrundle.Friends;

/// <summary>The player's account has been opened, here or on another device.</summary>
internal sealed class InboxItemNewSession : InboxItem
{
    public string? SessionId => Content["session_id"].AsText();
}
