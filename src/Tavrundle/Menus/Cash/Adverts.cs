namespace Tavrundle.Menus;

/// <summary>Shows rewarded videos and reports how each ended. Whoever asked for the video pays the reward.</summary>
internal sealed class Adverts : Component, IAdvertListener
{
    private Action<bool, int>? _videoResult;

    // Set only while the latest video still owes its caller an ending.
    private Action? _onClosedEarly;

    private static IAdvertService Service => GameContext.Current.Platform.Adverts;

    /// <summary>The game sets no daily limit of its own.</summary>
    public static bool HasWatchedMaximumToday() => false;

    /// <param name="videoResult">Gets true and the reward, or false and 0 when no video could be shown.</param>
    /// <param name="onClosedEarly">Runs when the video closes without a result. A late reward may still follow.</param>
    public static void ShowRewardedVideo(Action<bool, int> videoResult, Action onClosedEarly)
    {
        var adverts = GameContext.Get<Adverts>();
        (adverts._videoResult, adverts._onClosedEarly) = (videoResult, onClosedEarly);
        try
        {
            Service.ShowRewardedVideo();
        }
        catch (Exception error)
        {
            Logger.Error(error);
            adverts.Report(false, 0);
        }
    }

    public void OnAvailable(string network) => Logger.Log($"Adverts video available from {network}");

    public void OnUnavailable() => Logger.Log("Adverts video unavailable");

    public void OnOpened() => Logger.Log("Adverts video opened");

    public void OnClicked(string placement) => Logger.Log($"Adverts video clicked {placement}");

    public void OnRewarded(string placement, int amount, string network)
    {
        Logger.Log($"Adverts video rewarded {placement} {amount} {network}");
        Report(true, amount);
    }

    public void OnClosed()
    {
        Logger.Log("Adverts video closed");
        var onClosedEarly = _onClosedEarly;
        _onClosedEarly = null;
        onClosedEarly?.Invoke();
    }

    public void OnShowFailed(string error)
    {
        Logger.Log($"Adverts video failed: {error}");
        Report(false, 0);
    }

    protected override void OnCreated() => GameContext.Publish(this);

    protected override void OnStarted()
    {
        Service.Start(this);
        Stage.Application.PauseChanged.Register(Service.SetPaused);
    }

    private void Report(bool isCompleted, int reward)
    {
        _onClosedEarly = null;
        _videoResult?.Invoke(isCompleted, reward);
    }
}
