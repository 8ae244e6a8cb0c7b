using System.Runtime.InteropServices;

namespace Tavrundle.Desktop.Rendering;

/// <summary>
/// Works out where in the window each item of a frame goes and which raster shows it. What has not moved since the last frame is put
/// on whole pixels, where it is sharpest; what moves is not, so that it glides.
/// </summary>
internal sealed class FramePlan(Stage stage, TextureCache textures)
{
    // A sprite stretched further than this is a tile of a frame, which has no detail along the stretch.
    private const float MostMagnified = 4;

    private readonly DrawList _drawList = new();
    private readonly List<PlannedItem> _items = [];
    private HashSet<(Sprite?, Matrix3x2)> _placements = [];
    private HashSet<(Sprite?, Matrix3x2)> _lastPlacements = [];

    /// <summary>Far to near, valid until the next call. All missing rasters are being painted, side by side, when it returns.</summary>
    public ReadOnlySpan<PlannedItem> Make(Letterbox letterbox)
    {
        (_placements, _lastPlacements) = (_lastPlacements, _placements);
        _placements.Clear();
        _items.Clear();

        var (worldToArea, density) = (letterbox.WorldToArea, letterbox.Density);
        foreach (ref readonly var item in WithoutHidden(_drawList.Collect(stage)))
        {
            var matrix = item.Matrix * worldToArea;
            var atRest = _lastPlacements.Contains((item.Sprite, matrix));
            _placements.Add((item.Sprite, matrix));

            var exact = Footprint.Of(matrix);
            var snapped = !exact.IsUpright ? exact : MayBeTile(item) ? exact.SnapEdges() : exact.SnapWhole();
            var raster = item.Sprite is { } sprite ? textures.Choose(sprite, Resolution(item, snapped, density), density, atRest) : null;
            var clip = Footprint.Of(Matrix3x2.CreateScale(item.Clip.Size) * Matrix3x2.CreateTranslation(item.Clip.Centre) * worldToArea);
            _items.Add(new PlannedItem(raster, atRest ? snapped : exact, clip, item.Color, item.Blurs, item.Blurs && FillsView(item)));
        }

        Occlusion.RemoveCovered(_items);
        return CollectionsMarshal.AsSpan(_items);
    }

    private static bool MayBeTile(in DrawItem item) => item.Sprite is null || item.Source is SpriteRenderer;

    private static PixelSize Resolution(in DrawItem item, Footprint where, float density) => PixelSize.Nearest(
        MayBeTile(item) ? Vector2.Min(where.Size, item.Sprite!.Size * Sprite.PixelsPerUnit * density * MostMagnified) : where.Size);

    /// <summary>Leaves out whatever lies behind an opaque backdrop, such as the play screen behind a page.</summary>
    private ReadOnlySpan<DrawItem> WithoutHidden(ReadOnlySpan<DrawItem> items)
    {
        for (var i = items.Length - 1; i > 0; i--)
        {
            if (items[i] is { Sprite: null, Color.A: 1 } && FillsView(items[i]))
            {
                return items[i..];
            }
        }

        return items;
    }

    private bool FillsView(in DrawItem item)
    {
        const float NearlyAll = 0.9999f;
        var covered = Bounds.Around(Vector2.One, item.Matrix).Intersect(item.Clip);
        var view = stage.Camera.View;
        return item.Matrix is { M12: 0, M21: 0 } && covered.Contains(view.Min * NearlyAll) && covered.Contains(view.Max * NearlyAll);
    }
}
