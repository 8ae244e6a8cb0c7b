/*
 * Draws a fixed load in each frame, so that timings have something plain to be compared with.
 * LoadContent paints two textures in code from the window's size, Draw lays out the picture and
 * the grid of socks, and EndDraw then tells whoever has set AfterFrame.
 */
using Microsoft.Xna.Framework.Graphics;
using Tavrundle.Desktop.Windowing;
using Xna = Microsoft.Xna.Framework;

namespace Tavrundle.Dev;

/// <summary>The yardstick: a window like the game's that draws one full-screen picture and 60 socks, and loads nothing else.</summary>
internal sealed class BareWindow : GraphicsWindow
{
    private const int Columns = 6;
    private const int Rows = 10;

    // A sock on the line, as a share of the screen.
    private const float SockWidth = 0.17f;
    private const float SockHeight = 0.172f;

    /// <summary>
    /// The batch and both textures are null until LoadContent has run, and Draw relies on them.
    /// </summary>
    private SpriteBatch _batch = null!;
    private Texture2D _picture = null!;
    private Texture2D _sock = null!;

    public Action? AfterFrame { get; set; }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _picture = Paint(Size.Width, Size.Height, (x, y) => new Xna.Color(x, y, 1));
        // The upper left part, up to 0.3 across and 0.6 down, is transparent, so the batch has
        // blending to do as well as solid pixels.
        _sock = Paint(
            (int)(SockWidth * Size.Width),
            (int)(SockHeight * Size.Height),
            (x, y) => x > 0.3f || y > 0.6f ? new Xna.Color(1, x, y) : Xna.Color.Transparent);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        _batch.Begin();
        _batch.Draw(_picture, Xna.Vector2.Zero, Xna.Color.White);
        // The space left beside one sock is split over one gap fewer than there are socks, so the
        // last ends at the far edge, give or take whole-pixel rounding. At a width of 640 a sock
        // is 108 wide and the pitch is 532 / 5 = 106.
        var pitch = new Xna.Point((Size.Width - _sock.Width) / (Columns - 1), (Size.Height - _sock.Height) / (Rows - 1));
        for (var i = 0; i < Columns * Rows; i++)
        {
            // The index fills the grid row by row: 13 gives column 1 and row 2.
            _batch.Draw(_sock, (pitch * new Xna.Point(i % Columns, i / Columns)).ToVector2(), Xna.Color.White);
        }

        _batch.End();
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so it must come first for the callback to include that
        // work.
        base.EndDraw();
        AfterFrame?.Invoke();
    }

    private Texture2D Paint(int width, int height, Func<float, float, Xna.Color> colourAt)
    {
        var pixels = new Xna.Color[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Pixels are stored row by row. The painter gets each position as a share from 0 to
            // just under 1, so a pattern doesn't depend on the texture's size.
            pixels[i] = colourAt((float)(i % width) / width, (float)(i / width) / height);
        }

        var texture = new Texture2D(GraphicsDevice, width, height);
        texture.SetData(pixels);
        return texture;
    }
}
