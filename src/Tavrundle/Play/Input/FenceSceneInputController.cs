namespace Tavrundle.Play;

/// <summary>Presses in the sock shop. Its two page buttons act by themselves; they are taken here only to go no further.</summary>
internal sealed class FenceSceneInputController : InputControllerBase
{
    protected override bool OnInitialClick(SceneObject target)
    {
        if (target.Name == ObjectNames.ShopSock)
        {
            FenceSceneController.Instance.SockShop?.ShowShopTip(target);
        }

        return target.Name is ObjectNames.ShopSock or ObjectNames.ShopLevelsButton or ObjectNames.ShopSetsButton;
    }
}
