namespace Tavrundle.Friends;

/// <summary>The bar behind Pemma's name, which fills from the left while the player waits for her.</summary>
internal sealed class WaitBar : ViewBase
{
    private const float Width = 1.058f;
    private const float Height = 0.4f;

    private SceneObject _fill = null!;

    /// <summary>From 0 to 1.</summary>
    public float Progress { set => _fill.Scaled(value * Width, Height).At((value - 1) * Width / 2, 0, -0.1f); }

    protected override void OnCreated()
    {
        CreateQuad(Width, Height, Materials.ListProgressBackground, "ProgressBackground").At(0, 0, 0);
        _fill = CreateQuad(Width, Height, Materials.ListProgressForeground, "ProgressForeground");
    }
}
