namespace Tavrundle.Platform;

/// <summary>The advert service of a device that has none.</summary>
public sealed class NoAdverts : IAdvertService
{
    private IAdvertListener? _listener;

    public void Start(IAdvertListener listener) => (_listener = listener).OnUnavailable();

    public void SetPaused(bool isPaused)
    {
    }

    public void ShowRewardedVideo() => _listener?.OnShowFailed("Videos are not available on this device.");
}
