namespace Tavrundle.State;

/// <summary>A timed event, with its own four socks and their set.</summary>
internal sealed class GameEvent : GameVarVector
{
    private readonly GameVarString _eventId = new("id");
    private readonly GameVarString _locale = new("lc");
    private readonly GameVarInt _startTime = new("st");
    private readonly GameVarInt _endTime = new("et");
    private readonly GameVarString _description = new("d");
    private readonly GameVarStringArray _sockNames = new("sn");
    private readonly GameVarInt _pairValue = new("pv");
    private readonly GameVarInt _setValue = new("sv");
    private readonly GameVarInt _sockProbability = new("sp");
    private readonly GameVarInt _sockProbabilityOpenPlay = new("op");

    public GameEvent() => Push(
        _eventId, _locale, _startTime, _endTime, _description, _sockNames,
        _pairValue, _setValue, _sockProbability, _sockProbabilityOpenPlay);

    public string EventId => _eventId.Value ?? "";

    public string Locale => _locale.Value ?? "";

    public int StartTime => _startTime.Value;

    /// <summary>The first second at which the event is over.</summary>
    public int EndTime => _endTime.Value;

    public string Description => _description.Value ?? "";

    /// <summary>Coins for a pair of event socks.</summary>
    public int PairValue => _pairValue.Value;

    /// <summary>Coins for the event set.</summary>
    public int SetValue => _setValue.Value;

    /// <summary>The chance in percent that a drawn sock is an event sock.</summary>
    public int SockProbability => _sockProbability.Value;

    public int SockProbabilityOpenPlay => _sockProbabilityOpenPlay.Value;

    /// <summary>The event's name for one of its socks; null when it gives none.</summary>
    public string? SockName(int key)
    {
        var index = key - SockDefinitions.EVENT_SOCK_KEY;
        return index >= 0 && index < _sockNames.Length ? _sockNames.GetValue(index) : null;
    }
}
