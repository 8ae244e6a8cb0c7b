namespace Tavrundle.Ui;

/// <summary>A frame that a scene declares, and that builds itself when its object starts.</summary>
internal sealed class NineSliceComponent(Sprite corner, Sprite edge, Sprite centre, float width, float height) : ViewBase
{
    protected override void OnStarted() => CreateChild<NineSlice>("NineSlice").Init(corner, edge, centre, width, height).At(0, 0, 0);
}
