namespace Tavrundle.Ui;

/// <summary>A screen-sized wall for the pointer, which stops presses on colliders and rectangles alike.</summary>
internal sealed class ScreenCover : ViewBase
{
    /// <summary>The play screen's input routing knows a cover by this name on the parent of what was hit.</summary>
    public const string ObjectName = "ScreenCover";

    private SceneObject? _blur;

    /// <summary>Whether what lies behind the cover looks out of focus.</summary>
    public bool Blurred
    {
        get => _blur is not null;
        set
        {
            if (value && _blur is null)
            {
                _blur = CreateQuad(ScreenWidth, ScreenHeight, Materials.Blur, "BlurredPanel").At(0, 0, 0);
            }
            else if (!value && _blur is not null)
            {
                _blur.Destroy();
                _blur = null;
            }
        }
    }

    /// <param name="z">Relative to <paramref name="parent"/>, which stands at the centre of the screen.</param>
    public static ScreenCover Create(ViewBase parent, float z, bool blurred)
    {
        var cover = parent.CreateChild<ScreenCover>(ObjectName).At(0, 0, z);
        cover.Object.AddChild("ScreenCoverCollider").Add(new BoxCollider(new Vector2(ScreenWidth, ScreenHeight)) { BlocksQuads = true });
        cover.Blurred = blurred;
        return cover;
    }
}
