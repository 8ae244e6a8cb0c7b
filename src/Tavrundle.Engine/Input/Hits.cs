/*
 * Finds what lies under a world point by walking the scene tree from the root. Visit updates the
 * nearest collider, the nearest quad and the shield depth as it goes, and At then decides whether
 * the quad counts. Smaller Z is nearer.
 */
namespace Tavrundle.Engine.Input;

/// <summary>The nearest box collider and the nearest quad at a point. Of two at one depth, the one drawn on top wins.</summary>
public record struct Hits(SceneObject? Collider, SceneObject? Quad)
{
    private float _shieldDepth = float.PositiveInfinity;

    public static Hits At(Stage stage, Vector2 worldPoint)
    {
        var hits = new Hits(null, null);
        hits.Visit(stage.Root, worldPoint);
        // A quad is dropped if its object is already the collider hit, or if it lies at or behind
        // the nearest shield: with a shield at 5, Z 4 counts and 5 does not.
        var quadCounts = hits.Quad != hits.Collider && hits.Quad?.Position.Z < hits._shieldDepth;
        return new Hits(hits.Collider, quadCounts ? hits.Quad : null);
    }

    private static bool Covers(SceneObject node, Vector2 size, Vector2 offset, Vector2 point)
    {
        // The point is taken into the node's own space, so rotation and scale are covered. A
        // matrix without an inverse, such as zero scale, is never hit.
        if (!Matrix3x2.Invert(node.WorldMatrix, out var inverse))
        {
            return false;
        }

        var distance = Vector2.Abs(Vector2.Transform(point, inverse) - offset);
        return distance.X <= size.X / 2 && distance.Y <= size.Y / 2;
    }

    /// <summary>
    /// Ties and a null earlier hit go to the later node visited.
    /// </summary>
    private static SceneObject Nearer(SceneObject? earlier, SceneObject later) => earlier?.Position.Z < later.Position.Z ? earlier : later;

    private void Visit(SceneObject node, Vector2 point)
    {
        if (!node.IsActive)
        {
            return;
        }

        // A mask that misses the point hides only the children; the node's own collider and quad
        // can still be hit.
        var childrenClipped = false;
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case BoxCollider { IsEnabled: true } box when Covers(node, box.Size, box.Offset, point):
                    Collider = Nearer(Collider, node);
                    _shieldDepth = box.BlocksQuads ? Math.Min(_shieldDepth, node.Position.Z) : _shieldDepth;
                    break;
                case Quad { TakesPointer: true } when Covers(node, Vector2.One, Vector2.Zero, point):
                    Quad = Nearer(Quad, node);
                    break;
                case Mask mask:
                    childrenClipped |= !mask.Bounds.Contains(point);
                    break;
            }
        }

        for (var i = 0; i < node.Children.Count && !childrenClipped; i++)
        {
            Visit(node.Children[i], point);
        }
    }
}
