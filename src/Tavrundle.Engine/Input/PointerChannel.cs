namespace Tavrundle.Engine.Input;

/// <summary>Turns what lies under the pointer, frame by frame, into the events of one kind of hit: quads or box colliders.</summary>
internal sealed class PointerChannel(Pointer pointer)
{
    private SceneObject? _hovered;
    private SceneObject? _pressed;

    public void Deliver(SceneObject? hit)
    {
        if (pointer.WentDown)
        {
            Send(_pressed = hit, PointerEvent.Pressed);
        }
        else if (pointer.IsHeld)
        {
            Send(_pressed, PointerEvent.Dragged);
        }

        if (pointer.WentUp)
        {
            EndPress(PointerEvent.Released);
        }

        if (hit != _hovered)
        {
            Send(_hovered, PointerEvent.Exited);
            Send(_hovered = hit, PointerEvent.Entered);
        }

        Send(hit, PointerEvent.Over);
    }

    public void EndPress(PointerEvent ending)
    {
        var pressed = _pressed;
        _pressed = null;
        Send(pressed, ending);
    }

    private static void Send(SceneObject? target, PointerEvent pointerEvent)
    {
        if (target is null)
        {
            return;
        }

        foreach (var component in target.Components)
        {
            if (target.IsActiveInScene && component is IPointerListener listener)
            {
                // Only a press and its end begin an errand: the player's flows begin there, and the pointer's resting, moving and
                // crossing, which come frame after frame, must leave a resting frame allocating nothing.
                if (pointerEvent is PointerEvent.Pressed or PointerEvent.Released or PointerEvent.Cancelled)
                {
                    target.Stage.Dispatch((listener, pointerEvent), static call => call.listener.OnPointer(call.pointerEvent));
                }
                else
                {
                    target.Stage.Guard((listener, pointerEvent), static call => call.listener.OnPointer(call.pointerEvent));
                }
            }
        }
    }
}
