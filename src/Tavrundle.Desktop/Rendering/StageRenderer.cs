using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Tavrundle.Desktop.Rendering;

/// <summary>Draws one stage, letterboxed, at the resolution of whatever it draws into.</summary>
internal sealed class StageRenderer : IDisposable
{
    private static readonly Color Bars = Color.FromHex(0x241a30);

    private readonly Stage _stage;
    private readonly QuadBatch _batch;
    private readonly Blur _blur;
    private readonly FramePlan _plan;
    private readonly Atlas _atlas;
    private readonly List<PlannedItem> _blurredItems = [];
    private Texture2D? _blurred;

    public StageRenderer(GraphicsDevice device, Stage stage)
    {
        _stage = stage;
        _batch = new QuadBatch(device);
        _blur = new Blur(device, _batch);
        _atlas = new Atlas(device);
        Textures = new TextureCache(stage);
        _plan = new FramePlan(stage, Textures);
    }

    public TextureCache Textures { get; }

    /// <param name="target">Null for the window.</param>
    public void Draw(RenderTarget2D? target, PixelSize size)
    {
        using var scope = _stage.Enter();
        var letterbox = Letterbox.Fit(_stage.Camera, size);
        var screen = letterbox.Size.Vector;
        var items = _plan.Make(letterbox);

        // An upload waits for all drawing that is under way, so the uploads come before any.
        foreach (ref readonly var item in items)
        {
            item.Raster?.Upload(_atlas, _stage);
        }

        // The window loses its picture when drawing turns elsewhere, so the blur is made first.
        var veil = NearestBlur(items);
        var blurred = veil < 0 ? null : DrawBlurred(items[..(veil + 1)], letterbox.Size);

        var hasBars = letterbox.Size != size;
        _batch.Begin(target, letterbox.Area, hasBars ? Bars : _stage.Camera.ClearColor);
        if (hasBars)
        {
            _batch.Add(null, Footprint.Upright(Vector2.Zero, screen), _stage.Camera.ClearColor);
        }

        if (blurred is not null)
        {
            var where = items[veil].Where;
            Add(items[veil].BlursEverything ? [] : items[..veil], Vector2.One);
            _batch.ClipTo(items[veil].Clip);
            _batch.Add(blurred, where, where.Scaled(Vector2.One / screen), Color.White);
            items = items[(veil + 1)..];
        }

        Add(items, Vector2.One);
        _batch.Flush();
        Textures.Sweep();
    }

    public void Dispose()
    {
        Textures.Dispose();
        _atlas.Dispose();
        _blur.Dispose();
        _batch.Dispose();
    }

    // Only the nearest veil really blurs; one behind it just lays on its colour.
    private static int NearestBlur(ReadOnlySpan<PlannedItem> items)
    {
        var index = items.Length - 1;
        while (index >= 0 && !items[index].Blurs)
        {
            index--;
        }

        return index;
    }

    /// <param name="items">The veil, last, and what lies behind it. While none of them changes, the last picture still holds.</param>
    private Texture2D DrawBlurred(ReadOnlySpan<PlannedItem> items, PixelSize screen)
    {
        if (_blurred is not null && items.SequenceEqual(CollectionsMarshal.AsSpan(_blurredItems)))
        {
            return _blurred;
        }

        _blurredItems.Clear();
        _blurredItems.AddRange(items);
        var canvas = _blur.CanvasFor(screen);
        _batch.Begin(canvas, canvas.Bounds, _stage.Camera.ClearColor);
        Add(items[..^1], new Vector2(canvas.Width, canvas.Height) / screen.Vector);
        _batch.Flush();
        return _blurred = _blur.Smear(canvas, items[^1].Color);
    }

    private void Add(ReadOnlySpan<PlannedItem> items, Vector2 scale)
    {
        foreach (ref readonly var item in items)
        {
            var texture = item.Raster?.Upload(_atlas, _stage);
            if (texture is not null || item.Raster is null)
            {
                _batch.ClipTo(item.Clip.Scaled(scale));
                var part = item.Raster?.Part;

                // A flat colour keeps to the texture in use if it can, which spares a call.
                if (item.Raster is null && _atlas.WhiteIn(_batch.Texture) is { } white)
                {
                    (texture, part) = (_batch.Texture, white);
                }

                _batch.Add(texture, item.Where.Scaled(scale), part, item.Color);
            }
        }
    }
}
