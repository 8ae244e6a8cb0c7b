/*
 * Opens a resizable window at the size that Display works out, and leaves the frames to a derived
 * class such as StageWindow.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Tavrundle.Desktop.Windowing;

/// <summary>An empty portrait window with a graphics device. <see cref="Display.TryConnect"/> comes first.</summary>
internal class GraphicsWindow : Xna.Game
{
    public GraphicsWindow()
    {
        var size = Display.OpeningSize();
        Graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        // MonoGame's fixed step and its sleep while unfocused are both off, so that
        // StageWindow.AfterFrame can set the pace.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = TavrundleGame.Title;
    }

    public Xna.GraphicsDeviceManager Graphics { get; }

    /// <summary>
    /// Read afresh each time, so it follows a resize; MonoGame makes the device only once the game
    /// runs.
    /// </summary>
    public PixelSize Size =>
        new(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
}
