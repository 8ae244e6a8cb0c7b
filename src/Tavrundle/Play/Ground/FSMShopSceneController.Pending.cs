/*
 * Looks the controller up with Find, so Instance can be null and callers must check it.
 */
namespace Tavrundle.Play;

internal sealed partial class FSMShopSceneController
{
    public static FSMShopSceneController? Instance => GameContext.Find<FSMShopSceneController>();

    public void OnFairySockClick(SceneObject target) { }
}
