namespace Tavrundle.Platform;

/// <summary>The store that the game was installed from, as far as updates and reviews go.</summary>
public interface IStoreFront
{
    /// <summary>What the store knows the game by; null where the game has no page.</summary>
    string? GamePageId { get; }

    /// <summary>Opens a link in the store's own scheme.</summary>
    void OpenLink(string link);

    /// <summary>Whether there is an update that can be installed at once.</summary>
    Task<bool> HasImmediateUpdate();

    /// <summary>The store's own screen takes over.</summary>
    Task StartImmediateUpdate();

    Task ShowReviewSheet();
}
