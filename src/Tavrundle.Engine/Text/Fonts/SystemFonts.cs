using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Tavrundle.Engine.Text;

/// <summary>Chooses among the fonts of this machine: the comic face for what it can show, and any other for the rest.</summary>
public static class SystemFonts
{
    private const char EmojiPresentation = '\uFE0F';
    private const int FirstPictograph = 0x1F000;

    private static readonly (FontFace Regular, FontFace Bold) Comic = FindComic();

    // Asked for by name: a search by character finds a monochrome emoji font first.
    private static readonly Lazy<FontFace?> Emoji = new(() =>
        (Find("Noto Color Emoji") ?? Find("Apple Color Emoji") ?? Find("Segoe UI Emoji")) is { } typeface ? new FontFace(typeface) : null);

    private static readonly ConcurrentDictionary<int, FontFace?> FallbackByCodePoint = new();
    private static readonly ConcurrentDictionary<string, FontFace> FallbackByFamily = new();

    /// <summary>For pictures that use emoji; null on a machine without a colour emoji font.</summary>
    public static SKTypeface? EmojiTypeface => Emoji.Value?.Typeface;

    /// <summary>For pictures with lettering.</summary>
    public static SKTypeface BoldTypeface => Comic.Bold.Typeface;

    /// <summary>The face for one visible character; null when no font has it.</summary>
    internal static FontFace? For(ReadOnlySpan<char> grapheme, bool bold)
    {
        Rune.DecodeFromUtf16(grapheme, out var rune, out _);
        var comic = bold ? Comic.Bold : Comic.Regular;
        var wantsColour = rune.Value >= FirstPictograph || grapheme.Contains(EmojiPresentation);
        if (!wantsColour && comic.Has(rune.Value))
        {
            return comic;
        }

        return (wantsColour || Rune.IsSymbol(rune)) && Emoji.Value?.Has(rune.Value) == true
            ? Emoji.Value
            : FallbackByCodePoint.GetOrAdd(rune.Value, FindFallback);
    }

    private static FontFace? FindFallback(int codePoint) => SKFontManager.Default.MatchCharacter(codePoint) is { } typeface
        ? FallbackByFamily.GetOrAdd(typeface.FamilyName, _ => new FontFace(typeface))
        : null;

    private static (FontFace, FontFace) FindComic()
    {
        if (Find("Comic Sans MS") is { } comicSans)
        {
            return (new FontFace(comicSans), new FontFace(Find("Comic Sans MS", SKFontStyle.Bold) ?? comicSans));
        }

        // Comic Neue's regular weight is too thin for a picture book; its bold is about the regular of Comic Sans.
        var typeface = Find("Comic Neue", SKFontStyle.Bold) ?? SKTypeface.Default;
        return (new FontFace(typeface), new FontFace(typeface, embolden: true));
    }

    private static SKTypeface? Find(string family, SKFontStyle? style = null) =>
        SKFontManager.Default.MatchFamily(family, style ?? SKFontStyle.Normal) is { } match && match.FamilyName == family ? match : null;
}
