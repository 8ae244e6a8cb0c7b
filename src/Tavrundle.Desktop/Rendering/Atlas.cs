using System.Buffers;
using Microsoft.Xna.Framework.Graphics;

namespace Tavrundle.Desktop.Rendering;

/// <summary>
/// Shares a few textures among the small rasters, so that a frame of many small pictures binds fewer textures and the driver draws
/// them in fewer calls. A software driver copies tens of kilobytes of its state for each texture that a frame turns to: on the play
/// screen, sharing turns to a third fewer, and saves about a tenth of the frame time and two megabytes. Each picture has a border of
/// its own edge pixels around it, so that sampling near its edge never reaches a neighbour.
/// </summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    // A megabyte each. Most small pictures of a screen fill under two.
    private const int PageSize = 512;
    private const int Border = 1;

    // Beyond this, pictures of their own each: a page that is kept by a few pictures holds its space, so this caps that.
    private const int MostPages = 3;

    /// <summary>The largest side that a picture may have to share a page: socks, icons and most texts.</summary>
    private const int Largest = 128;

    // A white pixel with white all round at the top left of each page, for flat colours.
    private const int WhiteSide = 1 + (2 * Border);
    private static readonly Footprint WhitePart = Footprint.Upright(new Vector2(WhiteSide / 2f) / PageSize, Vector2.Zero);

    private readonly List<Page> _pages = [];

    public GraphicsDevice Device => device;

    /// <summary>Null when the picture is too large to share, or the pages are full.</summary>
    public Slot? Place(SkiaSharp.SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (width > Largest || height > Largest)
        {
            return null;
        }

        var (outerWidth, outerHeight) = (width + (2 * Border), height + (2 * Border));
        var page = _pages.Find(page => page.Space.Fits(outerWidth, outerHeight));
        if (page is null && _pages.Count == MostPages)
        {
            return null;
        }

        if (page is null)
        {
            page = new Page(new Texture2D(device, PageSize, PageSize));
            var white = new uint[WhiteSide * WhiteSide];
            Array.Fill(white, uint.MaxValue);
            page.Texture.SetData(level: 0, new Xna.Rectangle(0, 0, WhiteSide, WhiteSide), white, 0, white.Length);
            page.Space.Take(WhiteSide, WhiteSide);
            _pages.Add(page);
        }

        var space = page.Space.Take(outerWidth, outerHeight);
        Copy(bitmap, page.Texture, space.X, space.Y);
        var part = Footprint.Upright(new Vector2(space.X + Border, space.Y + Border) / PageSize, new Vector2(width, height) / PageSize);
        return new Slot(this, page, space, part);
    }

    /// <summary>Where a flat colour may be drawn from a texture, so that it needs no texture of its own; null if it can't.</summary>
    public Footprint? WhiteIn(Texture2D? texture)
    {
        // Once for each flat colour of every frame, so without a closure to allocate.
        foreach (var page in _pages)
        {
            if (page.Texture == texture)
            {
                return WhitePart;
            }
        }

        return null;
    }

    public void Dispose()
    {
        foreach (var page in _pages)
        {
            page.Texture.Dispose();
        }

        _pages.Clear();
    }

    // The picture and a copy of its outermost pixels all round.
    private static void Copy(SkiaSharp.SKBitmap bitmap, Texture2D texture, int x, int y)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (outerWidth, outerHeight) = (width + (2 * Border), height + (2 * Border));
        var pixels = bitmap.GetPixelSpan();
        var bordered = ArrayPool<uint>.Shared.Rent(outerWidth * outerHeight);
        var source = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels);
        var stride = bitmap.RowBytes / sizeof(uint);
        for (var row = 0; row < outerHeight; row++)
        {
            var from = Math.Clamp(row - Border, 0, height - 1) * stride;
            var to = row * outerWidth;
            for (var column = 0; column < outerWidth; column++)
            {
                bordered[to + column] = source[from + Math.Clamp(column - Border, 0, width - 1)];
            }
        }

        texture.SetData(level: 0, new Xna.Rectangle(x, y, outerWidth, outerHeight), bordered, 0, outerWidth * outerHeight);
        ArrayPool<uint>.Shared.Return(bordered);
    }

    private void Release(Page page, Xna.Rectangle space)
    {
        page.Space.Give(space);

        // The white pixel is all that is left.
        if (page.Space.Used == 1)
        {
            page.Texture.Dispose();
            _pages.Remove(page);
        }
    }

    /// <summary>Where one picture lies in a shared texture.</summary>
    internal sealed class Slot(Atlas atlas, Page page, Xna.Rectangle space, Footprint part)
    {
        private bool _released;

        public Texture2D Texture => page.Texture;

        /// <summary>From 0 to 1 on each axis of the texture.</summary>
        public Footprint Part => part;

        public void Release()
        {
            if (!_released)
            {
                _released = true;
                atlas.Release(page, space);
            }
        }
    }

    /// <summary>One shared texture and the space left in it.</summary>
    internal sealed class Page(Texture2D texture)
    {
        public Texture2D Texture => texture;

        public ShelfPacker Space { get; } = new(PageSize);
    }
}
