namespace Tavrundle.Engine.Text;

// The members of the style, one by one, so that a caller can change just one.
public sealed partial class TextLabel
{
    /// <inheritdoc cref="TextStyle.FontSize"/>
    public float FontSize { get => Style.FontSize; set => Style = Style with { FontSize = value }; }

    /// <inheritdoc cref="TextStyle.Box"/>
    public Vector2 Box { get => Style.Box; set => Style = Style with { Box = value }; }

    /// <inheritdoc cref="TextStyle.LeftMargin"/>
    public float LeftMargin { get => Style.LeftMargin; set => Style = Style with { LeftMargin = value }; }

    /// <inheritdoc cref="TextStyle.RightMargin"/>
    public float RightMargin { get => Style.RightMargin; set => Style = Style with { RightMargin = value }; }

    /// <inheritdoc cref="TextStyle.Alignment"/>
    public TextAlignment Alignment { get => Style.Alignment; set => Style = Style with { Alignment = value }; }

    /// <inheritdoc cref="TextStyle.WordWrap"/>
    public bool WordWrap { get => Style.WordWrap; set => Style = Style with { WordWrap = value }; }

    /// <inheritdoc cref="TextStyle.Overflow"/>
    public TextOverflow Overflow { get => Style.Overflow; set => Style = Style with { Overflow = value }; }

    /// <inheritdoc cref="TextStyle.LineSpacing"/>
    public float LineSpacing { get => Style.LineSpacing; set => Style = Style with { LineSpacing = value }; }

    /// <inheritdoc cref="TextStyle.AutoSize"/>
    public (float Min, float Max)? AutoSize { get => Style.AutoSize; set => Style = Style with { AutoSize = value }; }

    /// <inheritdoc cref="TextStyle.MaxSqueeze"/>
    public float MaxSqueeze { get => Style.MaxSqueeze; set => Style = Style with { MaxSqueeze = value }; }

    /// <inheritdoc cref="TextStyle.Bold"/>
    public bool Bold { get => Style.Bold; set => Style = Style with { Bold = value }; }

    /// <inheritdoc cref="TextStyle.Literal"/>
    public bool Literal { get => Style.Literal; set => Style = Style with { Literal = value }; }

    /// <inheritdoc cref="TextStyle.Outline"/>
    public Color? Outline { get => Style.Outline; set => Style = Style with { Outline = value }; }
}
