namespace Tavrundle.Engine;

/// <summary>
/// One running 2D world. A host feeds it input, calls <see cref="RunFrame"/> and draws what <see cref="DrawList"/> collects.
/// Every handler runs under a guard: a failure is reported to <see cref="OnError"/> and the frame goes on.
/// </summary>
public sealed class Stage
{
    // After a stall the game resumes where it was rather than leaping ahead.
    public static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.25);

    private static readonly AsyncLocal<Stage?> Ambient = new();

    private readonly MainThreadQueue _queue;

    public Stage(int screenWidth = 1080, int screenHeight = 1920)
    {
        _queue = new MainThreadQueue(this);
        Camera = new Camera(screenWidth, screenHeight);
        Root = new SceneObject(this);
        LifeCycle = new LifeCycle(this);
        Scenes = new SceneLoader(this);
        Timers = new TimerList(this);
        Tweens = new TweenList(this);
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(this);
        Application = new Application(this);
    }

    /// <summary>The stage that the calling code belongs to. It follows the code across every <c>await</c>.</summary>
    public static Stage Current => Ambient.Value ?? throw new InvalidOperationException("This code does not run on a stage.");

    /// <summary>Whatever runs on this stage; the engine does not look at it.</summary>
    public object? Owner { get; set; }

    public Action<Exception>? OnError { get; set; }

    public IAudioOutput Audio { get; init; } = new SilentAudio();

    /// <summary>The parent of all scenes and of objects that belong to none.</summary>
    public SceneObject Root { get; }

    public Camera Camera { get; }

    public SceneLoader Scenes { get; }

    public TimerList Timers { get; }

    public TweenList Tweens { get; }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; }

    public Application Application { get; }

    /// <summary>The sum of all frame times so far.</summary>
    public TimeSpan Time { get; private set; }

    /// <summary>This frame's time in seconds.</summary>
    public float DeltaTime { get; private set; }

    public long Frame { get; private set; }

    /// <summary>Whether posted work or the continuation of an <c>await</c> is waiting for the next frame.</summary>
    public bool HasPostedWork => !_queue.IsEmpty;

    internal LifeCycle LifeCycle { get; }

    public void MakeCurrent() => Ambient.Value = this;

    public void RunFrame(TimeSpan elapsed)
    {
        using var scope = Enter();
        var step = elapsed > LongestFrame ? LongestFrame : elapsed;
        Time += step;
        DeltaTime = (float)step.TotalSeconds;
        Frame++;

        StartNewcomers();
        _queue.RunPosted();
        Pointer.Advance();
        Keyboard.Advance();

        // Tweens go before timers, so that a timer as long as a tween finds the object at its target.
        Tweens.Advance(step);
        Timers.Advance();
        StartNewcomers();
        LifeCycle.Update();
        StartNewcomers();
    }

    /// <summary>
    /// Lets a host call into the game between frames: until the scope is disposed, an <c>await</c> resumes on this stage.
    /// </summary>
    public Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        MakeCurrent();
        SynchronizationContext.SetSynchronizationContext(_queue);
        return scope;
    }

    /// <summary>Runs the action on the main thread in a later frame, as an errand of its own. Safe to call from any thread.</summary>
    public void Post(Action action) => _queue.Post(static state => Errand.Begin((Action)state!, static run => run()), action);

    /// <summary>Runs the action now; a failure is reported, not thrown.</summary>
    public void Guard(Action action) => Guard(action, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<TState>(TState state, Action<TState> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            OnError?.Invoke(error);
        }
    }

    /// <summary>Runs a handler as a new <see cref="Errand"/>, under the guard.</summary>
    internal void Dispatch<TState>(TState state, Action<TState> handler) =>
        Errand.Begin((stage: this, state, handler), static call => call.stage.Guard(call.state, call.handler));

    internal void Forget(Task task)
    {
        if (!task.IsCompletedSuccessfully)
        {
            _ = ReportFailure(task);
        }
    }

    private async Task ReportFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            OnError?.Invoke(error);
        }
    }

    // A scene that is asked for while others start is built only when they have all started.
    private void StartNewcomers()
    {
        do
        {
            LifeCycle.StartWaiting();
        }
        while (Scenes.BuildRequested());
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
    }
}
