/*
 * Finds the fence controller in GameContext and accepts requests for menu pages and buttons, none
 * of which has an effect. SockShop is null, so callers must test it.
 */
namespace Tavrundle.Play;

internal sealed partial class FenceSceneController
{
    public static FenceSceneController Instance => GameContext.Get<FenceSceneController>();

    public void ShowMenu(string page, string? subPage = null) { }

    public SockShopListPanel? SockShop => null;

    public void SetFriendsButtonVisibility() { }

    public void WakeUpLittlePemma() { }

    public void ShowAchievements(int achievementIndex) { }

    public void ShowPurchasePage() { }
}
