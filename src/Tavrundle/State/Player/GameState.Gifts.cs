namespace Tavrundle.State;

// The gift waiting for the player, and the wish to the Fairy Sock Mother.
internal sealed partial class GameState
{
    /// <summary>0 when no gift is waiting.</summary>
    public int GiftSock { get => _gift.Sock; set => _gift.Sock = value; }

    public int GiftTime { get => _gift.Time; set => _gift.Time = value; }

    /// <summary>The sender's player id.</summary>
    public string? GiftFriend { get => _gift.FriendFbId; set => _gift.FriendFbId = value; }

    public string GiftFriendName { get => _gift.FriendName; set => _gift.FriendName = value; }

    public int WishListTime { get => _wishList.Time; set => _wishList.Time = value; }

    public int WishesGranted => _stats.GetWishesGranted();

    public int ReceivedFromFSM => _stats.GetReceivedFromFSM();

    public void ClearGift() => _gift.Clear();

    public void IncrementTotalGiftsSent() => _totalGiftsSent.Value++;

    public int GetTotalGiftsReceived() => _totalGiftsReceived.Value;

    public void IncrementTotalGiftsReceived() => _totalGiftsReceived.Value++;

    public void SetWishListSock(int value) => (_wishList.Key, _wishList.Type) = (value, FsmRequest.PairType);

    public void SetWishListSockSet(int value) => (_wishList.Key, _wishList.Type) = (value, FsmRequest.SetType);
}
