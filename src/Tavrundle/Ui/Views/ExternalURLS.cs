namespace Tavrundle.Ui;

/// <summary>The web pages that the game opens or posts to. Each is null while no host is set up for it.</summary>
internal static class ExternalURLS
{
    public const string NotAvailableMessage = "Sorry, this is not available.";

    /// <summary>Where the support form is posted.</summary>
    public static Uri? EMAIL => On(Services.SupportMail, "/mobilemail1.php");

    public static Uri? FAQS => On(Services.Pages, "/FAQ.html");

    public static Uri? STATUS => On(Services.Pages, "/Status.html");

    private static WebServices Services => GameContext.Current.Platform.Servers.WebServices;

    public static void ShowFAQs()
    {
        DialogController.Instance.CloseAll();
        Open(FAQS);
    }

    /// <summary>Opens a page in the browser, or tells the player that there is none.</summary>
    public static void Open(Uri? page)
    {
        if (page is null)
        {
            DialogController.Instance.Show(NotAvailableMessage);
        }
        else
        {
            GameContext.Current.Platform.Browser.Open(page.AbsoluteUri);
        }
    }

    private static Uri? On(Uri? host, string path) => host is null ? null : new Uri(host, path);
}
