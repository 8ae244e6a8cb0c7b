/*
 * Judges gifts, takes socks that friends have discarded and sends them spare ones. StartMove tries
 * OpenGift, TakeFromFriend and SendToFriend in its own order, and each returns true once it has
 * begun. The rest of a move is left in _nextStep, which ActWhenDue clears and runs on a later
 * poll, so a step that sets no successor ends the move.
 */
namespace Tavrundle.Play;

// The moves that involve a friend. The helper bot's id is the empty text, so "no friend" is null.
internal sealed partial class AutoPilot
{
    private const int SecsForAnswer = 4;

    private static FriendsModel Friends => FriendsModel.Instance;

    private static FriendsListView? OpenList => Screen.FriendsListIsOpen ? Screen.FriendsList?.ListView : null;

    /// <summary>True to accept the gift, false to discard it, null to leave it waiting.</summary>
    private static bool? JudgeGift(int sockKey)
    {
        // The gift's partner already hangs here, so one peg is enough.
        if (GameState.IsOnWashingLine(sockKey))
        {
            return GameState.HasAFreePeg ? true : null;
        }

        if (Friends.FriendWithSock(sockKey) is not null)
        {
            // One peg for the gift and one for its partner.
            return GameState.NumFreePegs >= 2 ? true : null;
        }

        // With no partner in sight, a sock of the current level is left waiting and any other is
        // discarded.
        return new SockModel(sockKey).GetLevel() == GameState.Level ? null : false;
    }

    private bool OpenGift()
    {
        // A null verdict counts as not applied, which lets the later moves run and perhaps free
        // the pegs it waits for.
        if (GameState.GiftSock == SockDefinitions.NO_SOCK || JudgeGift(GameState.GiftSock) is not { } accept)
        {
            return false;
        }

        Logger.Log(accept ? "AutoPilot AcceptGift" : "AutoPilot DiscardGift");
        Input.AutoPilotInputPopup(PopupSceneController.Instance.GetGiftPopup().Object);
        if (accept)
        {
            ThenConfirm("AutoPilot ConfirmAcceptGift");
        }
        else
        {
            ThenDismiss("AutoPilot ConfirmDiscardGift");
        }

        return true;
    }

    private bool TakeFromFriend()
    {
        // With no free peg the loop runs over an empty list and the move does not apply.
        foreach (var sockKey in GameState.HasAFreePeg ? OrdinarySocks.Select(KeyOf) : [])
        {
            // An unknown friend gives a null cost, and comparing with null is false, so that sock
            // is passed over.
            if (Friends.FriendWithSock(sockKey) is { } friendId
                && GameState.EnergyLevel >= Friends.FindFriendWithID(friendId)?.CostToTakeSock)
            {
                Logger.Log($"TakeFromFriend id:{friendId} sock:{sockKey}");
                Screen.FriendsOpen(FriendsListDisplayModes.Mode.BinFriend);
                ThenScrollTo(friendId, () => SelectDiscard(friendId, sockKey));
                return true;
            }
        }

        return false;
    }

    private void SelectDiscard(string friendId, int sockKey)
    {
        Logger.Log($"AutoPilot SelectDiscardedSock {friendId} {sockKey}");
        // If the list has closed or the sock has gone since the last step, nothing is queued and
        // the next poll starts a fresh move.
        if (OpenList?.FindScrollListItemByFriendID(friendId) is { } row && row.FindSockByKey(sockKey) is { } sock)
        {
            OpenList.OnFriendBinSockClicked(row, sock);
            _nextStep = () =>
            {
                OpenList?.ConfirmTakeSock(row);
                // Holds because ActWhenDue resets the wait before it runs a step, not after.
                _waitBeforeClick = SecsForAnswer;
            };
        }
    }

    private bool SendToFriend()
    {
        // The checks run left to right, each using what the one before found. Energy equal to the
        // cost is enough.
        if (!Screen.PostBox.IsOpen
            || SockToDiscard is not { } sock
            || Friends.FriendToSendGift() is not { } friendId
            || Friends.FindFriendWithID(friendId) is not { } friend
            || GameState.EnergyLevel < friend.CostToSendSock)
        {
            return false;
        }

        Logger.Log($"AutoPilot SendGiftTo {friendId} {KeyOf(sock)}");
        DeselectAllBut();
        sock.SetSelected(true);
        Input.AutoPilotInputGround(Screen.PostBox.Object);
        ThenScrollTo(friendId, () =>
        {
            GroundSceneController.Instance.SendSockToFriend(friend);
            _waitBeforeClick = SecsForAnswer;
        });
        return true;
    }

    /// <summary>
    /// Two polls pass: one scrolls to the friend's row, the next runs afterwards. If no list is
    /// open by then, afterwards is dropped.
    /// </summary>
    private void ThenScrollTo(string friendId, Action afterwards) => _nextStep = () =>
    {
        if (OpenList is { } list)
        {
            list.SetFirstItemVisible(list.FindFriendByID(friendId));
            _nextStep = afterwards;
        }
    };
}
