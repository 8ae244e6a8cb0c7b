namespace Tavrundle.Platform;

/// <summary>Messages that reach the device while the game is closed. Its events may come on any thread.</summary>
public interface IPushService
{
    event Action<string>? TokenReceived;

    /// <summary>Carries the message's sender.</summary>
    event Action<string>? MessageReceived;

    /// <summary>Answers null when the service can be used, else what it lacks.</summary>
    Task<string?> CheckDependencies();
}
