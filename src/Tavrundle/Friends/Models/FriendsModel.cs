namespace Tavrundle.Friends;

/// <summary>The friends of the server's last list, joined on demand by the helper bot and the player's own entry.</summary>
internal sealed partial class FriendsModel
{
    private readonly List<FriendModel> _friends = [];
    private readonly CallbackList<Action<FriendModel>> _onBinUpdated = new();
    private readonly CallbackList<Action<FriendModel>> _onGiftUpdated = new();

    public static FriendsModel Instance => GameContext.Shared<FriendsModel>();

    private static GameState GameState => GameStateModel.Instance.GameState;

    /// <summary>The listener runs when a friend's bin, level or presence has changed.</summary>
    public void RegisterOnBinUpdated(Action<FriendModel> callback) => _onBinUpdated.Register(callback);

    public void RegisterOnGiftUpdated(Action<FriendModel> callback) => _onGiftUpdated.Register(callback);

    public void OnBinUpdated(FriendModel friend) => _onBinUpdated.Raise(friend);

    public void ClearFriends()
    {
        GetBot()?.StopTicking();
        _friends.Clear();
    }

    public FriendModel? FindFriendWithID(string? id) => _friends.Find(friend => friend.PlayerId == id);

    /// <summary>The record with this id, made now if there is none.</summary>
    public FriendModel GetFriend(string id) => FindFriendWithID(id) ?? Add(new FriendModel { PlayerId = id });

    public BotFriendModel? GetBot() => (BotFriendModel?)_friends.Find(static friend => friend.IsBot);

    public BotFriendModel AddBotFriend() => GetBot() ?? Add(new BotFriendModel());

    public void AddSelfAsFriend()
    {
        var state = GameState;
        var me = GetFriend(state.PlayerId);
        me.DisplayName = state.DisplayName;
        me.Level = state.Level;
        me.Avatar = state.Avatar;
        me.LastPlayedTime = state.LastPlayedTime;
        me.TeamId = state.TeamModel.Id;
        me.Online = me.IsMe = true;
    }

    public void UpdatePlayingFriendFromServer(Json element)
    {
        // The empty id is the helper bot's.
        if (element["id"].AsText() is { Length: > 0 } id)
        {
            GetFriend(id).UpdateFromServer(element);
        }
        else
        {
            Logger.Log("FriendsModel.UpdatePlayingFriendFromServer skips a friend without an id");
        }
    }

    public void SetFriendOnline(string? userId, bool isOnline)
    {
        if (FindOrWarn(userId, nameof(SetFriendOnline)) is { } friend)
        {
            friend.Online = isOnline;
            OnBinUpdated(friend);
        }
    }

    public void UpdateFriendsBin(string? friendId, IReadOnlyList<int> bin, int level)
    {
        if (FindOrWarn(friendId, nameof(UpdateFriendsBin)) is not { } friend)
        {
            Warn($"FriendsModel.UpdateFriendsBin _friends {_friends.Count}");
            return;
        }

        friend.UpdateBin(bin);
        friend.Level = level;
        OnBinUpdated(friend);
    }

    public void UpdateFriendsGift(string? friendId, int gift)
    {
        if (FindOrWarn(friendId, nameof(UpdateFriendsGift)) is { } friend)
        {
            friend.UpdateGift(gift);
            _onGiftUpdated.Raise(friend);
        }
    }

    /// <summary>The id of the first friend with this sock in the bin; null for none, as the empty id is the helper bot's.</summary>
    public string? FriendWithSock(int sockKey) =>
        _friends.Find(friend => !friend.IsMe && Enumerable.Range(0, FriendModel.BinSize).Select(friend.GetDiscardSockKey).Contains(sockKey))
            ?.PlayerId;

    /// <summary>The id of the first friend who can take a gift; null for none.</summary>
    public string? FriendToSendGift() => _friends.Find(friend => !friend.IsMe && friend.CanGift)?.PlayerId;

    private static void Warn(string message) => GameContext.Current.Platform.Log.Write(message);

    private FriendModel? FindOrWarn(string? id, string operation)
    {
        var friend = FindFriendWithID(id);
        if (friend is null)
        {
            Warn($"FriendsModel.{operation} friend not found {id}");
        }

        return friend;
    }

    private T Add<T>(T friend) where T : FriendModel
    {
        _friends.Add(friend);
        return friend;
    }
}
