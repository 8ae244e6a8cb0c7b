/*
 * Shows one toggle for each entry in Choices and keeps SortMode equal to the one that is on. Both
 * the opening selection and the player's clicks go through Choose, which sets the whole group at
 * once.
 */
using static Tavrundle.Friends.FriendsModel;

namespace Tavrundle.Ui;

/// <summary>Chooses the order of the friends list, with four tick boxes of which exactly one is on.</summary>
internal sealed class SortDialog : DialogView
{
    /// <summary>
    /// The order here is the order of the rows. Modes must differ, because the toggles are keyed by
    /// mode.
    /// </summary>
    private static readonly (string Name, string Label, SortModeEnum Mode)[] Choices =
    [
        ("SortHighest", "Highest level first", SortModeEnum.HighestFirst),
        ("SortLowest", "Lowest level first", SortModeEnum.LowestFirst),
        ("SortNearest", "Nearest level first", SortModeEnum.ClosestFirst),
        ("SortFullest", "Fullest bins first", SortModeEnum.FullestFirst),
    ];

    private readonly Dictionary<SortModeEnum, SettingsToggle> _toggles = [];

    public SortModeEnum SortMode { get; set; }

    protected override void MakeCustomElements()
    {
        MakeHeading();
        foreach (var (row, (name, label, mode)) in Choices.Index())
        {
            _toggles[mode] = CreateChild<SettingsToggle>($"{name}Toggle")
                .Create(name, _ => Choose(mode), initialSettingOn: false, label)
                .Scaled(0.8f)
                .At(-1.6f, 0.9f - (0.5f * row), -1);
        }

        // Runs after the loop because the toggles start off and must all exist. A SortMode without
        // a toggle becomes HighestFirst.
        Choose(_toggles.ContainsKey(SortMode) ? SortMode : SortModeEnum.HighestFirst);
    }

    private void Choose(SortModeEnum chosen)
    {
        SortMode = chosen;
        foreach (var (mode, toggle) in _toggles)
        {
            // Setting every toggle also keeps the chosen one on when it is clicked again.
            toggle.Toggle(mode == chosen);
        }
    }
}
