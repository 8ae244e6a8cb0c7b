using System.Globalization;

namespace Tavrundle.Engine.Text;

/// <summary>A text being edited, with its caret and selection. The caret only ever stands between whole characters.</summary>
internal sealed class TextBuffer
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; at the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Anchor, Caret);

    public int SelectionEnd => Math.Max(Anchor, Caret);

    public string Selected => Text[SelectionStart..SelectionEnd];

    public int BeforeCaret => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    public int AfterCaret => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Reset(string text) => (Text, Caret, Anchor) = (text, text.Length, text.Length);

    public void MoveCaret(int index, bool select)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        Anchor = select ? Anchor : Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Puts the text in place of the selection, as many whole characters of it as the limit has room for.</summary>
    public void Insert(string text, int limit)
    {
        var room = limit - (Text.Length - Selected.Length);
        if (text.Length > room)
        {
            text = text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= room)];
        }

        Text = Text[..SelectionStart] + text + Text[SelectionEnd..];
        MoveCaret(SelectionStart + text.Length, select: false);
    }

    /// <summary>Removes the selection or, with none, what lies between the caret and the index.</summary>
    public void DeleteTowards(int index)
    {
        if (Anchor == Caret)
        {
            MoveCaret(index, select: true);
        }

        Insert("", int.MaxValue);
    }
}
