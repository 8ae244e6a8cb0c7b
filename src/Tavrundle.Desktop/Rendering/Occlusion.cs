using System.Runtime.InteropServices;

namespace Tavrundle.Desktop.Rendering;

/// <summary>Spares the drawing of what a page hides. Its textures stay in use, so closing the page has nothing to paint.</summary>
internal static class Occlusion
{
    /// <summary>Removes the items that lie wholly behind the largest opaque rectangle.</summary>
    public static void RemoveCovered(List<PlannedItem> plan)
    {
        var items = CollectionsMarshal.AsSpan(plan);
        var (cover, coverIndex) = (Xna.Rectangle.Empty, 0);

        // A blur spreads what is behind it beyond its own outline, so all of that is left alone.
        var first = items.Length;
        while (first > 0 && !items[first - 1].Blurs)
        {
            first--;
            if (items[first] is { Raster: null, Color.A: 1, Where.IsUpright: true } && Reach(items[first]) is var reach
                && reach.Width * reach.Height > cover.Width * cover.Height)
            {
                (cover, coverIndex) = (reach, first);
            }
        }

        // The outermost pixels may be covered only in part.
        cover.Inflate(-1, -1);
        var kept = first;
        for (var i = first; i < coverIndex; i++)
        {
            if (!cover.Contains(Reach(items[i])))
            {
                items[kept++] = items[i];
            }
        }

        plan.RemoveRange(kept, Math.Max(0, coverIndex - kept));
    }

    private static Xna.Rectangle Reach(in PlannedItem item) => Xna.Rectangle.Intersect(Around(item.Where), Around(item.Clip));

    private static Xna.Rectangle Around(in Footprint shape)
    {
        var min = shape.Corner + Vector2.Min(shape.Across, Vector2.Zero) + Vector2.Min(shape.Down, Vector2.Zero);
        var max = min + Vector2.Abs(shape.Across) + Vector2.Abs(shape.Down);
        var (left, top) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        return new Xna.Rectangle(left, top, (int)MathF.Ceiling(max.X) - left, (int)MathF.Ceiling(max.Y) - top);
    }
}
