namespace Tavrundle.Friends;

/// <summary>Empties the inbox once a second while the play screen is shown, and acts on each item.</summary>
internal sealed class InboxController : ViewBase
{
    private const float BannerSeconds = 2;

    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(1);

    private bool _inPollInbox;

    private static GameStateController Controller => GameStateController.Instance;

    private static GameState Player => GameStateModel.Instance.GameState;

    private static NakamaController Server => NakamaController.Instance;

    // A reward waits for a connection: the server would never hear that it was paid, and the next sign-in would take it back.
    private static bool IsItemReady =>
        GameContext.Find<GameSceneController>() is not null
        && DisplayStateController.Instance.CurrentViewType == DisplayStateTypes.Type.Game
        && GameStateModel.Instance.IsGameStateAvailable()
        && Player.Inbox.First is { } item
        && (!item.IsReward || GameStateSyncService.Instance.IsInSync);

    protected override void OnStarted()
    {
        GameStateModel.Instance.RegisterOnInboxItem(OnInboxMessage);
        Every(PollInterval, () =>
        {
            // The timer begins no errand of its own, but what the inbox leads on to is a flow for the account of its items: it
            // begins one only when there is work, so that a resting frame allocates nothing.
            if (!_inPollInbox && IsItemReady)
            {
                Errand.Begin(PollInbox).Forget();
            }
        });
    }

    private static async Task React(InboxItem item)
    {
        Task<bool>? rewardReport = null;
        switch (item)
        {
            case { ItemType: InboxItem.InboxItemType.Null }:
                break;
            case InboxItemTeamApplication:
                Controller.OnTeamApplication();
                break;
            case InboxItemTeamAcceptance:
                Controller.OnJoinTeamSuccess();
                break;
            case InboxItemFriendBinChange change:
                FriendsModel.Instance.UpdateFriendsBin(change.SenderId, change.Bin, change.Level);
                break;
            case InboxItemSockTaken taken:
                Controller.FriendTookSockFromBin(taken.SockKey);
                break;
            case InboxItemGift gift:
                Controller.UpdateGift(gift);
                GameSceneController.Instance.UpdateUI();
                break;
            case InboxItemGiftUpdated update:
                FriendsModel.Instance.UpdateFriendsGift(update.FriendId, update.Gift);
                break;
            case InboxItemNewFriend:
                // A new sign-in fetches the friends and all that depends on them.
                Server.Disconnect().Forget();
                Server.Reconnect();
                break;
            case InboxItemTourneyPrize prize:
                rewardReport = Pay(prize.Subject, prize.BonusType, prize.BonusAmount);
                await Controller.RefreshTourneyScore();
                GiveTourneyPlaceAchievement(prize.Rank);
                break;
            case InboxItemBonus bonus:
                rewardReport = Pay(bonus.Subject, bonus.BonusType, bonus.BonusAmount);
                break;
            case InboxItemReferral referral:
                rewardReport = Pay(referral.Subject, InboxItemBonus.BONUS_TYPE_CASH, referral.Reward);
                Controller.FriendReferred();
                break;
            case InboxItemFSM wish:
                rewardReport = GameSceneController.Instance.OnFsmGrantedByFriend(wish);
                break;
            case InboxItemOnline presence:
                FriendsController.Instance.SetFriendOnline(presence.SenderId, presence.Online);
                break;
            case InboxItemNewSession session:
                Server.NewSession(session.SessionId);
                break;
        }

        item.IsStillOwed = rewardReport is not null && !await rewardReport;
    }

    /// <summary>The first three places of the team's tournament each have an achievement; the others have none.</summary>
    public static void GiveTourneyPlaceAchievement(int rank) => AchievementsModel.Instance.GiveTourneyPlaceAchievement(Controller, rank);

    /// <summary>A currency that the game does not know pays nothing, but is reported all the same.</summary>
    /// <returns>Whether the server has recorded it.</returns>
    private static Task<bool> Pay(string subject, string? currency, int amount)
    {
        if (currency is InboxItemBonus.BONUS_TYPE_CASH)
        {
            Dialogs.ShowReward(subject, currency, Player.Cash, amount);
            Controller.ChangeCashBy(amount);
        }
        else if (currency is InboxItemBonus.BONUS_TYPE_COINS)
        {
            Dialogs.ShowReward(subject, currency, Player.Coins, amount);
            Controller.ChangeCoinsBy(amount);
        }

        return Server.BonusReceived(currency, amount);
    }

    private async Task PollInbox()
    {
        _inPollInbox = true;
        try
        {
            while (IsItemReady && await Controller.ProcessInbox())
            {
            }
        }
        finally
        {
            _inPollInbox = false;
        }
    }

    private async Task<bool> OnInboxMessage(InboxItem item)
    {
        try
        {
            if (item.Subject is not "")
            {
                var banner = new MessageModel(item.Subject, MessageModel.MessageType.Normal).SetDisplayTime(BannerSeconds);
                MessageController.Instance.DisplayMessage(banner);
            }

            await React(item);
        }
        catch (Exception error)
        {
            // Consumed all the same: another try would repeat whatever it has paid already, and hold up every later item.
            Logger.Error(error);
        }

        return true;
    }
}
