using System.Web;

namespace Tavrundle.Session;

// Links from Facebook to the game, and from the game to its page there.
internal sealed partial class FacebookController
{
    private static readonly TimeSpan OpenFacebookDelay = TimeSpan.FromSeconds(1);

    /// <summary>Who sent the link that opened the game.</summary>
    public string Referrer { get; private set; } = "";

    public string TeamInvited { get; private set; } = "";

    public bool OpeningFanPage { get; private set; }

    /// <summary>The game was paused while <see cref="OpeningFanPage"/>, so Facebook's own app has taken over.</summary>
    public bool FacebookAppOpened { get; set; }

    public void ClearDeepLinks() => (Referrer, TeamInvited) = ("", "");

    /// <summary>Tries Facebook's own app first, then the browser.</summary>
    public async Task GoToFanPage()
    {
        var platform = GameContext.Current.Platform;
        OpeningFanPage = true;
        // The first try is for the app, and its failure says nothing; the second tells the player when no browser takes the page.
        platform.Browser.Open(platform.FanPageAddress).Forget();
        await Wait(OpenFacebookDelay);
        if (!FacebookAppOpened)
        {
            ExternalURLS.Open(new Uri(platform.FanPageAddress));
        }

        (OpeningFanPage, FacebookAppOpened) = (false, false);
    }

    private async Task CheckDeepLink()
    {
        Logger.Log("FacebookController.CheckDeepLink");
        if (Uri.TryCreate(await Sdk.GetAppLink(), UriKind.Absolute, out var link))
        {
            var query = HttpUtility.ParseQueryString(link.Query);
            (Referrer, TeamInvited) = (query["from"] ?? "", query["teamId"] ?? "");
            Logger.Log($"FacebookController.ParseAppLink Referrer: {Referrer} Team: {TeamInvited}");
        }
    }
}
