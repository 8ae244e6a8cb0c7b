namespace Tavrundle.Platform;

/// <summary>Shows videos that reward the player for watching them.</summary>
public interface IAdvertService
{
    /// <summary>From now on the service follows the state of the network, and reports to the listener on the game's thread.</summary>
    void Start(IAdvertListener listener);

    void SetPaused(bool isPaused);

    /// <summary>A failure may be thrown at once, or reported to the listener later.</summary>
    void ShowRewardedVideo();
}
