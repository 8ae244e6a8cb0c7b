namespace Tavrundle.Ui;

/// <summary>A list's header with a row of small buttons under its title. Those that are tabs act as one radio group.</summary>
internal abstract class ButtonHeader : ListHeader
{
    private const float ButtonScale = 0.45f;

    private readonly List<CustomButton> _tabs = [];
    private readonly List<CustomButton> _buttons = [];

    /// <summary>Of each button, before it is scaled down.</summary>
    protected virtual (float Width, float Height, float FontSize) ButtonSize => (4, 0.9f, 5.5f);

    /// <summary>A button of the row. The row's captions share one size, that of the caption which had to shrink most to fit.</summary>
    protected CustomButton CreateButton(string name, string text, float x, Action onClick)
    {
        var button = AddButton(name, ButtonSize.Width, ButtonSize.Height, _ => onClick())
            .SetButtonText(text, ButtonSize.FontSize, Colours.WHITE)
            .Scaled(ButtonScale)
            .At(x, -1, -1);
        _buttons.Add(button);
        var size = _buttons.Min(each => each.Caption.ShownFontSize);
        _buttons.ForEach(each => each.SetButtonTextSize(size));
        return button;
    }

    protected CustomButton CreateTab(string name, string text, float x, Action onSelected, bool isSelected = false)
    {
        var index = _tabs.Count;
        _tabs.Add(CreateButton(name, text, x, Select).SetToggle(true));
        _tabs[index].Pressed = isSelected;
        return _tabs[index];

        void Select()
        {
            _tabs.ForEach(tab => tab.Pressed = tab == _tabs[index]);
            onSelected();
        }
    }
}
