namespace Tavrundle.Platform;

public interface IBrowser
{
    /// <summary>Opens a web page outside the game. A device without a browser does nothing.</summary>
    void Open(string url);
}
