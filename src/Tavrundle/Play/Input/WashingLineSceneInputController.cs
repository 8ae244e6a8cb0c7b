/*
 * Follows one sock from press to release. The press stores it, movement beyond the base class's
 * threshold drags it, and the release reports it together with whether it was dragged. Release and
 * cancelling both go through LetGo, which clears the sock and the drag flag together, so one press
 * is not reported twice.
 */
namespace Tavrundle.Play;

/// <summary>Taps and drags of the socks on the line.</summary>
internal sealed class WashingLineSceneInputController : InputControllerBase
{
    private SceneObject? _sockInitiallyClicked;

    /// <summary>Null also once the pressed sock has left its peg or the line has been rebuilt.</summary>
    private SceneObject? HeldSock => _sockInitiallyClicked is { IsActiveInScene: true } sock ? sock : null;

    public override void CancelPress()
    {
        // Only a dragged sock is away from its peg; one that was merely pressed needs no
        // rehanging.
        if (LetGo() is ({ } sock, WasDragged: true))
        {
            WashingLineSceneController.Instance.Rehang(sock.Get<SockView>());
        }
    }

    protected override bool OnInitialClick(SceneObject target)
    {
        if (target.Name != ObjectNames.LineSock)
        {
            return false;
        }

        // Hangs back a dragged sock that is still held, before the field is overwritten and it is
        // lost from sight.
        CancelPress();
        _sockInitiallyClicked = target;
        return true;
    }

    protected override bool OnMouseDrag(SceneObject? target)
    {
        if (HeldSock is not { } sock)
        {
            CancelPress();
            return false;
        }

        // From now on the base class reports each held frame, even if the pointer comes back
        // within the threshold.
        CurrentlyDragging = true;
        WashingLineSceneController.Instance.OnSockDrag(sock, Pointer.WorldPosition.X, Pointer.WorldPosition.Y);
        return true;
    }

    protected override bool OnEndClick(SceneObject? target)
    {
        if (LetGo() is ({ } sock, var wasDragged))
        {
            WashingLineSceneController.Instance.OnSockClicked(sock, wasDragged);
        }

        return false;
    }

    private (SceneObject? Sock, bool WasDragged) LetGo()
    {
        // Read before the clearing below, as HeldSock looks at the same field.
        var held = (HeldSock, CurrentlyDragging);
        (_sockInitiallyClicked, CurrentlyDragging) = (null, false);
        return held;
    }
}
