/*
 * Checks how socks on the line are recognised as pairs, sets and hints, and how a wildcard turns
 * into its partner. Hang makes a line from plain keys, and Pegs reduces a result to peg numbers
 * for comparison. Event socks take part, so the constructor schedules events after creating the
 * game.
 */
namespace Tavrundle.Tests.Rules;

public sealed class MatchesTests
{
    private const int Wild = SockDefinitions.WILDCARD_KEY;

    public MatchesTests()
    {
        _ = new BareGame();
        TestEvents.Schedule();
    }

    /// <summary>
    /// Sock 12 and sock 1012 share a number but belong to different rounds, so they do not match.
    /// </summary>
    [Theory]
    [InlineData(1012, 1012, true)]
    [InlineData(1012, Wild, true)]
    [InlineData(Wild, 90001, true)]
    [InlineData(Wild, Wild, false)]
    [InlineData(1012, 1013, false)]
    [InlineData(12, 1012, false)]
    [InlineData(1, 90001, false)]
    public void A_pair_is_two_alike_or_one_and_the_wildcard(int first, int second, bool isPair) =>
        Assert.Equal(isPair, Matches.IsPair(new SockModel(first), new SockModel(second)));

    /// <summary>
    /// Duplicates are passed over, as in the first row where peg 1 repeats sock 1. A wildcard
    /// cannot fill the gap, nor can 1004 stand in for sock 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 2, Wild, 3, 4 }, new[] { 0, 2, 4, 5 })]
    [InlineData(new[] { 5, 1, 2, 3, 4, 7, 12, 20 }, new[] { 0, 5, 6, 7 })]
    [InlineData(new[] { 90004, 0, 90001, 90002, 90003 }, new[] { 0, 2, 3, 4 })]
    [InlineData(new[] { 1, 2, 3, 3, Wild, 1004 }, null)]
    [InlineData(new[] { 14, 22, 26, 32 }, null)]
    public void A_set_is_four_different_socks_of_one_set(int[] line, int[]? pegs) => Assert.Equal(pegs, Pegs(Matches.FindSet(Hang(line))));

    /// <summary>
    /// The leftmost sock with a partner wins, even if another pair is complete sooner: 3, 7, 7, 3
    /// gives pegs 0 and 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 7, 0, 7, 7 }, new[] { 2, 4 })]
    [InlineData(new[] { 3, 7, 7, 3 }, new[] { 0, 3 })]
    [InlineData(new[] { 1, Wild, Wild, 0, 0 }, null)]
    public void The_hint_is_the_first_two_real_socks_alike(int[] line, int[]? pegs) =>
        Assert.Equal(pegs, Pegs(Matches.FindPotentialPair(Hang(line))));

    [Theory]
    [InlineData(new[] { Wild, 1005 }, new[] { 1005, 1005 }, true)]
    [InlineData(new[] { 1005, Wild }, new[] { 1005, 1005 }, true)]
    [InlineData(new[] { 1005, 1006 }, new[] { 1005, 1006 }, false)]
    [InlineData(new[] { Wild, 5, 5 }, new[] { Wild, 5, 5 }, false)]
    public void The_wildcard_of_a_pair_becomes_its_partner(int[] before, int[] after, bool changed)
    {
        var socks = Hang(before);

        Assert.Equal(changed, socks.ConvertWildCard());
        Assert.Equal(after, socks.Select(sock => sock.GetSockTypeKey()));
    }

    /// <summary>
    /// The position in the array becomes the peg index, so a 0 keeps the pegs after it in place.
    /// </summary>
    private static SockModelList Hang(int[] keys) => new(keys.Select((key, peg) => new SockModel(key, peg)));

    private static int[]? Pegs(SockModelList? socks) => socks?.Select(sock => sock.GetPegIndex()).ToArray();
}
