using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Tavrundle.Desktop.Rendering;
using Tavrundle.Desktop.Windowing;

namespace Tavrundle.Dev;

/// <summary>Takes pictures of stages with the window's own renderer. OpenGL is tied to the main thread; others send orders.</summary>
internal sealed class Photographer : IDisposable
{
    private readonly GraphicsWindow _window = new();
    private readonly BlockingCollection<Task> _orders = [];

    public Photographer() => _window.RunOneFrame();

    /// <summary>Carries out orders on the calling thread until the work, which runs on others, is done.</summary>
    public T ServeDuring<T>(Func<Task<T>> work)
    {
        var working = Task.Run(work);
        working.ContinueWith(_ => _orders.CompleteAdding(), TaskScheduler.Default);
        foreach (var order in _orders.GetConsumingEnumerable())
        {
            order.RunSynchronously();
        }

        return working.GetAwaiter().GetResult();
    }

    /// <summary>Returns when the file is written.</summary>
    public void Save(Stage stage, int width, string path)
    {
        var order = new Task<SKBitmap>(() => Take(stage, PixelSize.Nearest(new Vector2(width, width / stage.Camera.Aspect))));
        _orders.Add(order);
        using var picture = order.GetAwaiter().GetResult();
        Png.Save(picture, path);
    }

    public void Dispose()
    {
        _orders.Dispose();
        _window.Dispose();
    }

    private SKBitmap Take(Stage stage, PixelSize size)
    {
        using var renderer = new StageRenderer(_window.GraphicsDevice, stage);
        using var film = new RenderTarget2D(_window.GraphicsDevice, size.Width, size.Height);

        // The second frame finds everything at rest and orders the sharpest textures; the third shows them.
        renderer.Draw(film, size);
        renderer.Draw(film, size);
        SpinWait.SpinUntil(() => renderer.Textures.IsIdle);
        renderer.Draw(film, size);
        _window.GraphicsDevice.SetRenderTarget(null);

        var pixels = new byte[size.Width * size.Height * 4];
        film.GetData(pixels);
        var picture = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(picture.GetPixelSpan());
        return picture;
    }
}
