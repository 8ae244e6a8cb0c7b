/*
 * Accepts requests to show friends and handle sock clicks, and changes no state in response.
 */
namespace Tavrundle.Friends;

internal sealed partial class FriendsListView
{
    public void CloseSockInfo() { }

    public void DisplayFriends(FriendsListDisplayModes.Mode displayMode, string searchName) { }

    public void OnFriendBinSockClicked(ListFriendsItem row, SockView sockView) { }
}
