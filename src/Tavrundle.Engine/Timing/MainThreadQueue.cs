using System.Collections.Concurrent;

namespace Tavrundle.Engine.Timing;

/// <summary>Brings work from any thread, and the continuation of every <c>await</c>, into the stage's frames.</summary>
internal sealed class MainThreadQueue(Stage stage) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public bool IsEmpty => _posted.IsEmpty;

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override void Send(SendOrPostCallback callback, object? state) => throw new NotSupportedException("Nothing waits for a frame.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was waiting; whatever that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var work); waiting--)
        {
            stage.Guard(work, static posted => posted.Callback(posted.State));
        }
    }
}
