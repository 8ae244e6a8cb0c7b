namespace Tavrundle.State;

// The washing line: one sock key to a cell, 0 for an empty peg. Only the first PegCount cells are in use at a level.
internal sealed partial class GameState
{
    public int PegCount => Levels.NumpegsForLevel(Level);

    public int LineLength => _line.Length;

    /// <summary>Empty pegs promised to socks that are on their way. They do not count as free.</summary>
    public int PegsOnHold { get; set; }

    public int NumFreePegs => Math.Max(0, CountEmptyCells(PegCount) - PegsOnHold);

    public int NumOccupiedPegs => LineLength - CountEmptyCells(LineLength);

    /// <summary>-1 when every peg in use is taken.</summary>
    public int NextFreePegIndex => NumFreePegs > 0 ? FirstPegWith(SockDefinitions.NO_SOCK) : SockDefinitions.NO_PEG;

    public bool HasAFreePeg => NextFreePegIndex >= 0;

    public bool WildCardPresent => _line.IndexOf(SockDefinitions.WILDCARD_KEY) >= 0;

    public List<int> GetLineList() => _line.ToList();

    public int GetSockKeyOnLine(int index) => _line.GetValue(index);

    public bool IsOnWashingLine(int sockTypeKey) => FirstPegWith(sockTypeKey) >= 0;

    /// <summary>Hangs a sock on a peg, or clears it with 0. A negative index is no peg and changes nothing.</summary>
    public void SetLine(int index, int sockType)
    {
        if (index >= 0)
        {
            _line.SetValue(index, sockType);
            _onLineChanged.Raise(index, sockType);
        }
    }

    /// <summary>Clears every peg without telling the listeners.</summary>
    public void ClearLine()
    {
        for (var index = 0; index < LineLength; index++)
        {
            _line.SetValue(index, SockDefinitions.NO_SOCK);
        }
    }

    private int FirstPegWith(int sockKey) => _line.IndexOf(sockKey) is var index && index < PegCount ? index : -1;

    private int CountEmptyCells(int amongFirst)
    {
        var empty = 0;
        for (var index = 0; index < amongFirst; index++)
        {
            empty += _line.GetValue(index) == SockDefinitions.NO_SOCK ? 1 : 0;
        }

        return empty;
    }
}
