namespace Tavrundle.Engine.Text;

/// <summary>One character as a reader sees it, however many code points it has.</summary>
/// <param name="Index">Where it starts in the whole text.</param>
/// <param name="Face">Null when there is nothing to draw.</param>
/// <param name="Width">In ems.</param>
internal readonly record struct Letter(int Index, string Text, FontFace? Face, float Width)
{
    public bool IsLineBreak => Text[^1] == '\n';

    public bool IsSpace => char.IsWhiteSpace(Text[0]);

    /// <summary>Hebrew, Arabic and their neighbours.</summary>
    public bool RunsRightToLeft =>
        Text[0] is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');
}
