/*
 * Gives each member the rank Unknown.
 */
namespace Tavrundle.Teams;

internal sealed partial class TeamMember
{
    /// <summary>
    /// The order carries meaning: TeamModel.IsAdmin takes ranks below Member.
    /// </summary>
    public enum RankEnum { Owner, Admin, Member, Pending, Unknown }

    public RankEnum Rank => RankEnum.Unknown;
}
