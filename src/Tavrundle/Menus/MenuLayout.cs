namespace Tavrundle.Menus;

/// <summary>The depths and the pieces that the menu and its pages share.</summary>
internal static class MenuLayout
{
    public const float MenuDepth = -100;

    /// <summary>Of the pages that hold a list.</summary>
    public const float ListDepth = -110;

    public const float PageDepth = -150;

    public static float TopMargin => CameraExtension.Instance.TopMarginUnits;

    /// <summary>One store does not allow invitations.</summary>
    public static bool OffersInvitations => GameEnvironment.Store != AppStore.AmazonAppStore;

    extension(ViewBase page)
    {
        public void AddLogo(float y, float z = -1, float scale = 0.5f) =>
            page.AddSprite("Logo", SpriteManager.Instance.Logo).Scaled(scale).At(0, y, z);

        public TextLabel AddTitle(string title) => page.AddText(title, 5, Colours.RED, new(3, 1));

        /// <summary>A picture button with its caption underneath.</summary>
        public CustomButton AddIconButton(string name, Sprite icon, string caption, Action<CustomButton> onClick) =>
            page.AddButton(name, icon, onClick).SetButtonText(caption, 2.5f, Colours.BLUE).SetButtonTextPosition(new Vector3(0, -0.75f, 0));

        public CustomButton AddSupportButton(Action<CustomButton> onClick) =>
            page.AddButton("SupportButton", SpriteManager.Instance.SupportButton, onClick, SpriteManager.Instance.SupportButton)
                .SetButtonText(ViewBase.Translate("SUPPORT"), 4, Colours.BLUE)
                .SetButtonTextAlignment(TextAlignment.Bottom)
                .SetButtonTextPosition(new Vector3(0, -0.4f, 0));

        /// <summary>A blue button, one unit high, with a white caption.</summary>
        public CustomButton AddTextButton(string name, string caption, float width, Action<CustomButton> onClick, float textSize = 4) =>
            page.AddButton(name, width, 1, onClick).SetButtonText(caption).SetButtonTextSize(textSize);
    }
}
