namespace Tavrundle.Platform;

public interface IBrowser
{
    /// <summary>Opens a web page outside the game.</summary>
    /// <returns>Whether a browser took the page: false when there is none. It may be known only once the browser has closed.</returns>
    Task<bool> Open(string url);
}
