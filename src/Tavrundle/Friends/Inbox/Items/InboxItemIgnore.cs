namespace Tavrundle.Friends;

/// <summary>A notification whose code the game does not know.</summary>
internal sealed class InboxItemIgnore : InboxItem
{
    public override InboxItemType ItemType => InboxItemType.Null;
}
