namespace Tavrundle.Session;

/// <summary>Runs asynchronous jobs one at a time, in the order given. A job that finds the queue idle starts at once.</summary>
internal sealed class TurnQueue
{
    /// <summary>Completes when every job given so far has ended.</summary>
    public Task Drained { get; private set; } = Task.CompletedTask;

    public bool IsBusy => !Drained.IsCompleted;

    public async Task<T> Run<T>(Func<Task<T>> job)
    {
        // The next job starts only after this one's caller has seen its outcome.
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var earlier = Drained;
        Drained = ended.Task;
        try
        {
            await earlier;
            return await job();
        }
        finally
        {
            ended.SetResult();
        }
    }
}
