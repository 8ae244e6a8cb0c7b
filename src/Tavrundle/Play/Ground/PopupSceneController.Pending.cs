/*
 * Finds the popup controller in GameContext; its popup and click methods do nothing, and
 * GetGiftPopup returns null.
 */
namespace Tavrundle.Play;

internal sealed partial class PopupSceneController
{
    public static PopupSceneController Instance => GameContext.Get<PopupSceneController>();

    public void ShowPopup() { }

    public void OnSockMonsterClicked() { }

    public void OnFairySockMotherClicked() { }

    public void OnGiftClicked() { }

    public ViewBase GetGiftPopup() => null!;
}
