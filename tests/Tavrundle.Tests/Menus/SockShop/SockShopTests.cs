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
        Assert.Equal([3, 6, 0], game.StateOnServer.Line[..3]);
        Assert.Equal(4, game.StateOnServer.Cash);
    }

    [Theory]
    [InlineData(0, 10, 5, "No free peg")]
    [InlineData(3, 0, 5, "You cannot buy socks above your current level.")]
    [InlineData(0, 0, 0, "Not enough Sock Cash")]
    public void A_sock_is_refused_with_the_reason(int row, int socksOnLine, int cash, string reason)
    {
        using var game = TestGame.Playing(level: 2, line: [.. Enumerable.Range(1, socksOnLine)], stored => stored.Cash = cash);

        game.Open("SockShop").Go($"ScrollListItem {row}/SockShopSock", "ShopToolTipBuyButton");

        Assert.StartsWith(reason, game.Dialog);
        Assert.Empty(game.Network.Sent("BuySock"));
    }

    [Fact]
    public void A_player_short_of_cash_is_led_to_the_cash_page_and_from_there_back_to_the_menu()
    {
        using var game = TestGame.Playing(state: stored => stored.Cash = 0).Open("SockShop");

        game.Go("ScrollListItem 0/SockShopSock", "ShopToolTipBuyButton", "DialogConfirmButton");

        Assert.False(game.Has("SockShopList"));
        Assert.True(game.Go("PurchasePage/CloseButton", "Menu/Settings").Has("SettingsPage"));
    }

    [Fact]
    public void Switching_to_sets_redraws_the_shelves_and_closes_the_card()
    {
        using var game = TestGame.Playing().Open("SockShop");
        Assert.Equal(["Level 2"], game.TextsOf("ScrollListItem 1"));

        Assert.False(game.Go("ScrollListItem 0/SockShopSock", SetsButton).Has("ToolTip"));

        Assert.Equal(["Stripes", "1", "1", "1", "1", "Price"], game.TextsOf("ScrollListItem 1"));
        Assert.Contains("Sets: 0", game.Go("ScrollListItem 0/SockShopSock", SetsButton).TextsOf("ToolTip"));
    }
}
