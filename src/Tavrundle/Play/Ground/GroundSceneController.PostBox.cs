namespace Tavrundle.Play;

// Posting a sock: the postbox takes note of it, the friends list names the friend, and the server says whether it got there first.
internal sealed partial class GroundSceneController
{
    // The view on a peg shows whatever hangs there, so the chosen sock is remembered by its key.
    private int _selectedSockKey;
    private bool _awaitingSendStatus;

    // Whatever would take the line from under a sock on its way to a friend waits for the server's answer.
    private readonly List<Action> _afterPosting = [];

    /// <summary>The line sock last chosen for sending.</summary>
    public SockView? SelectedSock { get; private set; }

    public int SelectedSockPegIndex { get; private set; } = SockDefinitions.NO_PEG;

    /// <summary>A sock is on its way to a friend, and the server has yet to say whether it got there.</summary>
    public bool IsPosting => _awaitingSendStatus;

    /// <summary>
    /// Does something that clears or replaces the line, such as a new round, at once, or once the server has answered the sock on its
    /// way to a friend: until then the sock must stay where it is.
    /// </summary>
    public static void WhenNothingIsPosted(Action action)
    {
        if (GameContext.Find<GroundSceneController>() is { IsPosting: true } ground)
        {
            ground._afterPosting.Add(action);
        }
        else
        {
            action();
        }
    }

    public void OnPostBoxClicked()
    {
        if (!PostBox.IsOpen)
        {
            return;
        }

        ToolTipController.HideToolTip();
        if (Line.WildCardSelected())
        {
            Dialogs.Show(Translate("CANT_SEND_WILD"));
        }
        else if (Line.GetNumSelectedSocks() == 1)
        {
            if (WashingLineSceneController.Instance.Holds([Line.GetSelectedSock()!]))
            {
                ChooseFriendFor(Line.GetSelectedSock()!);
            }
        }
        else
        {
            Dialogs.Show(Translate("POSTBOX"));
        }
    }

    public bool IsPostboxCloseToDraggedSock(SockView sock) => PostBox.IsOpen && IsOver(sock, PostBox);

    public void SendSockByDragging(SockView sock)
    {
        ToolTipController.HideToolTip();
        if (sock.IsWildcard())
        {
            Dialogs.Show(Translate("CANT_SEND_WILD"));
        }
        else
        {
            ChooseFriendFor(sock);
        }
    }

    /// <summary>Sends the chosen sock. Ignored while an earlier send awaits its answer.</summary>
    public void SendSockToFriend(IFriend friend)
    {
        if (_awaitingSendStatus)
        {
            return;
        }

        // The list may have been opened on another account's line, or on one that a reconnection's state has taken back since.
        if (Line.GetSockOnPeg(SelectedSockPegIndex) is not { } sock || sock.IsEmpty() || sock.GetSockTypeKey() != _selectedSockKey
            || !WashingLineSceneController.Instance.Holds([sock]))
        {
            ToolTipController.Instance?.ShowToolTip(Translate("SELECT_SOCK"));
            return;
        }

        SelectedSock = sock;
        sock.SetSelected(true);
        var parcel = new Parcel(_selectedSockKey, SelectedSockPegIndex, friend.CostToSendSock, GameState);
        if (GameState.EnergyLevel < parcel.EnergyCost)
        {
            Screen.PromptBuyEnergy();
        }
        else if (friend is BotFriendModel bot)
        {
            SendSockToStatus(parcel, bot.SendGift(parcel.SockKey));
        }
        else
        {
            SendToPlayer(parcel, friend.PlayerId).Forget();
        }
    }

    private void ChooseFriendFor(SockView sock)
    {
        (SelectedSock, SelectedSockPegIndex, _selectedSockKey) = (sock, sock.PegIndex, sock.GetSockTypeKey());
        Screen.FriendsOpen(FriendsListDisplayModes.Mode.SendTo);
    }

    private async Task SendToPlayer(Parcel parcel, string? playerId)
    {
        _awaitingSendStatus = true;
        try
        {
            await NakamaController.Instance.SendSockToFriend(parcel.SockKey, parcel.Peg, playerId, sent => SendSockToStatus(parcel, sent));
        }
        finally
        {
            _awaitingSendStatus = false;
            var waiting = _afterPosting.ToArray();
            _afterPosting.Clear();
            Array.ForEach(waiting, action => Stage.Guard(action));
        }
    }

    private void SendSockToStatus(Parcel parcel, bool sent)
    {
        if (!sent)
        {
            Dialogs.Show(Translate("SENT_SOCK_BEFORE"));
            return;
        }

        try
        {
            // A state that a return to the account brought was read once the server had taken the sock off the line, and any sock of
            // the same kind on it is another. On the state that it was sent from, the sock may have moved to another peg.
            var peg = GameState != parcel.State ? SockDefinitions.NO_PEG
                : GameState.GetSockKeyOnLine(parcel.Peg) == parcel.SockKey ? parcel.Peg
                : GameState.GetLineList().IndexOf(parcel.SockKey);
            if (Line.GetSockOnPeg(peg) is { } sock)
            {
                // The line flies the sock in, clears the marker and unlocks the postbox.
                PostBox.IsLockedOpen = true;
                Line.SetLastSockSentToFriend(new SockModel(parcel.SockKey, peg));
                Controller.SendSockToFriend(sock.GetSockModel(), parcel.EnergyCost);
            }
            else
            {
                // The friend has it all the same.
                Controller.PayForSentSock(parcel.EnergyCost);
            }
        }
        finally
        {
            // Whatever went wrong, play goes on.
            Screen.FriendsList?.SendingSockHide();
            InputDisablerSceneController.Instance?.EnableInput();
        }
    }

    /// <param name="State">The state that the sock was sent from.</param>
    private readonly record struct Parcel(int SockKey, int Peg, int EnergyCost, GameState State);
}
