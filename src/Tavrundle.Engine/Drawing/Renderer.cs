namespace Tavrundle.Engine.Drawing;

/// <summary>A component that shows something.</summary>
public abstract class Renderer : Component
{
    /// <summary>Switches only the drawing; the object stays active.</summary>
    public bool IsVisible { get; set; } = true;

    /// <summary>Whether a <see cref="Mask"/> above clips it.</summary>
    public bool IsMasked { get; set; } = true;

    /// <summary>A sprite's tint, a text's ink, a rectangle's fill.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal abstract void Draw(DrawList list);
}
