namespace Tavrundle.Rules;

/// <summary>Whoever records, reports and celebrates the player's achievements: in play, the game-state controller.</summary>
internal interface IAchievementKeeper
{
    GameState GameState { get; }

    bool HasAchievement(string key);

    /// <summary>Records it and pays its reward. False when the player already has it.</summary>
    bool AddAchievement(AchievementModel achievement);

    /// <summary>Starts the celebration.</summary>
    void AchievementsEarned(IReadOnlyList<AchievementModel> achievements);
}
