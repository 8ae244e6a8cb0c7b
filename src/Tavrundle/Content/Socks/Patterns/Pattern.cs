namespace Tavrundle.Content;

/// <summary>Covers a sock, in the sprite's pixels; the outline trims it. <c>a + b</c> lays one pattern over another.</summary>
internal delegate void Pattern(Pen pen);
