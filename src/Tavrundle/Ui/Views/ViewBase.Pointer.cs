namespace Tavrundle.Ui;

// What counts as a click, and how pointer events travel from one view to another.
internal partial class ViewBase : IPointerListener
{
    /// <summary>In screen pixels: a release this far from its press ends a drag, not a tap.</summary>
    private const float TapDistance = 50;

    private ViewBase? _cascadeTarget;
    private ViewBase? _hoverTarget;

    // In screen pixels; zero while no press is on record.
    private Vector2 _mouseDownPos;

    /// <summary>Called with this view when its object's collider or rectangle is tapped.</summary>
    public Action<ViewBase>? OnClick { get; set; }

    /// <summary>Passes presses, drags and the release of a tap on to another view, as a row does to its list.</summary>
    public void CascadeMouseEvents(ViewBase? cascadeTarget, ViewBase? hoverTarget = null)
    {
        // A view that forwarded to itself would never stop.
        _cascadeTarget = cascadeTarget == this ? null : cascadeTarget;
        _hoverTarget = hoverTarget == this ? null : hoverTarget ?? _cascadeTarget;
    }

    /// <summary>The events of this view's own object. Forwarded events do not pass through here.</summary>
    public virtual void OnPointer(PointerEvent pointerEvent)
    {
        switch (pointerEvent)
        {
            case PointerEvent.Pressed:
                OnMouseDown();
                break;
            case PointerEvent.Dragged:
                OnMouseDrag();
                break;
            case PointerEvent.Released:
                OnMouseUp();
                break;
            case PointerEvent.Cancelled:
                _mouseDownPos = Vector2.Zero;
                break;
            case PointerEvent.Entered:
                OnMouseEnter();
                break;
            case PointerEvent.Over:
                OnMouseOver();
                break;
            case PointerEvent.Exited:
                OnMouseExit();
                break;
        }
    }

    public virtual void OnMouseDown()
    {
        _mouseDownPos = Stage.Pointer.Position;
        _cascadeTarget.Alive()?.OnMouseDown();
    }

    public virtual void OnMouseUp()
    {
        var isTap = _mouseDownPos != Vector2.Zero && Vector2.Distance(_mouseDownPos, Stage.Pointer.Position) < TapDistance;
        _mouseDownPos = Vector2.Zero;
        if (isTap)
        {
            OnClick?.Invoke(this);
            _cascadeTarget.Alive()?.OnMouseUp();
        }
    }

    public virtual void OnMouseDrag() => _cascadeTarget.Alive()?.OnMouseDrag();

    public virtual void OnMouseEnter() => _hoverTarget.Alive()?.OnMouseEnter();

    public virtual void OnMouseOver() => _hoverTarget.Alive()?.OnMouseOver();

    public virtual void OnMouseExit() => _hoverTarget.Alive()?.OnMouseExit();
}
