namespace Tavrundle.Platform;

/// <summary>Where the game server and the web services around it are.</summary>
public interface IServerDirectory
{
    /// <summary>Those of an embedded server are known only once <see cref="FindGameServer"/> has answered.</summary>
    WebServices WebServices { get; }

    /// <summary>An embedded server may still be starting; this waits until it listens.</summary>
    Task<GameServerSettings> FindGameServer();
}
