using static Tavrundle.Friends.FriendsListDisplayModes;

namespace Tavrundle.Friends;

// The socks in the friend's bin, and what stands in the way of taking one.
internal sealed partial class ListFriendsItem
{
    private const float FirstSockX = -1.28f;
    private const float SockPitch = 0.96f;

    private readonly List<SockView> _discardedSocks = [];

    public SockView? FindSockByKey(int sockKey) => _discardedSocks.Find(sock => !sock.IsDestroyed && sock.GetSockTypeKey() == sockKey);

    /// <param name="offered">One of this row's socks, unless the bin has been drawn again since it was tapped.</param>
    /// <param name="closeToolTip">Closes the card that offers it.</param>
    public void TakeSock(SockView? offered, Action closeToolTip)
    {
        var energyLeft = GameState.EnergyLevel - Friend.CostToTakeSock;
        if (offered.Alive() is not { } sock)
        {
            Refuse("Bin has changed, please try again.");
        }
        else if (!sock.GetSockType().CanUseSock(GameState.Round))
        {
            Refuse(Translate("CANT_USE_SOCKS_FROM_OTHER_ROUNDS"));
        }
        else if (!GameState.HasAFreePeg)
        {
            Refuse(Translate("NEED_EMPTY_PEG"));
        }
        else if (energyLeft < 0)
        {
            closeToolTip();
            GameSceneController.Instance.PromptBuyEnergy();
        }
        else
        {
            GameSceneController.Instance.RequestDiscardSock(sock, Friend, energyLeft);

            // A person's bin is drawn again when the server tells of the change.
            if (Friend.IsBot)
            {
                UpdateItem(_displayMode, Friend, updateOnly: true);
            }
        }

        void Refuse(string reason)
        {
            closeToolTip();
            Dialogs.Show(reason);
        }
    }

    /// <summary>The sock belongs to the first set that the player is missing, and is not on the line yet.</summary>
    private static bool IsWanted(SockType sock) =>
        GameState.FirstZeroSet is { Key: > 0 } set
        && sock.SockSet?.Key == set.Key
        && GameState.IsSetAvailableAtCurrentLevel(set.Key)
        && !GameState.IsOnWashingLine(sock.Key);

    private void ShowDiscards()
    {
        _discardedSocks.ForEach(sock => sock.Object.Destroy());
        _discardedSocks.Clear();
        if (_displayMode != Mode.BinFriend)
        {
            return;
        }

        var keys = Enumerable.Range(0, FriendModel.BinSize).Select(Friend.GetDiscardSockKey);
        foreach (var key in keys.Where(key => key != SockDefinitions.NO_SOCK && SockTypes.Instance.KeyIsValid(key)))
        {
            var sock = SockView.Create(this, new SockModel(key), ObjectNames.FriendBinSock, clickable: true, cascadeTarget: _list)
                .Scaled(0.45f)
                .At(FirstSockX + (_discardedSocks.Count * SockPitch), TopLineY / 2, -2);
            sock.SetSelected(IsWanted(sock.GetSockType()));
            _discardedSocks.Add(sock);
        }
    }
}
