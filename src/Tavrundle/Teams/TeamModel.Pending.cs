/*
 * Answers as for a player without a team: no id, empty texts, zero counts and no member found,
 * whatever is asked.
 */
namespace Tavrundle.Teams;

internal sealed partial class TeamModel
{
    public string? Id => null;

    public string DisplayName => "";

    public string Name => "";

    public int Round => 0;

    public int MinLevel => 0;

    public int NumFullMembers => 0;

    public int MaxMembers => 0;

    public bool InATeam => false;

    public bool IsAdmin => false;

    public bool RequireApproval => false;

    public TeamMember? FindMember(string id) => null;

    public int NumMembersAtRank(TeamMember.RankEnum rank) => 0;

    /// <summary>
    /// Member ranks below Owner and Admin, so this reports neither as recently active.
    /// </summary>
    public TeamMember.RankEnum HighestRankPlayedRecently(int numDays) => TeamMember.RankEnum.Member;
}
