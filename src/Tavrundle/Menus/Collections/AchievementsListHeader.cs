namespace Tavrundle.Menus;

/// <summary>The title of the achievements and, from the second round on, the choice between all of them and this round's.</summary>
internal sealed class AchievementsListHeader : ListHeader
{
    private Action<bool> _onChangeSelection = null!;
    private CustomButton _allAchButton = null!;
    private CustomButton _roundAchButton = null!;

    /// <param name="onChangeSelection">Gets true for all achievements.</param>
    public void Create(Action<bool> onChangeSelection)
    {
        _onChangeSelection = onChangeSelection;
        Create();
    }

    protected override void CreateExtra()
    {
        if (GameState.Round > 1)
        {
            _allAchButton = AddTab("AllAch", "All Achievements", showsAll: true).SetButtonDown().At(-1.5f, -1, -1);
            _roundAchButton = AddTab("RoundAch", $"Round {GameState.Round} only", showsAll: false).At(1.5f, -1, -1);
        }
    }

    private CustomButton AddTab(string name, string caption, bool showsAll) =>
        AddButton(name, 4, 0.9f, _ => Select(showsAll)).SetToggle(true).SetButtonText(caption).SetButtonTextSize(4.5f).Scaled(0.45f);

    private void Select(bool showAll)
    {
        (showAll ? _roundAchButton : _allAchButton).SetButtonUp();
        _onChangeSelection(showAll);
    }
}
