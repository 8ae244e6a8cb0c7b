/*
 * Builds the shop page once in Init and then reacts to two kinds of ending: a purchase reported by
 * PaymentManager and a video reported by Adverts. _buttonPressed is shared by both, so one cannot
 * start while the other runs, and each ending has to clear it. A successful purchase closes the
 * page and its menu, while a video leaves the page open and refreshes the counter. Invitations go
 * to BranchManager and do not touch the flag.
 */
namespace Tavrundle.Menus;

/// <summary>The page where sock cash is bought in packs, or earned with a video or an invitation.</summary>
internal sealed class PurchaseView : SlidingPanel
{
    private const float TextZ = MenuLayout.PageDepth - 2;

    // Smaller than on the other pages: the counter beside it would touch it.
    private const float LogoScale = 0.42f;

    // Five digits fit beside the notes at full size, and a longer count shrinks to fit; the logo leaves no room for more.
    private const float CounterWidth = 1.3f;

    private PanelController _cashPanel = null!;
    /// <summary>
    /// Cleared once it has been hidden or a button has gone through OnButtonClick, so it is not
    /// hidden after that.
    /// </summary>
    private MenuView? _menuView;

    // A purchase or a video is under way.
    private bool _buttonPressed;

    private static PaymentManager Payments => PaymentManager.Instance;

    /// <summary>
    /// On a screen lower than 10 units the tiles shrink to 0.8 and their rows stand 2 apart instead
    /// of 2.5, so that three rows fit.
    /// </summary>
    private static bool IsCramped => ScreenHeight < 10;

    private static float TileScale => IsCramped ? 0.8f : 1;

    private static string SecureLine => GameEnvironment.Store switch
    {
        AppStore.GooglePlay => Translate("GOOGLE"),
        AppStore.AmazonAppStore => Translate("AMAZON"),
        AppStore.AppleAppStore => Translate("ITUNES"),
        _ => "Buy Sock Cash securely",
    };

    /// <param name="menuView">Closes along with the page after a purchase.</param>
    public PurchaseView Init(MenuView menuView)
    {
        _menuView = menuView;
        Init(MenuLayout.PageDepth, includeFooter: false);
        CreateCloseButton();
        this.AddLogo(((ScreenHeight - MenuLayout.TopMargin) / 2) - 0.6f, scale: LogoScale);
        this.AddTitle(Translate("BUY_SOCK_CASH")).At(0, ScreenHeight > 10 ? 4 : 3, TextZ);
        BuildCounter();
        BuildEarnButtons();
        // Asked only while the page is built. A store that finishes its set-up later shows its
        // packs when the page is next opened.
        if (Payments.StoreAvailable())
        {
            BuildPacks();
        }
        else
        {
            AddText($"{GameEnvironment.AppStoreName}\nnot available.", 6, Colours.BRIGHT_RED, new(ScreenWidth / 2, ScreenHeight / 2))
                .At(0, 0, TextZ);
        }

        return this;
    }

    public override void OnButtonClick(CustomButton button)
    {
        Logger.Log($"OnButtonClick: {button.Name}");
        // Forgotten before the base class handles the click, so a purchase that completes
        // afterwards no longer hides the menu.
        _menuView = null;
        base.OnButtonClick(button);
    }

    protected override void UnregisterCallbacks() => Payments.UnregisterOnPurchaseComplete(OnPurchaseComplete);

    /// <summary>The tiles stand two to a row: the four packs, then the video and the invitation.</summary>
    private static Vector3 TilePosition(int index) =>
        new((index % 2 == 0 ? -0.2f : 0.2f) * ScreenWidth, 1.8f - (index / 2 * (IsCramped ? 2 : 2.5f)), -1);

    private void BuildCounter()
    {
        // The container marks the top left corner of the screen, and the panel's offset of 0.67
        // and -0.6 is measured from there.
        _cashPanel = CreateChild<ViewBase>("CashPanelContainer").At(-ScreenWidth / 2, ScreenHeight / 2, 0)
            .CreateChild<PanelController>("HUDPanel")
            .Dress(Sprites.Cash, CounterWidth, imagePosition: new(-0.25f, 0, -2), imageScale: 0.5f, textX: 0.8f)
            .KeepTextBesideImage(afterImage: 0.03f, beforeEnd: 0.1f)
            .Scaled(0.9f)
            .At(0.67f, -0.6f, -1);
        _cashPanel.Text = $"{GameState.Cash}";
    }

    private void BuildEarnButtons()
    {
        // Index 4 is the left tile of the third row: 4 / 2 = 2 rows down gives y = 1.8 - 2 * 2.5 =
        // -3.2, or -2.2 on a cramped screen. The invitation, index 5, stands to its right.
        CreateChild<EarnButton>("PurchaseViewVideoButton")
            .Create(PurchaseButton.Size, PurchaseButton.Size, "Watch\nVideo\nfor Cash")
            .RegisterOnClickCallback(OnVideoButtonClicked)
            .Scaled(TileScale)
            .At(TilePosition(4));
        if (MenuLayout.OffersInvitations)
        {
            this.AddIconButton("InviteButton", Sprites.InviteButton, "Earn Cash", _ => BranchManager.Instance.InviteFriends())
                .Scaled(1.1f * TileScale)
                .At(TilePosition(5));
        }
    }

    private void BuildPacks()
    {
        foreach (var (index, pack) in CashPack.All.Index())
        {
            CreateChild<PurchaseButton>($"PurchaseButton{index + 1}")
                .Create($"{PaymentManager.GetSockCashValue(pack.SlotKey)}", Payments.GetSockCashCost(pack.SlotKey), Translate("BUY"))
                .RegisterOnClickCallback(button => OnPurchaseButtonClick(button, pack.ProductId))
                .Scaled(TileScale)
                .At(TilePosition(index));
        }

        // Registered only where packs exist, since without them this page cannot start a purchase.
        Payments.RegisterOnPurchaseComplete(OnPurchaseComplete);
        var footY = 0.5f - (ScreenHeight / 2);
        AddText(SecureLine, 3, Colours.BLUE, new(0.9f * ScreenWidth, 1), TextAlignment.Left).At(0.07f * ScreenWidth, footY, TextZ);
        AddSprite("Padlock", Sprites.PadLockClosed).Scaled(0.25f).At(-0.43f * ScreenWidth, footY, -1);
    }

    private void OnPurchaseButtonClick(PurchaseButton button, string sku)
    {
        Logger.Log($"OnPurchaseButtonClick: {button.Name}");
        // A pack whose product id is empty in the configuration does nothing when clicked.
        // Otherwise the flag stays set until PaymentManager raises its completion event, which it
        // does for a failed purchase as well.
        if (!_buttonPressed && sku is not "")
        {
            _buttonPressed = true;
            Payments.Purchase(sku).Forget();
        }
    }

    /// <summary>
    /// PaymentManager also raises this for pending purchases that it grants by itself, so a success
    /// closes the page whether or not the purchase began here. Unregistering comes first, so a
    /// further purchase cannot call a page that is already closing.
    /// </summary>
    private void OnPurchaseComplete(bool success)
    {
        Logger.Log($"OnPurchaseComplete {success}");
        _buttonPressed = false;
        if (success)
        {
            UnregisterCallbacks();
            _menuView?.Hide();
            _menuView = null;
            Hide();
        }
    }

    private void OnVideoButtonClicked(EarnButton button)
    {
        if (!_buttonPressed && !Adverts.HasWatchedMaximumToday())
        {
            _buttonPressed = true;
            // OnVideoComplete clears the flag when there is a result, and the second callback
            // clears it when the video closes without one. A late reward can still reach
            // OnVideoComplete after that.
            Adverts.ShowRewardedVideo(OnVideoComplete, onClosedEarly: () => _buttonPressed = false);
        }
    }

    private void OnVideoComplete(bool videoCompleted, int reward)
    {
        Logger.Log($"OnVideoComplete {videoCompleted}");
        _buttonPressed = false;
        if (!videoCompleted)
        {
            Dialogs.Show("There is a problem showing videos. Please try again later.");
            return;
        }

        // The reward is credited before the counter is written, because the counter reads
        // GameState.Cash. Adverts only reports the amount and pays nothing itself.
        GameStateController.Instance.VideoWatched(reward);
        Dialogs.ShowWithImage($"You earned {reward} sock cash!", Sprites.Cash);
        _cashPanel.Text = $"{GameState.Cash}";
        TextBurst("+1", _cashPanel.Object.Position, Colours.BLACK, -Vector2.UnitY);
    }
}
