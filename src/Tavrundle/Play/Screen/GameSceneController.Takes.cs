namespace Tavrundle.Play;

// Taking a sock from a friend's bin. The server settles who gets a real friend's sock; the helper bot's bin is the player's own.
internal sealed partial class GameSceneController
{
    /// <summary>Ignored while an earlier take awaits its answer.</summary>
    /// <param name="energy">What the player will have left after paying.</param>
    public void RequestDiscardSock(SockView sock, IFriend friend, int energy)
    {
        if (GameState.PegsOnHold > 0)
        {
            return;
        }

        var take = new Take(sock.GetSockModel().GetSockTypeKey(), friend, sock);
        sock.SetPegIndex(GameState.NextFreePegIndex);
        if (friend.IsBot)
        {
            TakeFromBot(take);
        }
        else
        {
            TakeFromPlayer(take, energy).Forget();
        }
    }

    private void TakeFromBot(Take take)
    {
        var bin = Enumerable.Range(0, State.Bin.Slots).Select(take.Friend.GetDiscardSockKey).ToList();
        var found = bin.Remove(take.SockKey);
        RequestDiscardSockResult(take, found, [.. bin, SockDefinitions.NO_SOCK]);
    }

    private async Task TakeFromPlayer(Take take, int energy)
    {
        // The player can leave the list and play on before the answer comes, so a peg is kept for the sock.
        var state = GameState;
        bool? granted = null;
        state.PegsOnHold++;
        try
        {
            await NakamaController.Instance.TakeSock(take.SockKey, take.Friend.PlayerId, energy, (success, _) => granted = success);
        }
        finally
        {
            state.PegsOnHold--;
        }

        // A call that was dropped has no answer. A yes heard after a return to the account comes with a state that the server read
        // once it had hung the sock on the line, so the line is left as that state has it.
        if (granted is true && GameState != state)
        {
            HideToolTipConfirm();
            DropOffer(take);
        }
        else if (granted is { } success)
        {
            RequestDiscardSockResult(take, success, newBotBin: null);
        }

        if (!FriendsListIsOpen)
        {
            UpdateUI();
        }
    }

    private void RequestDiscardSockResult(Take take, bool success, int[]? newBotBin)
    {
        if (success)
        {
            var sock = Controller.TakeSockFromFriend(take.SockKey, take.Friend, newBotBin);
            FriendsList?.MoveSockToFriendsListPeg(sock);
            NakamaController.Instance.UpdateLine().Forget();
            return;
        }

        HideToolTipConfirm();
        Dialogs.Show(Translate("SOCK_TAKEN"));
        DropOffer(take);
    }

    /// <summary>Takes the offered sock out of the friend's row.</summary>
    private static void DropOffer(Take take)
    {
        take.View.SetPegIndex(SockDefinitions.NO_PEG);
        take.View.Object.Destroy();
    }

    /// <param name="View">The sock in the friend's row, which may have been redrawn by the time of the answer.</param>
    private sealed record Take(int SockKey, IFriend Friend, SockView View);
}
