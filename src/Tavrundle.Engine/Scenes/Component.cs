namespace Tavrundle.Engine.Scenes;

/// <summary>A piece of behaviour or appearance on a scene object. It lives exactly as long as the object.</summary>
public abstract class Component : IDestructible
{
    private SceneObject? _object;
    private bool _isEnabled;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    public Stage Stage => Object.Stage;

    public bool IsDestroyed => _object is { IsDestroyed: true };

    internal bool HasStarted { get; private set; }

    /// <summary>A wait to <c>await</c>; it ends with this component. A wait of no time ends in the next frame.</summary>
    public StageTimer Wait(TimeSpan delay) => Stage.Timers.Add(Object, delay, null, null);

    /// <inheritdoc cref="Wait(TimeSpan)"/>
    public StageTimer Wait(float seconds) => Wait(TimeSpan.FromSeconds(seconds));

    public StageTimer NextFrame() => Wait(TimeSpan.Zero);

    /// <summary>Runs the action once after the delay, unless the timer is cancelled or this component destroyed.</summary>
    public StageTimer After(TimeSpan delay, Action action) => Stage.Timers.Add(Object, delay, null, action);

    /// <inheritdoc cref="After(TimeSpan, Action)"/>
    public StageTimer After(float seconds, Action action) => After(TimeSpan.FromSeconds(seconds), action);

    /// <summary>Runs the action again and again, first after <paramref name="firstAfter"/> or else after one period.</summary>
    public StageTimer Every(TimeSpan period, Action action, TimeSpan? firstAfter = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(period, TimeSpan.Zero);
        return Stage.Timers.Add(Object, firstAfter ?? period, period, action);
    }

    internal void Create(SceneObject owner)
    {
        _object = owner;
        Stage.Dispatch(this, static component => component.OnCreated());
    }

    internal void Start()
    {
        HasStarted = true;
        Stage.Dispatch(this, static component => component.OnStarted());
    }

    internal void SetEnabled(bool enabled)
    {
        if (_isEnabled == enabled)
        {
            return;
        }

        _isEnabled = enabled;
        if (enabled && !HasStarted)
        {
            Stage.LifeCycle.StartLater(this);
        }

        Stage.Guard(this, enabled ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    internal void End()
    {
        SetEnabled(false);
        Stage.Guard(this, static component => component.OnDestroyed());
    }

    /// <summary>Runs at once when the component is added to its object.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>
    /// Runs once, before the first update, when everything made along with this component exists and its object is active.
    /// </summary>
    protected virtual void OnStarted()
    {
    }

    /// <summary>Runs after <see cref="OnCreated"/> and whenever the object becomes active again.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs when the object or one above it is deactivated, and before <see cref="OnDestroyed"/>.</summary>
    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }
}
