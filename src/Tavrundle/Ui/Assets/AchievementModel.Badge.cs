namespace Tavrundle.Rules;

internal sealed partial class AchievementModel
{
    /// <summary>A round without badges of its own wears those of the last round that has them.</summary>
    public Sprite GetBadgeSprite()
    {
        var badges = SpriteManager.Instance.AchievementBadges;
        var slot = Index;
        while (slot >= badges.Count)
        {
            slot -= AchievementTable.PerLaterRound;
        }

        return badges[slot];
    }
}
