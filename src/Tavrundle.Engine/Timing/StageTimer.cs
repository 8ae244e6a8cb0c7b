using System.Runtime.CompilerServices;

namespace Tavrundle.Engine.Timing;

/// <summary>
/// A wait or a repeating timer on the stage's clock. It can be awaited; when it is cancelled or its owner destroyed, the code after
/// the <c>await</c> never runs. An inactive owner's timers keep running.
/// </summary>
public sealed class StageTimer : INotifyCompletion
{
    private readonly SceneObject? _owner;
    private readonly TimeSpan? _period;
    private readonly long _createdInFrame;
    private Action? _action;
    private bool _ended;

    internal StageTimer(Stage stage, SceneObject? owner, TimeSpan delay, TimeSpan? period, Action? action)
    {
        _owner = owner;
        _period = period;
        _action = action;
        _createdInFrame = stage.Frame;
        Due = stage.Time + delay;
    }

    public bool IsRunning => !_ended && _owner is not { IsDestroyed: true };

    /// <summary>The wait has run its full time.</summary>
    public bool IsCompleted { get; private set; }

    internal TimeSpan Due { get; private set; }

    public void Cancel() => _ended = true;

    public StageTimer GetAwaiter() => this;

    public void OnCompleted(Action continuation) => _action += continuation;

    public void GetResult()
    {
    }

    internal bool IsDue(Stage stage) => IsRunning && Due <= stage.Time && _createdInFrame < stage.Frame;

    internal void Fire()
    {
        if (_period is { } period)
        {
            Due += period;
        }
        else
        {
            _ended = IsCompleted = true;
        }

        _action?.Invoke();
    }
}
