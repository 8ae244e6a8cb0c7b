namespace Tavrundle.Ui;

/// <summary>A screen-sized wall for the pointer, which stops presses on colliders and rectangles alike.</summary>
internal sealed class ScreenCover : ViewBase
{
    /// <summary>The play screen's input routing knows a cover by this name on the parent of what was hit.</summary>
    public const string ObjectName = "ScreenCover";

    /// <param name="z">Relative to <paramref name="parent"/>, which stands at the centre of the screen.</param>
    public static ScreenCover Create(ViewBase parent, float z, bool blurred)
    {
        var cover = parent.CreateChild<ScreenCover>(ObjectName).At(0, 0, z);
        cover.Object.AddChild("ScreenCoverCollider").Add(new BoxCollider(new Vector2(ScreenWidth, ScreenHeight)) { BlocksQuads = true });
        if (blurred)
        {
            cover.CreateQuad(ScreenWidth, ScreenHeight, Materials.Blur, "BlurredPanel").At(0, 0, 0);
        }

        return cover;
    }
}
