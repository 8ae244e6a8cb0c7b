/*
 * Buys socks in the shop and checks the dialogs, the line and the cash on the server, along with
 * the layout of the shelves. A purchase runs from a tap on a shelf's sock to the buy button on its
 * card and then to a confirming dialog. The shelves list socks by level at first, and by set once
 * SetsButton is tapped.
 */
namespace Tavrundle.Tests.Menus;

public sealed class SockShopTests
{
    private const string SetsButton = "SockShopSetsButton/SockShopSetsButton";

    [Fact]
    public void A_bought_sock_hangs_on_the_line_and_costs_one_cash()
    {
        using var game = TestGame.Playing(level: 2, line: [3], stored => stored.Cash = 5).Open("SockShop");

        game.Go("ScrollListItem 1/SockShopSock", "ShopToolTipBuyButton");
        Assert.Equal("Buy Red Spots for 1 cash?", game.Dialog);
        game.Go("DialogConfirmButton");

        Assert.Equal("You purchased the 'Red Spots' sock", game.Dialog);
        Assert.False(game.Has("ShopToolTipBuyButton"));
        // Rows count from 0, so row 1 is level 2, whose first sock is 6 because level 1 holds 1 to
        // 5. It takes the first free peg, after sock 3.
        Assert.Equal([3, 6, 0], game.StateOnServer.Line[..3]);
        Assert.Equal(4, game.StateOnServer.Cash);
    }

    /// <summary>
    /// One condition is spoiled per case: ten socks fill the line, row 3 is level 4 for a player at
    /// level 2, and the last player has no cash.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 5, "No free peg")]
    [InlineData(3, 0, 5, "You cannot buy socks above your current level.")]
    [InlineData(0, 0, 0, "Not enough Sock Cash")]
    public void A_sock_is_refused_with_the_reason(int row, int socksOnLine, int cash, string reason)
    {
        using var game = TestGame.Playing(level: 2, line: [.. Enumerable.Range(1, socksOnLine)], stored => stored.Cash = cash);

        game.Open("SockShop").Go($"ScrollListItem {row}/SockShopSock", "ShopToolTipBuyButton");

        Assert.StartsWith(reason, game.Dialog);
        // The refusal is decided in the game, before a request goes out.
        Assert.Empty(game.Network.Sent("BuySock"));
    }

    [Fact]
    public void A_player_short_of_cash_is_led_to_the_cash_page_and_from_there_back_to_the_menu()
    {
        using var game = TestGame.Playing(state: stored => stored.Cash = 0).Open("SockShop");

        game.Go("ScrollListItem 0/SockShopSock", "ShopToolTipBuyButton", "DialogConfirmButton");

        // The shop gives way to the cash page, so closing that page uncovers the menu and not the
        // shop.
        Assert.False(game.Has("SockShopList"));
        Assert.True(game.Go("PurchasePage/CloseButton", "Menu/Settings").Has("SettingsPage"));
    }

    [Fact]
    public void A_shelf_stands_each_sock_over_its_price_beside_the_details_and_the_price_label()
    {
        using var game = TestGame.Playing().Open("SockShop");
        Assert.Equal(Shelf("Level 1", pitch: 0.9f, socks: 5), Layout());

        game.Go(SetsButton);
        Assert.Equal(Shelf("Plain Socks", pitch: 1.1f, socks: 4), Layout());

        // A sock by its name, a text by what it says.
        (string, Vector2)[] Layout() => game.Do(() => game.Find("ScrollListItem 0").Children
            .Where(child => child.Find<Quad>() is null)
            .Select(child => (child.Find<TextLabel>()?.Text ?? child.Name, child.LocalPosition.AsVector2()))
            .ToArray());
    }

    [Fact]
    public void Switching_to_sets_redraws_the_shelves_and_closes_the_card()
    {
        using var game = TestGame.Playing().Open("SockShop");
        Assert.Equal(["Level 2"], game.TextsOf("ScrollListItem 1"));

        Assert.False(game.Go("ScrollListItem 0/SockShopSock", SetsButton).Has("ToolTip"));

        Assert.Equal(["Stripes", "1", "1", "1", "1", "Price"], game.TextsOf("ScrollListItem 1"));
        // The sets are already shown here, so tapping the button again leaves the card open; the
        // earlier tap closed it because it changed the view.
        Assert.Contains("Sets: 0", game.Go("ScrollListItem 0/SockShopSock", SetsButton).TextsOf("ToolTip"));
    }

    /// <summary>
    /// The order counts, since the arrays are compared item by item. With pitch 0.9 the five socks
    /// stand at x from -1 to 2.6; with pitch 1.1 the four stand from -1 to 2.3.
    /// </summary>
    private static (string, Vector2)[] Shelf(string details, float pitch, int socks) =>
    [
        (details, new(-2.2f, 0.7f)),
        .. Enumerable.Range(0, socks).SelectMany(number => new[]
        {
            (ObjectNames.ShopSock, new Vector2((pitch * number) - 1, 0.14f)),
            ("1", new Vector2((pitch * number) - 1, -0.75f)),
        }),
        ("SockShopDollarSock", new(-2.8f, -0.5f)),
        ("Price", new(-1.8f, -0.5f)),
    ];
}
