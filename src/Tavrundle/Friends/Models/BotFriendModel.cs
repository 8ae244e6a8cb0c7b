namespace Tavrundle.Friends;

/// <summary>Pemma, the helper who is always online and at the player's level. Her bin and her gift live in the player's state.</summary>
internal sealed class BotFriendModel : FriendModel
{
    private readonly int _binWaitDuration = Config.BotBinTime;

    public BotFriendModel() => GameClock.Instance.RegisterOnTickCallback(OnTick);

    public override string DisplayName => "Pemma";

    public override bool IsBot => true;

    public override bool Online => true;

    public override bool ShowOnline => true;

    public override int LastPlayedTime => GameClock.Instance.ServerTime;

    public override int Level => GameState.Level;

    public override int GiftSock => GameStateController.Instance.BotGift;

    public override int CostToSendSock => Config.BotSendCost;

    public override int CostToTakeSock => Config.BotBinCost;

    protected override ReadOnlySpan<int> Slots => IsMet ? GameState.BotBin : new int[BinSize];

    // After a change of account this record lingers until the friends are reloaded, and reading her values would create them.
    private static bool IsMet => GameStateModel.Instance.IsGameStateAvailable() && GameState.HasBot;

    /// <summary>False while she still holds the last gift.</summary>
    public bool SendGift(int sockKey)
    {
        if (!CanGift)
        {
            return false;
        }

        GameStateController.Instance.BotGift = sockKey;
        return true;
    }

    public void FillBinWithRandomSocks()
    {
        int[] bin = [.. Enumerable.Range(0, BinSize).Select(_ => SockTypes.Instance.RandomBotSockType(GameState))];
        bin[0] = FindWantedSock()?.Key ?? bin[0];
        GameStateController.Instance.SetBotBin(bin);

        // The play screen is among the listeners, and refreshes itself.
        FriendsModel.Instance.OnBinUpdated(this);
    }

    public void StopTicking() => GameClock.Instance.UnregisterOnTickCallback(OnTick);

    /// <summary>In open play, a sock that the player needs for the next missing set; otherwise null.</summary>
    private static SockType? FindWantedSock() =>
        GameState is { IsInOpenPlay: true, FirstZeroSet: { Key: > 0 } set } state && state.IsSetAvailableAtCurrentLevel(set.Key)
            ? set.SockTypes.FirstOrDefault(sock => !state.IsOnWashingLine(sock.Key))
            : null;

    private void OnTick()
    {
        // A negative time is the server's way of stopping the refills.
        if (IsMet && GameState.BotLastBinTime is >= 0 and var last && GameClock.Instance.ServerTime - last >= _binWaitDuration)
        {
            FillBinWithRandomSocks();
        }
    }
}
