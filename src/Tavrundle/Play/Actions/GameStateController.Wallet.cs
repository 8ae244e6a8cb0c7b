namespace Tavrundle.Play;

// Coins, sock cash and energy, and what they buy. Callers have checked that the player can pay.
internal sealed partial class GameStateController
{
    /// <summary>Not reported: the caller's own report carries the new total.</summary>
    public void ChangeCoinsBy(int amount) => GameState.ChangeCoinsBy(amount);

    /// <inheritdoc cref="ChangeCoinsBy"/>
    public void ChangeCashBy(int amount) => GameState.ChangeCashBy(amount);

    public void ChangeEnergyBy(int amount, bool sendToServer)
    {
        GameState.ChangeEnergyBy(amount);
        if (sendToServer)
        {
            Server.UpdateEnergy().Forget();
        }
    }

    /// <summary>Bought energy may exceed the limit at which regeneration stops.</summary>
    public void BuyEnergy(int amount, int cashPrice)
    {
        SpendCash(cashPrice);
        ChangeEnergyBy(amount, sendToServer: true);
    }

    public void EmptyBinForCoins(int coinsPrice)
    {
        GameState.EmptyBin();
        GameState.AddCoinsSpent(coinsPrice);
        ChangeCoinsBy(-coinsPrice);
        Server.EmptyBin().Forget();
    }

    public void EmptyBinForCash(int cashPrice)
    {
        GameState.EmptyBin();
        SpendCash(cashPrice);
        Server.EmptyBin().Forget();
    }

    public SockModel GetSockToPurchase(SockType sockType) => new(sockType.Key, NextFreePeg());

    public void BuySock(SockModel sock)
    {
        ArgumentNullException.ThrowIfNull(sock);

        // Read first: the line scene empties the model when the sock arrives.
        var price = sock.RequireSockType().Price;
        Hang(sock);
        SpendCash(price);
        Server.BuySock().Forget();
    }

    /// <summary>Pays the daily bonus. False when today's has been paid.</summary>
    public bool UseSockMonster(int bonus)
    {
        if (!GameState.GiveSockMonster)
        {
            return false;
        }

        var today = GameClock.Instance.Today * GameClock.SecondsPerDay;
        var cameYesterday = today == GameState.LastSockMonsterTime + GameClock.SecondsPerDay;
        GameState.SockMonsterDays = cameYesterday ? GameState.SockMonsterDays + 1 : 1;
        GameState.LastSockMonsterTime = today;
        ChangeCoinsBy(bonus);
        Server.UseSockMonster().Forget();
        return true;
    }

    /// <param name="reward">In sock cash.</param>
    public void VideoWatched(int reward)
    {
        GameState.VideoWatched(reward);
        Server.VideoWatched().Forget();
    }

    private void SpendCash(int price)
    {
        GameState.AddCashSpent(price);
        ChangeCashBy(-price);
    }

    // Regenerates energy. Every energy change restarts the period, so time away is paid in one go and a remainder is dropped.
    private void OnClockTick()
    {
        if (!IsGameStateAvailable || FocusManager.Instance.AppPaused || !FocusManager.Instance.GameTimersAllowed)
        {
            return;
        }

        var period = GameState.TeamModel.InATeam
            ? Config.SecsToReplensishOneEnergySocialPlayer
            : Config.SecsToReplensishOneEnergyGuestPlayer;
        var earned = period > 0 ? (Now - GameState.EnergyUpdateTime) / period : 0;
        var gain = Math.Min(earned, Config.EnergyLimit - GameState.EnergyLevel);
        if (gain > 0 && GameState.EnergyLevel + earned >= 0)
        {
            ChangeEnergyBy(gain, sendToServer: false);
        }
    }
}
