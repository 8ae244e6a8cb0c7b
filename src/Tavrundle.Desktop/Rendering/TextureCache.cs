namespace Tavrundle.Desktop.Rendering;

/// <summary>The rasters of every sprite that has been on screen lately.</summary>
internal sealed class TextureCache(Stage stage) : IDisposable
{
    private static readonly TimeSpan SweepPeriod = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan KeptUnused = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan KeptAtCleanUp = TimeSpan.FromSeconds(1);

    // What can be shown next changes with a tap, and a rough copy takes only a few milliseconds to paint.
    private static readonly TimeSpan StandInPeriod = TimeSpan.FromSeconds(0.25);

    // Enough to show a picture for the moment until it is painted in full.
    private const float Roughness = 0.4f;

    private readonly Dictionary<Sprite, RasterSet> _sets = [];
    private readonly HashSet<Sprite> _heavy = [];
    private Task _standInsPainted = Task.CompletedTask;
    private TimeSpan _nextSweep;
    private TimeSpan _nextStandIns;

    /// <summary>
    /// Pictures that take too long to paint for a frame to wait for them, and that can be shown soon. They are asked for again a few
    /// times a second: a rough copy of each is painted in the background, one at a time, to stand in until the picture itself is painted,
    /// and the copies of those no longer named are let go.
    /// </summary>
    public IEnumerable<Sprite> HeavyPictures { get; set; } = [];

    /// <summary>Nothing is being painted in the background.</summary>
    public bool IsIdle => _sets.Values.All(set => set.IsPainted);

    public long Bytes => _sets.Values.Sum(set => set.Bytes);

    /// <summary>The part of <see cref="Bytes"/> that was drawn at this time or later, on the stage's clock.</summary>
    public long BytesUsedSince(TimeSpan time) => _sets.Values.Sum(set => set.BytesUsedSince(time));

    /// <param name="density">Real pixels to one pixel of an unscaled sprite.</param>
    public Raster Choose(Sprite sprite, PixelSize wanted, float density, bool atRest) =>
        SetOf(sprite).Choose(wanted, sprite.Size * Sprite.PixelsPerUnit * density, atRest, stage.Time);

    /// <summary>The pictures that have a rough copy, painted or on its way.</summary>
    public IEnumerable<Sprite> StandIns => _sets.Where(pair => pair.Value.HasStandIn).Select(pair => pair.Key);

    /// <summary>Call once a frame. Without it, every text that was ever shown would keep its texture.</summary>
    public void Sweep()
    {
        if (stage.Time >= _nextStandIns)
        {
            _nextStandIns = stage.Time + StandInPeriod;
            KeepStandIns();
        }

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

    private void KeepStandIns()
    {
        _heavy.Clear();
        _heavy.UnionWith(HeavyPictures);
        foreach (var (sprite, set) in _sets)
        {
            if (!_heavy.Contains(sprite))
            {
                set.DropStandIn();
            }
        }

        foreach (var sprite in _heavy)
        {
            if (SetOf(sprite) is { HasStandIn: false } set)
            {
                var size = PixelSize.Nearest(sprite.Size * Sprite.PixelsPerUnit * Roughness);
                var painting = _standInsPainted.ContinueWith(_ => sprite.Rasterise(size.Width, size.Height), TaskScheduler.Default);
                set.Add(new Raster(size, painting) { IsStandIn = true });
                _standInsPainted = painting;
            }
        }
    }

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
