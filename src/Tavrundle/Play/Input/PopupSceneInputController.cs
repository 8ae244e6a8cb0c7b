/*
 * Hands a press on one of three popups to the popup scene and takes it, so the layers behind are
 * not offered it. It acts on the press itself, without waiting for the release; other targets are
 * declined.
 */
namespace Tavrundle.Play;

/// <summary>Presses on the sock monster, the fairy and a gift.</summary>
internal sealed class PopupSceneInputController : InputControllerBase
{
    protected override bool OnInitialClick(SceneObject target)
    {
        switch (target.Name)
        {
            case ObjectNames.SockMonster:
                PopupSceneController.Instance.OnSockMonsterClicked();
                return true;
            case ObjectNames.Fairy:
                PopupSceneController.Instance.OnFairySockMotherClicked();
                return true;
            case ObjectNames.Gift:
                PopupSceneController.Instance.OnGiftClicked();
                return true;
            default:
                return false;
        }
    }
}
