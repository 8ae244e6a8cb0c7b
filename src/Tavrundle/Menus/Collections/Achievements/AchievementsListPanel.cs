namespace Tavrundle.Menus;

/// <summary>The achievements up to the player's round, gained or not.</summary>
internal sealed class AchievementsListPanel : CollectionListPanel
{
    private ListAchievementsProvider _provider = null!;
    private AchievementsListHeader _header = null!;

    /// <summary>The rows appear with the first <see cref="ShowAchievement"/>.</summary>
    public AchievementsListPanel Init()
    {
        SetHeaderHeight(2);
        _provider = BuildList<ListAchievementsProvider>();
        _provider.Init(showAllAchievements: true);

        _header = CreateChild<AchievementsListHeader>("AchievementsHeader").At(TitleBarPosition);
        _header.Create(OnChangeSelection);
        _header.SetTitle(Translate("ACHIEVEMENTS"));
        return this;
    }

    /// <summary>
    /// Scrolls the full list to this achievement, with every row made afresh: on a page that was open already, the round's choice may
    /// have left out the achievement, and the rows in view were made before it was gained.
    /// </summary>
    /// <param name="achievementIndex">The row's number, which in the full list is also the achievement's place in its table.</param>
    public void ShowAchievement(int achievementIndex)
    {
        _header.SelectAll();
        List(showAllAchievements: true);
        ScrollListView?.SetFirstItemVisible(achievementIndex);
    }

    private void OnChangeSelection(bool showAllAchievements)
    {
        List(showAllAchievements);
        ScrollListView?.SetFirstItemVisible(0);
    }

    private void List(bool showAllAchievements)
    {
        ScrollListView?.DestroyOffScreenItems(destroyAll: true);
        _provider.Init(showAllAchievements);
    }
}
