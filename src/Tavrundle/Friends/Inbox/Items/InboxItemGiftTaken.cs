namespace Tavrundle.Friends;

/// <summary>A gift has been taken.</summary>
internal sealed class InboxItemGiftTaken : InboxItem;
