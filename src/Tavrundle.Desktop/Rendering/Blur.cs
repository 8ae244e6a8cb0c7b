using Microsoft.Xna.Framework.Graphics;

namespace Tavrundle.Desktop.Rendering;

/// <summary>Blurs a picture of the screen by smearing a small copy of it, which is cheap even without a graphics card.</summary>
internal sealed class Blur(GraphicsDevice device, QuadBatch batch) : IDisposable
{
    // Fixed, so that the blur is equally strong in a window of any size.
    private static readonly PixelSize Small = new(135, 240);

    // For each pass, how far its four diagonal samples lie from the middle, in pixels of the small copy.
    private static readonly float[] Reaches = [0.6f, 1.5f];

    private readonly RenderTarget2D[] _copies = [new(device, Small.Width, Small.Height), new(device, Small.Width, Small.Height)];
    private RenderTarget2D? _canvas;

    /// <summary>Where to draw what is to be blurred. It has a third of the screen's size: finer detail would be lost anyway.</summary>
    public RenderTarget2D CanvasFor(PixelSize screen)
    {
        var size = PixelSize.Nearest(screen.Vector / 3);
        if (_canvas is null || new PixelSize(_canvas.Width, _canvas.Height) != size)
        {
            _canvas?.Dispose();
            _canvas = new RenderTarget2D(device, size.Width, size.Height);
        }

        return _canvas;
    }

    /// <summary>Blurs the picture and lays the colour over it. The result is valid until the next call.</summary>
    public Texture2D Smear(Texture2D picture, Color veil)
    {
        for (var pass = 0; pass < Reaches.Length; pass++)
        {
            var copy = _copies[pass % 2];
            batch.Begin(copy, copy.Bounds, Color.Black);
            for (var sample = 0; sample < 4; sample++)
            {
                var offset = new Vector2(sample % 2 == 0 ? -1 : 1, sample < 2 ? -1 : 1) * Reaches[pass] / Small.Vector;

                // Laying the nth sample on at 1/n keeps a running average.
                var share = Color.White.WithAlpha(1f / (sample + 1));
                batch.Add(picture, Footprint.Upright(Vector2.Zero, Small.Vector), Footprint.Upright(offset, Vector2.One), share);
            }

            batch.Flush();
            picture = copy;
        }

        batch.Add(null, Footprint.Upright(Vector2.Zero, Small.Vector), veil);
        batch.Flush();
        return picture;
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        Array.ForEach(_copies, copy => copy.Dispose());
    }
}
