namespace Tavrundle.Session;

/// <summary>The way to the support page from the screens that come before play.</summary>
internal static class SupportButton
{
    private const float PageDepth = -10;

    /// <param name="screen">Gets the button in its bottom right corner, and a new page with each click.</param>
    public static void AddTo(ViewBase screen) => screen
        .AddButton("SupportButton", SpriteManager.Instance.SupportButton, _ => OpenPage(screen))
        .SetButtonText(LocaleService.Translate("SUPPORT"), size: 4, Colours.BLUE)
        .SetButtonTextAlignment(TextAlignment.Bottom)
        .SetButtonTextPosition(new Vector3(0, -0.4f, 0))
        .Scaled(0.7f)
        .At(2.3f, 1 - (ViewBase.ScreenHeight / 2), -2);

    private static void OpenPage(ViewBase screen) => screen.CreateChild<SupportView>("SupportPage").Init().At(0, 0, PageDepth);
}
