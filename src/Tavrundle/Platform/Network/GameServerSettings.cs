namespace Tavrundle.Platform;

/// <summary>The scheme, host and port of the game server, with the keys for signing in and for fetching the configuration.</summary>
public sealed record GameServerSettings(Uri Address, string ServerKey, string HttpKey)
{
    /// <summary>The address alone: the keys must not reach a log.</summary>
    public override string ToString() => Address.ToString();
}
