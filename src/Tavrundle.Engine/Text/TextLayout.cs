namespace Tavrundle.Engine.Text;

/// <summary>A text broken into lines and placed in its box. Positions are in the units of the text's object, y up.</summary>
internal sealed class TextLayout
{
    // The same for every font, so that pages look alike on every system.
    private const float LineHeightInEms = 1.3f;
    private const float AutoSizeStep = 0.96f;
    private const float Tolerance = 1.0001f;

    // A text that overflows is still cut somewhere far off the screen, to keep its picture bounded.
    private const float WidestInEms = 100;
    private const int MostLines = 150;

    private readonly TextStyle _style;
    private readonly Letter[] _letters;
    private readonly int _textLength;

    public TextLayout(string text, TextStyle style)
    {
        (_style, _textLength) = (style, text.Length);
        _letters = Letters.Of(text, style.Bold, style.Literal);
        var (smallest, size) = style.AutoSize ?? (style.FontSize, style.FontSize);
        while (!TryFit(size) && size > Math.Max(smallest, 0.1f))
        {
            size = Math.Max(smallest, size * AutoSizeStep);
        }

        CutToBox();
        Size = new Vector2(Lines.Max(WidthOf), HeightOf(Lines.Count));
    }

    public List<TextLine> Lines { get; private set; } = [];

    /// <summary>The height and, with the letters perhaps narrowed, the width of an em.</summary>
    public Vector2 Em { get; private set; }

    public Vector2 Size { get; }

    public float LineHeight => Em.Y * LineHeightInEms;

    public Bounds Bounds => new(new Vector2(LeftFor(Size.X), Top - Size.Y), new Vector2(LeftFor(Size.X) + Size.X, Top));

    private float Pitch => LineHeight + (Em.Y * _style.LineSpacing / 100);

    private float RoomAcross => _style.Box.X - _style.LeftMargin - _style.RightMargin;

    private float Top => (_style.Box.Y / 2) - ((_style.Box.Y - Size.Y) * ((int)_style.Alignment / 3) / 2);

    private int LinesThatFit => Pitch > 0 ? Math.Max(1, 1 + (int)(((_style.Box.Y * Tolerance) - LineHeight) / Pitch)) : MostLines;

    /// <summary>The left end of a line, half way up it.</summary>
    public Vector2 StartOf(int line) => new(LeftFor(WidthOf(Lines[line])), Top - (line * Pitch) - (LineHeight / 2));

    public int LineOf(int index) => Math.Max(0, Lines.FindLastIndex(line => line.Start <= index));

    /// <summary>Where a caret stands before the character at that index.</summary>
    public Vector2 CaretAt(int index)
    {
        var line = LineOf(index);
        return StartOf(line) + new Vector2(Lines[line].Letters.Where(letter => letter.Index < index).Sum(letter => letter.Width) * Em.X, 0);
    }

    /// <summary>The caret place nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = Math.Clamp((int)((Top - point.Y) / Pitch), 0, Lines.Count - 1);
        var x = (point.X - StartOf(line).X) / Em.X;
        foreach (var letter in Lines[line].Letters)
        {
            if (x < letter.Width / 2)
            {
                return letter.Index;
            }

            x -= letter.Width;
        }

        return Lines[line].End;
    }

    private float WidthOf(TextLine line) => line.Width * Em.X;

    private float HeightOf(int lines) => LineHeight + ((lines - 1) * Pitch);

    private float LeftFor(float width) =>
        (-_style.Box.X / 2) + _style.LeftMargin + ((RoomAcross - width) * ((int)_style.Alignment % 3) / 2);

    private bool TryFit(float fontSize)
    {
        Em = new Vector2(Math.Max(fontSize, 0.01f) * TextStyle.UnitsPerFontSize);
        Lines = TextLine.Break(_letters, _textLength, _style.WordWrap ? RoomAcross / Em.X : float.MaxValue);
        var widest = Lines.Max(WidthOf);
        if (widest > RoomAcross && _style.MaxSqueeze > 0)
        {
            Em = Em with { X = Em.X * Math.Max(RoomAcross / widest, 1 - (_style.MaxSqueeze / 100)) };
        }

        return Lines.Max(WidthOf) <= RoomAcross * Tolerance && Lines.Count <= LinesThatFit;
    }

    private void CutToBox()
    {
        var staysInBox = _style.Overflow != TextOverflow.Overflow;
        var maxWidth = staysInBox ? RoomAcross * Tolerance / Em.X : WidestInEms;
        var count = Math.Min(Lines.Count, staysInBox ? LinesThatFit : MostLines);
        var lastIsCut = count < Lines.Count;
        Lines = [.. Lines.Take(count).Select((line, i) => line.Width > maxWidth || (lastIsCut && i == count - 1) ? Cut(line) : line)];

        TextLine Cut(TextLine line) =>
            line.Cut(maxWidth, _style.Overflow == TextOverflow.Ellipsis ? Letters.Of("…", _style.Bold, literal: true) : []);
    }
}
