namespace Tavrundle.Play;

/// <summary>One play layer's share of the pointer. Each hook answers whether the layer took this frame's input for itself.</summary>
internal abstract class InputControllerBase
{
    /// <summary>In world units.</summary>
    private const float DragThreshold = 0.25f;

    private Vector2 _dragStartPos;
    private SceneObject? _target;

    protected static Pointer Pointer => Stage.Current.Pointer;

    protected bool CurrentlyDragging { get; set; }

    public bool ProcessInput()
    {
        // Only the keyboard follows the focus: on a desktop a click into a window that lacks it is the player's all the same. A press
        // under way when the focus goes is cancelled by the pointer, which the router hears.
        if (Stage.Current.Application.IsPaused)
        {
            CancelPress();
            return false;
        }

        return InputEnabledModel.Enabled ? UpdateDragging() : OnEndClick(_target);
    }

    /// <summary>Presses and releases an object without the pointer.</summary>
    public bool Click(SceneObject target) => OnInitialClick(target) && OnEndClick(target);

    /// <summary>Forgets a press whose release will not come.</summary>
    public virtual void CancelPress()
    {
    }

    protected abstract bool OnInitialClick(SceneObject target);

    protected virtual bool OnEndClick(SceneObject? target) => false;

    protected virtual bool OnMouseDrag(SceneObject? target) => false;

    // The name that a layer knows belongs to the view, whose pictures carry the colliders.
    private void UpdateCurrentTarget() => _target = Pointer.PressedCollider?.Parent;

    // A press and its release can share a frame.
    private bool UpdateDragging()
    {
        var taken = false;
        if (Pointer.WentDown)
        {
            CancelPress();
            UpdateCurrentTarget();
            _dragStartPos = Pointer.WorldPosition;
            taken |= _target is not null && OnInitialClick(_target);
        }

        if (Pointer.IsHeld && (CurrentlyDragging || Vector2.Distance(_dragStartPos, Pointer.WorldPosition) > DragThreshold))
        {
            taken |= OnMouseDrag(_target);
        }

        if (Pointer.WentUp)
        {
            taken |= OnEndClick(_target);
        }

        return taken;
    }
}
