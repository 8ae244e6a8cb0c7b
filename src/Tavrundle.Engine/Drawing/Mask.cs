namespace Tavrundle.Engine.Drawing;

/// <summary>Clips the drawing and the pointer hits of everything below its object to a rectangle centred on it.</summary>
public sealed class Mask(Vector2 size) : Component
{
    public Vector2 Size { get; set; } = size;

    public Bounds Bounds => Bounds.Around(Size, Object.WorldMatrix);
}
