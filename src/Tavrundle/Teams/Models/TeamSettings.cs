/*
 * Carries the owner's choices as one immutable value: Of copies them from an existing team,
 * ForNewTeam gives the starting values, and Cleaned returns a copy with the name and description
 * filtered.
 */
namespace Tavrundle.Teams;

/// <summary>What the owner of a team chooses.</summary>
internal sealed record TeamSettings(string Name, string Description, string Tag, int MinLevel, bool ShowInSearch, bool RequireApproval)
{
    /// <summary>
    /// TeamEditor's help text states this limit in words, so the two must change together.
    /// </summary>
    public const int LongestName = 20;

    public static TeamSettings Of(TeamModel team) =>
        new(team.Name, team.Description, team.Tag, team.MinLevel, team.ShowInSearch, team.RequireApproval);

    public static TeamSettings ForNewTeam(string tag) => new("", "", tag, MinLevel: 1, ShowInSearch: true, RequireApproval: false);

    /// <summary>Fit to be shown to everybody.</summary>
    public TeamSettings Cleaned() => this with { Name = WordFilter.Clean(Name), Description = WordFilter.Clean(Description) };
}
