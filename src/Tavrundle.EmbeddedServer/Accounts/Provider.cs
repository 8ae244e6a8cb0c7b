namespace Tavrundle.EmbeddedServer.Accounts;

/// <summary>The ways of signing in without a password, by their names on the wire.</summary>
internal static class Provider
{
    public const string Device = "device";
    public const string Facebook = "facebook";
    public const string Google = "google";
    public const string Apple = "apple";
}
