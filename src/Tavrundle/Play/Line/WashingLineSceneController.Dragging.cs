namespace Tavrundle.Play;

// Dragging a sock to another peg, the bin or the postbox.
internal sealed partial class WashingLineSceneController
{
    private const float DragDepth = -50;
    private const float DropPointBelowPeg = 0.9f;
    private const float DropRadius = 1;

    public void OnSockDrag(SceneObject target, float dragX, float dragY)
    {
        // The sock may have been caught in mid-flight.
        target.StopTweens();
        target.SetScale(SockView.GetLineSockScale());
        target.Position = new Vector3(dragX, dragY, DragDepth);
    }

    /// <summary>The end of a press on a line sock: a drop if it was dragged, else a tap.</summary>
    public void OnSockClicked(SceneObject target, bool dragged)
    {
        var sock = target.Get<SockView>();
        if (dragged)
        {
            Drop(sock);
        }
        else
        {
            Tap(sock);
        }
    }

    /// <summary>Puts a line sock back on its own peg at once.</summary>
    public void Rehang(SockView sock) => GetPegByIndex(sock.PegIndex)?.ScaleAndPositionLineSock(sock);

    private static bool IsNear(PegView peg, Vector3 point) =>
        Vector2.Distance(peg.PegGO.Position.AsVector2() - new Vector2(0, DropPointBelowPeg), point.AsVector2()) < DropRadius;

    private static void SwapSocksOnLine(SockView sock, SockView other)
    {
        GameStateController.Instance.SwapSocksOnLine(sock, other);
        GameSceneController.Instance.UpdateUI();
    }

    private void Drop(SockView sock)
    {
        var ground = GroundSceneController.Instance;
        var other = WashingLineModel.GetSockOnPeg(PegIndexCloseToDraggedSock(sock)) is { } onPeg && onPeg != sock ? onPeg : null;

        // Made anew, the line has put every sock on its peg.
        if (!Holds(other is null ? [sock] : [sock, other]))
        {
            return;
        }

        try
        {
            if (other is not null)
            {
                SwapSocksOnLine(sock, other);
            }
            else if (ground.IsBinCloseToDraggedSock(sock))
            {
                ground.BinSockByDragging(sock);
            }
            else if (ground.IsPostboxCloseToDraggedSock(sock))
            {
                ground.SendSockByDragging(sock);
            }
        }
        finally
        {
            // Also when the drop failed, so that no sock is left where it was let go.
            Rehang(sock);
        }
    }

    /// <summary>The first peg in reach, not the nearest: the second row from the left while the sock is below it, then the first.</summary>
    private int PegIndexCloseToDraggedSock(SockView sock)
    {
        var point = sock.Object.Position;
        return Enumerable.Range(PEGS_PER_LINE, _line2?.GetNumPegs() ?? 0)
            .TakeWhile(index => point.Y <= Peg(index).PegGO.Position.Y)
            .Concat(Enumerable.Range(0, PEGS_PER_LINE))
            .FirstOrDefault(index => IsNear(Peg(index), point), SockDefinitions.NO_PEG);

        PegView Peg(int index) => GetPegByIndex(index)!;
    }
}
