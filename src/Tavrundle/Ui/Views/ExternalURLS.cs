namespace Tavrundle.Ui;

/// <summary>The web pages that the game opens or posts to. Each is null while no host is set up for it.</summary>
internal static class ExternalURLS
{
    public const string NotAvailableMessage = "Sorry, this is not available.";

    public const string NoBrowserMessage = "No browser could open this page.\nYou can find it at:";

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

    /// <summary>Opens a page in the browser. Where there is no such page, or no browser, the player is told so.</summary>
    public static void Open(Uri? page)
    {
        if (page is null)
        {
            DialogController.Instance.Show(NotAvailableMessage);
        }
        else
        {
            OpenInBrowser(page).Forget();
        }
    }

    private static async Task OpenInBrowser(Uri page)
    {
        if (!await GameContext.Current.Platform.Browser.Open(page.AbsoluteUri))
        {
            ShowAddress(page.AbsoluteUri);
        }
    }

    // The address stands on a line of its own, to be copied or typed into a browser elsewhere.
    private static void ShowAddress(string address)
    {
        var message = $"{NoBrowserMessage}\n{address}";
        if (Stage.Current.Keyboard.Clipboard is { } clipboard)
        {
            DialogController.Instance.Show(message, confirmCallback: () => Copy(clipboard, address), confirmText: "Copy", dismissText: "OK");
        }
        else
        {
            DialogController.Instance.Show(message);
        }
    }

    private static void Copy(IClipboard clipboard, string address)
    {
        DialogController.Instance.Close();
        if (clipboard.TrySetText(address))
        {
            var banner = new MessageModel("Address copied.", MessageModel.MessageType.Normal);
            MessageController.Instance.DisplayMessage(banner.SetZ(Depth.Notices).SetAllowRepeats(true));
        }
        else
        {
            DialogController.Instance.Show($"{NoBrowserMessage}\n{address}");
        }
    }

    private static Uri? On(Uri? host, string path) => host is null ? null : new Uri(host, path);
}
