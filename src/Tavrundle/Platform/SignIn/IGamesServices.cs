namespace Tavrundle.Platform;

/// <summary>The device's way to Google Play Games. It keeps its player signed in, and has no sign-out.</summary>
public interface IGamesServices
{
    /// <summary>Null while nobody is signed in.</summary>
    GamesPlayer? Player { get; }

    Task Start();

    /// <param name="mayPrompt">False signs in only a player whom the service already knows.</param>
    Task<bool> Authenticate(bool mayPrompt);

    /// <summary>A code with which the game server can confirm who is signed in.</summary>
    Task<string> RequestServerSideAccess();
}
