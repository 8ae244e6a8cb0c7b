namespace Tavrundle.Engine.Input;

/// <summary>
/// The one mouse or finger. The host queues what happened, in screen pixels from the bottom left; frames take it in order, so that no
/// click is lost however short it was.
/// </summary>
public sealed class Pointer
{
    private readonly Stage _stage;
    private readonly Queue<(Change Change, Vector2 Position)> _queued = new();
    private readonly PointerChannel _colliders;
    private readonly PointerChannel _quads;
    private float _wheelNotches;

    internal Pointer(Stage stage) => (_stage, _colliders, _quads) = (stage, new PointerChannel(this), new PointerChannel(this));

    private enum Change
    {
        Move,
        Press,
        Release,
    }

    /// <summary>In screen pixels from the bottom left; off the screen until the pointer has been seen.</summary>
    public Vector2 Position { get; private set; } = new(-1);

    public Vector2 WorldPosition => _stage.Camera.ScreenToWorld(Position);

    /// <summary>The button went down in this frame. It can go up in the same frame.</summary>
    public bool WentDown { get; private set; }

    public bool IsHeld { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>What the last press landed on. A handler may since have removed it, baring something that was never pressed.</summary>
    public SceneObject? PressedCollider { get; private set; }

    public bool HasQueuedInput => _queued.Count > 0;

    /// <summary>How many changes the host has queued so far.</summary>
    internal long Received { get; private set; }

    /// <summary>How many of them frames have taken.</summary>
    internal long Taken => Received - _queued.Count;

    /// <summary>A press under way will see no release: the program lost the focus or went into the background.</summary>
    public CallbackList<Action> PressCancelled { get; } = new();

    public void Move(Vector2 position) => Enqueue(Change.Move, position);

    public void Press(Vector2 position) => Enqueue(Change.Press, position);

    public void Release(Vector2 position) => Enqueue(Change.Release, position);

    public void TurnWheel(float notches) => _wheelNotches += notches;

    /// <summary>The object of the nearest box collider at a world point. Quads are not looked at.</summary>
    public SceneObject? Pick(Vector2 worldPoint) => Hits.At(_stage, worldPoint).Collider;

    internal void Advance()
    {
        TakeQueued();
        var hits = _stage.Camera.View.Contains(WorldPosition) ? Hits.At(_stage, WorldPosition) : default;
        if (WentDown)
        {
            PressedCollider = hits.Collider;
            _stage.Keyboard.OnPress(hits.Collider);
        }

        _quads.Deliver(hits.Quad);
        _colliders.Deliver(hits.Collider);
        DeliverWheel(hits);
    }

    internal void CancelPress()
    {
        var wasHeld = IsHeld;
        IsHeld = false;
        _quads.EndPress(PointerEvent.Cancelled);
        _colliders.EndPress(PointerEvent.Cancelled);
        if (wasHeld)
        {
            foreach (var listener in PressCancelled)
            {
                _stage.Guard(listener);
            }
        }
    }

    // A frame has one position. A press is seen where it happened, and the end of a drag is seen held before it is released.
    private void TakeQueued()
    {
        WentDown = WentUp = false;
        var start = Position;
        while (!WentUp && _queued.TryPeek(out var next))
        {
            // A press may move the keyboard's focus and a release may act on what was typed, so they wait for the keys that came before
            // them; a move need not.
            if (next.Change != Change.Move && _stage.Keyboard.IsAhead(Taken))
            {
                return;
            }

            var leavesPress = WentDown && (next.Position != Position || next.Change == Change.Press);
            if (leavesPress)
            {
                return;
            }

            Position = next.Position;
            if (next.Change == Change.Release && IsHeld && !WentDown && Position != start)
            {
                return;
            }

            _queued.Dequeue();
            if (next.Change == Change.Press && !IsHeld)
            {
                WentDown = IsHeld = true;
            }
            else if (next.Change == Change.Release && IsHeld)
            {
                (WentUp, IsHeld) = (true, false);
            }
        }
    }

    private void Enqueue(Change change, Vector2 position)
    {
        _queued.Enqueue((change, position));
        Received++;
    }

    private void DeliverWheel(Hits hits)
    {
        var notches = _wheelNotches;
        _wheelNotches = 0;
        if (notches != 0 && (hits.Collider ?? hits.Quad).Alive()?.FindAbove<IWheelListener>() is { } listener)
        {
            _stage.Dispatch((listener, notches), static turn => turn.listener.OnWheel(turn.notches));
        }
    }
}
