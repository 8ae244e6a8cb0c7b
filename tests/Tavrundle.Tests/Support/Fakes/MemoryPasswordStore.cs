namespace Tavrundle.Tests.Support;

internal sealed class MemoryPasswordStore : IPasswordStore
{
    public string Password { get; set; } = "";
}
