namespace Tavrundle.Platform;

/// <summary>What an advert service reports. A video's reward and its closing may come in either order.</summary>
public interface IAdvertListener
{
    void OnAvailable(string network);

    void OnUnavailable();

    void OnOpened();

    void OnClicked(string placement);

    void OnRewarded(string placement, int amount, string network);

    void OnClosed();

    void OnShowFailed(string error);
}
