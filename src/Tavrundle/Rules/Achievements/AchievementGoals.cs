/*
 * Decides from the game state whether an achievement's conditions are met. Goals holds, for each
 * theme, an array of tests made by the small factory methods at the end, and AreMet runs them with
 * the achievement's own round, so one row serves a theme in every round where it returns. It gives
 * only a yes or no: whether the achievement belongs to the round being played is a matter for
 * AchievementModel.CanBeEarnedIn.
 */
namespace Tavrundle.Rules;

/// <summary>What a player has to do for each achievement.</summary>
internal static class AchievementGoals
{
    // By theme; every goal of a row must be met. The tournament medals have no row: they come as prizes.
    private static readonly Dictionary<string, Goal[]> Goals = new()
    {
        // Any round
        ["100_PAIRS"] = [TotalPairs(100)],
        ["250_PAIRS"] = [TotalPairs(250)],
        ["500_PAIRS"] = [TotalPairs(500)],
        ["1000_PAIRS"] = [TotalPairs(1_000)],
        ["10K_PAIRS"] = [TotalPairs(10_000)],
        ["25K_PAIRS"] = [TotalPairs(25_000)],
        ["50K_PAIRS"] = [TotalPairs(50_000)],
        ["75K_PAIRS"] = [TotalPairs(75_000)],
        ["100K_PAIRS"] = [TotalPairs(100_000)],
        ["BEST_FRIENDS"] = [(state, _) => state.NumReferrals >= 2],
        ["MONSTER_MASH"] = [(state, _) => state.SockMonsterDays >= 7],
        ["HELPING_HERO"] = [(state, _) => state.WishesGranted >= 25],
        ["DREAM_COME_TRUE"] = [(state, _) => state.ReceivedFromFSM >= 25],

        // Round 1 only
        ["COLLECTOR"] = [Sets(2, 15)],
        ["U2"] = [Sets(35, 36), Pairs(30, of: [127])],
        ["AHOY"] = [Sets(27, 38)],
        ["CENTRAL_PERK"] = [Sets(34), Pairs(15, of: [75]), Pairs(30, of: [201])],
        ["BEACH"] = [Sets(30, 49), Pairs(15, of: [62, 105])],
        ["WEDDING"] = [Sets(10, 48, 42), Pairs(15, of: [173, 92])],
        ["YELLOW"] = [Sets(21, 53), Pairs(10, of: [3])],
        ["THEATRE"] = [Pairs(30, of: [189, 264, 152, 268])],
        ["PEOPLE"] = [Sets(33, 51, 58)],
        ["STORIES"] = [Sets(98, 85, 102, 82)],
        ["GLOBE"] = [Sets(113, 83, 77, 78, 110)],

        // The colours of later rounds
        ["GREEN_FINGERS"] = [Pairs(10, of: [4]), Pairs(15, of: [48]), Pairs(30, of: [125, 255])],
        ["RED_HOT"] = [Pairs(15, of: [54]), Pairs(30, of: [145, 240]), Pairs(10, of: [1])],
        ["FEELIN_BLUE"] = [Pairs(15, of: [80, 113]), Pairs(10, of: [2]), Pairs(30, of: [256])],

        // Every round
        ["NOAHS_ARK"] = [Sets(3, 4, 5, 7)],
        ["STARS_AND_STRIPES"] = [Sets(9, 2), Pairs(15, of: [52])],
        ["FRUIT_COCKTAIL"] = [Sets(17, 12)],
        ["TRAVELLER"] = [Sets(14), Pairs(15, of: [65, 75])],
        ["CASINO_ROYALE"] = [Sets(20, 23)],
        ["SWEET_TOOTH"] = [Sets(34, 24)],
        ["TOY_SHOP"] = [Sets(16, 28, 42)],
        ["CITY_BREAK"] = [Sets(31, 40, 43)],
        ["RABBITS"] = [Sets(46), Pairs(30, of: [234]), Pairs(12, of: [25])],
        ["PUSS"] = [Sets(50, 41)],
        ["ART"] = [Sets(45), Pairs(30, of: [250])],
        ["SHOP"] = [Sets(50, 47, 52)],
        ["BANDS"] = [Sets(6, 53, 54)],
        ["FULL_HOUSE"] = [EverySet],
        ["ASTROLOGIST"] = [Sets(69, 87, 97)],
        ["ASTRONOMER"] = [Sets(94, 109)],
        ["PICNIC"] = [Sets(99), Pairs(30, of: [455])],
        ["CRAZY"] = [Pairs(30, of: [494, 496, 498])],
        ["MONKEY"] = [Sets(59, 75)],
        ["SCIENTIST"] = [Sets(89, 93)],
        ["EXPRESS"] = [Sets(62, 76)],
        ["EUROPEAN"] = [Sets(73, 111)],
        ["SPORTY"] = [Sets(63, 88, 91)],
        ["EMERGENCY"] = [Sets(44, 100, 112)],
    };

    /// <summary>
    /// The round is the achievement's, not the player's, and is 0 for those of any round. Rows for
    /// such achievements must therefore ignore it, as theirs do: a Sets goal would ask for no more
    /// than 0 of each set.
    /// </summary>
    private delegate bool Goal(GameState state, int round);

    /// <summary>
    /// A theme without a row, such as GOLD, is never met here. For NOAHS_ARK in round 3, sets 3, 4,
    /// 5 and 7 of that round must each have been collected three times. An empty row would count as
    /// met, because All is true of nothing.
    /// </summary>
    public static bool AreMet(GameState state, AchievementModel achievement) =>
        Goals.TryGetValue(achievement.Theme, out var goals) && goals.All(goal => goal(state, achievement.Round));

    /// <summary>
    /// Reaching the count exactly is enough, and the round plays no part.
    /// </summary>
    private static Goal TotalPairs(int count) => (state, _) => state.TotalPairs >= count;

    /// <summary>Each of these sets, by set number: once in round 1, twice in round 2 and so on.</summary>
    private static Goal Sets(params int[] numbers) =>
        (state, round) => numbers.All(number => state.GetNumSetsCollected(SockSets.GetSetKey(round, number)) >= round);

    /// <summary>So many pairs of each of these socks, by sock number, however late the round.</summary>
    private static Goal Pairs(int count, int[] of) =>
        (state, round) => of.All(number => state.GetNumPairsCollected(round, number) >= count);

    /// <summary>
    /// Has the shape of a Goal, so the FULL_HOUSE row names it without calling it.
    /// </summary>
    private static bool EverySet(GameState state, int round) => state.HasCompletedOneOfEachSet(SockSets.Instance, round);
}
