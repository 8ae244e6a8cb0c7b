namespace Tavrundle.Session;

/// <summary>The way to the support page from the screens that come before play.</summary>
internal static class SupportButton
{
    /// <param name="screen">Gets the button in its bottom right corner, and a new page with each click.</param>
    /// <param name="depth">Of the button; the page lies in front of it, at <paramref name="pageDepth"/>.</param>
    public static void AddTo(ViewBase screen, float depth, float pageDepth) => screen
        .AddButton("SupportButton", SpriteManager.Instance.SupportButton, _ => OpenPage(screen, pageDepth))
        .SetButtonText(LocaleService.Translate("SUPPORT"), size: 4, Colours.BLUE)
        .SetButtonTextAlignment(TextAlignment.Bottom)
        .SetButtonTextPosition(new Vector3(0, -0.4f, 0))
        .Scaled(0.7f)
        .At(2.3f, 1 - (ViewBase.ScreenHeight / 2), depth);

    private static void OpenPage(ViewBase screen, float pageDepth) =>
        screen.CreateChild<SupportView>("SupportPage").Init().At(0, 0, pageDepth);
}
