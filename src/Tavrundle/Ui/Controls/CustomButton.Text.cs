namespace Tavrundle.Ui;

// The caption: one text on the button, and another on its second image. A caption that stands on its face keeps to the part of
// the face between its rounded ends, shrinking from the size that it was given as far as it must, and never growing beyond it.
internal partial class CustomButton
{
    private const float CaptionSize = 6;

    // Less than this could no longer be read; the caption is then cut short instead.
    private const float SmallestCaptionShare = 0.4f;

    private static readonly Vector2 CaptionBox = new(2, 1);

    private readonly List<(TextLabel Label, Vector2 Room)> _texts = [];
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
    public TextLabel Caption => _texts[0].Label;

    /// <summary>
    /// Where a caption may stand on a picture: the picture is taken to be a pill or a disc, as every button's picture is, and the
    /// caption keeps to the rectangle that meets its outline half way round each rounded end.
    /// </summary>
    public static Vector2 RoomOnPicture(Vector2 size) => size - new Vector2((2 - MathF.Sqrt(2)) * Math.Min(size.X, size.Y) / 2);

    /// <summary>
    /// Keeps a caption inside its room, the part of its face that it may cover, centred on the face. A caption whose middle lies off
    /// that room, as a label under an icon does, is not on the face and keeps its own box and size.
    /// </summary>
    /// <param name="room">In the units of the face, which is the caption's parent.</param>
    public static void Fit(TextLabel caption, Vector2 room)
    {
        var (at, scale) = (caption.Object.LocalPosition.AsVector2(), caption.Object.LocalScale.AsVector2());
        var natural = caption.Style with { Box = CaptionBox, AutoSize = null, Overflow = TextOverflow.Overflow };

        // Measured apart, so that a caption that stays as it was keeps its picture.
        var middle = at + (new TextLabel { Text = caption.Text, Style = natural }.LocalBounds.Centre * scale);
        var isOnFace = Math.Abs(middle.X) < room.X / 2 && Math.Abs(middle.Y) < room.Y / 2;
        caption.Style = !isOnFace ? natural : natural with
        {
            Box = CaptionBox with { X = Math.Max(room.X - (2 * Math.Abs(at.X)), 0) / Math.Abs(scale.X) },
            AutoSize = (natural.FontSize * SmallestCaptionShare, natural.FontSize),
            Overflow = TextOverflow.Ellipsis,
        };
    }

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

    /// <summary>The largest size of the caption: on its face, it shrinks from this where it would reach the rounded ends.</summary>
    public CustomButton SetButtonTextSize(float size) => EachText(text => text.FontSize = size);

    public CustomButton SetButtonTextAlignment(TextAlignment alignment) => EachText(text => text.Alignment = alignment);

    public CustomButton SetButtonTextPosition(Vector3 localPosition) => EachText(text => text.At(localPosition));

    public CustomButton SetButtonTextScale(Vector3 localScale) => EachText(text => text.Object.LocalScale = localScale);

    public void HideButtonText() => EachText(text => text.IsVisible = false);

    public void ShowButtonText() => EachText(text => text.IsVisible = true);

    private void MakeText(ViewBase face, TextMode mode, Vector2 room)
    {
        var fontMode = mode == TextMode.Masked ? FontMode.Masked : FontMode.Normal;
        var text = face.AddText("", CaptionSize, Colours.WHITE, CaptionBox, fontMode: fontMode, wordWrap: _wordWrap);
        text.LineSpacing = _lineSpacing;
        _texts.Add((text.At(0, 0, -2).Active(false), room));
        Fit(text, room);
    }

    private CustomButton EachText(Action<TextLabel> change)
    {
        foreach (var text in _texts)
        {
            change(text.Label);
            Fit(text.Label, text.Room);
        }

        return this;
    }
}
