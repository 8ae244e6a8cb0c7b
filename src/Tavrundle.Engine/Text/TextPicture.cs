using SkiaSharp;

namespace Tavrundle.Engine.Text;

/// <summary>A laid-out text as a sprite. The ink is painted in rather than tinted, so that emoji keep their colours.</summary>
internal sealed class TextPicture
{
    // In ems: room for accents, tails and the outline; and the drop from a line's middle that centres capitals and digits on it.
    private const float Padding = 0.2f;
    private const float Baseline = 0.33f;

    // In hundredths of an em.
    private const float OutlineWidth = 20;

    private readonly TextLayout _layout;
    private readonly Color? _outline;
    private readonly Vector2 _topLeft;

    public TextPicture(string text, TextLayout layout, Color ink, Color? outline)
    {
        (_layout, Ink, _outline) = (layout, ink, outline);
        var pixels = (layout.Size + new Vector2(2 * Padding * layout.Em.Y)) * Sprite.PixelsPerUnit;
        Sprite = new Sprite(text, (int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y), Paint);
        Centre = layout.Bounds.Centre;
        _topLeft = Centre + (Sprite.Size * new Vector2(-0.5f, 0.5f));
    }

    public Sprite Sprite { get; }

    public Vector2 Centre { get; }

    public Color Ink { get; }

    private static SKColorF ToSkia(Color color) => new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <summary>The line's words from left to right: a stretch of right-to-left words is turned round.</summary>
    private static List<Letter[]> WordsOf(TextLine line)
    {
        var words = new List<Letter[]>();
        var stretchStart = -1;
        for (var rest = line.Letters.AsSpan(); !rest.IsEmpty; rest = rest[words[^1].Length..])
        {
            words.Add(rest[..Letters.WordLength(rest)].ToArray());
        }

        for (var i = 0; i < words.Count; i++)
        {
            if (words[i][0].RunsRightToLeft)
            {
                stretchStart = stretchStart < 0 ? i : stretchStart;
                if (words.Skip(i + 1).FirstOrDefault(word => word[0].Face is not null)?[0].RunsRightToLeft != true)
                {
                    words.Reverse(stretchStart, i + 1 - stretchStart);
                    stretchStart = -1;
                }
            }
        }

        return words;
    }

    private void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Scale(Sprite.PixelsPerUnit * _layout.Em.X, Sprite.PixelsPerUnit * _layout.Em.Y);
        if (_outline is { } rim)
        {
            using var stroke = new SKPaint { ColorF = ToSkia(rim), IsAntialias = true, IsStroke = true, StrokeWidth = OutlineWidth };
            stroke.StrokeJoin = SKStrokeJoin.Round;
            PaintLines(canvas, stroke);
        }

        using var fill = new SKPaint { ColorF = ToSkia(Ink), IsAntialias = true };
        PaintLines(canvas, fill);
        canvas.Restore();
    }

    private void PaintLines(SKCanvas canvas, SKPaint paint)
    {
        for (var line = 0; line < _layout.Lines.Count; line++)
        {
            var pen = (_layout.StartOf(line) - _topLeft) / _layout.Em;
            foreach (var word in WordsOf(_layout.Lines[line]))
            {
                word[0].Face?.Draw(canvas, Letters.Join(word), pen.X, Baseline - pen.Y, paint);
                pen.X += Letters.Width(word);
            }
        }
    }
}
