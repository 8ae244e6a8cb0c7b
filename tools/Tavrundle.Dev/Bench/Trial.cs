namespace Tavrundle.Dev;

/// <summary>What one process of the benchmark measures. Each starts cold, as a player's does.</summary>
internal enum Trial
{
    Bare,
    Play,
    Tour,
    ShortList,
    LongList,
    Growth,
    Server,
}

/// <summary>The data folder that a trial's game starts on.</summary>
internal static class TrialFolder
{
    /// <summary>The player's profile in it, which holds a signed-in player.</summary>
    public const string Profile = "default";
}
