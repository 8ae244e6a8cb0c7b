namespace Tavrundle.Play;

/// <summary>The garden fence. It hides the foot of the background and whatever waits to rise from behind it.</summary>
internal sealed class FenceView : ViewBase
{
    private const int Panels = 10;
    private const float PanelScale = 0.6037736f;
    private const float FootAboveBottom = 0.47f;

    // These stand further forward, as the watch on the postbox would show through the others.
    private const int PanelsBeforePostbox = 3;

    public void Init()
    {
        const float Pitch = ScreenWidth / Panels;
        var y = FootAboveBottom + (((Sprites.Fence.Size.Y * PanelScale) - ScreenHeight) / 2);
        for (var index = 0; index < Panels; index++)
        {
            var x = ((index + 0.5f) * Pitch) - (ScreenWidth / 2);
            AddSprite($"FencePanel{index}", Sprites.Fence).Scaled(PanelScale).At(x, y, index < PanelsBeforePostbox ? -7 : -1);
        }
    }
}
