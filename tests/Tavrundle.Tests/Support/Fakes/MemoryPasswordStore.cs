namespace Tavrundle.Tests.Support;

internal sealed class MemoryPasswordStore : IPasswordStore
{
    public string Password { get; set; } = "";

    public bool IsLasting { get; init; } = true;

    /// <summary>A device without a protected store, whose games each keep the password for their own run.</summary>
    public static PlatformServices ForOneRun(PlatformServices services) =>
        services with { Passwords = new MemoryPasswordStore { IsLasting = false } };
}
