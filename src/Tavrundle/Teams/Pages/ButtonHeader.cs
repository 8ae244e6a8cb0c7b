namespace Tavrundle.Teams;

/// <summary>A list's header with a row of small buttons under its title. Those that are tabs act as one radio group.</summary>
internal abstract class ButtonHeader : ListHeader
{
    private const float ButtonScale = 0.45f;

    private readonly List<CustomButton> _tabs = [];

    /// <summary>Of each button, before it is scaled down.</summary>
    protected virtual Vector2 ButtonSize => new(4, 0.9f);

    protected CustomButton CreateButton(string name, string text, float x, Action onClick) =>
        AddButton(name, ButtonSize.X, ButtonSize.Y, _ => onClick()).SetButtonText(text, 4.5f, Colours.WHITE).Scaled(ButtonScale).At(x, -1, -1);

    protected CustomButton CreateTab(string name, string text, float x, Action onSelected)
    {
        var index = _tabs.Count;
        _tabs.Add(CreateButton(name, text, x, Select).SetToggle(true));
        return _tabs[index];

        void Select()
        {
            _tabs.ForEach(tab => tab.Pressed = tab == _tabs[index]);
            onSelected();
        }
    }
}
