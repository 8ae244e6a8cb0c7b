namespace Tavrundle.Teams;

/// <summary>One team in the finder: who they are, how they are doing, and where the player stands with them.</summary>
internal sealed class ListTeamsItem : ListItem
{
    private const float FontSize = 2.5f;

    private TextLabel _textStatus = null!;

    public ListTeamsItem Init(int index, TeamModel team, Action<TeamModel, ListTeamsItem> onTeamInfoClicked, float rowHeight)
    {
        Init(index, rowHeight);
        CreateQuad(ScreenWidth, 1.6f, Materials.ListNormal, $"MemberQuad {index}").At(0, 0, -1);
        AddText(team.DisplayName, FontSize, Colours.BLUE, new(3.9f, 0.4f), TextAlignment.Left).Fitted().At(-1, 0.5f, -2).Bold = true;
        AddFigure($"Members: {team.NumFullMembers}/{team.MaxMembers}", y: 0.5f);
        AddFigure($"Score: {team.Score}", y: 0.15f);
        AddText(team.Description, FontSize, Colours.BLUE, new(3.3f, 1), TextAlignment.TopLeft, wordWrap: true)
            .Fitted()
            .At(-1.3f, -0.2f, -2);
        _textStatus = AddText("", FontSize, Colours.RED, new(1.4f, 0.5f), TextAlignment.Right).At(1.1f, -0.45f, -2);
        SetStatus(team);
        AddButton("MoreButton", 2, 0.9f, _ => onTeamInfoClicked(team, this))
            .SetButtonText("Info", 4.5f, Colours.WHITE)
            .Scaled(0.5f)
            .At(2.45f, -0.45f, -2);
        return this;
    }

    public void SetStatus(TeamModel team) => _textStatus.Text = team switch
    {
        { MyRank: < TeamMember.RankEnum.Pending } => "YOUR TEAM",
        { RequireApproval: false } => "OPEN",
        { MyRank: TeamMember.RankEnum.Pending } => "APPLIED",
        _ => "",
    };

    private void AddFigure(string text, float y) =>
        AddText(text, FontSize, Colours.BLUE, new(1.9f, 0.4f), TextAlignment.Right).Fitted().At(2, y, -2);
}
