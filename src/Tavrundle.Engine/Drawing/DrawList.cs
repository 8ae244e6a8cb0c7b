using System.Runtime.InteropServices;

namespace Tavrundle.Engine.Drawing;

/// <summary>
/// Everything on screen, far to near; of two at one depth, the later in the tree lies on top. Reused from frame to frame.
/// </summary>
public sealed class DrawList
{
    // Given as a delegate: without one, native code makes a new one for each sort.
    private static readonly Comparison<(float Distance, int Index)> FarToNear = static (a, b) => a.CompareTo(b);

    private readonly List<DrawItem> _found = [];
    private readonly List<DrawItem> _sorted = [];
    private readonly List<(float Distance, int Index)> _order = [];
    private Bounds _view;
    private Bounds _clip;

    /// <summary>The items are valid until the next call.</summary>
    public ReadOnlySpan<DrawItem> Collect(Stage stage)
    {
        _found.Clear();
        _sorted.Clear();
        _order.Clear();
        _view = stage.Camera.View;
        Visit(stage.Root, _view);
        _order.Sort(FarToNear);
        foreach (var (_, index) in _order)
        {
            _sorted.Add(_found[index]);
        }

        return CollectionsMarshal.AsSpan(_sorted);
    }

    /// <summary>Adds a picture or a flat rectangle; its centre and size are in the units of the renderer's object.</summary>
    public void Add(Renderer source, Sprite? sprite, Vector2 centre, Vector2 size, Color color, bool blurs = false)
    {
        var matrix = new Matrix3x2(size.X, 0, 0, size.Y, centre.X, centre.Y) * source.Object.WorldMatrix;
        var clip = source.IsMasked ? _clip : _view;
        if ((color.A > 0 || blurs) && Bounds.Around(Vector2.One, matrix).Overlaps(clip))
        {
            var z = source.Object.Position.Z;
            _order.Add((-z, _found.Count));
            _found.Add(new DrawItem(source, sprite, matrix, z, color.Clamped(), clip, blurs));
        }
    }

    private void Visit(SceneObject node, Bounds clip)
    {
        if (!node.IsActive)
        {
            return;
        }

        _clip = clip;
        foreach (var component in node.Components)
        {
            if (component is Renderer { IsVisible: true } renderer)
            {
                renderer.Draw(this);
            }
            else if (component is Mask mask)
            {
                clip = clip.Intersect(mask.Bounds);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], clip);
        }
    }
}
