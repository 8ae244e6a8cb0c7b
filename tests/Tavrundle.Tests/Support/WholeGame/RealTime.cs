namespace Tavrundle.Tests.Support;

/// <summary>Holds the manual clock still while real input and output happen on other threads.</summary>
internal static class RealTime
{
    /// <summary>Only ends a hang; no test depends on it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    // Every running test blocks a pool thread here, and the servers need threads of their own without waiting for the pool to grow.
    static RealTime() => ThreadPool.SetMinThreads(Math.Max(32, 4 * Environment.ProcessorCount), Environment.ProcessorCount);

    public static void Wait(Func<Task> work) => Task.Run(work).WaitAsync(Patience).GetAwaiter().GetResult();

    public static T Wait<T>(Func<Task<T>> work) => Task.Run(work).WaitAsync(Patience).GetAwaiter().GetResult();

    public static void WaitUntil(Func<bool> condition)
    {
        if (!SpinWait.SpinUntil(condition, Patience))
        {
            throw new TimeoutException("The server and the games did not settle.");
        }
    }
}
