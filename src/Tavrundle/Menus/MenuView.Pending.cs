/*
 * Answers the menu's calls with empty bodies: Init hands back the same view for chaining, and
 * SockShop is null, so callers must allow for that.
 */
namespace Tavrundle.Menus;

internal sealed partial class MenuView : SlidingPanel
{
    public SockShopListPanel? SockShop => null;

    public MenuView Init() => this;

    public void Show(string? subMenu, string? subSubMenu, float tweenTime, Action? callbackOnClose) { }

    public void HideWithSubMenu() { }

    public void ShowPairs() { }

    public void ShowSets() { }

    public void ShowAchievements(int achievementIndex) { }

    public void ShowPurchasePage() { }
}
