/*
 * Turns a text into letters that each carry a face and a width in ems, in two passes. The first
 * walks the text by visible character, takes out the bold tags and picks a face for each
 * character. The second rescales the widths, so that each run of one face adds up to its shaped
 * width. Line breaking sums these widths, and painting groups letters by the same word rule.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tavrundle.Engine.Text;

/// <summary>Cuts a text into measured letters.</summary>
internal static class Letters
{
    // No box shows more, and a huge text from outside must not stall a frame.
    private const int MostCharacters = 5000;
    private const float SpaceWidth = 0.3f;
    private const string BoldOn = "<b>";
    private const string BoldOff = "</b>";

    /// <summary>
    /// Indexes count in the source text, tags included: "a&lt;b&gt;b" gives letters at 0 and 4.
    /// </summary>
    public static Letter[] Of(string text, bool bold, bool literal)
    {
        var letters = new List<Letter>();
        var inBold = false;
        for (var index = 0; index < Math.Min(text.Length, MostCharacters);)
        {
            var rest = text.AsSpan(index, Math.Min(text.Length, MostCharacters) - index);
            if (!literal && (rest.StartsWith(BoldOn) || rest.StartsWith(BoldOff)))
            {
                // One flag, so tags do not nest: a single closing tag ends the bold.
                inBold = rest.StartsWith(BoldOn);
                index += inBold ? BoldOn.Length : BoldOff.Length;
                continue;
            }

            var grapheme = rest[..StringInfo.GetNextTextElementLength(rest)];
            letters.Add(Measure(index, grapheme.ToString(), bold || inBold));
            index += grapheme.Length;
        }

        // The span writes straight into the list's storage, so the list must not grow meanwhile.
        FitToShapedWords(CollectionsMarshal.AsSpan(letters));
        return [.. letters];
    }

    /// <summary>How many letters from the first on share its face, and so are shaped together.</summary>
    public static int WordLength(ReadOnlySpan<Letter> letters)
    {
        // Starts at one, so that a caller slicing by the result always advances; it must check for
        // empty itself. Neighbouring blanks, all without a face, form one word.
        var length = 1;
        while (length < letters.Length && letters[length].Face == letters[0].Face)
        {
            length++;
        }

        return length;
    }

    public static string Join(ReadOnlySpan<Letter> letters) => string.Concat(letters.ToArray().Select(letter => letter.Text));

    public static float Width(ReadOnlySpan<Letter> letters)
    {
        var width = 0f;
        foreach (var letter in letters)
        {
            width += letter.Width;
        }

        return width;
    }

    private static Letter Measure(int index, string grapheme, bool bold)
    {
        // "\r\n" arrives as one grapheme, hence the look at its last character.
        if (grapheme[^1] == '\n' || char.IsWhiteSpace(grapheme[0]))
        {
            return new Letter(index, grapheme, null, grapheme[^1] is '\n' or '\r' ? 0 : SpaceWidth);
        }

        if (char.GetUnicodeCategory(grapheme[0]) is UnicodeCategory.Control or UnicodeCategory.Format)
        {
            return new Letter(index, grapheme, null, 0);
        }

        // A lone surrogate skips the font lookup and becomes "?".
        var isWellFormed = !char.IsSurrogate(grapheme[0]) || char.IsSurrogatePair(grapheme, 0);
        var face = isWellFormed ? SystemFonts.For(grapheme, bold) : null;
        var (shown, shownFace) = face is null ? ("?", SystemFonts.For("?", bold)) : (grapheme, face);
        return new Letter(index, shown, shownFace, shownFace?.MeasureAlone(shown) ?? 0);
    }

    // Kerning and joined letters change a word's width; its letters share the difference.
    private static void FitToShapedWords(Span<Letter> letters)
    {
        while (!letters.IsEmpty)
        {
            var word = letters[..WordLength(letters)];
            letters = letters[word.Length..];
            if (word[0].Face is { } face && Width(word) is > 0 and var alone)
            {
                // Widths 0.5 and 0.6 shaped to 0.99 give a factor of 0.9, so 0.45 and 0.54.
                var factor = face.Measure(Join(word)) / alone;
                foreach (ref var letter in word)
                {
                    letter = letter with { Width = letter.Width * factor };
                }
            }
        }
    }
}
