namespace Tavrundle.Session;

/// <summary>What the splash screen can show.</summary>
internal static class SplashTypes
{
    public enum Type
    {
        None,
        Joining,
        GameOver,

        /// <summary>The player has just finished a round.</summary>
        StartOpenPlayRound,

        /// <summary>The player has just finished the first half of a round.</summary>
        StartOpenPlayHalf,
        LevelComplete,
        OpenPlayHalf,
        OpenPlayRound,
        NewLevel,
        NewSets,
        Message,
    }
}
