/*
 * Checks timers, awaits, errands and quitting against the frames of a test stage. Time passes only
 * when _host runs frames, so each test sets up its work, runs frames and then looks at what was
 * recorded.
 */
namespace Tavrundle.Tests.Engine;

public sealed class TimingTests
{
    private readonly TestStage _host = new();
    /// <summary>
    /// Field initialisers run in order, so the stage exists before this object joins it.
    /// </summary>
    private readonly Component _thing = new SceneObject("Thing").Add(new BoxCollider(Vector2.One));

    [Fact]
    public void Timers_fire_in_the_order_they_are_due_and_a_stall_counts_as_one_long_frame()
    {
        var calls = new List<string>();
        _thing.After(0.22f, () => calls.Add("late"));
        _thing.After(0.15f, () => calls.Add("cancelled")).Cancel();
        _thing.Every(TimeSpan.FromSeconds(0.1), () => calls.Add("tick"));

        _host.RunFrame(TimeSpan.FromHours(1));

        // Ticks fall due at 0.1 and 0.2, then "late" at 0.22. The hour must therefore count as
        // less than 0.3 seconds, or a third tick would follow.
        Assert.Equal(["tick", "tick", "late"], calls);
    }

    [Fact]
    public void An_await_on_another_threads_work_resumes_inside_a_frame()
    {
        var answer = new TaskCompletionSource();
        int? resumedOn = null;
        _host.Stage.Post(() => Listen().Forget());
        _host.RunFrames();

        var worker = new Thread(answer.SetResult);
        worker.Start();
        worker.Join();
        // The work is done, as Join has returned, but its continuation must wait for the next
        // frame.
        Assert.Null(resumedOn);

        _host.RunFrames();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Listen()
        {
            await answer.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void Each_posted_action_is_an_errand_of_its_own_that_follows_its_work_through_a_wait()
    {
        var seen = new List<object?>();
        _host.Stage.Post(() => Note("first").Forget());
        _host.Stage.Post(() => Note("second").Forget());
        _host.Run(2);

        Assert.Equal(["first", "second", "first", "second"], seen);
        Assert.Null(Errand.Current);

        async Task Note(string name)
        {
            var errand = Errand.Current!;
            // Only an empty note is filled, so if both actions shared an errand, the second would
            // read "first".
            errand.Note ??= name;
            seen.Add(errand.Note);
            await _thing.Wait(1);
            seen.Add(Errand.Current?.Note);
        }
    }

    [Fact]
    public void Quitting_waits_for_the_last_work()
    {
        _host.Stage.Application.Quitting.Register(async () => await _thing.Wait(1));

        _host.Stage.Application.Quit();
        _host.Run(0.5f);
        // The handler needs 1 second: at 0.5 the stage still runs, at 1.5 it has quit.
        Assert.False(_host.Stage.Application.HasQuit);

        _host.Run(1);
        Assert.True(_host.Stage.Application.HasQuit);
    }
}
