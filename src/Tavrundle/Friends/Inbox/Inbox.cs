using Nakama;

namespace Tavrundle.Friends;

/// <summary>The notifications and presence changes that wait to be handled, oldest first. It lasts as long as its game state.</summary>
internal sealed class Inbox
{
    // Keyed by notification id; presence by user id.
    private readonly OrderedDictionary<string, InboxItem> _inbox = [];
    private Func<InboxItem, Task<bool>>? _onInboxItem;

    /// <summary>The item that has waited longest.</summary>
    public InboxItem? First => _inbox.Count > 0 ? _inbox.GetAt(0).Value : null;

    private static HandledNotifications Handled => GameContext.Shared<HandledNotifications>();

    /// <summary>The one handler answers whether it has consumed the item.</summary>
    public void RegisterOnInboxItem(Func<InboxItem, Task<bool>> handler) => _onInboxItem = handler;

    public void UpdateFromNotification(IApiNotification notification)
    {
        var id = notification.Id ?? "";
        if (_inbox.ContainsKey(id))
        {
            return;
        }

        if (Handled.Contains(id))
        {
            NakamaController.Instance.DeleteInboxItem(id);
            return;
        }

        Logger.Log($"Inbox.UpdateFromNotification {notification}");
        var item = InboxItem.From(notification);
        if (item.ItemType == InboxItem.InboxItemType.FriendBinChange)
        {
            // Only a friend's newest bin matters.
            foreach (var older in Waiting(item.ItemType).Where(older => older.SenderId == item.SenderId))
            {
                older.Nullify();
            }
        }

        Logger.Log($"Inbox add item: {item.ItemType} {id}");
        _inbox.Add(id, item);
    }

    /// <summary>A user's newest presence replaces one that is still waiting.</summary>
    public void UpdateFromStatusPresenceEvent(IEnumerable<IUserPresence> presences, bool join)
    {
        foreach (var presence in presences)
        {
            Logger.Log($"Inbox.UpdateFromStatusPresenceEvent id:{presence.UserId} join: {join} status: {presence.Status}");

            // A player connects with an empty status and changes it once the game has loaded: leaving that status means arriving.
            var item = InboxItemOnline.Of(presence.UserId ?? "", online: string.IsNullOrEmpty(presence.Status) ^ join);
            _inbox[item.ItemId] = item;
        }
    }

    /// <summary>Bonuses do not pile up while the player is away: the first is paid and the rest are deleted.</summary>
    public void RemoveDuplicateBonuses()
    {
        foreach (var duplicate in Waiting(InboxItem.InboxItemType.Bonus).Skip(1))
        {
            NakamaController.Instance.DeleteInboxItem(duplicate.ItemId);
            duplicate.Nullify();
        }
    }

    /// <summary>Hands the first item to the handler; true when it was consumed. An item that was not stays first.</summary>
    public async Task<bool> ProcessFirstItem()
    {
        if (_onInboxItem is null || First is not { } item)
        {
            return false;
        }

        Logger.Log($"Inbox.ProcessFirstItem {item.DebugStr()}");

        // The inbox of an earlier state may have finished with the same notification since it arrived here.
        if (!Handled.Contains(item.ItemId) && !await _onInboxItem(item))
        {
            await Logger.LogEAsync("Inbox.ProcessFirstItem return false");
            return false;
        }

        _inbox.Remove(item.ItemId);
        if (item is { Persistent: true, IsStillOwed: false })
        {
            Handled.Add(item.ItemId);
            NakamaController.Instance.DeleteInboxItem(item.ItemId);
        }

        return true;
    }

    private List<InboxItem> Waiting(InboxItem.InboxItemType type) => [.. _inbox.Values.Where(item => item.ItemType == type)];
}
