namespace Tavrundle.EmbeddedServer.Gameplay;

/// <summary>Level arithmetic. Open play in round r is level -(10r + 1) after its first half and -(10r + 2) after its second.</summary>
internal static class Levels
{
    private const int Rounds = 10;
    private const int LevelsPerRound = 100;
    private const int LevelsInFirstHalf = 55;

    public static int RoundOf(int level) => Math.Clamp(level < 0 ? level / -10 : ((level - 1) / LevelsPerRound) + 1, 1, Rounds);

    /// <summary>From 1 to 100; open play counts as the level before it.</summary>
    public static int WithinRound(int level) => level switch
    {
        >= 0 => ((level - 1) % LevelsPerRound) + 1,
        _ when level % 10 == -1 => LevelsInFirstHalf,
        _ => LevelsPerRound,
    };
}
