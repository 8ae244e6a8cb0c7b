namespace Tavrundle.Play;

internal sealed partial class PopupSceneController
{
    public static PopupSceneController Instance => GameContext.Get<PopupSceneController>();

    public void ShowPopup() { }
}
