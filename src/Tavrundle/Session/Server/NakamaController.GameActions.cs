using Nakama;

namespace Tavrundle.Session;

// Reports of what the player has done. The caller has changed the state already; each report reads its values at once, and its task
// tells whether the server answered.
internal sealed partial class NakamaController
{
    private const string MobileVideo = "M";

    // Reports carry totals and whole lines, so one that overtook another would undo it.
    private readonly TurnQueue _reports = new();

    public Task<bool> MakePair(int pairSockKey) => Report("MakePair", state =>
        new PairStruct(state.GetLineList(), pairSockKey, state.Coins, state.GetNumPairsCollected(pairSockKey), state.TotalPairs));

    public Task<bool> MakeSet(int sockSetKey) =>
        Report("MakeSet", state => new SetStruct(state.GetLineList(), sockSetKey, state.Coins, state.GetNumSetsCollected(sockSetKey)));

    public Task<bool> DiscardSocks() => Report("DiscardSocks", state => new DiscardStruct(state.GetLineList(), state.BinList));

    public Task<bool> EmptyBin() => Report("EmptyBin", state => new EmptyBinStruct(state.Coins, state.Cash));

    public Task<bool> UpdateLine() => Report("UpdateLine", state => new UpdateLineStruct(state.GetLineList(), state.EnergyLevel));

    public Task<bool> UpdateEnergy() => Report("UpdateEnergy", state => new UpdateEnergyStruct(state.EnergyLevel, state.Cash));

    public Task<bool> VideoWatched() => Report("VideoWatched", state => new VideoWatchedStruct(
        state.Cash,
        state.MobileVideosWatchedCount,
        state.MobileVideosWatchedDay,
        state.CanvasVideosWatchedCount,
        state.CanvasVideosWatchedDay,
        MobileVideo));

    /// <param name="type">"c" for coins, "hc" for sock cash.</param>
    public Task<bool> BonusReceived(string? type, int amount) => Report("BonusReceived", _ => new BonusReceivedStruct(type, amount));

    /// <summary>Also tells the team, whether or not the server answered.</summary>
    public async Task<bool> LevelUp()
    {
        var level = GameStateModel.Instance.GameState.Level;
        var answered = await Report("LevelUp", _ => new LevelUpStruct(level));
        SendChatMessage(Digits(level), "levelup");
        return answered;
    }

    public Task<bool> RoundUp() => Report("RoundUp", state => new LevelUpStruct(state.Level));

    public Task<bool> TakeGift(bool giftAccepted) =>
        Report("TakeGift", state => new TakeGiftStruct(giftAccepted, state.GetLineList(), state.GetTotalGiftsReceived()));

    public Task<bool> SaveBot() => Report("SaveBot", state => new BotStruct(
        state.HasBot ? 1 : 0,
        state.BotGift,
        state.BotLastBinTime,
        state.BotLastGiftTime,
        state.BotBin,
        state.GetLineList(),
        state.EnergyLevel));

    public Task<bool> UseSockMonster() =>
        Report("UseSockMonster", state => new SockMonsterStruct(state.SockMonsterDays, state.LastSockMonsterTime, state.Coins));

    public Task<bool> UpdateNumReferrals() => Report("UpdateNumReferrals", state => new NumReferalsStruct(state.NumReferrals));

    public Task<bool> UpdateAchievements() =>
        Report("UpdateAchievements", state => new AchievementStruct(state.AchievementsGained, state.Coins));

    public Task<bool> BuySock() => Report("BuySock", state => new BuySockStruct(state.GetLineList(), state.Cash));

    public Task<bool> ChangeSettings() => Report("ChangeSettings", state => new SettingsStruct(state.Options.GetOptions()));

    public Task<bool> RewardReferrer(string? referrer, int reward) =>
        Report("RewardReferrer", _ => new RewardReferrerStruct(referrer, reward));

    public Task<bool> UpdateAvatar(int avatar) => Report("UpdateAvatar", _ => new UpdateAvatarStruct(avatar));

    /// <param name="onSuccess">Gets the name that the server granted, or null if it named none.</param>
    public Task<bool> UpdateDisplayName(Action<string?> onSuccess) =>
        Report("UpdateDisplayName", state => new UpdateDisplayNameStruct(state.DisplayName.Trim().Replace(' ', '_')), reply =>
        {
            Logger.Log($"response={reply}");
            onSuccess(Json.ParseObject(reply)["username"].AsText());
        });

    public Task<bool> RestartGame() => Report("RestartGame", state => new RestartGameStruct(state.TotalPairs, state.TotalSets));

    /// <param name="onSuccess">Gets false when another player's gift reached the friend first.</param>
    public Task<bool> SendSockToFriend(int sockKeyOfGift, int pegIndexOfGift, string? friendId, Action<bool>? onSuccess) =>
        Report("SendSockToFriend", _ => new SendSockStruct(friendId, sockKeyOfGift, pegIndexOfGift), reply =>
            onSuccess?.Invoke(Json.ParseObject(reply)["giftSent"].AsBool()));

    /// <param name="energy">What the player has left after paying for the sock.</param>
    /// <param name="callback">Gets false when another player took the sock first. The array is the helper bot's bin, so null here.</param>
    public Task<bool> TakeSock(int sockKey, string? friendId, int energy, Action<bool, int[]?>? callback) =>
        Report("TakeSock", _ => new TakeSockStruct(friendId, sockKey, energy), reply =>
            callback?.Invoke(Json.ParseObject(reply)["takeSock"].AsBool(), null));

    public Task<bool> FsmRequest(FsmRequestType type, int requestKey) => Report("FsmRequest", _ => new FsmRequestStruct(type, requestKey));

    public Task<bool> GrantFsmRequest(string? fsmUserID) => Report("GrantFsmRequest", _ => new GrantFsmStruct(fsmUserID), reply =>
    {
        var outcome = Json.ParseObject(reply);
        var type = (FsmRequestType)outcome["requestType"].AsInt();
        foreach (var listener in _onFsmGrantedToFriend)
        {
            listener(outcome["wishGranted"].AsBool(), type, outcome["key"].AsInt(), outcome["friendName"].AsText());
        }
    });

    /// <summary>
    /// Records a store's payment, which the server pays out once however often it is sent. Unless this gives true, the purchase must
    /// stay pending, to be granted again after its buyer's next sign-in.
    /// </summary>
    /// <param name="callback">
    /// Gets the product back once the server has answered, whoever is signed in by then: the store must hear of it, and that changes
    /// no account.
    /// </param>
    /// <param name="onRecorded">
    /// Runs while the buyer is still signed in, once the server has answered; it gets true if the server had paid this purchase out
    /// before, and so paid nothing now.
    /// </param>
    public Task<bool> PurchaseSockCash(
        int amount,
        Action<StorePurchase>? callback,
        StorePurchase product,
        Action<bool>? onRecorded = null)
    {
        // A state that is still on its way was read before the purchase, and would wipe it out after the store had been told.
        return GameStateSyncService.Instance.IsInSync
            ? Report(
                "PurchaseSockCash",
                state => new PurchaseStruct(amount, state.Cash, product.TransactionId),
                reply => onRecorded?.Invoke(Json.Parse(reply)["repeat"].AsBool()),
                _ => callback?.Invoke(product))
            : Task.FromResult(false);
    }

    /// <summary>
    /// Sets the player's sock cash on the server to what the game holds, after reports that carried more than the server paid: a
    /// purchase's call that buys nothing.
    /// </summary>
    public Task<bool> CorrectSockCash() =>
        Report("PurchaseSockCash", state => new PurchaseStruct(0, state.Cash, ""));

    /// <param name="onServerAnswered">
    /// What the answer means for the device rather than for an account. It runs as soon as the server has answered, even if the
    /// player has left the account meanwhile, and then <paramref name="onReply"/> does not. Its failure is the call's.
    /// </param>
    private Task<bool> Report(
        string id,
        Func<GameState, object> payload,
        Action<string>? onReply = null,
        Action<string>? onServerAnswered = null) =>
        Call(
            id,
            async session =>
            {
                var reply = await SendInTurn(id, payload, session);
                if (reply is not null)
                {
                    onServerAnswered?.Invoke(reply);
                }

                return reply;
            },
            onReply is null ? null : Awaitable(onReply));

    private Task<string?> SendInTurn(string id, Func<GameState, object> payload, ISession session)
    {
        // Between a sign-in to another account and the arrival of its state, the old account's values must not be written to it.
        var model = GameStateModel.Instance;
        if (!model.IsGameStateAvailable() || model.GameState.PlayerId != session.UserId)
        {
            return Task.FromResult<string?>(null);
        }

        var (body, socketKey) = (Json.Write(payload(model.GameState), Payloads), SocketKey);
        return _reports.Run(async () => IsConnected && SocketKey == socketKey ? await Send(id, body, session) : null);
    }
}
