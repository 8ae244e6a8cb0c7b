namespace Tavrundle.Platform;

/// <summary>A device that takes no push messages: ready at once, and never with a token.</summary>
public sealed class NoPushService : IPushService
{
    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<string>? MessageReceived { add { } remove { } }

    public Task<string?> CheckDependencies() => Task.FromResult<string?>(null);
}
