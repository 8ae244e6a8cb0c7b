namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>A team as it stood when it was loaded.</summary>
/// <param name="Members">By rank, then by seniority; applicants included.</param>
/// <param name="Score">The sum of its members' points this week.</param>
internal sealed record Team(string Id, TeamProfile Profile, IReadOnlyList<Member> Members, long Score)
{
    public IEnumerable<Member> FullMembers => Members.Where(member => member.Rank < Rank.Applicant);

    public Rank RankOf(string playerId) => Members.FirstOrDefault(member => member.PlayerId == playerId)?.Rank ?? Rank.Outsider;

    public bool HasFullMember(string playerId) => RankOf(playerId) < Rank.Applicant;

    public bool IsLedBy(string playerId) => RankOf(playerId) <= Rank.Admin;

    public bool IsOnlyOwner(string playerId) =>
        Members.Where(member => member.Rank == Rank.Owner).ToList() is [var only] && only.PlayerId == playerId;

    public bool IsOnlyMember(string playerId) => FullMembers.ToList() is [var only] && only.PlayerId == playerId;

    public bool IsFull(RemoteConfig config) => FullMembers.Count() >= config.TeamSize;
}
