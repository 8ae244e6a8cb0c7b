/*
 * Measures how fast a nearly empty window draws, as the divisor for the game's figures. The static
 * Measure hooks a FrameMeter to the end of each frame and starts a script before the window's
 * loop. The script then resumes inside that hook, on the loop's own thread, prints its figures and
 * closes the window.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Tavrundle.Dev;

/// <summary>
/// The yardstick: a MonoGame window of the game's size and settings that draws one full-screen picture and 60 socks, and loads
/// nothing else. It is built on its own, without the game.
/// </summary>
internal sealed class BareWindow : Xna.Game
{
    private const int Columns = 6;
    private const int Rows = 10;

    // A sock on the line, as a share of the screen.
    private const float SockWidth = 0.17f;
    private const float SockHeight = 0.172f;

    private SpriteBatch _batch = null!;
    private Texture2D _picture = null!;
    private Texture2D _sock = null!;

    private BareWindow()
    {
        var size = Display.OpeningSize();
        Graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        // With a fixed time step the loop would wait for its next tick, and an inactive window
        // would sleep between frames; either would count as frame time.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
    }

    public Xna.GraphicsDeviceManager Graphics { get; }

    public PixelSize Size =>
        new(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    public Action? AfterFrame { get; set; }

    /// <summary>Runs the window for a few seconds and prints its figures.</summary>
    public static int Measure(long startedAt)
    {
        Display.TryConnect();
        using var window = new BareWindow();
        var meter = new FrameMeter(window.Graphics, startedAt);
        window.AfterFrame = meter.EndFrame;
        // The script runs only to its first await here, as no frame has ended yet. The loop below
        // drives the rest.
        var script = FrameMeter.Finishing(Measure(meter), window.Exit);
        window.Run();
        // Rethrows what the script threw, so that a failed trial ends with a non-zero exit code.
        script.GetAwaiter().GetResult();
        return 0;
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _picture = Paint(Size.Width, Size.Height, (x, y) => new Xna.Color(x, y, 1));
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
        // Spreads the socks so that the last column and row end at the far edges, but for
        // rounding: at a width of 600 a sock is 102 wide and the pitch is 498 / 5 = 99, so the
        // last column spans 495 to 597.
        var pitch = new Xna.Point((Size.Width - _sock.Width) / (Columns - 1), (Size.Height - _sock.Height) / (Rows - 1));
        for (var i = 0; i < Columns * Rows; i++)
        {
            _batch.Draw(_sock, (pitch * new Xna.Point(i % Columns, i / Columns)).ToVector2(), Xna.Color.White);
        }

        _batch.End();
    }

    protected override void EndDraw()
    {
        // Presents the frame, so it must come before the meter's hook.
        base.EndDraw();
        AfterFrame?.Invoke();
    }

    private static async Task Measure(FrameMeter meter)
    {
        await meter.NextFrame();
        Figures.Print("bare_first_frame_ms", meter.SinceProcessStart.TotalMilliseconds);
        // A second of warm-up, whose frames are thrown away with the slow first one.
        await meter.Run(seconds: 1);
        meter.Frames.Clear();
        await meter.Run(seconds: 4);
        ProcessMemory.Print("bare");
        Figures.PrintFrameTimes("bare", meter.Frames);
    }

    /// <summary>
    /// Fills the pixels row by row; colourAt gets each one's place as shares from 0 to just under
    /// 1.
    /// </summary>
    private Texture2D Paint(int width, int height, Func<float, float, Xna.Color> colourAt)
    {
        var pixels = new Xna.Color[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = colourAt((float)(i % width) / width, (float)(i / width) / height);
        }

        var texture = new Texture2D(GraphicsDevice, width, height);
        texture.SetData(pixels);
        return texture;
    }
}
