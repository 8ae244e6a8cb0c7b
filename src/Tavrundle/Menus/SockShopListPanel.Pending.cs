/*
 * Takes the shop's buy and tip calls and does nothing.
 */
namespace Tavrundle.Menus;

internal sealed partial class SockShopListPanel
{
    public void BuyClickedSock() { }

    public void ShowShopTip(SceneObject target) { }
}
