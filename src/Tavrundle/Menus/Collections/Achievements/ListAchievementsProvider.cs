/*
 * Holds the list fetched by the latest Init, so the row count and the rows come from the same
 * list.
 */
namespace Tavrundle.Menus;

/// <summary>One row for each achievement listed.</summary>
internal sealed class ListAchievementsProvider : ListItemProvider
{
    /// <summary>
    /// Empty until Init has run, so the provider reports no rows before then.
    /// </summary>
    private List<AchievementModel> _achievements = [];

    public override int NumItems => _achievements.Count;

    public override float ItemHeight => 2;

    /// <param name="showAllAchievements">Also those of earlier rounds.</param>
    public void Init(bool showAllAchievements) => _achievements = AchievementsModel.Instance.GetList(showAllAchievements);

    public override ListItem GetItem(int index, ViewBase parent, ViewBase cascadeTarget) =>
        parent.CreateChild<ListAchievementItem>("").Init(index, _achievements[index], rowHeight: 1);
}
