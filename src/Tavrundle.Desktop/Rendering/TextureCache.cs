namespace Tavrundle.Desktop.Rendering;

/// <summary>The rasters of every sprite that has been on screen lately.</summary>
internal sealed class TextureCache(Stage stage) : IDisposable
{
    private static readonly TimeSpan SweepPeriod = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan KeptUnused = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan KeptAtCleanUp = TimeSpan.FromSeconds(1);

    private readonly Dictionary<Sprite, RasterSet> _sets = [];
    private TimeSpan _nextSweep;

    /// <summary>Nothing is being painted in the background.</summary>
    public bool IsIdle => _sets.Values.All(set => set.IsPainted);

    public long Bytes => _sets.Values.Sum(set => set.Bytes);

    /// <summary>The part of <see cref="Bytes"/> that was drawn at this time or later, on the stage's clock.</summary>
    public long BytesUsedSince(TimeSpan time) => _sets.Values.Sum(set => set.BytesUsedSince(time));

    /// <param name="density">Real pixels to one pixel of an unscaled sprite.</param>
    public Raster Choose(Sprite sprite, PixelSize wanted, float density, bool atRest) =>
        SetOf(sprite).Choose(wanted, sprite.Size * Sprite.PixelsPerUnit * density, atRest, stage.Time);

    /// <summary>Paints rough copies in the background, one at a time, so that no frame has to wait for these pictures.</summary>
    public void PrepareStandIns(IEnumerable<Sprite> heavy)
    {
        const float Roughness = 0.4f;
        var previous = Task.CompletedTask;
        foreach (var sprite in heavy)
        {
            var size = PixelSize.Nearest(sprite.Size * Sprite.PixelsPerUnit * Roughness);
            var painting = previous.ContinueWith(_ => sprite.Rasterise(size.Width, size.Height), TaskScheduler.Default);
            SetOf(sprite).Add(new Raster(size, painting) { IsStandIn = true });
            previous = painting;
        }
    }

    /// <summary>Call once a frame. Without it, every text that was ever shown would keep its texture.</summary>
    public void Sweep()
    {
        if (stage.Time >= _nextSweep)
        {
            _nextSweep = stage.Time + SweepPeriod;
            DropUnusedFor(KeptUnused);
        }
    }

    public void CleanUp() => DropUnusedFor(KeptAtCleanUp);

    public void Dispose()
    {
        foreach (var set in _sets.Values)
        {
            set.DropAll();
        }

        _sets.Clear();
    }

    private RasterSet SetOf(Sprite sprite) => _sets.TryGetValue(sprite, out var set) ? set : _sets[sprite] = new RasterSet(sprite);

    private void DropUnusedFor(TimeSpan age)
    {
        foreach (var (sprite, set) in _sets)
        {
            set.DropUnusedSince(stage.Time - age);
            if (set.IsEmpty)
            {
                _sets.Remove(sprite);
            }
        }
    }
}
