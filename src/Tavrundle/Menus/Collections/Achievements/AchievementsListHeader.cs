namespace Tavrundle.Menus;

/// <summary>The title of the achievements and, from the second round on, the choice between all of them and this round's.</summary>
internal sealed class AchievementsListHeader : ButtonHeader
{
    private Action<bool> _onChangeSelection = null!;
    private CustomButton? _allAchButton;
    private CustomButton? _roundAchButton;

    protected override (float Width, float Height, float FontSize) ButtonSize => (4, 0.9f, 4.5f);

    /// <param name="onChangeSelection">Gets true for all achievements.</param>
    public void Create(Action<bool> onChangeSelection)
    {
        _onChangeSelection = onChangeSelection;
        Create();
    }

    /// <summary>Shows the choice of all achievements as made, without acting on it.</summary>
    public void SelectAll()
    {
        _allAchButton?.Pressed = true;
        _roundAchButton?.Pressed = false;
    }

    protected override void CreateExtra()
    {
        if (GameState.Round > 1)
        {
            _allAchButton = CreateTab("AllAch", "All Achievements", -1.5f, () => _onChangeSelection(true), isSelected: true);
            _roundAchButton = CreateTab("RoundAch", $"Round {GameState.Round} only", 1.5f, () => _onChangeSelection(false));
        }
    }
}
