namespace Tavrundle.Play;

// Socks to and from friends and the helper bot, the inbox, and referrals.
internal sealed partial class GameStateController
{
    public bool HasBot => GameState.HasBot;

    /// <summary>The sock last sent to the bot; 0 once she is ready for another.</summary>
    public int BotGift
    {
        get => GameState.BotLastGiftTime < Now - Config.BotSendTime ? SockDefinitions.NO_SOCK : GameState.BotGift;
        set
        {
            GameState.BotGift = value;
            GameState.BotLastGiftTime = Now;
            Server.SaveBot().Forget();
        }
    }

    public void SetBotBin(int[] bin)
    {
        GameState.BotBin = bin;
        GameState.BotLastBinTime = Now;
        Server.SaveBot().Forget();
    }

    /// <summary>Keeps an arrived gift, in place of any that is waiting, unless the player has no use for the sock.</summary>
    public void UpdateGift(InboxItemGift item)
    {
        var key = item.SockKey;
        var isEventSock = SockTypes.GetSockCategory(key) == SockTypes.SOCK_CATEGORY_EVENT;
        if (!isEventSock && SockModel.RoundFromSockKey(key) != GameState.Round)
        {
            Logger.Log("Received sock from wrong round");
            return;
        }

        if (SockTypes.Instance.KeyIsValid(key) && (!isEventSock || Config.CurrentEvent is not null))
        {
            GameState.GiftSock = key;
            GameState.GiftTime = item.CreateTime;
            GameState.GiftFriend = item.SenderId;
            GameState.GiftFriendName = item.FriendName;
        }
    }

    /// <summary>The waiting gift on the next free peg, which is -1 on a full line; null when it is no sock.</summary>
    public SockModel? GetGiftSockToAccept() =>
        SockTypes.Instance.KeyIsValid(GameState.GiftSock) ? new SockModel(GameState.GiftSock, NextFreePeg()) : null;

    public void AcceptGift(SockModel giftSock)
    {
        Hang(giftSock);
        ClearGift(giftAccepted: true);
    }

    /// <summary>A refused gift counts as received too.</summary>
    public void ClearGift(bool giftAccepted)
    {
        GameState.IncrementTotalGiftsReceived();
        GameState.ClearGift();
        Server.TakeGift(giftAccepted).Forget();
    }

    /// <summary>Completes a send that has been agreed, so a short balance cannot stop it.</summary>
    public void SendSockToFriend(SockModel sock, int energyCost)
    {
        if (GameState.GetSockKeyOnLine(sock.GetPegIndex()) == SockDefinitions.NO_SOCK)
        {
            return;
        }

        if (GameState.EnergyLevel < energyCost)
        {
            var complaint = $"GameStateController.SendSockToFriend insufficient energy: {GameState.EnergyLevel}";
            Server.LogMessage(complaint, Logger.LOG_ERROR).Forget();
        }

        sock.SetSelected(false);
        GameState.SetLine(sock.GetPegIndex(), SockDefinitions.NO_SOCK);
        ChangeEnergyBy(-energyCost, sendToServer: false);
        GameState.IncrementTotalGiftsSent();
        Server.UpdateLine().Forget();
    }

    /// <summary>Charges for a sock that reached a friend after a new sign-in had taken it off the line.</summary>
    public void PayForSentSock(int energyCost)
    {
        ChangeEnergyBy(-energyCost, sendToServer: true);
        GameState.IncrementTotalGiftsSent();
    }

    /// <summary>The model of the empty sock view on the next free peg.</summary>
    public SockModel? NextFreeSock() =>
        GameState.HasAFreePeg ? WashingLineSceneController.Instance.WashingLineModel.GetSockOnPeg(NextFreePeg())?.GetSockModel() : null;

    /// <summary>
    /// Completes a take that has been agreed. The caller reports the line. The sock goes on the state's first free peg even where the
    /// screen, behind a state that has just been installed, has no view for it yet: the server has moved it already.
    /// </summary>
    /// <param name="newBotBin">What is left in the bot's bin, for a take from the bot.</param>
    public SockModel TakeSockFromFriend(int sockType, IFriend friend, int[]? newBotBin)
    {
        var peg = NextFreePeg() is >= 0 and var free ? free : throw new InvalidOperationException("There is no free peg for the sock.");
        var sock = NextFreeSock() ?? new SockModel(sockType, peg);
        sock.SetSockTypeKey(sockType);
        Hang(sock);
        ChangeEnergyBy(-friend.CostToTakeSock, sendToServer: false);
        if (friend.IsBot && newBotBin is not null)
        {
            GameState.BotBin = newBotBin;
            Server.SaveBot().Forget();
        }

        return sock;
    }

    public void FriendTookSockFromBin(int sockTakenKey) => GameState.FriendTookSockFromBin(sockTakenKey);

    public void UpdateInbox(IEnumerable<Nakama.IUserPresence> presences, bool join)
    {
        if (IsGameStateAvailable)
        {
            GameState.Inbox.UpdateFromStatusPresenceEvent(presences, join);
        }
    }

    public void UpdateInbox(Nakama.IApiNotification notification)
    {
        if (IsGameStateAvailable)
        {
            GameState.Inbox.UpdateFromNotification(notification);
        }
    }

    /// <inheritdoc cref="GameState.ProcessInbox"/>
    public async Task<bool> ProcessInbox() => IsGameStateAvailable && await GameState.ProcessInbox();

    /// <summary>Rewards the player whose invitation brought this one here. True when that happened now; it happens only once.</summary>
    public bool GiveReferralBonus(string? referrer)
    {
        if (string.IsNullOrEmpty(referrer) || !IsGameStateAvailable || GameState.ReferralBonusGiven)
        {
            return false;
        }

        GameState.ReferredBy = referrer;
        Server.RewardReferrer(referrer, Config.ReferralBonus).Forget();
        return true;
    }

    public void FriendReferred()
    {
        GameState.NumReferrals++;
        Server.UpdateNumReferrals().Forget();
    }
}
