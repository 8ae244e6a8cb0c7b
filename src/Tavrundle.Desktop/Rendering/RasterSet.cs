namespace Tavrundle.Desktop.Rendering;

/// <summary>
/// The sizes at which one sprite has been painted. At rest it is painted pixel for pixel; while it moves or grows, any size that is
/// near enough will do. A better size is painted in the background while the nearest one stands in.
/// </summary>
internal sealed class RasterSet(Sprite sprite)
{
    // Beyond these, smooth sampling turns visibly soft or starts to skip pixels.
    private const float MostEnlarged = 1.15f;
    private const float MostReduced = 2.05f;

    // Enlarged more than this, a picture is not worth showing even for a moment.
    private const float MostEnlargedStandIn = 3;

    // Dragging the window's corner asks for dozens of sizes a second, so a crowded set keeps only those in use.
    private const int Crowd = 8;
    private static readonly TimeSpan KeptInCrowd = TimeSpan.FromSeconds(0.25);

    private readonly List<Raster> _rasters = [];

    public bool IsEmpty => _rasters.Count == 0;

    public bool IsPainted => _rasters.TrueForAll(raster => raster.IsPainted);

    public bool HasStandIn => _rasters.Exists(raster => raster.IsStandIn);

    public long Bytes => _rasters.Sum(raster => raster.Bytes);

    public long BytesUsedSince(TimeSpan time) => _rasters.Where(raster => raster.LastUsed >= time).Sum(raster => raster.Bytes);

    public void Add(Raster raster) => _rasters.Add(raster);

    /// <summary>The raster to draw now. It is still being painted only when nothing can stand in for it.</summary>
    /// <param name="natural">The sprite's size on screen when it is not scaled.</param>
    public Raster Choose(PixelSize wanted, Vector2 natural, bool atRest, TimeSpan now)
    {
        var best = Nearest(wanted, paintedOnly: false);
        if (best is null || (atRest ? best.Size != wanted : Misfit(best.Size, wanted) > 1))
        {
            best = Paint(atRest || best is null or { IsStandIn: true } ? wanted : Bucket(wanted, natural));
        }

        var shown = !best.IsPainted && Nearest(wanted, paintedOnly: true) is { } painted && CanStandIn(painted, wanted) ? painted : best;
        best.LastUsed = shown.LastUsed = now;
        if (_rasters.Count > Crowd)
        {
            DropUnusedSince(now - KeptInCrowd);
        }

        return shown;
    }

    public void DropUnusedSince(TimeSpan time)
    {
        for (var i = _rasters.Count - 1; i >= 0; i--)
        {
            if (_rasters[i].LastUsed < time && !_rasters[i].IsStandIn)
            {
                _rasters[i].Dispose();
                _rasters.RemoveAt(i);
            }
        }
    }

    /// <summary>Lets the rough copy go, unless it may be on screen still, standing in while the picture itself is painted.</summary>
    public void DropStandIn()
    {
        var index = _rasters.FindIndex(raster => raster.IsStandIn);
        if (index >= 0 && _rasters.TrueForAll(raster => raster.IsStandIn || raster.IsPainted))
        {
            _rasters[index].Dispose();
            _rasters.RemoveAt(index);
        }
    }

    public void DropAll()
    {
        _rasters.ForEach(raster => raster.Dispose());
        _rasters.Clear();
    }

    /// <summary>The natural size doubled or halved until it just holds the wanted one, so that a tween passes through few sizes.</summary>
    private static PixelSize Bucket(PixelSize wanted, Vector2 natural)
    {
        var doublings = Vector2.Log2(wanted.Vector / natural / MostEnlarged);
        var size = natural * new Vector2(float.Exp2(MathF.Ceiling(doublings.X)), float.Exp2(MathF.Ceiling(doublings.Y)));
        var bucket = PixelSize.Nearest(size);

        // Rounding can throw a size of a few pixels out of range.
        return Misfit(bucket, wanted) > 1 ? wanted : bucket;
    }

    /// <summary>0 for the very size, up to 1 for one that is near enough.</summary>
    private static float Misfit(PixelSize size, PixelSize wanted) =>
        Math.Max(Misfit(size.Width, wanted.Width), Misfit(size.Height, wanted.Height));

    private static float Misfit(float side, float wanted) =>
        side < wanted ? ((wanted / side) - 1) / (MostEnlarged - 1) : ((side / wanted) - 1) / (MostReduced - 1);

    private static bool CanStandIn(Raster raster, PixelSize wanted) =>
        raster.IsStandIn || Vector2.LessThanOrEqualAll(wanted.Vector, raster.Size.Vector * MostEnlargedStandIn);

    private Raster Paint(PixelSize size)
    {
        _rasters.Add(new Raster(size, Task.Run(() => sprite.Rasterise(size.Width, size.Height))));
        return _rasters[^1];
    }

    private Raster? Nearest(PixelSize wanted, bool paintedOnly)
    {
        Raster? nearest = null;
        var least = float.MaxValue;
        foreach (var raster in _rasters)
        {
            if ((raster.IsPainted || !paintedOnly) && Misfit(raster.Size, wanted) is var misfit && misfit < least)
            {
                (nearest, least) = (raster, misfit);
            }
        }

        return nearest;
    }
}
