namespace Tavrundle.Ui;

/// <summary>The card of one player: a friend, a team mate or both. It never refreshes or closes itself.</summary>
internal sealed partial class ToolTipMemberView : CardView
{
    private const int PROFILE_PIC_SIZE = 130;
    private const float Height = 6.5f;
    private const string Unknown = "Unknown";

    private TeamMember? _member;
    private FriendModel? _friend;
    private Action<bool> _onClose = null!;

    private string UserName => _friend?.DisplayName ?? _member?.Name ?? Unknown;

    /// <param name="closeCallback">
    /// Asks for the card to be closed, and tells whether something has changed. A change may be reported after the card has gone.
    /// </param>
    public ToolTipMemberView Create(string? userId, Action<bool> closeCallback)
    {
        _onClose = closeCallback;
        _member = GameState.TeamModel.FindMember(userId);
        _friend = FriendsModel.Instance.FindFriendWithID(userId);

        AddCardFace("TooltipTeamBG", CardWidth, Height).At(0, 0.6f, 0);
        CreateQuad(0.95f * CardWidth, 2.55f, Materials.ListHighlight).At(0, 1.93f, -0.5f);
        CreateQuad(0.95f * CardWidth, 2.55f, Materials.ListHighlight).At(0, -1, -0.5f);
        MakePicture();
        MakeActionButtons();
        AddCloseButton(3.6f, _ => _onClose(false)).Scaled(0.5f);
        MakeTexts();
        return this;
    }

    public TeamMember? GetTeamMember() => _member;

    private void MakePicture()
    {
        var picture = CreateChild("ProfilePic").At(-1.9f, 2.5f, -1);
        if (_friend is { IsBot: true })
        {
            ProfilePicHelper.ShowProfilePic(picture, Sprites.PemmaHead, PROFILE_PIC_SIZE, useBoxCollider: true);
        }
        else if ((_friend?.Avatar ?? _member?.Avatar) is { } avatar)
        {
            ProfilePicHelper.ShowProfilePic(picture, avatar, PROFILE_PIC_SIZE, useBoxCollider: true);
        }
    }

    private void MakeTexts()
    {
        var team = _friend is not null ? GameState.TeamNameWithId(_friend.TeamId) : _member is not null ? GameState.TeamModel.Name : null;
        // Narrower than the card's other lines, so that a long name stays clear of the close button.
        AddText(UserName, 4, Colours.BLUE, new(4.6f, 0.5f)).Fitted().Named("UserName").At(0, 3.5f, -1);
        AddDetail("Level", (_friend?.Level ?? _member?.Level) is { } level ? Levels.ShortLevelName(level) : Unknown, 3);
        AddDetail("Pairs", _friend is null ? "" : $"Pairs: {_friend.TotalPairs}", 2.5f);
        AddDetail("LastSeen", (_member?.LastSeen ?? _friend?.LastSeen) is { } lastSeen ? $"Played: {lastSeen}" : Unknown, 2);
        AddTeamLine("Team", team is null ? "Not in a team" : $"Team: {team}", 0);
        AddTeamLine("Rank", _member is null ? "" : $"Rank: {_member.RankName}", -0.5f);

        void AddDetail(string name, string text, float y) =>
            AddText(text, 3, Colours.BLUE, new(5, 0.5f), TextAlignment.Left).Fitted().Named(name).At(1.4f, y, -1);

        void AddTeamLine(string name, string text, float y) =>
            AddText(text, 3, Colours.BLUE, new(5, 0.5f)).Fitted().Named(name).At(0, y, -1);
    }
}
