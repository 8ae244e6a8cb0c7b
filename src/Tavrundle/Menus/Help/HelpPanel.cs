/*
 * Shows the help text by giving a scrolling list a provider with a single tall row. Init builds
 * the panel, then the list, then the header, while the footer override adds the support button and
 * version line. Tapping support hides this page and opens the support page in its place.
 */
namespace Tavrundle.Menus;

/// <summary>"How To Play": one long sheet, with the way to support and the game's version at its foot.</summary>
internal sealed class HelpPanel : SlidingPanel
{
    private MenuView _menuView = null!;

    public HelpPanel Init(MenuView menuView)
    {
        _menuView = menuView;
        FooterBackgroundMaterial = Materials.Blue;
        Init(MenuLayout.ListDepth, includeFooter: true);
        CreateCloseButton();
        MakeScrollAreaBackground(Materials.Blue);
        var provider = CreateChild<ListHelpProvider>("ListProvider");
        // With y measured from the middle of the screen, a region of ScrollRegionHeight centred
        // here has its top edge 0.05 below the header.
        ScrollListView = CreateChild<ScrollListView>("HelpListView")
            .Init(provider, ListWidth, ScrollRegionHeight - 0.05f)
            .At(0, ((ScreenHeight - ScrollRegionHeight) / 2) - HeaderHeight - 0.05f, -2);
        CreateHeader<ListHeader>("HelpHeader", Translate("HOW_TO_PLAY"));
        return this;
    }

    protected override void MakeFooter()
    {
        base.MakeFooter();
        this.AddSupportButton(OnSupportClicked).Scaled(0.64f, 0.576f).At(-2.43f, FooterY, -3);
        AddText($"V{GameContext.Current.Platform.ApplicationVersion} {BuildTime.BUILD_TIME}", 2.5f, Colours.WHITE, new(2, 1))
            .At(0.64f, FooterY - 0.384f, -1);
    }

    private void OnSupportClicked(CustomButton button)
    {
        Hide(tweenTime: 0.05f);
        // The page is made under the menu rather than under this panel, which is on its way out.
        _menuView.CreateChild<SupportView>("SupportPage").Init().Show();
    }
}
