using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Tavrundle.Desktop.Rendering;

/// <summary>One sprite at one size: painted on a worker thread, then handed to the graphics card on the main one.</summary>
internal sealed class Raster(PixelSize size, Task<SKBitmap> painting) : IDisposable
{
    // Pixels reach the card through an array. Sending them in bands keeps the pool from holding one for every size of picture.
    private const int BandBytes = 256 << 10;

    private Task<SKBitmap>? _painting = painting;
    private Texture2D? _texture;

    public PixelSize Size { get; } = size;

    public long Bytes => 4L * Size.Width * Size.Height;

    public bool IsPainted => _painting is null or { IsCompleted: true };

    /// <summary>On the stage's clock.</summary>
    public TimeSpan LastUsed { get; set; }

    /// <summary>A rough copy of a heavy picture, kept while the picture can be shown soon, so that it can be shown at once.</summary>
    public bool IsStandIn { get; init; }

    /// <summary>Waits for the painting if need be. Null when it failed, which is reported once.</summary>
    public Texture2D? Upload(GraphicsDevice device, Stage stage)
    {
        if (_painting is { } finishing)
        {
            _painting = null;
            stage.Guard((raster: this, device, finishing), static job => job.raster.Take(job.device, job.finishing));
        }

        return _texture;
    }

    public void Dispose()
    {
        _painting?.ContinueWith(static painted => painted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _texture?.Dispose();
    }

    private void Take(GraphicsDevice device, Task<SKBitmap> finishing)
    {
        using var bitmap = finishing.GetAwaiter().GetResult();
        _texture = new Texture2D(device, Size.Width, Size.Height);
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
