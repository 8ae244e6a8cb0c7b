namespace Tavrundle.Ui;

/// <summary>
/// The one shared cover that keeps taps from everything behind it. Nobody counts requests: the first puts it up, later ones change
/// nothing, and any one lift takes it down.
/// </summary>
internal sealed class InputDisablerSceneController : ViewBase
{
    private ScreenCover? _screenCover;

    public static InputDisablerSceneController? Instance => GameContext.Find<InputDisablerSceneController>();

    public bool InputEnabled => _screenCover is null;

    /// <param name="showPanel">Also blur what lies behind the cover.</param>
    public void DisableInput(float z = Depth.Cover, bool showPanel = false) => _screenCover ??= ScreenCover.Create(this, z, showPanel);

    public void EnableInput()
    {
        _screenCover?.Object.Destroy();
        _screenCover = null;
    }

    protected override void OnCreated() => GameContext.Publish(this);
}
