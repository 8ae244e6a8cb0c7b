/*
 * Lists the achievements in one fixed order: the hand-written Opening rows, then a block for each
 * later round, which ForLaterRound makes from the Recurring rows. A row's place picks its badge,
 * so a row put in anywhere but at the very end moves the badges of those after it. A theme must
 * also have a row in AchievementGoals, unless the achievement is given by other means, and text
 * keys for its name and description.
 */
namespace Tavrundle.Rules;

/// <summary>Every achievement, in badge order. Keys are stored on the server and never change.</summary>
internal static class AchievementTable
{
    /// <summary>
    /// Not a round that is played: CanBeEarnedIn accepts every round for it, and names get no
    /// number because it is not above 1.
    /// </summary>
    public const int AnyRound = 0;

    /// <summary>How many achievements each round after the first has.</summary>
    public const int PerLaterRound = 25;

    // Stands for the round's own colour achievement in the table of later rounds.
    private const string Colour = "";

    /// <summary>
    /// Holds the achievements of round 1 and those of any round, mixed, since the order is that of
    /// the badges. Rows that give no caption get the one for sets. There are 51 rows, so counting
    /// from 0 the block of round 2 starts at 51 and that of round 3 at 76; a row added here would
    /// shift them all.
    /// </summary>
    private static readonly AchievementDefinition[] Opening =
    [
        new("j0", "100_PAIRS", AnyRound, Caption: "ACH_PAIRS"),
        new("k0", "250_PAIRS", AnyRound, Caption: "ACH_PAIRS"),
        new("i0", "COLLECTOR", Round: 1),
        new("l0", "500_PAIRS", AnyRound, Caption: "ACH_PAIRS"),
        new("m0", "1000_PAIRS", AnyRound, Caption: "ACH_PAIRS"),
        new("a0", "BEST_FRIENDS", AnyRound, Caption: "ACH_INVITE", Reward: 250, RewardMessage: "COLLECT_ACH_REWARD"),
        new("b0", "MONSTER_MASH", AnyRound, Caption: "ACH_MONSTER"),
        new("c0", "HELPING_HERO", AnyRound, Caption: "ACH_GRANTED"),
        new("d0", "DREAM_COME_TRUE", AnyRound, Caption: "ACH_RECEIVED"),
        new("e0", "BRONZE", AnyRound, Caption: "ACH_BRONZE"),
        new("f0", "SILVER", AnyRound, Caption: "ACH_SILVER"),
        new("g0", "GOLD", AnyRound, Caption: "ACH_CHAMP"),
        new("l1", "NOAHS_ARK", Round: 1),
        new("j1", "STARS_AND_STRIPES", Round: 1),
        new("k1", "FRUIT_COCKTAIL", Round: 1),
        new("m1", "TRAVELLER", Round: 1),
        new("n1", "CASINO_ROYALE", Round: 1),
        new("n0", "10K_PAIRS", AnyRound, Caption: "ACH_PAIRS"),
        new("o1", "SWEET_TOOTH", Round: 1),
        new("p1", "U2", Round: 1),
        new("q1", "AHOY", Round: 1),
        new("r1", "TOY_SHOP", Round: 1),
        new("o0", "25K_PAIRS", AnyRound, Caption: "ACH_PAIRS"),
        new("s1", "CITY_BREAK", Round: 1),
        new("t1", "CENTRAL_PERK", Round: 1),
        new("v1", "BEACH", Round: 1),
        new("w1", "WEDDING", Round: 1),
        new("p0", "50K_PAIRS", AnyRound, Caption: "ACH_PAIRS"),
        new("u1", "RABBITS", Round: 1),
        new("x1", "PUSS", Round: 1),
        new("y1", "ART", Round: 1),
        new("z1", "SHOP", Round: 1),
        new("q0", "75K_PAIRS", AnyRound, Caption: "ACH_PAIRS"),
        new("A1", "YELLOW", Round: 1),
        new("B1", "BANDS", Round: 1),
        new("C1", "THEATRE", Round: 1),
        new("D1", "PEOPLE", Round: 1),
        new("E1", "FULL_HOUSE", Round: 1, FirstHalf: false),
        new("r0", "100K_PAIRS", AnyRound, Caption: "ACH_PAIRS"),
        new("a5", "ASTROLOGIST", Round: 1, FirstHalf: false),
        new("b5", "ASTRONOMER", Round: 1, FirstHalf: false),
        new("c5", "STORIES", Round: 1, FirstHalf: false),
        new("d5", "PICNIC", Round: 1, FirstHalf: false),
        new("e5", "CRAZY", Round: 1, FirstHalf: false),
        new("f5", "MONKEY", Round: 1, FirstHalf: false),
        new("g5", "SCIENTIST", Round: 1, FirstHalf: false),
        new("h5", "EXPRESS", Round: 1, FirstHalf: false),
        new("i5", "EUROPEAN", Round: 1, FirstHalf: false),
        new("j5", "GLOBE", Round: 1, FirstHalf: false),
        new("k5", "SPORTY", Round: 1, FirstHalf: false),
        new("l5", "EMERGENCY", Round: 1, FirstHalf: false),
    ];

    // Rounds 2 to 4 have a short key each; from round 5 on a key is a bar, the round and the suffix, as in "|5na".
    private static readonly (string Theme, string[] ShortKeys, string Suffix, bool FirstHalf)[] Recurring =
    [
        ("NOAHS_ARK", ["l2", "l3", "l4"], "na", FirstHalf: true),
        ("STARS_AND_STRIPES", ["j2", "j3", "j4"], "ss", FirstHalf: true),
        ("FRUIT_COCKTAIL", ["k2", "k3", "k4"], "fc", FirstHalf: true),
        ("TRAVELLER", ["m2", "m3", "m4"], "tr", FirstHalf: true),
        ("CASINO_ROYALE", ["n2", "n3", "n4"], "cr", FirstHalf: true),
        ("SWEET_TOOTH", ["o2", "o3", "o4"], "st", FirstHalf: true),
        ("TOY_SHOP", ["r2", "r3", "r4"], "ts", FirstHalf: true),
        ("CITY_BREAK", ["s2", "s3", "s4"], "cb", FirstHalf: true),
        ("RABBITS", ["u2", "u3", "u4"], "ra", FirstHalf: true),
        ("PUSS", ["x2", "x3", "x4"], "pu", FirstHalf: true),
        ("ART", ["y2", "y3", "y4"], "ar", FirstHalf: true),
        ("SHOP", ["z2", "z3", "z4"], "sh", FirstHalf: true),
        (Colour, ["A2", "A3", "A4"], "fb", FirstHalf: true),
        ("BANDS", ["B2", "B3", "B4"], "ba", FirstHalf: true),
        ("FULL_HOUSE", ["E2", "E3", "E4"], "fh", FirstHalf: false),
        ("ASTROLOGIST", ["a6", "a7", "a8"], "as", FirstHalf: false),
        ("ASTRONOMER", ["b6", "b7", "b8"], "at", FirstHalf: false),
        ("PICNIC", ["d6", "d7", "d8"], "pn", FirstHalf: false),
        ("CRAZY", ["e6", "e7", "e8"], "cz", FirstHalf: false),
        ("MONKEY", ["f6", "f7", "f8"], "mn", FirstHalf: false),
        ("SCIENTIST", ["g6", "g7", "g8"], "sc", FirstHalf: false),
        ("EXPRESS", ["h6", "h7", "h8"], "ex", FirstHalf: false),
        ("EUROPEAN", ["i6", "i7", "i8"], "eu", FirstHalf: false),
        ("SPORTY", ["k6", "k7", "k8"], "sp", FirstHalf: false),
        ("EMERGENCY", ["l6", "l7", "l8"], "em", FirstHalf: false),
    ];

    /// <summary>
    /// The second argument of Range is a count, not an end: if MAX_ROUND were 6, Range(2, 5) would
    /// give rounds 2 to 6. The query is lazy and makes the later rows anew on each walk, so keep
    /// the result in a list if it is needed more than once.
    /// </summary>
    public static IEnumerable<AchievementDefinition> All =>
        Opening.Concat(Enumerable.Range(2, Levels.MAX_ROUND - 1).SelectMany(ForLaterRound));

    /// <summary>
    /// Gives one definition for each Recurring row, in the same order, so PerLaterRound has to
    /// equal the number of those rows.
    /// </summary>
    private static IEnumerable<AchievementDefinition> ForLaterRound(int round)
    {
        foreach (var (theme, shortKeys, suffix, firstHalf) in Recurring)
        {
            // Round 2 takes the short key at index 0 and round 4 the one at index 2. Round 5 asks
            // for index 3, which is past the end, so ElementAtOrDefault gives null and the key is
            // built, as "|5ss" for STARS_AND_STRIPES. Within a round the suffix alone tells built
            // keys apart, so no two rows may share one.
            var key = shortKeys.ElementAtOrDefault(round - 2) ?? $"|{round}{suffix}";
            yield return theme == Colour
                ? new(key, ColourTheme(round), round, firstHalf)
                : new(key, theme, round, firstHalf, DescriptionNamesRound: true);
        }
    }

    /// <summary>
    /// Every round from 4 on gets the blue theme. In round 4 the key "A4" keeps the number off its
    /// name, while from round 5 the key, such as "|5fb", starts with a bar, so AchievementModel
    /// adds the round to tell the repeats apart. Colour rows use the plain description, without the
    /// round.
    /// </summary>
    private static string ColourTheme(int round) => round switch
    {
        2 => "GREEN_FINGERS",
        3 => "RED_HOT",
        _ => "FEELIN_BLUE",
    };
}
