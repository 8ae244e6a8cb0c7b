/*
 * Puts the awning, the shelves and a footer with two mode buttons together on a sliding page. Show
 * makes a new header and list each time, whereas the footer's buttons and tick are kept. Both Show
 * and the buttons end in ShowMode, which closes the card, moves the tick and has the list refill
 * its rows. The footer must exist before Show, because the levels button is made there.
 */
namespace Tavrundle.Menus;

/// <summary>The page that sells single socks for sock cash, listed by level or by set.</summary>
internal sealed partial class SockShopListPanel : SlidingPanel
{
    private static readonly Vector3 TickPosition = new(0, 0.05f, -1);

    private SockShopListView _sockShopListView = null!;
    private SceneObject _btnLevels = null!;
    private SceneObject _tick = null!;

    public SockShopListPanel Init()
    {
        Init(MenuLayout.ListDepth, includeFooter: true);
        CreateCloseButton();
        MakeScrollAreaBackground(Materials.BrightRed);
        return this;
    }

    /// <summary>Starts afresh each time, with the levels.</summary>
    public override void Show(float tweenTime = SlideSeconds)
    {
        UpdatePanelBackground(Sprites.BrightRedWhiteCornerSquare, Sprites.BrightRedWhiteEdge, Sprites.WhiteNineSliceCentre);
        RemoveHeader();
        // The new list below takes its height and position from the scroll region, so the header's
        // height is set first.
        UpdateScrollAreaDimensionsAfterHeaderChange(ListSockShopHeader.Height);
        CustomHeader = CreateChild<ListSockShopHeader>("SockShopHeader").Create().At(0, HeaderY, -1).Object;

        ScrollListView?.Object.Destroy();
        ScrollListView = _sockShopListView = CreateChild<SockShopListView>("SockShopList")
            .Init(ScreenWidth - 0.25f, ScrollRegionHeight)
            .At(0, ScrollRegionY, -2);
        base.Show(tweenTime);
        // Calls ShowMode directly: a new list is already in the Levels mode, so SwitchMode would
        // see no change and leave the rows unfilled.
        ShowMode(SockShopDisplayModes.Mode.Levels, _btnLevels);
    }

    /// <summary>Makes way for another page, and leaves the menu open behind it.</summary>
    public void Hide(bool destroyOnComplete)
    {
        CloseCard();
        FenceSceneController.Instance.ShowMenu(tweenTime: SlideSeconds);
        // Two arguments select the inherited Hide, so this does not call itself; a call with a
        // single bool lands in this overload.
        Hide(destroyOnComplete, SlideSeconds);
    }

    protected override void MakeFooter()
    {
        FooterBackgroundMaterial = Materials.BrightRed;
        base.MakeFooter();
        _btnLevels = AddModeButton(ObjectNames.ShopLevelsButton, "LEVELS", OrganiseShopByLevel, x: -1.6f);
        AddModeButton(ObjectNames.ShopSetsButton, "SETS", OrganiseShopBySets, x: 1.6f);
        // One tick serves both buttons; ShowMode hangs it on the chosen one.
        _tick = AddSprite("SockShopTick", Sprites.Tick).Scaled(0.36f).Object;
    }

    // The play screen's input routing knows a button by the name of its parent, hence the holder.
    private SceneObject AddModeButton(string name, string textKey, Action<ViewBase> onClick, float x)
    {
        // The holder stays at x = 0 and the button inside it takes the offset. The button is what
        // is returned, so the tick is placed relative to it.
        var holder = CreateChild<ViewBase>(name).At(0, FooterY, -2);
        var button = holder.AddSprite(name, Sprites.LastWeek, onClick).At(x, 0, -5).Object;
        button.Get<ViewBase>().AddText(Translate(textKey), 2.5f, Colours.BLUE, Vector2.One, TextAlignment.Bottom).At(0, 0, -3);
        return button;
    }

    private void OrganiseShopByLevel(ViewBase button) => SwitchMode(SockShopDisplayModes.Mode.Levels, button.Object);

    private void OrganiseShopBySets(ViewBase button) => SwitchMode(SockShopDisplayModes.Mode.Sets, button.Object);

    private void SwitchMode(SockShopDisplayModes.Mode mode, SceneObject button)
    {
        if (mode != _sockShopListView.DisplayMode)
        {
            ShowMode(mode, button);
        }
    }

    private void ShowMode(SockShopDisplayModes.Mode mode, SceneObject button)
    {
        // An open card shows a tally worked out for the old mode, so it closes before the switch.
        CloseCard();
        _tick.SetParent(button);
        _tick.At(TickPosition);
        // DisplayForMode reads this property for the row count and the scroll position, so it is
        // set first.
        _sockShopListView.DisplayMode = mode;
        _sockShopListView.DisplayForMode();
    }
}
