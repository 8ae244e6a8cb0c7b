using System.Runtime.CompilerServices;

namespace Tavrundle.Tests.Support;

// Letting game time pass, and calling into the game. All limits are in game time.
internal sealed partial class TestGame
{
    private const float DefaultPatience = 30;

    /// <summary>Runs frames until the condition holds, and fails if it does not within so many seconds.</summary>
    public void RunUntil(
        Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Stage.Time + TimeSpan.FromSeconds(seconds);
        while (!Do(condition))
        {
            Require(Stage.Time < deadline, $"Waited {seconds} seconds in vain for {what}.");
            RunFrames();
        }
    }

    /// <summary>Runs frames until no game has an answer left to handle. Timers and tweens are not waited for.</summary>
    public void RunUntilQuiet()
    {
        RunFrames();
        RunUntil(() => Server.IsQuiet);
    }

    /// <summary>Plays a long stretch in long frames. To jump the wall clock alone, advance <see cref="BareGame.Time"/>.</summary>
    public void FastForward(TimeSpan duration)
    {
        for (var left = duration; left > TimeSpan.Zero; left -= Stage.LongestFrame)
        {
            RunFrame(left < Stage.LongestFrame ? left : Stage.LongestFrame);
        }
    }

    /// <summary>
    /// Calls into the game as its handlers do: <c>Instance</c> is this game's, an <c>await</c> resumes in a frame, and what the call sets
    /// going is an errand of its own.
    /// </summary>
    public void Do(Action action)
    {
        using var scope = Stage.Enter();
        Errand.Begin(action, static run => run());
    }

    /// <inheritdoc cref="Do(Action)"/>
    public T Do<T>(Func<T> read)
    {
        using var scope = Stage.Enter();
        return Errand.Begin(read);
    }

    /// <summary>Starts something asynchronous in the game and runs frames until it has ended.</summary>
    public void Complete(Func<Task> start) => Finish(start).GetAwaiter().GetResult();

    /// <inheritdoc cref="Complete(Func{Task})"/>
    public T Complete<T>(Func<Task<T>> start) => Finish(start).GetAwaiter().GetResult();

    private TTask Finish<TTask>(Func<TTask> start) where TTask : Task
    {
        var task = Do(start);
        RunUntil(() => task.IsCompleted);
        return task;
    }
}
