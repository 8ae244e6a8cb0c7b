/*
 * Takes in presences and notifications without keeping them; ProcessFirstItem answers false at
 * once, which tells callers that nothing was consumed.
 */
namespace Tavrundle.Friends;

internal sealed partial class Inbox
{
    public void RegisterOnInboxItem(Func<InboxItem, Task<bool>> callback)
    {
    }

    public Task<bool> ProcessFirstItem() => Task.FromResult(false);

    public void UpdateFromStatusPresenceEvent(IEnumerable<Nakama.IUserPresence> presences, bool join) { }

    public void UpdateFromNotification(Nakama.IApiNotification notification) { }
}
