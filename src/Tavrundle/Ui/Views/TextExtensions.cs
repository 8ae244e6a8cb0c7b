namespace Tavrundle.Ui;

/// <summary>Finishing touches for a new text: <c>AddText(friend.Name, 4, Colours.BLUE, new(3, 0.5f)).Fitted()</c>.</summary>
internal static class TextExtensions
{
    private const float SmallestShare = 0.6f;

    /// <summary>Keeps the text inside its box: it shrinks somewhat, and is then cut. For words whose length nobody here controls.</summary>
    public static TextLabel Fitted(this TextLabel label)
    {
        label.Style = label.Style with { AutoSize = (label.FontSize * SmallestShare, label.FontSize), Overflow = TextOverflow.Ellipsis };
        return label;
    }

    /// <summary>Honours <c>&lt;b&gt;</c>. Only for the game's own texts.</summary>
    public static TextLabel WithMarkup(this TextLabel label)
    {
        label.Literal = false;
        return label;
    }

    /// <summary>Sets the text, and shows the text's object only while there is something to read.</summary>
    public static void ShowOrHide(this TextLabel label, string? text)
    {
        label.Text = text ?? "";
        label.Object.IsActive = label.Text.Length > 0;
    }
}
