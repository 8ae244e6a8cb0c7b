using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Tavrundle.Desktop.Rendering;

/// <summary>One sprite at one size: painted on a worker thread, then handed to the graphics card on the main one.</summary>
internal sealed class Raster(PixelSize size, Task<SKBitmap> painting) : IDisposable
{
    // Pixels reach the card through an array. Sending them in bands keeps the pool from holding one for every size of picture.
    private const int BandBytes = 256 << 10;

    private static readonly Footprint Whole = Footprint.Upright(Vector2.Zero, Vector2.One);

    private Task<SKBitmap>? _painting = painting;
    private Texture2D? _texture;
    private Atlas.Slot? _slot;

    public PixelSize Size { get; } = size;

    public long Bytes => 4L * Size.Width * Size.Height;

    public bool IsPainted => _painting is null or { IsCompleted: true };

    /// <summary>On the stage's clock.</summary>
    public TimeSpan LastUsed { get; set; }

    /// <summary>A rough copy of a heavy picture, kept while the picture can be shown soon, so that it can be shown at once.</summary>
    public bool IsStandIn { get; init; }

    /// <summary>The part of <see cref="Upload"/>'s texture that shows this raster, from 0 to 1 on each axis.</summary>
    public Footprint Part => _slot?.Part ?? Whole;

    /// <summary>Waits for the painting if need be. Null when it failed, which is reported once.</summary>
    /// <param name="atlas">Where a small raster shares a texture with others.</param>
    public Texture2D? Upload(Atlas atlas, Stage stage)
    {
        if (_painting is { } finishing)
        {
            _painting = null;
            stage.Guard((raster: this, atlas, finishing), static job => job.raster.Take(job.atlas, job.finishing));
        }

        return _slot?.Texture ?? _texture;
    }

    public void Dispose()
    {
        _painting?.ContinueWith(static painted => painted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _texture?.Dispose();
        _slot?.Release();
    }

    private void Take(Atlas atlas, Task<SKBitmap> finishing)
    {
        using var bitmap = finishing.GetAwaiter().GetResult();
        if ((_slot = atlas.Place(bitmap)) is not null)
        {
            return;
        }

        _texture = new Texture2D(atlas.Device, Size.Width, Size.Height);
        var band = ArrayPool<byte>.Shared.Rent(BandBytes);
        var rowsInBand = BandBytes / bitmap.RowBytes;
        for (var top = 0; top < Size.Height; top += rowsInBand)
        {
            var rows = Math.Min(rowsInBand, Size.Height - top);
            bitmap.GetPixelSpan().Slice(top * bitmap.RowBytes, rows * bitmap.RowBytes).CopyTo(band);
            _texture.SetData(level: 0, new Xna.Rectangle(0, top, Size.Width, rows), band, 0, rows * bitmap.RowBytes);
        }

        ArrayPool<byte>.Shared.Return(band);
    }
}
