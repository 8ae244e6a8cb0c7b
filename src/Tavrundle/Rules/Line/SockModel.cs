namespace Tavrundle.Rules;

/// <summary>One sock: its type, the peg it hangs on and whether it is selected. Views and lists share a model by reference.</summary>
internal sealed class SockModel(int sockTypeKey = SockDefinitions.NO_SOCK, int pegIndex = SockDefinitions.NO_PEG)
{
    private int _sockTypeKey = sockTypeKey;
    private int _pegIndex = pegIndex;

    public bool IsSelected { get; private set; }

    public bool IsWildcard => SockDefinitions.IsWildcardSock(_sockTypeKey);

    public bool IsEmpty => _sockTypeKey == SockDefinitions.NO_SOCK;

    private bool IsEventSock => SockDefinitions.IsEventSock(_sockTypeKey);

    public static int RoundFromSockKey(int sockKey) => SockDefinitions.GetRound(sockKey);

    public int GetSockTypeKey() => _sockTypeKey;

    public void SetSockTypeKey(int key) => _sockTypeKey = key;

    public int GetPegIndex() => _pegIndex;

    public void SetPegIndex(int index) => _pegIndex = index;

    public void SetSelected(bool selected) => IsSelected = selected;

    /// <summary>Null for a key that names no sock.</summary>
    public SockType? GetSockType() => SockTypes.Instance.ByKey(_sockTypeKey);

    /// <summary>For a sock that is in play, whose key has to name a sock.</summary>
    public SockType RequireSockType() => GetSockType() ?? throw new InvalidOperationException($"sockType cannot be null {_sockTypeKey}");

    public int GetRound() => RoundFromSockKey(_sockTypeKey);

    /// <summary>The global level of a catalogue sock, or the event level.</summary>
    public int GetLevel() => IsEventSock ? Levels.EVENT_LEVEL : Levels.GetLevel(GetRound(), SockDefinitions.GetSockLevel(_sockTypeKey));

    /// <summary>The round-1 set key of a catalogue sock, or the event set's key.</summary>
    public int GetSetKey() => IsEventSock ? SetDefinitions.EVENT_SET_KEY : SockDefinitions.GetSockSetKey(_sockTypeKey);

    /// <summary>The sock's place among the five of its level, from 0.</summary>
    public int GetPositionWithinLevel() => (_sockTypeKey - 1) % SockDefinitions.SOCKS_PER_LEVEL;

    public override string ToString() => $"[peg:{NullIfZero(_pegIndex)},type:{NullIfZero(_sockTypeKey)}]";

    private static string NullIfZero(int number) => number == 0 ? "null" : $"{number}";
}
