namespace Tavrundle.Rules;

/// <summary>Lists the achievements and awards them. Those a player has earned are kept in the player's state.</summary>
internal sealed class AchievementsModel
{
    public const string TOURNEY_1 = "g0";
    public const string TOURNEY_2 = "f0";
    public const string TOURNEY_3 = "e0";

    private static readonly string[] Medals = [TOURNEY_1, TOURNEY_2, TOURNEY_3];

    private readonly OrderedDictionary<string, AchievementModel> _achievements = new(
        AchievementTable.All.Select((definition, index) => KeyValuePair.Create(definition.Key, new AchievementModel(index, definition))));

    public static AchievementsModel Instance => GameContext.Shared<AchievementsModel>();

    public IReadOnlyList<AchievementModel> All => _achievements.Values;

    public static bool Deserves(IAchievementKeeper keeper, AchievementModel achievement) =>
        AchievementGoals.AreMet(keeper.GameState, achievement);

    public AchievementModel ByKey(string key) => _achievements[key];

    /// <summary>Those that the player can earn now and, with <paramref name="showAll"/>, those of past rounds too.</summary>
    public List<AchievementModel> GetList(bool showAll)
    {
        var round = GameStateModel.Instance.GameState.Round;
        return [.. All.Where(achievement => showAll ? achievement.Round <= round : achievement.CanBeEarnedIn(round))];
    }

    public List<AchievementModel> GetRoundAchievements(int round, bool firstHalf) =>
        [.. All.Where(achievement => achievement.Round == round && achievement.InFirstHalf == firstHalf)];

    /// <summary>Awards whatever the player newly deserves and returns it for the caller to celebrate.</summary>
    /// <param name="checkAll">False for the light check after a wish or a splash, on which no achievement depends.</param>
    public List<AchievementModel> CheckAchievements(IAchievementKeeper keeper, bool checkAll)
    {
        if (!checkAll)
        {
            return [];
        }

        var round = keeper.GameState.Round;
        List<AchievementModel> awarded = [];
        foreach (var achievement in All)
        {
            if (achievement.CanBeEarnedIn(round) && !keeper.HasAchievement(achievement.Key) && Deserves(keeper, achievement))
            {
                keeper.AddAchievement(achievement);
                awarded.Add(achievement);
            }
        }

        return awarded;
    }

    /// <summary>Awards and celebrates an achievement outright. False when the player already has it.</summary>
    public bool GiveAchievement(IAchievementKeeper keeper, string key)
    {
        var achievement = ByKey(key);
        if (!keeper.AddAchievement(achievement))
        {
            return false;
        }

        keeper.AchievementsEarned([achievement]);
        return true;
    }

    public bool GiveTourneyPlaceAchievement(IAchievementKeeper keeper, int place) =>
        Medals.ElementAtOrDefault(place - 1) is { } medal && GiveAchievement(keeper, medal);
}
