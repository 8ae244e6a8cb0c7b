namespace Tavrundle.Engine.Text;

/// <summary>Everything but the words that decides how a text is laid out. Lengths are in the units of the text's object.</summary>
public readonly record struct TextStyle
{
    public const float UnitsPerFontSize = 0.1f;

    /// <summary>Size 10 is one unit to the em.</summary>
    public float FontSize { get; init; }

    /// <summary>Centred on the text's object.</summary>
    public Vector2 Box { get; init; }

    public float LeftMargin { get; init; }

    public float RightMargin { get; init; }

    public TextAlignment Alignment { get; init; }

    public bool WordWrap { get; init; }

    public TextOverflow Overflow { get; init; }

    /// <summary>Added to the distance between lines, in hundredths of an em.</summary>
    public float LineSpacing { get; init; }

    /// <summary>In place of <see cref="FontSize"/>: the largest size in this range at which the text fits its box.</summary>
    public (float Min, float Max)? AutoSize { get; init; }

    /// <summary>By how many per cent the letters may be narrowed to fit the box, before the size shrinks or the text is cut.</summary>
    public float MaxSqueeze { get; init; }

    public bool Bold { get; init; }

    /// <summary>
    /// Shows <c>&lt;b&gt;</c> and <c>&lt;/b&gt;</c>, the only mark-up there is, as they stand. For what players have typed.
    /// </summary>
    public bool Literal { get; init; }

    /// <summary>The colour of a rim around the letters.</summary>
    public Color? Outline { get; init; }
}
