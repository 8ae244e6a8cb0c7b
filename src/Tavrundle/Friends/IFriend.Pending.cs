/*
 * Lets bots and players be handled alike, with discarded socks read by index.
 */
namespace Tavrundle.Friends;

internal partial interface IFriend
{
    bool IsBot { get; }

    int CostToTakeSock { get; }

    string PlayerId { get; }

    int GetDiscardSockKey(int index);
}
