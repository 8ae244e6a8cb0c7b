/*
 * Leaves friends and inbox requests without effect; GetFriends returns a finished task. Only a
 * notification with code 11 is acted on, passing its session_id to NewSession.
 */
namespace Tavrundle.Session;

internal sealed partial class NakamaController
{
    public Task GetFriends() => Task.CompletedTask;

    public void GetInbox() { }

    private void OnSocketReceivedNotification(Nakama.IApiNotification notification)
    {
        if (notification.Code == 11)
        {
            NewSession(Json.Parse(notification.Content)["session_id"].AsText());
        }
    }

    private void OnSocketReceivedStatusPresence(Nakama.IStatusPresenceEvent presence) { }
}
