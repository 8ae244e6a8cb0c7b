/*
 * Create lays out the fixed parts of the card once, then MakeMemberList fills in the rows of the
 * current page. The arrows and the list share _memberOffset: a tap moves it by one page and
 * rebuilds the rows, which also settles which arrows show. Create has to run first, because it
 * sets TeamModel and both arrows, which start as null. Joining and closing are left to the
 * caller's callbacks.
 */
namespace Tavrundle.Ui;

/// <summary>The card that describes a team, with its members a page at a time and a button to join it.</summary>
internal sealed class ToolTipTeamView : CardView
{
    private const float RowPitch = 0.4f;

    private CustomButton _buttonUp = null!;
    private CustomButton _buttonDown = null!;
    private ViewBase? _page;
    private int _memberOffset;

    public TeamModel TeamModel { get; private set; } = null!;

    private static float Top => TallHeight / 2;

    /// <summary>
    /// Rounds down to whole rows; the 4 units are kept for the texts above and the buttons below.
    /// On a screen 9.6 units high, (8.64 - 4) / 0.4 is 11.6, so a page has 11 rows.
    /// </summary>
    private static int MembersPerPage => (int)((TallHeight - 4) / RowPitch);

    private bool MayAskToJoin => TeamModel.Id != GameState.TeamModel.Id && TeamModel.MyRank != TeamMember.RankEnum.Pending;

    public ToolTipTeamView Create(TeamModel team, Action<CustomButton> joinCallback, Action<CustomButton> closeCallback)
    {
        TeamModel = team;
        AddCardFace("TooltipTeamBG", CardWidth, TallHeight);
        var footY = 0.7f - Top;
        if (MayAskToJoin)
        {
            AddButton("ToolTipTeamJoinButton", 4, 0.9f, joinCallback)
                .SetButtonText(team.RequireApproval ? "Apply to Join" : "Join Team", 5, Colours.WHITE)
                .Scaled(0.7f)
                .At(0, footY, -1);
        }

        // The negative y scale turns the shared arrow picture upside down. Both arrows must exist
        // before MakeMemberList runs, since it shows or hides them.
        _buttonUp = AddPageButton("ButtonUp", -MembersPerPage).Scaled(0.5f, -0.5f).At(-2, footY, -1);
        _buttonDown = AddPageButton("ButtonDown", MembersPerPage).Scaled(0.5f).At(2, footY, -1);

        // Narrower than the lines below it, so that a long name stays clear of the close button.
        AddText(team.DisplayName, 3, Colours.BLUE, new(4.5f, 0.5f)).Fitted().At(0, Top - 0.3f, -1);
        AddText(team.Description, 3, Colours.BLUE, new(5, 2), wordWrap: true).Fitted().At(0, Top - 1.5f, -1);
        var (members, minLevel) = ($"Members: {team.NumFullMembers}/{team.MaxMembers}", $"Minimum level: {team.MinLevel}");
        AddText(members, 3, Colours.BLUE, new(5, 0.5f), TextAlignment.Left).Fitted().At(0, Top - 2.7f, -1);

        // As far in from the right edge as the count is from the left: a little further out, it would sit on the card's rim.
        AddText(minLevel, 3, Colours.BLUE, new(5, 0.5f), TextAlignment.Right).Fitted().At(0, Top - 2.7f, -1);
        MakeMemberList();
        // Scaled and At replace the scale and place that AddCloseButton has set, so the y of 0
        // passed to it has no effect.
        AddCloseButton(0, closeCallback).Scaled(0.5f).At((ScreenWidth / 2) - 0.6f, (ScreenHeight / 2) - 0.6f, -5);
        return this;
    }

    private CustomButton AddPageButton(string name, int step)
    {
        return AddButton(name, Sprites.ArrowButton, Turn, Sprites.ArrowButtonDown);

        void Turn(CustomButton button)
        {
            // The offset stays in range because MakeMemberList hides the arrow that would lead
            // past either end.
            _memberOffset += step;
            MakeMemberList();
        }
    }

    private void MakeMemberList()
    {
        _page?.Object.Destroy();
        var page = _page = CreateChild<ViewBase>("Members").At(0, Top - 3.2f, -1);
        foreach (var (row, member) in TeamModel.Members.Take(TeamModel.NumMembers).Skip(_memberOffset).Take(MembersPerPage).Index())
        {
            AddCell(member.Name, x: -1, row);
            AddCell(member.RankName, x: 1.9f, row);
            AddCell(Levels.ShortLevelName(member.Level), x: 3.1f, row);
        }

        _buttonUp.Active(_memberOffset > 0);
        // With 25 members and 11 rows, the pages start at 0, 11 and 22; at 22, 33 is not below 25,
        // so the arrow goes.
        _buttonDown.Active(_memberOffset + MembersPerPage < TeamModel.NumMembers);

        void AddCell(string text, float x, int row) =>
            page.AddText(text, 2.5f, Colours.BLUE, new(3, 0.5f), TextAlignment.Left).Fitted().At(x, -row * RowPitch, 0);
    }
}
