namespace Tavrundle.Catalogue;

/// <summary>
/// Sock keys and the sock table. A catalogue key is (round - 1) × 1000 + the sock's number, 1 to 500; the wildcard, the event socks
/// and the empty peg have keys of their own and no row, so the row queries throw for them.
/// </summary>
internal static partial class SockDefinitions
{
    /// <summary>The peg index of a sock that is not on the line.</summary>
    public const int NO_PEG = -1;

    public const int NO_SOCK = 0;
    public const int WILDCARD_KEY = 99999;
    public const int EVENT_SOCK_KEY = 90001;
    public const int NUM_EVENT_SOCKS = 4;
    public const int SOCK_KEY_ROUND_OFFSET = 1000;
    public const int SOCKS_PER_LEVEL = 5;
    public const int NUM_SOCKS_IN_FIRST_HALF = 275;

    /// <summary>In coins.</summary>
    public const int SOCK_VALUE = 10;

    private const int WildcardShape = 1;
    private const int EventSockShape = 2;

    /// <summary>The designs in number order.</summary>
    public static IReadOnlyList<SockDefinition> All => SOCK_TYPES;

    public static bool IsEventSock(int sockKey) => sockKey is >= EVENT_SOCK_KEY and < EVENT_SOCK_KEY + NUM_EVENT_SOCKS;

    public static bool IsWildcardSock(int sockKey) => sockKey == WILDCARD_KEY;

    public static int MinSockKey(int round) => GetRoundSockKey(round, 1);

    public static int MaxSockKey(int round) => GetRoundSockKey(round, GetNumSockTypes());

    public static int GetRoundSockKey(int round, int key) => key + (round - 1) * SOCK_KEY_ROUND_OFFSET;

    public static int GetRound(int key) => key / SOCK_KEY_ROUND_OFFSET + 1;

    /// <summary>The sock's number within its round; the wildcard and event socks keep their keys.</summary>
    public static int GetBaseSockKey(int key) => IsEventSock(key) || IsWildcardSock(key) ? key : (key - 1) % SOCK_KEY_ROUND_OFFSET + 1;

    public static int GetNumSockTypes() => SOCK_TYPES.Length;

    public static int GetNumSockTypesInFirstHalfOfRound() => NUM_SOCKS_IN_FIRST_HALF;

    public static int GetSockValue(int key) => GetSock(key).Value;

    /// <summary>The level within the round.</summary>
    public static int GetSockLevel(int key) => GetSock(key).Level;

    /// <summary>The text key of the sock's name.</summary>
    public static string GetSockName(int key) => GetSock(key).NameKey;

    /// <summary>The round-1 key of the sock's set, whatever the sock's round.</summary>
    public static int GetSockSetKey(int key) => GetSock(key).SetKey;

    public static bool GetSockIsInPairsAchievement(int key) => GetSock(key).InPairsAchievement;

    public static int GetSockShape(int key) => IsEventSock(key) ? EventSockShape : IsWildcardSock(key) ? WildcardShape : GetSock(key).Shape;

    private static SockDefinition GetSock(int key) => SOCK_TYPES[GetBaseSockKey(key) - 1];
}
