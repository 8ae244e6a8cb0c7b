namespace Tavrundle.EmbeddedServer.Gameplay;

/// <summary>The little that the server needs to know about sock keys, and how calls carry them.</summary>
internal static class Socks
{
    public const int FirstEventSock = 90001;
    public const int EventSockCount = 4;
    public const int EventSet = 1000;

    private const int KeysPerRound = 1000;
    private const int SocksPerRound = 500;

    // Well above the ten pegs of the longest line.
    private const int LongestLine = 32;

    public static bool IsEventSock(int key) => key is >= FirstEventSock and < FirstEventSock + EventSockCount;

    public static bool IsOfRound(int key, int round) => key - ((round - 1) * KeysPerRound) is >= 1 and <= SocksPerRound;

    public static int[] WithoutEventSocks(int[] keys) => [.. keys.Select(key => IsEventSock(key) ? 0 : key)];

    public static int[] Line(this Payload body) => body.Ints("line", LongestLine);

    /// <summary>All five slots, each sock in its place. The client cannot load a longer bin.</summary>
    public static int[] Bin(this Payload body)
    {
        var slots = new int[PlayerState.BinSlots];
        body.Ints("bin", slots.Length).CopyTo(slots, 0);
        return slots;
    }
}
