namespace Tavrundle.Ui;

// The caption: one text on the button, and another on its second image.
internal partial class CustomButton
{
    private const float CaptionSize = 6;

    private readonly List<TextLabel> _texts = [];
    private bool _wordWrap;
    private float _lineSpacing;

    /// <summary>Whether a list clips the caption. Outside a list all three look alike.</summary>
    public enum TextMode
    {
        Both,
        Masked,
        UnMasked,
    }

    /// <summary>The text on the button itself, for whatever the setters leave out.</summary>
    public TextLabel Caption => _texts[0];

    public CustomButton SetWordWrap(bool value)
    {
        _wordWrap = value;
        return EachText(text => text.WordWrap = value);
    }

    public CustomButton SetLineSpacing(float value)
    {
        _lineSpacing = value;
        return EachText(text => text.LineSpacing = value);
    }

    public CustomButton SetButtonText(string? text) => EachText(label => label.ShowOrHide(text));

    public CustomButton SetButtonText(string? text, float size, Color colour) =>
        SetButtonText(text).SetButtonTextSize(size).SetButtonTextColour(colour);

    public CustomButton SetButtonTextColour(Color colour) => EachText(text => text.Color = colour);

    public CustomButton SetButtonTextSize(float size) => EachText(text => text.FontSize = size);

    public CustomButton SetButtonTextAlignment(TextAlignment alignment) => EachText(text => text.Alignment = alignment);

    public CustomButton SetButtonTextPosition(Vector3 localPosition) => EachText(text => text.At(localPosition));

    public CustomButton SetButtonTextScale(Vector3 localScale) => EachText(text => text.Object.LocalScale = localScale);

    public void HideButtonText() => EachText(text => text.IsVisible = false);

    public void ShowButtonText() => EachText(text => text.IsVisible = true);

    private void MakeText(ViewBase face, TextMode mode)
    {
        var fontMode = mode == TextMode.Masked ? FontMode.Masked : FontMode.Normal;
        var text = face.AddText("", CaptionSize, Colours.WHITE, new(2, 1), fontMode: fontMode, wordWrap: _wordWrap);
        text.LineSpacing = _lineSpacing;
        _texts.Add(text.At(0, 0, -2).Active(false));
    }

    private CustomButton EachText(Action<TextLabel> change)
    {
        _texts.ForEach(change);
        return this;
    }
}
