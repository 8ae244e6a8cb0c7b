namespace Tavrundle.Desktop.Windowing;

/// <summary>SDL does not say when the computer sleeps, so a leap of the wall clock is told as a pause and its end.</summary>
internal sealed class SleepWatch(Application application, TimeProvider time)
{
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(30);

    private DateTimeOffset? _lastFrame;

    public void Check()
    {
        var now = time.GetUtcNow();
        if (now - _lastFrame > ShortestSleep && !application.IsPaused)
        {
            application.SetPaused(true);
            application.SetPaused(false);
        }

        _lastFrame = now;
    }
}
