namespace Tavrundle.Friends;

/// <summary>The views' way to the friends: it rebuilds the list from the server's reply and decides when the player meets Pemma.</summary>
internal sealed class FriendsController
{
    private readonly FriendsModel _model = FriendsModel.Instance;
    private readonly CallbackList<Action<FriendModel>> _onBinUpdated = new();
    private readonly CallbackList<Action<FriendModel>> _onGiftUpdated = new();
    private readonly CallbackList<Action> _onBotAdded = new();

    public FriendsController()
    {
        _model.RegisterOnBinUpdated(_onBinUpdated.Raise);
        _model.RegisterOnGiftUpdated(_onGiftUpdated.Raise);
    }

    public static FriendsController Instance => GameContext.Shared<FriendsController>();

    public void RegisterOnBinUpdated(Action<FriendModel> callback) => _onBinUpdated.Register(callback);

    public void UnregisterOnBinUpdated(Action<FriendModel> callback) => _onBinUpdated.Unregister(callback);

    public void RegisterOnGiftUpdated(Action<FriendModel> callback) => _onGiftUpdated.Register(callback);

    public void UnregisterOnGiftUpdated(Action<FriendModel> callback) => _onGiftUpdated.Unregister(callback);

    public void RegisterOnBotAdded(Action callback) => _onBotAdded.Register(callback);

    public FriendsModel GetFriendsModel() => _model;

    public FriendsListDisplayModes.Mode GetFriendsMode() => _model.FriendsMode;

    public void ClearFriends() => _model.ClearFriends();

    public void AddSelfAsFriend() => _model.AddSelfAsFriend();

    public void SetFriendOnline(string? userId, bool isOnline) => _model.SetFriendOnline(userId, isOnline);

    /// <summary>Replaces the whole list; a text that is no JSON array leaves it empty.</summary>
    public void UpdatePlayingFriendsFromServer(string? friendsJson)
    {
        ClearFriends();
        foreach (var element in Json.Parse(friendsJson).Items)
        {
            _model.UpdatePlayingFriendFromServer(element);
        }
    }

    /// <summary>Puts Pemma on a list for taking or sending, if the player has her or has come far enough to meet her.</summary>
    public void UpdateBotsAvailable(FriendsListDisplayModes.Mode mode)
    {
        if (mode is not (FriendsListDisplayModes.Mode.BinFriend or FriendsListDisplayModes.Mode.SendTo)
            || !GameStateModel.Instance.IsGameStateAvailable())
        {
            return;
        }

        var state = GameStateModel.Instance.GameState;
        if (state.HasBot)
        {
            _model.AddBotFriend();
        }
        else if (!Levels.IsBelowThreshold(state.Level, ConfigModel.Instance.BotMinLevel))
        {
            GiveUserPemma();
        }
    }

    public void GiveUserPemma()
    {
        GameStateModel.Instance.GameState.AddBot();
        _model.AddBotFriend();
        _onBotAdded.Raise();
    }
}
