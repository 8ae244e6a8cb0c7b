namespace Tavrundle.Ui;

/// <summary>A line of text in a window. One that is too long for it slides left and back without end.</summary>
internal sealed class ScrollingText : ViewBase
{
    private const float PassSeconds = 2;

    private TextLabel _label = null!;

    /// <summary>Setting it starts the sliding afresh.</summary>
    public string Text
    {
        get => _label.Text;
        set
        {
            _label.Object.StopTweens();
            _label.At(Vector3.Zero).Text = value;
            if (_label.PreferredSize.X - _label.Box.X is > 0 and var hidden)
            {
                _label.Object.MoveXTo(-hidden, PassSeconds, Ease.Linear, Space.Local).PingPong();
            }
        }
    }

    public ScrollingText Init(float width, float height, float fontSize)
    {
        Object.Add(new Mask(new Vector2(width, height)));
        _label = AddText("", fontSize, Colours.BLUE, new(width, height), TextAlignment.Left);
        return this;
    }
}
