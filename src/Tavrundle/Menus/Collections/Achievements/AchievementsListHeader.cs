namespace Tavrundle.Menus;

/// <summary>The title of the achievements and, from the second round on, the choice between all of them and this round's.</summary>
internal sealed class AchievementsListHeader : ButtonHeader
{
    private Action<bool> _onChangeSelection = null!;

    protected override (float Width, float Height, float FontSize) ButtonSize => (4, 0.9f, 4.5f);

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
            CreateTab("AllAch", "All Achievements", -1.5f, () => _onChangeSelection(true), isSelected: true);
            CreateTab("RoundAch", $"Round {GameState.Round} only", 1.5f, () => _onChangeSelection(false));
        }
    }
}
