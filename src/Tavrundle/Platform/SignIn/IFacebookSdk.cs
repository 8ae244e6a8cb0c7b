namespace Tavrundle.Platform;

/// <summary>The device's way to Facebook. It keeps its user signed in from one run to the next.</summary>
public interface IFacebookSdk
{
    bool IsInitialised { get; }

    /// <summary>Null while nobody is signed in.</summary>
    FacebookToken? CurrentToken { get; }

    /// <summary>Starts the service and tells it that the game is running.</summary>
    Task Initialise();

    /// <summary>Asks the player to sign in and grant the permissions. <see cref="CurrentToken"/> tells whether they did.</summary>
    /// <returns>What went wrong; null when nothing did, which includes a player who cancels.</returns>
    Task<string?> LogIn(IReadOnlyList<string> readPermissions);

    void LogOut();

    /// <returns>What went wrong, or null.</returns>
    Task<string?> RefreshToken();

    /// <summary>A graph request in the signed-in user's name.</summary>
    Task<GraphReply> Get(string query);

    /// <summary>The link through which the player came to the game, or null.</summary>
    Task<string?> GetAppLink();
}
