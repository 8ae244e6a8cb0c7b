namespace Tavrundle.Engine.Drawing;

/// <summary>One thing to draw. A text arrives as a sprite too, the same one for as long as the text is unchanged.</summary>
/// <param name="Sprite">The picture, or null for a flat rectangle.</param>
/// <param name="Matrix">Maps the square from (-0.5, -0.5) to (0.5, 0.5), y up, into the world.</param>
/// <param name="Clip">In world units; nothing outside it is drawn.</param>
/// <param name="Blurs">Blur what has been drawn so far before laying the colour over it.</param>
public readonly record struct DrawItem(Renderer Source, Sprite? Sprite, Matrix3x2 Matrix, float Z, Color Color, Bounds Clip, bool Blurs);
