/*
 * Asks the player about a waiting gift and carries out the answer. Both answers close the dialog
 * and, unless there is no free peg, end in ShowPopup, which works out anew who should be in the
 * garden.
 */
namespace Tavrundle.Play;

// Accepting or refusing the sock that a friend has sent.
internal sealed partial class PopupSceneController
{
    public GiftView GetGiftPopup() => _gift;

    public void OnGiftClicked()
    {
        if (GameState.GiftSock == SockDefinitions.NO_SOCK || SockTypes.Instance.ByKey(GameState.GiftSock) is not { } sock)
        {
            return;
        }

        Sounds.PlayButtonClick();
        var question = sock.IsEventSock
            ? string.Format(Translate("ACCEPT_EVENT"), sock.Desc, GetGiftFriendName())
            : string.Format(Translate("ACCEPT"), sock.Level, sock.Desc, GetGiftFriendName());
        Dialogs.ShowGift(question, sock, RejectSock, AcceptSock);
    }

    private static string GetGiftFriendName() =>
        string.IsNullOrEmpty(GameState.GiftFriendName) ? Translate("A_FRIEND") : GameState.GiftFriendName;

    /// <summary>
    /// An event sock is usable in any round, another only in the round it belongs to. A key with no
    /// sock type fails.
    /// </summary>
    private static bool CanUse(int sockKey) =>
        SockTypes.Instance.KeyIsValid(sockKey)
        && (SockDefinitions.IsEventSock(sockKey) || SockTypes.Instance.ByKey(sockKey)?.Round == GameState.Round);

    private static void DismissDialogAndUpdateUI()
    {
        Dialogs.Close();
        GameSceneController.Instance.UpdateUI();
    }

    private void AcceptSock()
    {
        Dialogs.Close();
        // The gift is not cleared here, so it can still be accepted once a peg is free.
        if (!GameState.HasAFreePeg)
        {
            Dialogs.Show(Translate("NO_FREE_PEG_FOR_SOCK"), DismissDialogAndUpdateUI);
            return;
        }

        if (Controller.GetGiftSockToAccept() is { } giftSock)
        {
            // Marked first, so that the line flies the sock from the tag.
            WashingLineSceneController.Instance.WashingLineModel.SetLastGiftSock(giftSock);
            Controller.AcceptGift(giftSock);
        }

        ShowPopup();
    }

    private void RejectSock()
    {
        Dialogs.Close();
        RefuseGift();
    }

    private void RefuseGift()
    {
        // Must come before ShowPopup, which calls RefuseGift again for as long as an unusable gift
        // is due.
        Controller.ClearGift(giftAccepted: false);
        ShowPopup();
    }
}
