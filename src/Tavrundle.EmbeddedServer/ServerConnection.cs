namespace Tavrundle.EmbeddedServer;

/// <summary>What a client needs to reach an embedded server.</summary>
public sealed record ServerConnection(int Port, string ServerKey, string HttpKey)
{
    public const string Host = "127.0.0.1";

    /// <summary>The address of the game's calls, and of the address check, the support mail and the web pages too.</summary>
    public Uri Address => new($"http://{Host}:{Port}");

    internal string DeveloperKey => ServerKey + "-developer";

    /// <summary>
    /// The same server under a key that marks whoever signs in with it a developer. The mark travels with the sign-in, so it
    /// works for every sign-in method and whichever process hosts.
    /// </summary>
    public ServerConnection AsDeveloper() => this with { ServerKey = DeveloperKey };

    /// <summary>The address alone: the keys must not reach a log.</summary>
    public override string ToString() => Address.ToString();
}
