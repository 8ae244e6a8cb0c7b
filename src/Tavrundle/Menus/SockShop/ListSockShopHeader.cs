namespace Tavrundle.Menus;

/// <summary>The sock shop's striped awning and its sign.</summary>
internal sealed class ListSockShopHeader : ViewBase
{
    private const int Stripes = 9;

    public static float Height => SlidingPanel.DefaultHeaderHeight;

    public ListSockShopHeader Create()
    {
        // The white stripes are the page showing through.
        const float stripeWidth = ScreenWidth / Stripes;
        for (var stripe = 1; stripe < Stripes; stripe += 2)
        {
            CreateQuad(stripeWidth, Height + 0.1f, Materials.BrightRed).At((stripe - (Stripes / 2)) * stripeWidth, 0.05f, -1);
        }

        var signY = -MenuLayout.TopMargin / 2;
        AddSprite("SockShopLabel", Sprites.SockShopLabel).Scaled(0.5f).At(0, signY, -2);
        AddText(Translate("SOCK_SHOP"), 5, Colours.BRIGHT_RED, new(6, 1)).At(0, signY, -3);
        return this;
    }
}
