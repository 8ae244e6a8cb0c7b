/*
 * Slides like any SlidingPanel but has a null ListView, which callers must check for before use.
 */
namespace Tavrundle.Friends;

internal sealed partial class FriendsListPanel : SlidingPanel
{
    public FriendsListView? ListView => null;

    public void Init() { }

    public void Destroy() { }

    public void UpdateBackground() { }

    public void MoveSockToFriendsListPeg(SockModel sockModel) { }

    public void SendingSockHide() { }
}
