namespace Tavrundle.Engine;

/// <summary>The program's standing with the system: focused or not, paused or not, quitting or not.</summary>
public sealed class Application
{
    private readonly Stage _stage;

    internal Application(Stage stage) => _stage = stage;

    /// <summary>
    /// Whether keys come here. On a desktop a window without it still gets the player's clicks; only a press under way when it goes is
    /// cancelled.
    /// </summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>In the background: the window is minimised or hidden. Frames still run.</summary>
    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    /// <summary>Every <see cref="Quitting"/> listener has finished; the host may stop running frames.</summary>
    public bool HasQuit { get; private set; }

    public CallbackList<Action<bool>> FocusChanged { get; } = new();

    public CallbackList<Action<bool>> PauseChanged { get; } = new();

    /// <summary>
    /// Last work before the program ends. Frames go on until each returned task is done, so each must limit its own time.
    /// </summary>
    public CallbackList<Func<Task>> Quitting { get; } = new();

    /// <summary>Asks the host to let go of textures that nothing has drawn for a while.</summary>
    public CallbackList<Action> CleanUpRequested { get; } = new();

    /// <summary>Takes effect in the next frame. Safe to call from any thread.</summary>
    public void SetFocus(bool focused) => _stage.Post(() =>
    {
        if (HasFocus == focused)
        {
            return;
        }

        HasFocus = focused;
        if (!focused)
        {
            _stage.Pointer.CancelPress();
        }

        Raise(FocusChanged, focused);
    });

    /// <inheritdoc cref="SetFocus"/>
    public void SetPaused(bool paused) => _stage.Post(() =>
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        if (paused)
        {
            _stage.Pointer.CancelPress();
        }

        Raise(PauseChanged, paused);
    });

    /// <inheritdoc cref="SetFocus"/>
    public void Quit() => _stage.Post(() => RunQuitting().Forget());

    private async Task RunQuitting()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        var lastWork = new List<Task>();
        foreach (var listener in Quitting)
        {
            _stage.Dispatch(lastWork, work => work.Add(listener()));
        }

        try
        {
            await Task.WhenAll(lastWork);
        }
        finally
        {
            HasQuit = true;
        }
    }

    private void Raise(CallbackList<Action<bool>> listeners, bool value)
    {
        foreach (var listener in listeners)
        {
            _stage.Dispatch(value, listener);
        }
    }
}
