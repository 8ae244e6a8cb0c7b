/*
 * Builds and redraws a text field from the engine's own labels, quads and a painted box. OnCreated
 * makes the objects once; afterwards Refresh copies the buffer's text, caret and selection into
 * them. Refresh has to follow each change of the buffer, as Edit and Focus see to, because Update
 * only blinks the caret and hides the selection without focus. Caret and selection hang below the
 * text's object, so scrolling that one object moves them all.
 */
using SkiaSharp;

namespace Tavrundle.Engine.Text;

public sealed partial class TextField
{
    private const float BlinkSeconds = 0.5f;

    private static readonly Material Selection = new(new Color(0.24f, 0.61f, 0.94f, 0.35f));

    /// <summary>
    /// OnCreated sets these. Setting Text or calling Focus leads to Refresh, which uses them, so
    /// OnCreated must have run first.
    /// </summary>
    private TextLabel _label = null!;
    private TextLabel _placeholder = null!;
    private Quad _caret = null!;
    private SceneObject _highlight = null!;
    private TimeSpan _lastEdit;

    /// <summary>The colour of the text, the caret and the box's rim.</summary>
    public Color Ink { get; init; } = Color.Black;

    /// <summary>The white box behind the text; tint it to mark the field.</summary>
    public SpriteRenderer Background { get; private set; } = null!;

    private float Em => fontSize * TextStyle.UnitsPerFontSize;

    private Vector2 Inside => Size - (new Vector2(0.8f, IsMultiLine ? 0.6f : 0) * Em);

    public void Update()
    {
        // Counts half seconds since the last Refresh and shows the caret in even ones: at 0.3 s it
        // is visible, at 0.7 s hidden. Typing or moving restarts the count, so the caret stays
        // visible meanwhile.
        _caret.IsVisible = HasFocus && (int)((Stage.Time - _lastEdit).TotalSeconds / BlinkSeconds) % 2 == 0;
        _highlight.IsActive = HasFocus;
    }

    protected override void OnCreated()
    {
        Object.Add(new BoxCollider(Size));
        var pixels = Size * Sprite.PixelsPerUnit;
        Background = Object.Add(new SpriteRenderer(new Sprite(nameof(TextField), (int)pixels.X, (int)pixels.Y, PaintBox)));

        // All at one depth: what is made later is drawn on top.
        var window = Object.AddChild("Window");
        // A tenth of an em wider than the text area on either side, so that a caret at its edge is
        // not cut.
        window.Add(new Mask(Inside + new Vector2(0.2f * Em, 0)));
        _placeholder = BuildLabel(window.AddChild("Placeholder"), Ink.WithAlpha(0.45f));
        _placeholder.Text = Placeholder;
        _label = BuildLabel(window.AddChild("Text"), Ink);
        _highlight = _label.Object.AddChild("Selection");
        _caret = _label.Object.AddChild("Caret").Add(new Quad(new Material(Ink)) { TakesPointer = false, IsVisible = false });
        Refresh();
    }

    private TextLabel BuildLabel(SceneObject holder, Color color) => holder.Add(new TextLabel
    {
        Color = color,
        FontSize = fontSize,
        Box = Inside,
        Alignment = IsMultiLine ? TextAlignment.TopLeft : TextAlignment.Left,
        WordWrap = IsMultiLine,
        Literal = true,
    });

    private void PaintBox(SKCanvas canvas)
    {
        var em = Em * Sprite.PixelsPerUnit;
        var (rim, radius) = (0.09f * em, 0.4f * em);
        // A stroke straddles its path, so the inset keeps the rim's outer half on the canvas.
        var box = new SKRect(rim, rim, (int)(Size.X * Sprite.PixelsPerUnit) - rim, (int)(Size.Y * Sprite.PixelsPerUnit) - rim);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(box, radius, radius, paint);
        (paint.ColorF, paint.IsStroke, paint.StrokeWidth) = (new SKColorF(Ink.R, Ink.G, Ink.B), true, rim);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private void Refresh()
    {
        _lastEdit = Stage.Time;
        _placeholder.IsVisible = Text.Length == 0;
        // One dot per char, so buffer indices also fit the hidden text's layout.
        _label.Text = HidesCharacters ? new string('•', Text.Length) : Text;

        var caret = _label.Layout.CaretAt(_buffer.Caret);
        _caret.Object.LocalPosition = new Vector3(caret, 0);
        _caret.Object.LocalScale = new Vector3(0.07f * Em, 1.1f * Em, 1);
        ScrollTo(caret);
        HighlightSelection();
    }

    private void ScrollTo(Vector2 caret)
    {
        var reach = Vector2.Max(Vector2.Zero, (Inside - new Vector2(0, _label.Layout.LineHeight)) / 2);
        var hidden = Vector2.Max(Vector2.Zero, _label.PreferredSize - Inside);
        // Scrolls only as far as the caret needs: with reach 5, caret 7 and no scroll yet, the
        // range is -12 to -2, giving -2.
        var scroll = Vector2.Clamp(_label.Object.LocalPosition.AsVector2(), -reach - caret, reach - caret);
        _label.Object.LocalPosition =
            new Vector3(Math.Clamp(scroll.X, -hidden.X, 0), IsMultiLine ? Math.Clamp(scroll.Y, 0, hidden.Y) : 0, 0);
    }

    private void HighlightSelection()
    {
        _highlight.DestroyChildren();
        var layout = _label.Layout;
        for (var line = layout.LineOf(_buffer.SelectionStart); line <= layout.LineOf(_buffer.SelectionEnd); line++)
        {
            var letters = layout.Lines[line].Letters;
            // Letter widths are in ems. With letters 0.5 wide and selection 1 to 3, left is 0.5 em
            // and right 1.5 em. A line wholly inside the selection gets left 0 and its full width.
            var left = letters.Where(letter => letter.Index < _buffer.SelectionStart).Sum(letter => letter.Width) * Em;
            var right = letters.Where(letter => letter.Index < _buffer.SelectionEnd).Sum(letter => letter.Width) * Em;
            var band = _highlight.AddChild("Line", new Vector3(layout.StartOf(line) + new Vector2((left + right) / 2, 0), 0));
            band.LocalScale = new Vector3(right - left, layout.LineHeight, 1);
            band.Add(new Quad(Selection) { TakesPointer = false });
        }
    }
}
