namespace Tavrundle.Engine.Text;

/// <summary>Where a text sits in its box. The members run row by row, three to a row.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
