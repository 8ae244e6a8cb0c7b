namespace Tavrundle.Play;

// Wishes granted to the player and by the player. A key comes from another player, so it may name nothing.
internal sealed partial class GameSceneController
{
    /// <returns>False when the report of the pair or set did not get through.</returns>
    public Task<bool> OnFsmGrantedByFriend(InboxItemFSM item)
    {
        var report = Task.FromResult(true);

        // An event's socks cannot be wished for, and count only when they are paired on the line.
        if (item.Type == NakamaController.FsmRequestType.Pair
            && !SockDefinitions.IsEventSock(item.Key)
            && SockTypes.Instance.ByKey(item.Key) is { Key: not SockDefinitions.NO_SOCK, IsWildcard: false } sock)
        {
            report = Controller.ReceivedFsmPair(sock);
            Dialogs.ShowWithPair(
                string.Format(Translate("GIFT_RECEIVED"), sock.Desc, item.SenderName), sock, () => OnWishDialogClosed(checkLevel: true));
        }
        else if (item.Type == NakamaController.FsmRequestType.Set && SockSets.Instance.ByKey(item.Key) is { IsEmpty: false } set)
        {
            report = Controller.ReceivedFsmSet(set);
            Dialogs.ShowWithSet(
                string.Format(Translate("GIFT_RECEIVED_SET"), set.Desc, item.SenderName), set, () => OnWishDialogClosed(checkLevel: false));
        }

        SockDrawerView.Instance.ShowDefaultNow();
        return report;
    }

    private void OnWishDialogClosed(bool checkLevel)
    {
        Dialogs.CloseAll();
        if (checkLevel)
        {
            Levels.CheckNewLevel(justMatchedSocks: false);
        }

        UpdateUI();
        Controller.CheckAchievements(checkAll: false);
    }

    private void OnFsmGrantedToFriend(bool granted, NakamaController.FsmRequestType requestType, int key, string? friendName)
    {
        if (key < 0)
        {
            Dialogs.Show("You cannot grant your own wishes! Get a team mate to click on the post.");
        }
        else if (!granted)
        {
            Dialogs.Show(string.Format(Translate("GIFT_ALREADY_RECEIVED"), friendName));
        }
        else if (requestType == NakamaController.FsmRequestType.Set && SockSets.Instance.ByKey(key) is { } set)
        {
            Dialogs.ShowWithSet(string.Format(Translate("SET_SENT"), set.Desc, friendName), set);
            UpdateUI();
        }
        else if (requestType == NakamaController.FsmRequestType.Pair && SockTypes.Instance.ByKey(key) is { } sock)
        {
            Dialogs.ShowWithPair(string.Format(Translate("PAIR_SENT"), sock.Desc, friendName), sock);
            UpdateUI();
        }
    }
}
