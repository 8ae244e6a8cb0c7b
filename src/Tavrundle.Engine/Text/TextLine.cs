namespace Tavrundle.Engine.Text;

/// <summary>One line of a laid-out text.</summary>
/// <param name="End">The place in the whole text behind its last letter.</param>
internal sealed record TextLine(Letter[] Letters, int End)
{
    public int Start => Letters.Length > 0 ? Letters[0].Index : End;

    /// <summary>In ems.</summary>
    public float Width => Text.Letters.Width(Letters);

    /// <summary>Breaks at each line break and, to stay within the width, at a blank or else inside a word.</summary>
    public static List<TextLine> Break(Letter[] letters, int textLength, float maxWidth)
    {
        var lines = new List<TextLine>();
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < letters.Length; i++)
        {
            width += letters[i].Width;
            var isOver = width > maxWidth && i > start;
            if (letters[i].IsLineBreak || (isOver && letters[i].IsSpace))
            {
                EndLine(i, next: i + 1);
            }
            else if (isOver)
            {
                EndLine(lastSpace > start ? lastSpace : i, next: lastSpace > start ? lastSpace + 1 : i);
                i = start - 1;
            }
            else if (letters[i].IsSpace)
            {
                lastSpace = i;
            }
        }

        lines.Add(new TextLine(letters[start..], textLength));
        return lines;

        void EndLine(int end, int next)
        {
            lines.Add(new TextLine(letters[start..end], letters[end].Index));
            (start, width) = (next, 0);
        }
    }

    /// <summary>As much of the line as fits into the width together with the ending.</summary>
    public TextLine Cut(float maxWidth, Letter[] ending)
    {
        var room = maxWidth - Text.Letters.Width(ending);
        var kept = Letters.TakeWhile(letter => (room -= letter.Width) >= 0);
        return this with { Letters = [.. kept, .. ending] };
    }
}
