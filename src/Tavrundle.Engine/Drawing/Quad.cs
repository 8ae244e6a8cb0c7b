namespace Tavrundle.Engine.Drawing;

/// <summary>A flat rectangle of 1 × 1 unit, sized by its object's scale. It takes pointer events, apart from box colliders.</summary>
public sealed class Quad : Renderer
{
    public Quad(Material material) => Material = material;

    public Material Material
    {
        get;
        set => (field, Color) = (value, value.Color);
    }

    public bool TakesPointer { get; set; } = true;

    protected internal override void Draw(DrawList list) => list.Add(this, null, Vector2.Zero, Vector2.One, Color, Material.Blurs);
}
