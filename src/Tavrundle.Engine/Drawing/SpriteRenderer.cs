namespace Tavrundle.Engine.Drawing;

/// <summary>Shows a sprite, centred on its object.</summary>
public sealed class SpriteRenderer(Sprite? sprite) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>What the sprite covers in the world.</summary>
    public Bounds Bounds => Bounds.Around(Sprite?.Size ?? Vector2.Zero, Object.WorldMatrix);

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not null)
        {
            list.Add(this, Sprite, Vector2.Zero, Sprite.Size, Color);
        }
    }
}
