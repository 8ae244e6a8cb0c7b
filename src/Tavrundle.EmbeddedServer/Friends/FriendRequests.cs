namespace Tavrundle.EmbeddedServer.Friends;

/// <summary>The wire's built-in requests for notifications and friends. Deleting what is not there is no error.</summary>
internal static class FriendRequests
{
    public static JsonNode ListNotifications(Call call) =>
        Json.List("notifications", call.Turn.Notifications.List(call.Me.Id, call.Request.Limit));

    public static void DeleteNotifications(Call call)
    {
        foreach (var id in call.Request.QueryList("ids"))
        {
            call.Turn.Notifications.Delete(call.Me.Id, id);
        }
    }

    public static void DeleteFriends(Call call)
    {
        foreach (var id in call.Request.QueryList("ids"))
        {
            call.Turn.Friends.Remove(call.Me.Id, id != call.Me.Id ? id : throw ApiException.Invalid("Cannot delete self."));
        }
    }
}
