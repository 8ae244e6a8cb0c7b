namespace Tavrundle.Engine.Timing;

/// <summary>The stage's waits and repeating timers. Components use their own <c>Wait</c>, <c>After</c> and <c>Every</c> instead.</summary>
public sealed class TimerList
{
    private readonly Stage _stage;
    private readonly List<StageTimer> _timers = [];

    internal TimerList(Stage stage) => _stage = stage;

    /// <summary>A wait that nobody owns. A wait of no time ends in the next frame.</summary>
    public StageTimer Wait(TimeSpan delay) => Add(null, delay, null, null);

    public StageTimer After(TimeSpan delay, Action action) => Add(null, delay, null, action);

    internal StageTimer Add(SceneObject? owner, TimeSpan delay, TimeSpan? period, Action? action)
    {
        var timer = new StageTimer(_stage, owner, delay, period, action);
        _timers.Add(timer);
        return timer;
    }

    // Earliest first, so that a long frame keeps the order that short ones would have.
    internal void Advance()
    {
        while (Earliest() is { } timer)
        {
            _stage.Guard(timer, static due => due.Fire());
        }

        _timers.RemoveAll(static timer => !timer.IsRunning);
    }

    private StageTimer? Earliest()
    {
        StageTimer? earliest = null;
        foreach (var timer in _timers)
        {
            if (timer.IsDue(_stage) && (earliest is null || timer.Due < earliest.Due))
            {
                earliest = timer;
            }
        }

        return earliest;
    }
}
