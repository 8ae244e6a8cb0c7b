namespace Tavrundle.Session;

/// <summary>The server events that the rest of the game can listen to. <see cref="NakamaController"/> raises them.</summary>
internal abstract class NakamaControllerCallbackRegistering : Component
{
    protected readonly CallbackList<Action> _onServerDisconnectedNewDevice = new();
    protected readonly CallbackList<Action<string>> _onGetFriendsSuccess = new();
    protected readonly CallbackList<Func<AccountDetailsModel, int, Task>> _onServerGetGameState = new();
    protected readonly CallbackList<Action<bool, NakamaController.FsmRequestType, int, string?>> _onFsmGrantedToFriend = new();

    // No server raises these yet.
    private readonly CallbackList<Action> _onServerDisconnected = new();
    private readonly CallbackList<Action> _onGetFriendsFailed = new();
    private readonly CallbackList<Action<string>> _onServerDownForMaintenance = new();
    private readonly CallbackList<Action<int>> _onRequestServerTime = new();

    public void RegisterOnServerDisconnectedNewDeviceCallback(Action callback) => _onServerDisconnectedNewDevice.Register(callback);

    public void UnregisterOnServerDisconnectedNewDeviceCallback(Action callback) => _onServerDisconnectedNewDevice.Unregister(callback);

    /// <summary>The listener gets the text of the friends list.</summary>
    public void RegisterOnGetFriendsSuccessCallback(Action<string> callback) => _onGetFriendsSuccess.Register(callback);

    public void UnregisterOnGetFriendsSuccessCallback(Action<string> callback) => _onGetFriendsSuccess.Unregister(callback);

    /// <summary>The listener gets the account with its state document, and the server's time or 0.</summary>
    public void RegisterOnServerGetGameStateCallback(Func<AccountDetailsModel, int, Task> callback) =>
        _onServerGetGameState.Register(callback);

    /// <summary>The listener gets whether the wish was granted, its kind, its sock or set key, and the friend's name.</summary>
    public void RegisterOnFsmGrantedToFriend(Action<bool, NakamaController.FsmRequestType, int, string?> callback) =>
        _onFsmGrantedToFriend.Register(callback);

    public void UnregisterOnFsmGrantedToFriend(Action<bool, NakamaController.FsmRequestType, int, string?> callback) =>
        _onFsmGrantedToFriend.Unregister(callback);

    public void RegisterOnServerDisconnectedCallback(Action callback) => _onServerDisconnected.Register(callback);

    public void UnregisterOnServerDisconnectedCallback(Action callback) => _onServerDisconnected.Unregister(callback);

    public void RegisterOnGetFriendsFailedCallback(Action callback) => _onGetFriendsFailed.Register(callback);

    public void UnregisterOnGetFriendsFailedCallback(Action callback) => _onGetFriendsFailed.Unregister(callback);

    public void RegisterOnServerDown(Action<string> callback) => _onServerDownForMaintenance.Register(callback);

    public void UnregisterOnServerDown(Action<string> callback) => _onServerDownForMaintenance.Unregister(callback);

    public void RegisterOnGotServerTime(Action<int> callback) => _onRequestServerTime.Register(callback);

    public void UnregisterOnGotServerTime(Action<int> callback) => _onRequestServerTime.Unregister(callback);
}
