/*
 * Fetches the friends, follows their presence and keeps the inbox up to date. A friends reply
 * starts the notification fetch, goes to the registered listeners and then leads to FollowFriends,
 * which reads its ids from FriendsModel. Fetched notifications, pushed ones and presence changes
 * all end in GameStateController.UpdateInbox. Socket events are posted through PostForPlayer
 * first.
 */
using Nakama;

namespace Tavrundle.Session;

// The list of friends, their presence, and the notifications that feed the inbox.
internal sealed partial class NakamaController
{
    private const int FollowBatchSize = 50;
    private const int NotificationsPerFetch = 100;

    /// <summary>The listeners get the list in a later frame; the notifications are then fetched and the friends followed.</summary>
    public Task GetFriends()
    {
        // Taken before the request goes out and tested when the posted reply runs, so a reply that
        // fails the test is dropped.
        var inOrder = InOrder("GetFriends");
        return NakamaCall("GetFriends", null, reply => PostForPlayer("GetFriends", () =>
        {
            if (inOrder())
            {
                OnFriendsReply(reply);
            }
        }));
    }

    /// <summary>Asks to hear when the friends of the player's round come and go.</summary>
    public async Task FollowFriends()
    {
        if (!GameStateModel.Instance.IsGameStateAvailable())
        {
            return;
        }

        // The bot has an empty id and no presence to follow, so it is left out.
        var people = FriendsModel.Instance.FilterFriends(FriendsListDisplayModes.Mode.BinFriend).Where(friend => !friend.IsBot);
        string[] ids = [.. people.Select(friend => friend.PlayerId)];

        // The last batch is sent even when it is empty.
        for (var first = 0; first <= ids.Length && _socket is { IsConnected: true }; first += FollowBatchSize)
        {
            // With 120 ids the batches hold 50, 50 and 20; with 100 they hold 50, 50 and 0. The
            // socket is tested again before each one, so a lost connection ends the loop.
            await FollowFriends(ids[first..Math.Min(first + FollowBatchSize, ids.Length)]);
        }
    }

    public void GetInbox()
    {
        if (_session is not null)
        {
            FetchNotifications().Forget();
        }
    }

    public void DeleteInboxItem(string itemId) => DeleteNotification(itemId).Forget();

    public Task RemoveFriend(string playerId, Action? onSuccess, Action<string>? onFailure) => DeleteFriend(playerId, onSuccess, onFailure);

    private void OnFriendsReply(string reply)
    {
        Logger.Log($"Callback set: {!_onGetFriendsSuccess.IsEmpty}");
        GetInbox();
        Logger.Log($"GetFriends: {reply}");
        // The listeners run before FollowFriends, which needs the friends to be in the model.
        Stage.Guard(reply, _onGetFriendsSuccess.Raise);
        FollowFriends().Forget();
    }

    private async Task FollowFriends(string[] friendIds)
    {
        Logger.Log($"NakamaController.FollowFriends user ids: {friendIds.Length}");
        // Kept in a local so that the catch tests the same socket that made the call.
        var socket = CurrentSocket;
        try
        {
            await Ask("FollowFriends", _ => socket.FollowUsersAsync(friendIds), status =>
                GameStateController.Instance.UpdateInbox(status?.Presences.OfType<IUserPresence>() ?? [], join: true));
        }
        catch (Exception error) when (error is not AccountLeftException)
        {
            // Only this batch is lost. A closed socket is no fault: the next connection follows everybody again.
            if (socket.IsConnected)
            {
                Logger.Error(error);
            }
        }
    }

    private Task FetchNotifications() =>
        Ask("FetchNotifications", session => Client.ListNotificationsAsync(session, NotificationsPerFetch), page =>
        {
            // The state may be gone by the time the page arrives, and the clean-up after the loop
            // reads it.
            if (!GameStateModel.Instance.IsGameStateAvailable())
            {
                return;
            }

            foreach (var notification in page.Notifications.OfType<IApiNotification>())
            {
                GameStateController.Instance.UpdateInbox(notification);
            }

            GameStateModel.Instance.GameState.Inbox.RemoveDuplicateBonuses();
        });

    private Task DeleteNotification(string itemId) => Ask("DeleteInboxItem", session => Client.DeleteNotificationsAsync(session, [itemId]));

    /// <summary>
    /// Reports failure only for errors thrown by the request; AccountLeftException passes on to the
    /// caller.
    /// </summary>
    private async Task DeleteFriend(string playerId, Action? onSuccess, Action<string>? onFailure)
    {
        // Set only when Ask runs the callback. If Ask ends without running it, neither onSuccess
        // nor onFailure is called.
        var removed = false;
        try
        {
            await Ask("RemoveFriend", session => Client.DeleteFriendsAsync(session, [playerId]), () => removed = true);
        }
        catch (Exception error) when (error is not AccountLeftException)
        {
            onFailure?.Invoke(ConvertExceptionText(error.Message));
            return;
        }

        if (removed)
        {
            // Outside the try, so that an exception from onSuccess is not reported as a failed
            // removal.
            onSuccess?.Invoke();
        }
    }

    private void OnSocketReceivedNotification(IApiNotification notification)
    {
        Logger.Log($"NakamaController OnSocketReceivedNotification {notification}");
        PostForPlayer("OnSocketReceivedNotification", () => GameStateController.Instance.UpdateInbox(notification));
    }

    private void OnSocketReceivedStatusPresence(IStatusPresenceEvent presence)
    {
        Logger.Log($"NakamaController OnSocketReceivedStatusPresence {presence}");
        PostForPlayer("OnSocketReceivedStatusPresence", () =>
        {
            // Leaves go first, so a user who is in both lists ends up as joined.
            GameStateController.Instance.UpdateInbox(presence.Leaves.OfType<IUserPresence>(), join: false);
            GameStateController.Instance.UpdateInbox(presence.Joins.OfType<IUserPresence>(), join: true);
        });
    }
}
