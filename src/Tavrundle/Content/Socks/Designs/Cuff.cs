namespace Tavrundle.Content;

/// <summary>How a sock's cuff is knitted.</summary>
internal enum Cuff
{
    Ribbed,
    Banded,
    Checked,
    Dotted,
    Zigzag,
    Slanted,
    Frilled,
}
