namespace Tavrundle.Play;

/// <summary>Presses on the socks that the wish fairy offers.</summary>
internal sealed class FSMShopSceneInputController : InputControllerBase
{
    protected override bool OnInitialClick(SceneObject target)
    {
        if (target.Name != ObjectNames.WishSock || FSMShopSceneController.Instance is not { } shop)
        {
            return false;
        }

        shop.OnFairySockClick(target);
        return true;
    }
}
