/*
 * Builds one row once from an achievement and its gained state, both read while Init runs. Nothing
 * here updates the row later, so an achievement gained afterwards shows only when the list makes
 * the row anew.
 */
namespace Tavrundle.Menus;

/// <summary>One achievement with its badge, dimmed until it is gained.</summary>
internal sealed class ListAchievementItem : ListItem
{
    private const float BadgeX = 2.2f;
    private static readonly Vector2 LabelSize = new(1.5f, 0.3f);

    public ListAchievementItem Init(int index, AchievementModel achievement, float rowHeight)
    {
        Init(index, rowHeight);
        var isGained = GameStateController.Instance.HasAchievement(achievement.Key);
        CreateQuad(ScreenWidth, 1.95f, isGained ? Materials.ListNormal : Materials.ListDimmed, $"AchievementQuad {index}").At(0, 0, -1);
        var badge = AddSprite("AchBadge", achievement.GetBadgeSprite()).Scaled(0.75f).At(BadgeX, 0, -2);
        badge.Color = isGained ? Colours.WHITE : Colours.GREY;
        // Only an achievement with a round above zero gets a label; at 0 the badge stands alone.
        if (achievement.Round > 0)
        {
            AddRoundLabel(badge.Object, achievement.Round);
        }

        AddText(achievement.Name, 4, Colours.BLUE, new(4.2f, 0.5f), TextAlignment.Left).Fitted().At(-0.8f, 0.7f, -2);
        AddText(achievement.Description, 3, Colours.BLUE, new(4.2f, 1.3f), TextAlignment.Left, wordWrap: true)
            .Fitted()
            .At(-0.8f, -0.21f, -2);
        return this;
    }

    /// <summary>
    /// The label is made as a child of the badge, not of the row, so its place is relative to the
    /// badge and it follows if the badge is moved.
    /// </summary>
    private static void AddRoundLabel(SceneObject badge, int round)
    {
        var label = badge.Get<ViewBase>().CreateChild<NineSlice>("BadgeLabel")
            .Init(Sprites.BlueNineSliceCorner, Sprites.BlueNineSliceEdge, Sprites.BlueNineSliceCentre, LabelSize.X, LabelSize.Y, 0.3f)
            .At(0, -1, -1);
        label.AddText($"Round {round}", 2, Colours.WHITE, LabelSize).At(0, 0, -1);
    }
}
