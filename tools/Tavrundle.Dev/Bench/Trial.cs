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
}
