using System.Runtime.CompilerServices;

namespace Tavrundle.Engine.Tweens;

/// <summary>
/// A change over time. It can be awaited. One that is stopped, replaced or destroyed with its object reports no end, and the code after
/// the <c>await</c> never runs.
/// </summary>
public sealed class Tween : INotifyCompletion
{
    private readonly TimeSpan _duration;
    private readonly Ease _ease;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onComplete;
    private TimeSpan _elapsed;
    private bool _pingPong;
    private bool _ended;

    /// <param name="begin">Reads the starting values, once the delay is over, and returns what applies the progress from 0 to 1.</param>
    internal Tween(SceneObject target, TweenKind kind, float seconds, Ease ease, Func<Action<float>> begin)
    {
        (Target, Kind, _duration, _ease, _begin) = (target, kind, TimeSpan.FromSeconds(seconds), ease, begin);
        target.Stage.Tweens.Add(this);
    }

    public bool IsRunning => !_ended && !Target.IsDestroyed;

    /// <summary>It has run to its end.</summary>
    public bool IsCompleted { get; private set; }

    internal SceneObject Target { get; }

    internal TweenKind Kind { get; }

    internal string? Name { get; private set; }

    /// <summary>Stopping puts the starting value back.</summary>
    internal bool RewindsOnStop { get; init; }

    public Tween Delayed(float seconds)
    {
        _elapsed = -TimeSpan.FromSeconds(seconds);
        return this;
    }

    /// <summary>Runs there and back without end.</summary>
    public Tween PingPong()
    {
        _pingPong = _duration > TimeSpan.Zero;
        return this;
    }

    /// <summary>A name to stop it by: see <see cref="TweenList.Stop(string)"/>.</summary>
    public Tween Named(string name)
    {
        Name = name;
        return this;
    }

    public Tween Then(Action onComplete)
    {
        _onComplete += onComplete;
        return this;
    }

    public void Stop()
    {
        if (IsRunning && RewindsOnStop)
        {
            _apply?.Invoke(0);
        }

        _ended = true;
    }

    public Tween GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Then(continuation);

    public void GetResult()
    {
    }

    internal void Advance(TimeSpan step)
    {
        _elapsed += step;
        if (_elapsed < TimeSpan.Zero)
        {
            return;
        }

        _apply ??= _begin();
        var laps = _duration > TimeSpan.Zero ? _elapsed / _duration : 1;
        _ended = IsCompleted = laps >= 1 && !_pingPong;
        _apply(_ease.Apply((float)(_pingPong ? 1 - Math.Abs((laps % 2) - 1) : laps)));
        if (IsCompleted && !Target.IsDestroyed)
        {
            _onComplete?.Invoke();
        }
    }
}
