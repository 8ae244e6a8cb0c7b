namespace Tavrundle.Ui;

/// <summary>The web pages that the game opens or posts to.</summary>
internal static class ExternalURLS
{
    /// <summary>Where the support form is posted.</summary>
    public static string EMAIL => $"{Platform.GameWebAddress}/mobilemail1.php";

    public static string FAQS => $"{Platform.MakerWebAddress}/FAQ.html";

    public static string STATUS => $"{Platform.MakerWebAddress}/Status.html";

    private static PlatformServices Platform => GameContext.Current.Platform;

    public static void ShowFAQs()
    {
        DialogController.Instance.CloseAll();
        Platform.Browser.Open(FAQS);
    }
}
