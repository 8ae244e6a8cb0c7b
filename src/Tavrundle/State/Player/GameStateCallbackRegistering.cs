namespace Tavrundle.State;

/// <summary>
/// The changes of a player's state that can be listened to. Each is raised at once, after the change has been made.
/// Views listen on <see cref="GameStateModel"/>, which outlives the state.
/// </summary>
internal abstract class GameStateCallbackRegistering
{
    protected readonly CallbackList<Action<int, int>> _onLineChanged = new();
    protected readonly CallbackList<Action<int>> _onBinChanged = new();
    protected readonly CallbackList<Action<List<int>>> _onBinChangedList = new();
    protected readonly CallbackList<Action<int, int>> _onCoinsChanged = new();
    protected readonly CallbackList<Action<int, int>> _onCashChanged = new();
    protected readonly CallbackList<Action<int, int>> _onEnergyChanged = new();
    protected readonly CallbackList<Action<int>> _onCoinsUpdated = new();
    protected readonly CallbackList<Action<int>> _onCashUpdated = new();
    protected readonly CallbackList<Action<int>> _onEnergyUpdated = new();
    protected readonly CallbackList<Action<int>> _onLevelUpdated = new();
    protected readonly CallbackList<Action> _onTotalPairsUpdated = new();
    protected readonly CallbackList<Func<InboxItem, Task<bool>>> _onInboxItem = new();
    protected readonly CallbackList<Action<int, int>> _onFriendTookSockFromBin = new();
    protected readonly CallbackList<Action> _onSettingsChanged = new();
    protected readonly CallbackList<Action<int, int>> _onTourneyPointsChanged = new();

    /// <summary>The peg and the sock key now on it.</summary>
    public void RegisterOnLineChangedCallback(Action<int, int> callback) => _onLineChanged.Register(callback);

    public void UnregisterOnLineChangedCallback(Action<int, int> callback) => _onLineChanged.Unregister(callback);

    /// <summary>A sock was added: the number now in the bin.</summary>
    public void RegisterOnBinChangedCallback(Action<int> callback) => _onBinChanged.Register(callback);

    public void UnregisterOnBinChangedCallback(Action<int> callback) => _onBinChanged.Unregister(callback);

    /// <summary>The sock key of every slot.</summary>
    public void RegisterOnBinChangedListCallback(Action<List<int>> callback) => _onBinChangedList.Register(callback);

    public void UnregisterOnBinChangedListCallback(Action<List<int>> callback) => _onBinChangedList.Unregister(callback);

    /// <summary>The new total and the change.</summary>
    public void RegisterOnCoinsChangedCallback(Action<int, int> callback) => _onCoinsChanged.Register(callback);

    public void UnregisterOnCoinsChangedCallback(Action<int, int> callback) => _onCoinsChanged.Unregister(callback);

    /// <summary>The new total and the change.</summary>
    public void RegisterOnCashChangedCallback(Action<int, int> callback) => _onCashChanged.Register(callback);

    public void UnregisterOnCashChangedCallback(Action<int, int> callback) => _onCashChanged.Unregister(callback);

    /// <summary>The new total and the change.</summary>
    public void RegisterOnEnergyChangedCallback(Action<int, int> callback) => _onEnergyChanged.Register(callback);

    public void UnregisterOnEnergyChangedCallback(Action<int, int> callback) => _onEnergyChanged.Unregister(callback);

    /// <summary>The coins were set outright.</summary>
    public void RegisterOnCoinsUpdatedCallback(Action<int> callback) => _onCoinsUpdated.Register(callback);

    public void UnregisterOnCoinsUpdatedCallback(Action<int> callback) => _onCoinsUpdated.Unregister(callback);

    public void RegisterOnCashUpdatedCallback(Action<int> callback) => _onCashUpdated.Register(callback);

    public void UnregisterOnCashUpdatedCallback(Action<int> callback) => _onCashUpdated.Unregister(callback);

    public void RegisterOnEnergyUpdatedCallback(Action<int> callback) => _onEnergyUpdated.Register(callback);

    public void UnregisterOnEnergyUpdatedCallback(Action<int> callback) => _onEnergyUpdated.Unregister(callback);

    public void RegisterOnLevelUpdated(Action<int> callback) => _onLevelUpdated.Register(callback);

    public void UnregisterOnLevelUpdated(Action<int> callback) => _onLevelUpdated.Unregister(callback);

    public void RegisterOnTotalPairsUpdatedCallback(Action callback) => _onTotalPairsUpdated.Register(callback);

    public void UnregisterOnTotalPairsUpdatedCallback(Action callback) => _onTotalPairsUpdated.Unregister(callback);

    /// <summary>The handler answers whether it has consumed the item.</summary>
    public void RegisterOnInboxItem(Func<InboxItem, Task<bool>> callback) => _onInboxItem.Register(callback);

    public void UnRegisterOnInboxItem(Func<InboxItem, Task<bool>> callback) => _onInboxItem.Unregister(callback);

    /// <summary>The slot and the sock key that was in it.</summary>
    public void RegisterOnFriendTookSockFromBinCallback(Action<int, int> callback) => _onFriendTookSockFromBin.Register(callback);

    public void UnRegisterOnFriendTookSockFromBinCallback(Action<int, int> callback) => _onFriendTookSockFromBin.Unregister(callback);

    public void RegisterOnSettingsChangedCallback(Action callback) => _onSettingsChanged.Register(callback);

    public void UnRegisterOnSettingsChangedCallback(Action callback) => _onSettingsChanged.Unregister(callback);

    /// <summary>The new score and its increase, 0 when unknown.</summary>
    public void RegisterOnTourneyPointsChangedCallback(Action<int, int> callback) => _onTourneyPointsChanged.Register(callback);

    public void UnregisterOnTourneyPointsChangedCallback(Action<int, int> callback) => _onTourneyPointsChanged.Unregister(callback);

    /// <summary>Offers an item to every listener. The last one's answer counts; without listeners it is false.</summary>
    protected Task<bool> RaiseInboxItem(InboxItem item)
    {
        var answer = Task.FromResult(false);
        foreach (var callback in _onInboxItem)
        {
            answer = callback(item);
        }

        return answer;
    }

    /// <summary>Starts or stops passing every change of <paramref name="source"/> on to this object's own listeners.</summary>
    protected void Relay(GameStateCallbackRegistering? source, bool connect)
    {
        if (source is null)
        {
            return;
        }

        Link(source._onLineChanged, _onLineChanged.Raise);
        Link(source._onBinChanged, _onBinChanged.Raise);
        Link(source._onBinChangedList, _onBinChangedList.Raise);
        Link(source._onCoinsChanged, _onCoinsChanged.Raise);
        Link(source._onCashChanged, _onCashChanged.Raise);
        Link(source._onEnergyChanged, _onEnergyChanged.Raise);
        Link(source._onCoinsUpdated, _onCoinsUpdated.Raise);
        Link(source._onCashUpdated, _onCashUpdated.Raise);
        Link(source._onEnergyUpdated, _onEnergyUpdated.Raise);
        Link(source._onLevelUpdated, _onLevelUpdated.Raise);
        Link(source._onTotalPairsUpdated, _onTotalPairsUpdated.Raise);
        Link(source._onInboxItem, RaiseInboxItem);
        Link(source._onFriendTookSockFromBin, _onFriendTookSockFromBin.Raise);
        Link(source._onSettingsChanged, _onSettingsChanged.Raise);
        Link(source._onTourneyPointsChanged, _onTourneyPointsChanged.Raise);

        void Link<T>(CallbackList<T> callbacks, T relay) where T : Delegate
        {
            callbacks.Unregister(relay);
            if (connect)
            {
                callbacks.Register(relay);
            }
        }
    }
}
