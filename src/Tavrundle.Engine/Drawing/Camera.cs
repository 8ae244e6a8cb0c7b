namespace Tavrundle.Engine.Drawing;

/// <summary>The orthographic view of the world origin on a screen of fixed size. Screen pixels count from the bottom left.</summary>
public sealed class Camera(int screenWidth, int screenHeight)
{
    public int ScreenWidth { get; } = screenWidth;

    public int ScreenHeight { get; } = screenHeight;

    public float Aspect => (float)ScreenWidth / ScreenHeight;

    /// <summary>Half the visible height in world units. It starts out so that the view is 6.4 units wide.</summary>
    public float HalfHeight { get; set; } = 3.2f / screenWidth * screenHeight;

    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>What is visible, in world units.</summary>
    public Bounds View => new(ScreenToWorld(Vector2.Zero), ScreenToWorld(new Vector2(ScreenWidth, ScreenHeight)));

    private Vector2 ScreenCentre => new Vector2(ScreenWidth, ScreenHeight) / 2;

    private float PixelsPerUnit => ScreenHeight / (2 * HalfHeight);

    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - ScreenCentre) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) => (point * PixelsPerUnit) + ScreenCentre;
}
