namespace Tavrundle.State;

// Coins, sock cash, energy, tournament points and the daily bonuses. Nothing here is bounded: callers check that the player can pay.
internal sealed partial class GameState
{
    public int Coins
    {
        get => _coins.Value;
        set
        {
            _coins.Value = value;
            _onCoinsUpdated.Raise(value);
        }
    }

    public int Cash => _cash.Value;

    public int EnergyLevel => _energyLevel.Value;

    public int EnergyUpdateTime { get => _energyUpdateTime.Value; set => _energyUpdateTime.Value = value; }

    public int TourneyScore => _tourneyScore.Value;

    public int MobileVideosWatchedCount => _mobileVideosWatchedCount.Value;

    public int MobileVideosWatchedDay => _mobileVideosWatchedDay.Value;

    public int CanvasVideosWatchedCount => _canvasVideosWatchedCount.Value;

    public int CanvasVideosWatchedDay => _canvasVideosWatchedDay.Value;

    public int VideosWatchedToday => MobileVideosWatchedDay == GameClock.Instance.Today ? MobileVideosWatchedCount : 0;

    public bool HasWatchedMaximumVideos => VideosWatchedToday >= ConfigModel.Instance.MaxMobileVideosPerDay;

    /// <summary>The start of the day of the sock monster's last visit.</summary>
    public int LastSockMonsterTime { get => _lastSockMonsterTime.Value; set => _lastSockMonsterTime.Value = value; }

    /// <summary>The days in a row with a visit.</summary>
    public int SockMonsterDays { get => _stats.GetSockMonsterDays(); set => _stats.SetSockMonsterDays(value); }

    /// <summary>Whether the sock monster's daily visit is due.</summary>
    public bool GiveSockMonster => (GameClock.Instance.Today - 1) * GameClock.SecondsPerDay >= LastSockMonsterTime;

    public void ChangeCoinsBy(int amount)
    {
        _coins.Value = Sum(Coins, amount);
        _onCoinsChanged.Raise(Coins, amount);
    }

    public void ChangeCashBy(int amount)
    {
        _cash.Value = Sum(Cash, amount);
        _onCashChanged.Raise(Cash, amount);
    }

    public void ChangeEnergyBy(int amount)
    {
        _energyLevel.Value += amount;
        EnergyUpdateTime = GameClock.Instance.ServerTime;
        _onEnergyChanged.Raise(EnergyLevel, amount);
    }

    /// <param name="value">The new score.</param>
    /// <param name="inc">The increase that led to it; 0 when unknown.</param>
    public void UpdateTourneyPoints(int value, int inc)
    {
        _tourneyScore.Value = value;
        _onTourneyPointsChanged.Raise(value, inc);
    }

    public void AddCashSpent(int cashPrice) => _stats.AddCashSpent(cashPrice);

    public void AddCoinsSpent(int coinsPrice) => _stats.AddCoinsSpent(coinsPrice);

    public void VideoWatched(int reward)
    {
        ChangeCashBy(reward);
        _mobileVideosWatchedCount.Value = VideosWatchedToday + 1;
        _mobileVideosWatchedDay.Value = GameClock.Instance.Today;
    }

    // An amount may come from a notification, and a full purse must not wrap round into debt.
    private static int Sum(int balance, int amount) => int.CreateSaturating((long)balance + amount);
}
