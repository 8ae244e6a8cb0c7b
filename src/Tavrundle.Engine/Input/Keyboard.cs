namespace Tavrundle.Engine.Input;

/// <summary>Hands what the host has queued to whichever component has the focus.</summary>
public sealed class Keyboard
{
    private readonly Stage _stage;
    // Each stroke notes how many pointer changes had been queued before it, so that clicks and keys are taken in the order they came.
    private readonly Queue<(long After, Action<IKeyListener> Stroke)> _queued = new();

    internal Keyboard(Stage stage) => _stage = stage;

    public IClipboard? Clipboard { get; set; }

    /// <summary>It is lost by a press elsewhere, and while its object is inactive.</summary>
    public IKeyListener? Focus
    {
        get => field is { Object.IsActiveInScene: true } ? field : null;
        set;
    }

    public void Type(string text) => _queued.Enqueue((_stage.Pointer.Received, listener => listener.OnText(text)));

    public void Press(Key key, bool shift = false) => _queued.Enqueue((_stage.Pointer.Received, listener => listener.OnKey(key, shift)));

    /// <summary>Whether a stroke came before the pointer change with this number.</summary>
    internal bool IsAhead(long change) => _queued.TryPeek(out var next) && next.After <= change;

    internal void OnPress(SceneObject? pressed)
    {
        if (Focus?.Object != pressed)
        {
            Focus = null;
        }
    }

    internal void Advance()
    {
        // Typing waits for the clicks before it, which may move the focus; the pointer holds back the clicks after it.
        while (_queued.TryPeek(out var next) && next.After <= _stage.Pointer.Taken)
        {
            var stroke = _queued.Dequeue().Stroke;
            if (Focus is { } listener)
            {
                _stage.Dispatch(listener, stroke);
            }
        }
    }
}
