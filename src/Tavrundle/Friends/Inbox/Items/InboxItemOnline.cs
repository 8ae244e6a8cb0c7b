/*
 * Records whether a user came or went; Of makes the user id the item id, so a newer presence
 * overwrites one still waiting.
 */
namespace Tavrundle.Friends;

/// <summary>The sender has come or gone.</summary>
internal sealed class InboxItemOnline : InboxItem
{
    public bool Online { get; private init; }

    public static InboxItemOnline Of(string userId, bool online) =>
        new() { ItemId = userId, SenderId = userId, ItemType = InboxItemType.Online, Online = online };
}
