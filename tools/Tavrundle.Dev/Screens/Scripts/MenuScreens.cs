/*
 * Walks through the pages of the main menu by tapping named objects, and saves a picture at each
 * stop. Shot does the work: it taps its targets in turn, with a pause after each, and then saves.
 * A shot goes on from where the one before it stopped, which is why many begin with CloseButton or
 * DialogDismissButton; moving or removing one changes what the next finds. InMenu gives several
 * methods their start, a game with some cash and pairs and the menu open.
 */
using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Dev;

/// <summary>The main menu and its pages, with their dialogs, forms and cards.</summary>
internal sealed class MenuScreens : ScreenScript
{
    public void Collections()
    {
        using var game = InMenu(level: 108);
        // Without taps, Shot saves the menu as InMenu left it, after its short pause.
        Shot(game, "main");
        Shot(game, "pairs", "Pairs");
        Shot(game, "pairs-tip", "sock 1");
        Shot(game, "sets", "CloseButton", "Sets");
        Shot(game, "achievements", "CloseButton", "Achievements");
        Shot(game, "achievements-round", "RoundAch");
        Shot(game, "settings", "CloseButton", "Settings", "MusicToggle");
        Shot(game, "quit", "CloseButton", "QuitButton");
    }

    /// <summary>Two achievements celebrated while the page from the first is still open, as when the auto-play keeps playing.</summary>
    public void Celebrations()
    {
        using var game = TestGame.Playing(level: 108);
        Celebrate(game, "celebration-first", "j0");
        Shot(game, "celebration-first-page", "DialogDismissButton");
        // Works because the shot before dismissed the first dialog; Celebrate waits for a dialog
        // to be open and would otherwise take the old one for the new.
        Celebrate(game, "celebration-second", "n0");
        Shot(game, "celebration-second-page", "DialogDismissButton");
    }

    public void Shops()
    {
        using var game = InMenu(level: 3);
        Shot(game, "sock-shop", "SockShop");
        Shot(game, "sock-shop-card", "ScrollListItem 1/SockShopSock");
        Shot(game, "sock-shop-sets", "SockShopSetsButton/SockShopSetsButton");
        Shot(game, "cash", "CloseButton", "SockCash");
        Shot(game, "cash-test-store", "PurchaseButton2");
        Shot(game, "cash-test-advert", "StandIn Cancel", "PurchaseViewVideoButton");
        // The reward comes some time after the button is tapped, so this waits for its text
        // instead of a fixed time.
        game.WaitFor("You earned");
        Shot(game, "cash-earned");
    }

    public void CashCounts()
    {
        // Counts of four, five and eight digits show how the page copes with width. The cash is
        // part of the stored state, so each count needs a game of its own.
        foreach (var cash in new[] { 1036, 99_999, 99_999_999 })
        {
            using var game = TestGame.Playing(state: stored => stored.Cash = cash);
            Shot(game, $"cash-count-{cash}", "MenuButton", "SockCash");
        }
    }

    public void WithoutAStore()
    {
        // Replaces the store and its code, and keeps the rest of the device's platform.
        using var game = new TestServer().AddDevice(platform: it => it with { Store = new NoStore(), StoreCode = 0 }).Playing();
        Shot(game, "cash-no-store", "MenuButton", "SockCash");
        Shot(game, "account-no-store", "CloseButton", "Logins");
    }

    public void Help()
    {
        using var game = InMenu(level: 3);
        Shot(game, "help", "Menu/Help");
        game.TurnWheel(Vector2.Zero, -20);
        Shot(game, "help-end");
        Shot(game, "support", "SupportButton");
        ((RecordingBrowser)game.Context.Platform.Browser).Works = false;
        // With the browser not working, the button leads to a dialog instead of a web page, and
        // confirming that copies the address, as the next shot shows.
        Shot(game, "support-no-browser", "StatusButton");
        Shot(game, "support-address-copied", "DialogConfirmButton");
        ((RecordingBrowser)game.Context.Platform.Browser).Works = true;
        // Needs the browser to work again, or the first tap would lead to the dialog about
        // copying.
        Shot(game, "support-message", "EmailButton", "DialogConfirmButton");
    }

    public void Account()
    {
        using var game = InMenu(level: 3);
        Shot(game, "account-guest", "Logins");
        Shot(game, "account-avatars", "AvatarButton", "Avatar8");
        Shot(game, "account-avatars-last", "ButtonDown");
        Shot(game, "account-name", "ToolTipSelectAvatarButton", "NameButton");
        Shot(game, "account-login", "DialogDismissButton", "EmailLoginButton");
        Shot(game, "account-reset", "PasswordReset");
        Shot(game, "account-register", "DialogDismissButton", "EmailLoginButton", "Register");
        // Names no field, so it relies on the form having put the focus on the address.
        game.Type("ada.lovelace@example.com");
        game.TypeInto("Password1", "Stockings1");
        // Refused because the password has not been repeated yet; once Password2 is filled in, the
        // same button registers the account.
        Shot(game, "account-register-refused", "DialogConfirmButton");
        game.TypeInto("Password2", "Stockings1");
        game.Tap("DialogConfirmButton");
        // Gives the registration three seconds to go through before the signed-in page is
        // photographed.
        game.Run(3);
        Shot(game, "account-signed-in");
        Shot(game, "account-delete", "DeleteAccountButton");
        Shot(game, "account-delete-phrase", "DialogConfirmButton");
    }

    public void WithoutAPasswordStore()
    {
        using var game = new TestServer().AddDevice(platform: MemoryPasswordStore.ForOneRun).Playing();
        game.Tap("MenuButton");
        // Makes the same taps and pauses as Shot, without saving pictures that Account already
        // has.
        foreach (var target in (string[])["Menu/Logins", "EmailLoginButton", "Register"])
        {
            game.Tap(target);
            game.Run(0.6f);
        }

        game.Type("ada.lovelace@example.com");
        game.TypeInto("Password1", "Stockings1");
        game.TypeInto("Password2", "Stockings1");
        game.Tap("DialogConfirmButton");
        game.Run(3);
        Shot(game, "account-password-not-kept");
        // Restart returns another game, and the login question appears there, because the first
        // run could not keep the password.
        var later = game.Restart();
        later.WaitFor("Login");
        Shot(later, "account-password-asked");
    }

    private void Celebrate(TestGame game, string name, string achievement)
    {
        game.Do(() => AchievementsModel.Instance.GiveAchievement(GameStateController.Instance, achievement));
        // The dialog does not open at once, so the game runs until it is there; Shot then adds its
        // 0.6 seconds.
        game.RunUntil(() => game.Dialog is not null);
        Shot(game, name);
    }

    private static TestGame InMenu(int level)
    {
        var game = TestGame.Playing(level, state: stored =>
        {
            stored.Cash = 125;
            // Gives the first two socks of the level, numbers 0 and 1, a tally of 2 each. The keys
            // are worked out from the level, so they fit whichever one the caller asks for.
            stored.Pairs = [.. Enumerable.Range(0, 2).Select(number => new Tally(Levels.GetSockKeyFromLevelAndNumber(level, number), 2))];
        });
        game.Tap("MenuButton");
        return game;
    }

    /// <summary>
    /// Runs 0.6 seconds after each tap and once more before saving: two taps make 1.8 seconds, none
    /// 0.6.
    /// </summary>
    private void Shot(TestGame game, string name, params string[] taps)
    {
        foreach (var target in taps)
        {
            game.Tap(target);
            game.Run(0.6f);
        }

        game.Run(0.6f);
        Save(game, name);
    }
}
