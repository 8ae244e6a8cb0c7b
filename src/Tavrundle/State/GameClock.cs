using System.Globalization;

namespace Tavrundle.State;

/// <summary>The game's time, in whole seconds since 1970-01-01 UTC, and the quarter-second and one-second ticks.</summary>
internal sealed partial class GameClock
{
    public const int PAST = 1;
    public const int PRESENT = 2;
    public const int FUTURE = 3;
    public const int FAST_TICKS_PER_TICK = 4;

    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 60 * SecondsPerMinute;
    public const int SecondsPerDay = 24 * SecondsPerHour;

    private readonly TimeProvider _device = GameContext.Current.Time;
    private readonly CallbackList<Action> _onFastTick = new();
    private readonly CallbackList<Action> _onTick = new();
    private int? _serverOffset;
    private int _tickCounter;
    private bool _inTick;

    public static GameClock Instance => GameContext.Shared<GameClock>();

    public int LocalTimeNowSeconds => (int)_device.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The game time: the device's, corrected once the server has told its own.</summary>
    public int ServerTime => LocalTimeNowSeconds - (_serverOffset ?? 0);

    public bool IsValid => _serverOffset is not null;

    public DateTime ServerTimeDateTime => DateTime.UnixEpoch.AddSeconds(ServerTime);

    public string NowString => ServerTimeDateTime.ToString("dd/MM/yyyy HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>UTC minus local time, in minutes: -60 for a device one hour ahead.</summary>
    public int LocalTimeZone => -(int)_device.GetLocalNow().Offset.TotalMinutes;

    /// <summary>Whole days since 1970-01-01 UTC.</summary>
    public int Today => ServerTime / SecondsPerDay;

    public void SetServerTime(int serverTime) => _serverOffset = LocalTimeNowSeconds - serverTime;

    /// <summary>Whether a window, its start included and its end excluded, is past, present or future.</summary>
    public int OccursWhen(int startTime, int endTime)
    {
        if (startTime > endTime)
        {
            throw new ArgumentException("Start time must be before end time.");
        }

        var now = ServerTime;
        return now >= endTime ? PAST : now < startTime ? FUTURE : PRESENT;
    }

    public void RegisterOnFastTickCallback(Action callback) => _onFastTick.Register(callback);

    public void RegisterOnTickCallback(Action callback) => _onTick.Register(callback);

    public void UnregisterOnTickCallback(Action callback) => _onTick.Unregister(callback);

    /// <summary>Called every quarter of a second by the play screen; every fourth call is the one-second tick.</summary>
    public void Tick()
    {
        if (_inTick)
        {
            Logger.Log("GameClock.Tick already running");
            return;
        }

        _inTick = true;
        try
        {
            _onFastTick.Raise();
            if (++_tickCounter >= FAST_TICKS_PER_TICK)
            {
                _onTick.Raise();
                _tickCounter = 0;
            }
        }
        catch (Exception e)
        {
            // The tick is tried again at every call, so a lasting failure would flood the recent lines and the server.
            GameContext.Current.Platform.Log.Write(e.ToString());
        }
        finally
        {
            _inTick = false;
        }
    }
}
