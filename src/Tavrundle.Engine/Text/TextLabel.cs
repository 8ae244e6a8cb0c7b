using System.Diagnostics.CodeAnalysis;

namespace Tavrundle.Engine.Text;

/// <summary>Shows a text in a box centred on its object. It takes no pointer events.</summary>
public sealed partial class TextLabel : Renderer
{
    private TextLayout? _layout;
    private TextPicture? _picture;

    /// <summary>"\n" breaks the line, and <c>&lt;b&gt;</c> is the only mark-up. Null reads as empty.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size that the text takes up, known at once.</summary>
    public Vector2 PreferredSize => Layout.Size;

    /// <summary>The size at which the text is shown: its own, or what <see cref="TextStyle.AutoSize"/> chose.</summary>
    public float ShownFontSize => Layout.Em.Y / TextStyle.UnitsPerFontSize;

    /// <summary>What the text takes up, in its object's units.</summary>
    public Bounds LocalBounds => Layout.Bounds;

    /// <summary>The lines as they are shown: wrapped, cut and without mark-up.</summary>
    public IEnumerable<string> ShownLines => Layout.Lines.Select(line => Letters.Join(line.Letters));

    internal TextLayout Layout => _layout ??= new TextLayout(Text, Style);

    protected internal override void Draw(DrawList list)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var ink = Color.WithAlpha(1);
        if (_picture?.Ink != ink)
        {
            _picture = new TextPicture(Text, Layout, ink, Style.Outline);
        }

        list.Add(this, _picture.Sprite, _picture.Centre, _picture.Sprite.Size, Color.White.WithAlpha(Alpha));
    }

    private void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            (current, _layout, _picture) = (value, null, null);
        }
    }
}
