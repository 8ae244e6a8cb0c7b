namespace Tavrundle.Teams;

/// <summary>One member of the player's team; an applicant is written in red.</summary>
internal sealed class ListMembersItem : ListItem
{
    private const int ProfilePicSize = 150;
    private const float TextLeft = -1.4f;

    public ListMembersItem Init(int index, TeamMember member, Action<TeamMember> onMemberInfoClicked, float rowHeight)
    {
        Init(index, rowHeight);
        var colour = member.Rank == TeamMember.RankEnum.Pending ? Colours.RED : Colours.BLUE;
        CreateQuad(ScreenWidth, 1.6f, Materials.ListNormal, $"MemberQuad {index}").At(0, 0, -1);
        AddLine(member.Name, width: 4.2f, y: 0.5f);
        AddLine(Levels.ShortLevelName(member.Level), width: 2.8f, y: 0.05f);
        AddLine($"Played: {member.LastSeen}", width: 2.9f, y: -0.45f);
        AddText(member.RankName, 3, colour, new(2, 0.5f), TextAlignment.Right).At(1.9f, 0.05f, -2);
        AddButton("FriendsListItemSendButton", 2.7f, 1, _ => onMemberInfoClicked(member))
            .SetButtonText("More")
            .Scaled(0.5f)
            .At(2.25f, -0.45f, -4);
        var picture = CreateChild("FriendsListItemProfilePic").At(0.9f - (ScreenWidth / 2), 0, -3);
        ProfilePicHelper.ShowProfilePic(picture, member.Avatar, ProfilePicSize, useBoxCollider: false);
        return this;

        void AddLine(string text, float width, float y) =>
            AddText(text, 3, colour, new(width, 0.45f), TextAlignment.Left).Fitted().At(TextLeft + (width / 2), y, -2);
    }
}
