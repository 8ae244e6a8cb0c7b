namespace Tavrundle.Catalogue;

/// <summary>One sock design, the same in every round.</summary>
/// <param name="Number">The sock's key in round 1.</param>
/// <param name="Shape">Which of the two outlines, 1 or 2, the sock has.</param>
/// <param name="SetKey">The round-1 key of its set.</param>
/// <param name="InPairsAchievement">Some achievement asks for pairs of it.</param>
internal sealed record SockDefinition(
    int Number, string NameKey, int Shape, int SetKey = SetDefinitions.NO_SET, bool InPairsAchievement = false)
{
    /// <summary>Within the round.</summary>
    public int Level => (Number - 1) / SockDefinitions.SOCKS_PER_LEVEL + 1;

    public int Value => SockDefinitions.SOCK_VALUE;
}
