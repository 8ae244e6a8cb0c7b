/*
 * Accepts star, bin and sock clicks and does nothing on them.
 */
namespace Tavrundle.Friends;

internal sealed partial class ListBinFriendsHeader
{
    public void OnStarTriggered() { }

    public void OnBinTriggered() { }

    public void OnSockClicked(SockView sockView) { }
}
