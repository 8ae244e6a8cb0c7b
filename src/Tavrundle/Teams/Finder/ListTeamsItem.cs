/*
 * Draws one row of the team finder from a TeamModel: name, member count, score, description, a
 * status word and an Info button that hands the team and this row back to the panel. Only the
 * status label is kept in a field, because the panel calls SetStatus again after an application,
 * without rebuilding the row.
 */
namespace Tavrundle.Teams;

/// <summary>One team in the finder: who they are, how they are doing, and where the player stands with them.</summary>
internal sealed class ListTeamsItem : ListItem
{
    public const float ROW_HEIGHT = 1;

    private const float FontSize = 2.5f;

    private static readonly Vector2 LineBox = new(4.2f, 0.5f);

    private TextLabel _textStatus = null!;

    public ListTeamsItem Init(int index, TeamModel team, Action<TeamModel, ListTeamsItem> onTeamInfoClicked, float rowHeight)
    {
        Init(index, rowHeight);
        CreateQuad(ScreenWidth, 1.6f, Materials.ListNormal, $"MemberQuad {index}").At(0, 0, -1);
        AddText(team.DisplayName, FontSize, Colours.BLUE, LineBox, TextAlignment.Left).Fitted().At(-0.9f, 0.5f, -2).Bold = true;
        AddFigure($"Members: {team.NumFullMembers}/{team.MaxMembers}", y: 0.5f);
        AddFigure($"Score: {team.Score}", y: 0.15f);
        var description = AddText(team.Description, FontSize, Colours.BLUE, new(4, 1), TextAlignment.TopLeft, wordWrap: true);
        description.Fitted().At(-1, -0.2f, -2).LineSpacing = -16;
        _textStatus = AddText("", FontSize, Colours.RED, LineBox, TextAlignment.Right).At(-0.3f, -0.45f, -2);
        SetStatus(team);
        AddButton("MoreButton", 2, 0.9f, _ => onTeamInfoClicked(team, this))
            .SetButtonText("Info", 4.5f, Colours.WHITE)
            .Scaled(0.5f)
            .At(2.45f, -0.45f, -2);
        return this;
    }

    /// <summary>
    /// The order of the cases decides. Ranks 0 to 2 (owner, admin, member) come before Pending, so
    /// they read YOUR TEAM whether or not the team is open. OPEN is tested before APPLIED, so a
    /// team that needs no approval never reads APPLIED.
    /// </summary>
    public void SetStatus(TeamModel team) => _textStatus.Text = team switch
    {
        { MyRank: < TeamMember.RankEnum.Pending } => "YOUR TEAM",
        { RequireApproval: false } => "OPEN",
        { MyRank: TeamMember.RankEnum.Pending } => "APPLIED",
        _ => "",
    };

    private void AddFigure(string text, float y) =>
        AddText(text, FontSize, Colours.BLUE, LineBox, TextAlignment.Right).At(0.8f, y, -2);
}
