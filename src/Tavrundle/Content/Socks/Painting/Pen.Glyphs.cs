using SkiaSharp;

namespace Tavrundle.Content;

internal sealed partial class Pen
{
    private const float EmojiWidth = 98;

    public bool HasEmojiFont => emojiFont is not null;

    /// <summary>Bold lettering, centred on a point.</summary>
    public Pen Text(string text, float x, float y, float size, SKColor colour)
    {
        using var font = new SKFont(SystemFonts.BoldTypeface, size) { Embolden = true, Subpixel = true, Hinting = SKFontHinting.None };
        font.MeasureText(text, out var bounds);
        canvas.DrawText(text, x - bounds.MidX, y - bounds.MidY, SKTextAlign.Left, font, Filling(colour));
        return this;
    }

    /// <summary>One emoji of a single code point, filling a motif's square. Left out when the font lacks it.</summary>
    public Pen Emoji(string emoji)
    {
        if (emojiFont is null)
        {
            return this;
        }

        using var font = new SKFont(emojiFont, Motif.Size) { Subpixel = true };
        if (font.ContainsGlyphs(emoji))
        {
            // Emoji fonts differ widely in how large they draw at one size.
            font.MeasureText(emoji, out var bounds);
            At(0, 0, EmojiWidth / Math.Max(bounds.Width, bounds.Height), 0, _ =>
                canvas.DrawText(emoji, -bounds.MidX, -bounds.MidY, SKTextAlign.Left, font, Filling(Dye.Ink)));
        }

        return this;
    }
}
