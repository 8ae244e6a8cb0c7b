namespace Tavrundle.Engine.Input;

/// <summary>A rectangle, in its object's units, that takes pointer events and answers <see cref="Pointer.Pick"/>.</summary>
public sealed class BoxCollider(Vector2 size) : Component
{
    public Vector2 Size { get; set; } = size;

    public Vector2 Offset { get; set; }

    public bool IsEnabled { get; set; } = true;

    /// <summary>Quads are hit apart from colliders; a collider with this flag shields those behind it as well.</summary>
    public bool BlocksQuads { get; set; }
}
