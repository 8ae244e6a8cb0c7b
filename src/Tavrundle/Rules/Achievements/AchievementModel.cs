namespace Tavrundle.Rules;

/// <summary>One achievement, with its texts as a player reads them.</summary>
internal sealed partial class AchievementModel(int index, AchievementDefinition definition)
{
    /// <summary>The place in the table, which picks the badge.</summary>
    public int Index => index;

    public string Key => definition.Key;

    /// <summary>Shared by the achievements that come back round after round.</summary>
    public string Theme => definition.Theme;

    /// <summary>The round in which it can be earned, or <see cref="AchievementTable.AnyRound"/>.</summary>
    public int Round => definition.Round;

    public bool InFirstHalf => definition.FirstHalf;

    /// <summary>In coins.</summary>
    public int Reward => definition.Reward;

    public string Name => LocaleService.Translate($"{Theme}_ACH") + (IsRepeat ? $" {Round}" : "");

    public string Description => definition.DescriptionNamesRound
        ? LocaleService.Translate($"{Theme}_DESC+").Replace("{0}", $"{Round}")
        : LocaleService.Translate($"{Theme}_DESC");

    /// <summary>A boast with "{0}" where the name goes.</summary>
    public string Caption => LocaleService.Translate(definition.Caption);

    public string RewardMessage => definition.RewardMessage == "" ? "" : LocaleService.Translate(definition.RewardMessage);

    // The "A" keys are the colour achievements of rounds 1 to 4, each of which has a name of its own.
    private bool IsRepeat => Round > 1 && !Key.StartsWith('A');

    public bool CanBeEarnedIn(int round) => Round == AchievementTable.AnyRound || Round == round;
}
