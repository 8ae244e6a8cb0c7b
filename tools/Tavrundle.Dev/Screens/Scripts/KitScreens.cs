/*
 * Shows single interface parts against a garden background, without playing a real game, and saves
 * pictures of them. Garden makes a UiGame with that background; the methods then hang parts on its
 * view or open dialogs through the shared controllers, let time pass where the part needs it, and
 * save. Callbacks are the empty Nothing methods, as the parts are there to be looked at.
 */
namespace Tavrundle.Dev;

/// <summary>The parts that every screen is made of: dialogs, the banner, pages, cards and small controls.</summary>
internal sealed class KitScreens : ScreenScript
{
    /// <summary>
    /// Has to be a key that SockTypes knows, since Sock takes the lookup's result as not null.
    /// </summary>
    private const int SockInASet = 6;

    private static SockType Sock => SockTypes.Instance.ByKey(SockInASet)!;

    /// <summary>
    /// Looked up at each use and not kept in a field, so that a dialog opens on the controller that
    /// is current after Garden has made a new game.
    /// </summary>
    private static DialogController Dialogs => DialogController.Instance;

    public void PlainDialogs()
    {
        Dialog("message", () => Dialogs.ShowWithImage("You have earned a trophy!", SpriteManager.Instance.Trophy));
        Dialog("question", () => Dialogs.Show(
            "Deleting your account will destroy all your progress, sock cash, sock coins and all account information.\nARE YOU SURE?",
            confirmCallback: Nothing,
            confirmText: "Delete",
            dismissText: "Cancel",
            button3Callback: Nothing));
        Dialog("gift", () => Dialogs.ShowGift("A friend with a very long name has sent you a sock. Take it?", Sock, Nothing, Nothing));
        Dialog("pair", () => Dialogs.ShowWithPair("Your wish has been granted!", Sock));
        Dialog("set", () => Dialogs.ShowWithSet("Wish for this set?", SockSets.Instance.ByIndex(1, 1), confirmCallback: Nothing));
        // Runs a tenth of a second longer than the default before the picture.
        Dialog("reward", () => Dialogs.ShowReward("Thank you for watching!", "hc", 120, 5), seconds: 1.1f);
        // ShowError is called on the dialog that Show returns, so the message appears inside an
        // open login form.
        Dialog("error", () => Dialogs.Show("Login", yOffset: 2).ShowError("Name not allowed.\nChoose a different one."));
    }

    public void Page()
    {
        var game = Garden();
        var page = game.View.CreateChild<SamplePage>("Page").Create(rows: 50, includeFooter: true);
        page.Show(0);
        // Scrolls the page a little first, so the card is shown over a list that is no longer at
        // its start.
        game.TurnWheel(Vector2.Zero, -2);
        ToolTipController.Instance!.ShowSockTip(Sock, postBoxOpen: false, masked: true, page);
        Save(game, "page");

        game.Tap("InfoButton");
        Save(game, "help-card");
    }

    public void Cards()
    {
        var game = Garden();
        // The three cards are kept apart by their y, at 4.1, 1.5 and -1.2, so that they fit into
        // one picture.
        game.View.CreateChild<ToolTipConfirmView>("Take")
            .Create("Green Polka Dots", "Level 2", "Pairs: 14", "in set: Polka Dots", "3", Sock, Nothing, Nothing)
            .At(0, 4.1f, -1);
        game.View.CreateChild<ShopToolTipView>("Shop")
            .Init("Green Polka Dots", "Level 2", "Pairs: 14", "in set: Polka Dots", Sock, Nothing, Nothing)
            .At(0, 1.5f, -1);
        game.View.CreateChild<FairyToolTipView>("Fairy")
            .Init("Green Polka Dots", "Level 2", "Pairs: 14", SockInASet)
            .AddWishButton(Nothing)
            .At(0, -1.2f, -1);
        ToolTipController.Instance!.ShowToolTip(ViewBase.Translate("CANT_SEND_WILD"));
        Save(game, "cards");
    }

    public void Controls()
    {
        var game = Garden();
        var (view, sprites) = (game.View, SpriteManager.Instance);
        // Dress returns the counter, which lets the second text be set in the same statement; the
        // other counters have one text.
        Counter(-2.6f, "12/25").Dress(sprites.Stars[0], 1.1f, new(-0.3f, 0, -2), 0.55f, 0.85f).Text2 = "112";
        Counter(-1.1f, "12345").Dress(sprites.Trophy, 1.6f, new(-0.52f, 0, -2), 0.45f, 0.6f);
        Counter(0.4f, "1234").Dress(sprites.Cash, 1.3f, new(-0.3f, 0, -2), 0.5f, 0.75f);
        // Left without Dress, so a seven-digit number is also seen on a plain counter.
        Counter(2.15f, "1234567");
        view.CreateChild<SearchView>("Search").Init(Nothing, binFriendsMode: false).At(0, 4, -1).ShowSearch(true);
        view.CreateChild<SettingsToggle>("On").Create("Sound", Nothing, true, "Sound").At(-2.5f, 3, -1);
        view.CreateChild<SettingsToggle>("Off").Create("Music", Nothing, false, "Music").At(0.5f, 3, -1);
        view.AddButton("Up", 2.5f, 0.9f, Nothing).SetButtonText("Cancel").At(-1.5f, 2, -1);
        // The same button as the one before, held down, so that both looks can be compared side by
        // side.
        view.AddButton("Down", 2.5f, 0.9f, Nothing).SetButtonText("Cancel").SetButtonDown().At(1.5f, 2, -1);
        view.CreateChild<EarnButton>("Earn").Create(2.24f, 2.24f, "Watch\nVideo\nfor Cash").At(-1.4f, 0, -1);
        view.CreateChild<PurchaseButton>("Buy").Create("345", "£19.99", "Buy").At(1.4f, 0, -1);
        view.CreateChild<TV>("TV").Init(Nothing);
        view.CreateChild<FriendsBinsButton>("Bins").Create().At(-2.54f, -4.2f, -10).WakeUpLittlePemma();
        view.CreateChild<BubbleEmitter>("Bubbles").At(1, -4.5f, -1).SetActive(true);
        // The bubbles and other moving parts need some time to have anything to show.
        game.Run(0.3f);
        Save(game, "controls");

        // Fixes the height and size of the row, so callers choose just the x and the text. The x
        // values, from -2.6 to 2.15, must leave room for the longest number.
        PanelController Counter(float x, string text)
        {
            var counter = view.CreateChild<PanelController>("Counter").Scaled(0.9f).At(x, 5.3f, -1);
            counter.Text = text;
            return counter;
        }
    }

    private static UiGame Garden()
    {
        var game = new UiGame();
        // Placed at depth 1, while most parts are placed at -1, to keep it behind them.
        game.View.AddSprite("Background", Backgrounds.ForRound(1)).Scaled(1.3f).At(0, 0, 1);
        return game;
    }

    /// <summary>
    /// For parts that ask for a callback but are not meant to act.
    /// </summary>
    private static void Nothing()
    {
    }

    /// <summary>
    /// The same for callbacks that take an argument; the compiler picks the overload that fits the
    /// delegate.
    /// </summary>
    private static void Nothing<T>(T _)
    {
    }

    /// <summary>
    /// Callers pass a lambda so that the dialog is opened after Garden has made its game, and not
    /// while the arguments are evaluated. The name "gift" ends up as kit-dialog-gift.png.
    /// </summary>
    private void Dialog(string name, Action open, float seconds = 1)
    {
        var game = Garden();
        open();
        game.Run(seconds);
        Save(game, $"dialog-{name}");
    }
}
