namespace Tavrundle.Ui;

/// <summary>A tick box with a label. A tap only tells its page, which decides and calls <see cref="Toggle"/>.</summary>
internal sealed class SettingsToggle : ViewBase
{
    private CustomButton? _onToggle;
    private CustomButton? _offToggle;

    public bool Value { get; private set; }

    /// <param name="toggleName">The name of both boxes, by which one callback tells its toggles apart.</param>
    public SettingsToggle Create(string toggleName, Action<CustomButton> onButtonClick, bool initialSettingOn, string settingName)
    {
        _onToggle = AddButton(toggleName, Sprites.TickBox, onButtonClick).Scaled(0.5f).At(0, 0, -1);
        _offToggle = AddButton(toggleName, Sprites.EmptyBox, onButtonClick).Scaled(0.5f).At(0, 0, -1);
        Toggle(initialSettingOn);
        AddText(settingName, 4, Colours.BLUE, new(2, 1), TextAlignment.Left).At(1.5f, 0, -1);
        return this;
    }

    public void Toggle(bool settingOn)
    {
        Value = settingOn;
        _onToggle?.Active(settingOn);
        _offToggle?.Active(!settingOn);
    }
}
