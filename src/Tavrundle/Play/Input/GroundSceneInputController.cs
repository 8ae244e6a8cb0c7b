/*
 * Hands a press to the ground scene by the target's name. The bin and the postbox always take it,
 * while the washing machine's own answer decides whether the layers behind are offered it too.
 */
namespace Tavrundle.Play;

/// <summary>Presses on the washing machine, the bin and the postbox.</summary>
internal sealed class GroundSceneInputController : InputControllerBase
{
    protected override bool OnInitialClick(SceneObject target)
    {
        switch (target.Name)
        {
            case ObjectNames.WashingMachine:
                return GroundSceneController.Instance.OnWashingMachineClicked();
            case ObjectNames.Bin:
                GroundSceneController.Instance.OnBinClicked();
                return true;
            case ObjectNames.Postbox:
                GroundSceneController.Instance.OnPostBoxClicked();
                return true;
            default:
                return false;
        }
    }
}
