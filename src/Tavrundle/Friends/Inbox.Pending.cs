namespace Tavrundle.Friends;

internal sealed partial class Inbox
{
    public void RegisterOnInboxItem(Func<InboxItem, Task<bool>> callback)
    {
    }

    public Task<bool> ProcessFirstItem() => Task.FromResult(false);
}
