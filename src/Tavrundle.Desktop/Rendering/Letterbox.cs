namespace Tavrundle.Desktop.Rendering;

/// <summary>Where the game's screen lies in a window of any shape: as large as fits, centred, on whole pixels.</summary>
internal readonly record struct Letterbox(Camera Camera, Xna.Rectangle Area)
{
    public PixelSize Size => new(Area.Width, Area.Height);

    /// <summary>How many real pixels show one pixel of an unscaled sprite.</summary>
    public float Density => Area.Height / (2 * Camera.HalfHeight * Sprite.PixelsPerUnit);

    /// <summary>Maps the world to pixels from the top left of <see cref="Area"/>.</summary>
    public Matrix3x2 WorldToArea
    {
        get
        {
            var scale = Size.Vector / Camera.View.Size;
            return new Matrix3x2(scale.X, 0, 0, -scale.Y, Area.Width / 2f, Area.Height / 2f);
        }
    }

    public static Letterbox Fit(Camera camera, PixelSize window)
    {
        var scale = Math.Min((float)window.Width / camera.ScreenWidth, (float)window.Height / camera.ScreenHeight);
        var size = PixelSize.Nearest(new Vector2(camera.ScreenWidth, camera.ScreenHeight) * scale);
        var area = new Xna.Rectangle((window.Width - size.Width) / 2, (window.Height - size.Height) / 2, size.Width, size.Height);
        return new Letterbox(camera, area);
    }

    /// <summary>The middle of a window pixel (from the top left) in the game's screen pixels (from the bottom left).</summary>
    public Vector2 ToScreen(int x, int y) => new(
        (x + 0.5f - Area.Left) / Area.Width * Camera.ScreenWidth,
        (Area.Bottom - y - 0.5f) / Area.Height * Camera.ScreenHeight);
}
