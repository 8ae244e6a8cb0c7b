namespace Tavrundle.Engine.Input;

/// <summary>Hands what the host has queued to whichever component has the focus.</summary>
public sealed class Keyboard
{
    private readonly Stage _stage;
    private readonly Queue<Action<IKeyListener>> _queued = new();

    internal Keyboard(Stage stage) => _stage = stage;

    public IClipboard? Clipboard { get; set; }

    /// <summary>It is lost by a press elsewhere, and while its object is inactive.</summary>
    public IKeyListener? Focus
    {
        get => field is { Object.IsActiveInScene: true } ? field : null;
        set;
    }

    public void Type(string text) => _queued.Enqueue(listener => listener.OnText(text));

    public void Press(Key key, bool shift = false) => _queued.Enqueue(listener => listener.OnKey(key, shift));

    internal void OnPress(SceneObject? pressed)
    {
        if (Focus?.Object != pressed)
        {
            Focus = null;
        }
    }

    internal void Advance()
    {
        // Typing waits for the clicks before it, which may move the focus.
        while (!_stage.Pointer.HasQueuedInput && _queued.TryDequeue(out var stroke))
        {
            if (Focus is { } listener)
            {
                _stage.Dispatch(listener, stroke);
            }
        }
    }
}
