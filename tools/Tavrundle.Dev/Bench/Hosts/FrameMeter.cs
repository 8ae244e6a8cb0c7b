using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tavrundle.Dev;

/// <summary>
/// Times the frames of an uncapped window, and runs a script between them. All that the window's loop does is counted, and nothing
/// that the script does.
/// </summary>
internal sealed class FrameMeter
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly long _processStartedAt;
    private TaskCompletionSource _frameEnded = new();
    private long _frameBeganAt;
    private long _allocatedBefore;

    /// <param name="processStartedAt">A <see cref="Stopwatch"/> timestamp, which means the same in every process.</param>
    public FrameMeter(Xna.GraphicsDeviceManager graphics, long processStartedAt)
    {
        graphics.SynchronizeWithVerticalRetrace = false;
        graphics.ApplyChanges();
        _processStartedAt = _frameBeganAt = processStartedAt;
    }

    /// <summary>All since the start, or since the script last cleared it.</summary>
    public List<Frame> Frames { get; } = [];

    public TimeSpan SinceProcessStart => Stopwatch.GetElapsedTime(_processStartedAt);

    /// <summary>The window calls it when it has presented a frame.</summary>
    public void EndFrame()
    {
        WaitForGraphicsCard();
        Frames.Add(new Frame(Stopwatch.GetElapsedTime(_frameBeganAt), GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore));

        // The script resumes inside this call.
        var ended = _frameEnded;
        _frameEnded = new TaskCompletionSource();
        ended.SetResult();

        (_allocatedBefore, _frameBeganAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }

    /// <summary>Runs a script, and closes the window when it ends or fails.</summary>
    public static async Task Finishing(Task script, Action quit)
    {
        try
        {
            await script;
        }
        finally
        {
            quit();
        }
    }

    public Task NextFrame() => _frameEnded.Task;

    /// <param name="eachFrame">Runs after every frame.</param>
    public async Task Run(double seconds, Action? eachFrame = null)
    {
        for (var end = SinceProcessStart + TimeSpan.FromSeconds(seconds); SinceProcessStart < end;)
        {
            await NextFrame();
            eachFrame?.Invoke();
        }
    }

    public async Task RunUntil(Func<bool> condition, string what)
    {
        for (var end = SinceProcessStart + Patience; !condition(); await NextFrame())
        {
            if (SinceProcessStart > end)
            {
                throw new TimeoutException($"Waited in vain for {what}.");
            }
        }
    }

    [DllImport("libGL.so.1", EntryPoint = "glFinish")]
    private static extern void WaitForGraphicsCard();
}
