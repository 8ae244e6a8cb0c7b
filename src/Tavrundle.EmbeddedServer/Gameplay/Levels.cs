namespace Tavrundle.EmbeddedServer.Gameplay;

/// <summary>Level arithmetic. Open play in round r is level -(10r + 1) after its first half and -(10r + 2) after its second.</summary>
internal static class Levels
{
    private const int Rounds = 10;
    private const int LevelsPerRound = 100;
    private const int LevelsInFirstHalf = 55;
    private const int MostPegs = 10;
    private const int PegsBeyondLevelInRound = 4;

    public static int RoundOf(int level) => Math.Clamp(level < 0 ? level / -10 : ((level - 1) / LevelsPerRound) + 1, 1, Rounds);

    /// <summary>Counted through all rounds; open play counts as the level before it.</summary>
    public static int Reached(int level) =>
        level > 0 ? level : ((RoundOf(level) - 1) * LevelsPerRound) + (level % 10 == -1 ? LevelsInFirstHalf : LevelsPerRound);

    /// <summary>How many cells of the line the player has pegs for: the level within its round and four more, and all in open play.</summary>
    public static int PegsAt(int level) =>
        level < 0 ? MostPegs : Math.Min(((level - 1) % LevelsPerRound) + 1 + PegsBeyondLevelInRound, MostPegs);

    /// <summary>The client cannot load a game whose level does not exist, so storing one would lock its player out.</summary>
    public static int Level(this Payload body) =>
        body.Int("level") is var level && Exists(level) ? level : throw ApiException.Invalid("'level' must be a level of the game.");

    private static bool Exists(int level) =>
        level > 0 ? level <= Rounds * LevelsPerRound : level / -10 is >= 1 and <= Rounds && level % 10 is -1 or -2;
}
