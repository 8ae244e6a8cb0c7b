/*
 * Draws one row of the members list from a TeamMember: picture, name, level, last play, rank and a
 * More button that passes the member to the panel's callback. The texts and the picture are placed
 * from the row's left edge, the rank and the button from its centre.
 */
namespace Tavrundle.Teams;

/// <summary>One member of the player's team; an applicant is written in red.</summary>
internal sealed class ListMembersItem : ListItem
{
    public const float ROW_HEIGHT = 1;

    private const int ProfilePicSize = 150;
    private const float PICTURE_X_OFFSET = 0.9f;
    private const float PICTURE_Y_OFFSET = 0;

    // The left end of the texts, from the row's left edge.
    private const float TextsX = 3.8f;

    public ListMembersItem Init(int index, TeamMember member, Action<TeamMember> onMemberInfoClicked, float rowHeight)
    {
        Init(index, rowHeight);
        // Every text that shares this colour turns red for an applicant, including those made by
        // AddLine, which captures it.
        var colour = member.Rank == TeamMember.RankEnum.Pending ? Colours.RED : Colours.BLUE;
        CreateQuad(ScreenWidth, 1.6f, Materials.ListNormal, $"MemberQuad {index}").At(0, 0, -1);
        AddLine(member.Name, new(4.2f, 0.5f), y: 0.55f).Overflow = TextOverflow.Ellipsis;
        AddLine(Levels.ShortLevelName(member.Level), new(4.2f, 0.5f), y: 0.05f);
        AddLine($"Played: {member.LastSeen}", new(4.2f, 0), y: -0.45f);
        AddText(member.RankName, 3, colour, new(2, 0.5f), TextAlignment.Right).At(1.9f, 0.05f, -2);
        AddButton("FriendsListItemSendButton", 2.7f, 1, _ => onMemberInfoClicked(member))
            .SetButtonText("More")
            .Scaled(0.5f)
            .At(2.25f, -0.45f, -4);
        // Positions count from the row's centre, so half the width is subtracted: on a screen 6
        // wide the picture sits at 0.9 - 3 = -2.1 and the texts start at 0.8.
        var picture = CreateChild("FriendsListItemProfilePic").At(PICTURE_X_OFFSET - (ScreenWidth / 2), PICTURE_Y_OFFSET, -3);
        ProfilePicHelper.ShowProfilePic(picture, member.Avatar, ProfilePicSize, useBoxCollider: false);
        return this;

        TextLabel AddLine(string text, Vector2 box, float y) =>
            AddText(text, 3, colour, box, TextAlignment.Left).At(TextsX - (ScreenWidth / 2), y, -2);
    }
}
