namespace Tavrundle.Session;

/// <summary>Which top-level screen should be showing.</summary>
internal sealed class DisplayStateModel
{
    private readonly CallbackList<Action> _onDisplayStateChanged = new();

    public static DisplayStateModel Instance => GameContext.Shared<DisplayStateModel>();

    /// <summary>Setting it is announced even when nothing changes, which makes the current screen show itself afresh.</summary>
    public DisplayStateTypes.Type DisplayState
    {
        get;
        set
        {
            field = value;
            _onDisplayStateChanged.Raise();
        }
    }

    public void RegisterOnDisplayStateChangeCallback(Action callback) => _onDisplayStateChanged.Register(callback);
}
