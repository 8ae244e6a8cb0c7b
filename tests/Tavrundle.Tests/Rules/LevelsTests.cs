/*
 * Pins down the arithmetic of levels: round, half, number of pegs, pairs required, names and sort
 * order. Ordinary levels count up by 100 a round, with the halves parting after the 55th. Open
 * play uses negative numbers made of the round followed by 1 or 2 for the half, so -32 is the
 * second half of round 3 and -102 that of round 10.
 */
namespace Tavrundle.Tests.Rules;

public sealed class LevelsTests
{
    [Theory]
    [InlineData(0, 1, 0, true, false, 4)]
    [InlineData(1, 1, 1, true, false, 5)]
    [InlineData(55, 1, 55, true, false, 10)]
    [InlineData(56, 1, 56, false, false, 10)]
    [InlineData(100, 1, 100, false, false, 10)]
    [InlineData(105, 2, 5, true, false, 9)]
    [InlineData(1001, 10, 1, true, false, 5)]
    [InlineData(-11, 1, -11, true, true, 10)]
    [InlineData(-32, 3, -32, false, true, 10)]
    [InlineData(-102, 10, -102, false, true, 10)]
    public void A_level_tells_its_round_its_half_and_its_pegs(int level, int round, int inRound, bool firstHalf, bool openPlay, int pegs)
    {
        Assert.Equal((round, inRound), (Levels.GetRoundFromLevel(level), Levels.GetLevelInRound(level)));
        Assert.Equal((firstHalf, openPlay), (Levels.IsInFirstHalfOfRound(level), Levels.IsOpenPlay(level)));
        Assert.Equal(pegs, Levels.NumpegsForLevel(level));
    }

    [Fact]
    public void Each_round_has_two_open_plays_and_they_are_past_every_threshold()
    {
        // The range runs from -300 to 299 and finds two open plays for each of ten rounds. Though
        // negative, they must not count as below a threshold.
        var openPlays = Enumerable.Range(-300, 600).Where(Levels.IsOpenPlay).ToList();

        Assert.Equal(20, openPlays.Count);
        Assert.DoesNotContain(openPlays, level => Levels.IsBelowThreshold(level, 1000));
    }

    [Theory]
    [InlineData(1, -11)]
    [InlineData(155, -21)]
    [InlineData(156, -22)]
    [InlineData(1000, -102)]
    public void Each_half_of_a_round_ends_in_its_own_open_play(int level, int openPlay) =>
        Assert.Equal(openPlay, Levels.GetNextOpenPlayLevel(level));

    /// <summary>
    /// Demand starts low again in each half: level 100 asks for 25 pairs, 101 for 1, and 156 for 3
    /// after the 55 of level 155.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(22, 10)]
    [InlineData(23, 20)]
    [InlineData(56, 3)]
    [InlineData(100, 25)]
    [InlineData(101, 1)]
    [InlineData(155, 55)]
    [InlineData(156, 3)]
    [InlineData(160, 15)]
    [InlineData(161, 16)]
    [InlineData(200, 55)]
    [InlineData(-21, 0)]
    public void Later_levels_ask_for_more_pairs(int level, int pairs) => Assert.Equal(pairs, Levels.SocksNeededAtLevel(level));

    /// <summary>
    /// Open play sorts half a step after the last level of its half, so -21 lands at 155.5, between
    /// 155 and 156.
    /// </summary>
    [Theory]
    [InlineData(156, true, true, "R2 Level 56", 156f)]
    [InlineData(156, false, false, "Level 156", 156f)]
    [InlineData(-21, true, true, "R2 Open Play", 155.5f)]
    [InlineData(-22, true, false, "Open Play", 100.5f)]
    public void Lists_label_and_sort_levels(int level, bool inRound, bool withRound, string label, float order) =>
        Assert.Equal((label, order), (Levels.ShortLevelName(level, inRound, withRound), Levels.LevelToComparableValue(level, withRound)));
}
