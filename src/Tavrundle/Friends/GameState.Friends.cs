namespace Tavrundle.State;

// The player's inbox, which goes with the state, and the order of the friends list.
internal sealed partial class GameState
{
    public Inbox Inbox => field ??= CreateInbox();

    public FriendsModel.SortModeEnum SortMode
    {
        get => _sortMode.Value > 0 ? (FriendsModel.SortModeEnum)_sortMode.Value : SortMode = FriendsModel.SortModeEnum.HighestFirst;
        set => _sortMode.Value = (int)value;
    }

    /// <summary>Hands the first waiting item to the listener; true when it was consumed.</summary>
    public Task<bool> ProcessInbox() => Inbox.ProcessFirstItem();

    public async Task<bool> OnInboxItem(InboxItem item)
    {
        try
        {
            return await RaiseInboxItem(item);
        }
        catch (Exception e)
        {
            // Not consumed, so the inbox keeps the item for a later poll.
            Logger.Error(e);
            return false;
        }
    }

    private Inbox CreateInbox()
    {
        var inbox = new Inbox();
        inbox.RegisterOnInboxItem(OnInboxItem);
        return inbox;
    }
}
