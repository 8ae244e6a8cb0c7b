using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tavrundle.Engine.Text;

/// <summary>One typeface, ready to measure and draw from any thread. Lengths are in ems.</summary>
internal sealed class FontFace
{
    // Large enough that rounding inside the font does not show.
    private const float Em = 100;

    private readonly Lock _lock = new();
    private readonly SKFont _font;
    private readonly SKShaper? _shaper;

    public FontFace(SKTypeface typeface, bool embolden = false)
    {
        Typeface = typeface;
        _font = new SKFont(typeface, Em) { Embolden = embolden, Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        _shaper = typeface.GlyphCount > 0 ? new SKShaper(typeface) : null;
    }

    public SKTypeface Typeface { get; }

    public bool Has(int codePoint)
    {
        lock (_lock)
        {
            return _font.ContainsGlyph(codePoint);
        }
    }

    /// <summary>The width without kerning or joining.</summary>
    public float MeasureAlone(ReadOnlySpan<char> text)
    {
        lock (_lock)
        {
            return _font.MeasureText(text) / Em;
        }
    }

    public float Measure(string word)
    {
        lock (_lock)
        {
            return (_shaper?.Shape(word, _font).Width ?? 0) / Em;
        }
    }

    /// <summary>Draws from (x, baseline) on a canvas that is scaled to ems. The paint's stroke width is in hundredths of an em.</summary>
    public void Draw(SKCanvas canvas, string word, float x, float baseline, SKPaint paint)
    {
        if (_shaper is null)
        {
            return;
        }

        canvas.Save();
        canvas.Translate(x, baseline);
        canvas.Scale(1 / Em);
        lock (_lock)
        {
            canvas.DrawShapedText(_shaper, word, 0, 0, SKTextAlign.Left, _font, paint);
        }

        canvas.Restore();
    }
}
