namespace Tavrundle.Session;

/// <summary>Sends the player to the game's page in the store that it was installed from.</summary>
internal static class StoreAppService
{
    private const string NoPageMessage = "Go to the store to update the game.";

    private static string? PageLinkPrefix => GameEnvironment.Store switch
    {
        AppStore.GooglePlay => "market://details?id=",
        AppStore.AmazonAppStore => "amzn://apps/android?p=",
        AppStore.AppleAppStore => "itms-apps://itunes.apple.com/app/id",
        _ => null,
    };

    /// <param name="mustUpdate">Where there is no page to open, the message that says so cannot be closed.</param>
    public static void OpenAppInStore(bool mustUpdate)
    {
        var store = GameContext.Current.Platform.StoreFront;
        if (PageLinkPrefix is { } prefix && store.GamePageId is { } page)
        {
            store.OpenLink(prefix + Uri.EscapeDataString(page));
        }
        else if (mustUpdate)
        {
            DialogController.Instance.CloseAll().ShowNoButtons(NoPageMessage, id: "");
        }
        else
        {
            DialogController.Instance.CloseAll().Show(NoPageMessage);
        }
    }
}
