namespace Tavrundle.Engine.Text;

/// <summary>Shows a text in a box centred on its object. It takes no pointer events.</summary>
public sealed partial class TextLabel : Renderer
{
    public string Text { get; set; } = "";

    public TextStyle Style { get; set; }

    /// <summary>The size that the text takes up, known at once.</summary>
    public Vector2 PreferredSize => Style.Box;

    protected internal override void Draw(DrawList list)
    {
    }
}
