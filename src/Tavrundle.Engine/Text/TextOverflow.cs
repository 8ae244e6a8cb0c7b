namespace Tavrundle.Engine.Text;

/// <summary>What becomes of a text that its box cannot hold. The first line is kept however low the box is.</summary>
public enum TextOverflow
{
    /// <summary>It is drawn beyond the box.</summary>
    Overflow,

    /// <summary>It is cut and ends in "…".</summary>
    Ellipsis,

    Truncate,
}
