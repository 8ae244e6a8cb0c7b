/*
 * Walks the main menu by tapping its entries and checks which page, dialog or setting results. The
 * steps Go, Open, Has and TextsOf do the tapping and looking, and Go gives pages time to slide
 * before the next tap. Several tests depend on the account, team or store of the player, so that
 * state is set up before the menu is used.
 */
namespace Tavrundle.Tests.Menus;

public sealed class MenuTests
{
    [Fact]
    public void Every_page_opens_from_the_menu_and_closes_back_to_it()
    {
        using var game = TestGame.Playing();
        // Teams and Tournament show their pages only to a player with an account and a team;
        // without them a dialog comes instead.
        game.RegisterEmail();
        game.InOwnTeam().Go("MenuButton");
        (string Entry, string Page, string Text)[] pages =
        [
            ("Pairs", "PairsList", "0 Pairs Found"),
            ("Sets", "SetsList", "0 Sets Found"),
            ("Achievements", "AchievementsList", "Collect 100 pairs"),
            ("SockCash", "PurchasePage", "$0.99"),
            ("SockShop", "SockShopList", "Price"),
            ("Logins", "LoginsPage", "Your Account"),
            ("Teams", "TeamMenu", "Members"),
            ("Tournament", "TourneyList", "Global"),
            ("Help", "HelpView", "How To Play"),
            ("Settings", "SettingsPage", "Play music"),
        ];
        foreach (var (entry, page, text) in pages)
        {
            Assert.Contains(game.Go($"Menu/{entry}").TextsOf(page), shown => shown.Contains(text, StringComparison.Ordinal));
            // The next round taps an entry under Menu without opening it, so closing a page has to
            // uncover the menu again.
            Assert.False(game.Go($"{page}/CloseButton").Has(page));
        }

        Assert.False(game.Go("Menu/CloseButton").Has("Menu"));
        Assert.Equal("Exit Tavrundle?", game.Open("QuitButton").Dialog);
        Assert.False(game.Go("DialogDismissButton").Stage.Application.IsQuitting);
        Assert.True(game.Go("QuitButton", "DialogConfirmButton").Stage.Application.IsQuitting);
    }

    [Fact]
    public void The_tournament_needs_a_team_and_a_team_needs_an_account()
    {
        using var game = TestGame.Playing(level: 3).Open("Tournament");
        Assert.StartsWith("You must be in a team", game.Dialog);
        // Confirming the first dialog raises the second, and even dismissing that one leads to the
        // login page.
        Assert.Equal("You need to login before joining a team.", game.Go("DialogConfirmButton").Dialog);
        Assert.True(game.Go("DialogDismissButton").Has("LoginsPage"));

        game.RegisterEmail();
        Assert.True(game.Go("LoginsPage/CloseButton").Open("Teams").Has("TeamMenu"));
    }

    [Fact]
    public void Invitations_are_offered_except_on_the_store_that_forbids_them()
    {
        using var game = TestGame.Playing(level: 3).Go("MenuButton");
        var before = game.Texts;
        Assert.NotEqual(before, game.Go("InviteFriends").Texts);

        // The second device joins the same server but reports another store. Both the menu and the
        // cash page are searched for an invite button.
        var other = game.Server.AddDevice(platform: it => it with { StoreCode = (int)AppStore.AmazonAppStore }).Playing().Open("SockCash");
        Assert.False(other.Has("InviteFriends") || other.Has("PurchasePage/InviteButton"));
    }

    [Fact]
    public void A_page_reached_straight_from_the_game_takes_the_menu_with_it_when_closed_or_done()
    {
        using var game = TestGame.Playing();
        game.Do(() => GameSceneController.Instance.ShowLoginMenu());
        Assert.False(game.Go("LoginsPage/CloseButton").Has("Menu"));

        // This time the page is left by finishing the registration, with no tap on its close
        // button.
        game.Do(() => GameSceneController.Instance.ShowLoginMenu());
        game.RegisterEmail();
        game.Run(1);
        Assert.False(game.Has("Menu"));
    }

    [Fact]
    public void Settings_act_at_once_and_survive_a_restart()
    {
        using var game = TestGame.Playing().Open("Settings");
        Assert.True(game.Audio.IsMusicPlaying);
        Assert.False(game.Go("MusicToggle").Audio.IsMusicPlaying);
        // Sound is tapped twice and ends where it began, while music and online status are flipped
        // once.
        game.Go("SoundToggle", "SoundToggle", "OnlineStatusToggle");

        var later = game.Restart().Play().Open("Settings");

        Assert.Equal([true, false, false], later.Find("SettingsPage").FindAll<SettingsToggle>().Select(toggle => toggle.Value));
        Assert.False(later.Audio.IsMusicPlaying);
    }
}
