/*
 * Answers a change on one peg: OnLineChanged gives the view there its new sock, then chooses a
 * flight by the markers on the line's model. A peg that held a sock can send it to the postbox. A
 * peg that was free can receive one from the washing machine, the gift tag or the shop, tried in
 * that order. The flights clear their markers, so that a later change does not repeat them, and
 * leave a timer to finish the job once the sock has landed.
 */
namespace Tavrundle.Play;

// Socks coming to a peg or leaving it. Whoever changes the line first sets a marker on the model to say where from or where to.
internal sealed partial class WashingLineSceneController
{
    private const float ArrivalSeconds = 0.5f;
    private const float ScaleInMachine = 0.2f;
    private const float PurchaseShowScale = 1.25f;
    private const float PurchaseShowSeconds = 1;
    private const float PurchaseCompleteSeconds = 2;
    private const float PostingLegSeconds = 0.5f;
    private const float PostingCompleteSeconds = 2.2f;

    /// <summary>
    /// Each kind of flight has its own timer, so a gift that arrives does not cancel the refresh
    /// still owed to a purchase.
    /// </summary>
    private StageTimer? _machineTimer;
    private StageTimer? _giftTimer;
    private StageTimer? _purchaseTimer;
    private StageTimer? _postingTimer;

    /// <summary>
    /// Null and an empty model both count as no marker.
    /// </summary>
    private static bool IsSet(SockModel? marker) => marker is { IsEmpty: false };

    private static Vector3 AtDepthOf(SockView sock, Vector3 point) => point with { Z = sock.Object.Position.Z };

    private void OnLineChanged(int index, int sockKey)
    {
        if (WashingLineModel.GetSockOnPeg(index) is not { } sock)
        {
            return;
        }

        // Read before the new key goes in, since afterwards the view can no longer tell what the
        // peg held.
        var pegWasFree = sock.IsEmpty();
        if (!pegWasFree && IsSet(WashingLineModel.GetLastSockSentToFriend()))
        {
            // Launched while the view still holds the sock that is leaving.
            FlyToPostbox(sock);
        }

        sock.SetSockTypeKey(sockKey);
        sock.Deselect();
        sock.UpdateImages();

        // An arrival ends where the sock is when it begins, so one that is still in the air must be back on its peg first.
        Rehang(sock);

        if (pegWasFree)
        {
            AnimateArrival(sock);
        }
    }

    private void AnimateArrival(SockView sock)
    {
        if (WashingLineModel.GetLastSocksFromWashingMachine() is { Length: > 0 } load)
        {
            // The marker has to last for the whole load, so only its last sock clears it. With a
            // load for pegs 1, 3 and 4, the call for peg 4 does so; were that peg filled first,
            // the other two would find no marker.
            FlyFromMachine(sock, isLastOfLoad: load.Last().GetPegIndex() == sock.PegIndex);
        }
        else if (IsSet(WashingLineModel.GetLastGiftSock()))
        {
            FlyFromGiftTag(sock);
        }
        else if (IsSet(WashingLineModel.GetLastPurchasedSock()))
        {
            FlyFromShop(sock).Forget();
        }
    }

    private void FlyFromMachine(SockView sock, bool isLastOfLoad)
    {
        var machine = GroundSceneController.Instance.WashingMachine;
        sock.Object.MoveFrom(AtDepthOf(sock, machine.Object.Position), ArrivalSeconds, Ease.Linear);
        sock.Object.ScaleFrom(new Vector3(ScaleInMachine, ScaleInMachine, 1), ArrivalSeconds, Ease.Linear);
        if (isLastOfLoad)
        {
            WashingLineModel.ClearLastSocksFromWashingMachine();
            Restart(ref _machineTimer, ArrivalSeconds, () =>
            {
                machine.CloseDoor();
                GameSceneController.Instance.UpdateUI();
            });
        }
    }

    private void FlyFromGiftTag(SockView sock)
    {
        var tag = PopupSceneController.Instance.GetGiftPopup();
        sock.Object.MoveFrom(AtDepthOf(sock, tag.Object.Position), ArrivalSeconds, Ease.Linear);
        WashingLineModel.ClearLastGiftSock();
        Restart(ref _giftTimer, ArrivalSeconds, GameSceneController.Instance.UpdateUI);
    }

    private async Task FlyFromShop(SockView sock)
    {
        WashingLineModel.ClearLastPurchasedSock();
        Restart(ref _purchaseTimer, PurchaseCompleteSeconds, GameSceneController.Instance.UpdateUI);

        // Kept because the next line moves the sock to the middle of the screen, and it must find
        // its way back.
        var place = sock.Object.Position;
        sock.Object.Position = AtDepthOf(sock, Vector3.Zero);
        await sock.Object.ScaleTo(PurchaseShowScale, PurchaseShowSeconds, Ease.Linear);
        // Moving and shrinking run side by side for half a second. With the second of growing
        // before them, the flight takes 1.5 seconds, so the refresh at 2 comes after the landing.
        _ = sock.Object.MoveTo(place, ArrivalSeconds, Ease.Linear);
        await sock.Object.ScaleTo(SockView.GetLineSockScale(), ArrivalSeconds, Ease.Linear);
    }

    private void FlyToPostbox(SockView sock)
    {
        var postbox = GroundSceneController.Instance.PostBox.Object.Position;
        var scale = SockView.GetLineSockScale() / 2;
        Vector3[] aboveThenIn = [postbox + new Vector3(0, 1, -1), postbox + new Vector3(0, 0, -1)];
        FlyingSocksController.Instance.LaunchSock(sock, aboveThenIn, new Vector3(scale, scale, 1), PostingLegSeconds, throbFirst: true);
        WashingLineModel.ClearLastSockSentToFriend();
        Restart(ref _postingTimer, PostingCompleteSeconds, GameSceneController.Instance.UnlockPostBox);
    }

    /// <summary>A burst of arrivals of one kind ends in one refresh.</summary>
    private void Restart(ref StageTimer? timer, float seconds, Action action)
    {
        // Two purchases a second apart give one refresh, two seconds after the second.
        timer?.Cancel();
        timer = After(seconds, action);
    }
}
