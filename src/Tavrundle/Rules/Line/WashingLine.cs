namespace Tavrundle.Rules;

/// <summary>
/// The washing line in play. Beside the socks on its pegs it remembers which socks are about to arrive or leave, so that the scene can
/// fly them from or to the right place. Clearing a single marker empties its sock.
/// </summary>
internal sealed partial class WashingLine
{
    private SockModelList _lastSocksFromWashingMachine = new();
    private SockModel? _lastGiftSock;
    private SockModel? _lastPurchasedSock;
    private SockModel? _lastSockSentToFriend;

    public SockModelList GetLastSocksFromWashingMachine() => _lastSocksFromWashingMachine;

    public void SetLastSocksFromWashingMachine(SockModelList socks) => _lastSocksFromWashingMachine = socks;

    public void ClearLastSocksFromWashingMachine() => _lastSocksFromWashingMachine.Clear();

    public SockModel? GetLastGiftSock() => _lastGiftSock;

    public void SetLastGiftSock(SockModel sock) => _lastGiftSock = sock;

    public void ClearLastGiftSock() => _lastGiftSock?.SetSockTypeKey(SockDefinitions.NO_SOCK);

    public SockModel? GetLastPurchasedSock() => _lastPurchasedSock;

    public void SetLastPurchasedSock(SockModel sock) => _lastPurchasedSock = sock;

    public void ClearLastPurchasedSock() => _lastPurchasedSock?.SetSockTypeKey(SockDefinitions.NO_SOCK);

    public SockModel? GetLastSockSentToFriend() => _lastSockSentToFriend;

    public void SetLastSockSentToFriend(SockModel sock) => _lastSockSentToFriend = sock;

    public void ClearLastSockSentToFriend() => _lastSockSentToFriend?.SetSockTypeKey(SockDefinitions.NO_SOCK);
}
