namespace Tavrundle.Platform;

/// <summary>Takes each failure that the game caught and survived.</summary>
public interface ICrashReporter
{
    void Report(Exception error);
}
