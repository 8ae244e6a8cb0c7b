namespace Tavrundle.Menus;

/// <summary>The achievements up to the player's round, gained or not.</summary>
internal sealed class AchievementsListPanel : CollectionListPanel
{
    private ListAchievementsProvider _provider = null!;

    /// <summary>The rows appear with the first <see cref="ShowAchievement"/>.</summary>
    public AchievementsListPanel Init()
    {
        SetHeaderHeight(2);
        _provider = BuildList<ListAchievementsProvider>();
        _provider.Init(showAllAchievements: true);

        var header = CreateChild<AchievementsListHeader>("AchievementsHeader").At(TitleBarPosition);
        header.Create(OnChangeSelection);
        header.SetTitle(Translate("ACHIEVEMENTS"));
        return this;
    }

    /// <param name="achievementIndex">The row's number, which in the full list is also the achievement's place in its table.</param>
    public void ShowAchievement(int achievementIndex) => ScrollListView?.SetFirstItemVisible(achievementIndex);

    private void OnChangeSelection(bool showAllAchievements)
    {
        ScrollListView?.DestroyOffScreenItems(destroyAll: true);
        _provider.Init(showAllAchievements);
        ShowAchievement(0);
    }
}
