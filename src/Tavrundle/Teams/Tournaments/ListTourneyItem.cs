/*
 * Lays out one leaderboard row from a TourneyRecord. Init draws the row and stores the record;
 * AddProfilePic reads the avatar and owner from it, so it must come after Init.
 */
namespace Tavrundle.Teams;

/// <summary>One place on a leaderboard: a name, its points, and a medal or the number of the place.</summary>
internal sealed class ListTourneyItem : ListItem
{
    private const int ProfilePicSize = 120;

    /// <summary>
    /// Puts the picture's centre 0.75 in from the left edge, as x is measured from the middle of
    /// the row.
    /// </summary>
    private static readonly Vector3 PicturePosition = new(0.75f - (ScreenWidth / 2), 0, -3);

    private TourneyRecord _result;

    /// <summary>
    /// In order of rank, since Init uses the rank less one as the index.
    /// </summary>
    private static Sprite[] Medals => [Sprites.GoldMedal, Sprites.SilverMedal, Sprites.BronzeMedal];

    public ListTourneyItem Init(int index, float rowHeight, TourneyRecord result, bool isOwn)
    {
        Init(index, rowHeight);
        _result = result;
        var fill = isOwn ? Materials.ListNormal : Materials.ListHighlight;
        // The quad is 0.04 lower than the row, which leaves a thin gap between neighbours.
        CreateQuad(ScreenWidth, rowHeight - 0.04f, fill, $"TourneyQuad {index}").At(0, 0, -1);
        AddSprite("Trophy", Sprites.Trophy).Scaled(0.3f).At(-1.5f, -0.3f, -2);
        var name = AddText(result.Name, 3.7f, Colours.BLUE, new(3.5f, 1), TextAlignment.Left).At(0.2f, 0.3f, -2);
        name.Style = name.Style with { AutoSize = (3.5f, 3.5f), Overflow = TextOverflow.Ellipsis, MaxSqueeze = 50 };
        AddText($"{result.Score}", 3.5f, Colours.BLUE, new(1.5f, 0.3f), TextAlignment.Left).At(-0.4f, -0.3f, -2);
        // Rank 1 reads index 0, the gold medal. Rank 4 reads index 3, past the end, which gives
        // null and so falls through to the number. Rank 0 reads index -1, also null without an
        // exception, and shows neither medal nor number.
        if (Medals.ElementAtOrDefault(result.Rank - 1) is { } medal)
        {
            AddSprite("FriendsListItemMedal", medal).Scaled(0.5f).At(2.5f, 0, -2);
        }
        else if (result.Rank > 0)
        {
            AddText($"{result.Rank}", 6, Colours.BLUE, new(1, 1), TextAlignment.Right).At(2.4f, 0, -2).AutoSize = (1, 6);
        }

        return this;
    }

    /// <param name="onFriendClicked">Gets the user id. A stranger's picture does nothing.</param>
    public SceneObject AddProfilePic(Action<string> onFriendClicked)
    {
        var picture = CreateChild("ListTourneyProfilePic", _ =>
        {
            // The friend is looked up at the click, not when the row is built, so a change in the
            // friends list counts at once. A bot is ignored like a stranger, without the click
            // sound.
            if (FriendsModel.Instance.FindFriendWithID(_result.OwnerId) is { IsBot: false } friend)
            {
                onFriendClicked(friend.PlayerId);
                Sounds.PlayButtonClick();
            }
        });
        ProfilePicHelper.ShowProfilePic(picture, _result.Avatar, ProfilePicSize, useBoxCollider: true);
        return picture.At(PicturePosition);
    }
}
