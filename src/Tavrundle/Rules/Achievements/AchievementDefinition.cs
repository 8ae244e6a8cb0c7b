namespace Tavrundle.Rules;

/// <summary>One row of the achievement table.</summary>
/// <param name="Theme">Picks the goals, and is the stem of the text keys of the name and the description.</param>
/// <param name="DescriptionNamesRound">The description is the theme's "+" form, which has a place for the round.</param>
/// <param name="Caption">The text key of the boast.</param>
/// <param name="Reward">In coins.</param>
/// <param name="RewardMessage">A text key, or empty.</param>
internal sealed record AchievementDefinition(
    string Key,
    string Theme,
    int Round,
    bool FirstHalf = true,
    bool DescriptionNamesRound = false,
    string Caption = "ACH_SETS",
    int Reward = 0,
    string RewardMessage = "");
