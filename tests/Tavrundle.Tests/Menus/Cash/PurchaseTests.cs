using SkiaSharp;

namespace Tavrundle.Tests.Menus;

public sealed class PurchaseTests
{
    [Fact]
    public void A_purchase_is_recorded_and_closes_the_menu_while_a_cancelled_one_changes_nothing()
    {
        using var game = AtTheTill();
        Assert.True(game.Shows("Test purchase: no money is charged"));
        Assert.Null(game.Go("StandIn Cancel").Dialog);
        Assert.Equal(0, game.State.Cash);

        game.Go("PurchaseButton3", "StandIn Buy");

        Assert.False(game.Has("Menu"));
        AssertGrantedOnce(game, cash: 130);
    }

    // The second pack is configured to hold more than it does by default. Every line is whole, as a cut one would end in an ellipsis.
    [Theory]
    [InlineData("PurchaseButton1", "10 Sock Cash", "$0.99")]
    [InlineData("PurchaseButton2", "60 Sock Cash", "$4.99")]
    [InlineData("PurchaseButton4", "345 Sock Cash", "$24.99")]
    public void The_till_names_the_pack_tapped_and_its_price(string pack, string title, string price)
    {
        using var server = new TestServer();
        // Raises the second pack from 55 to 60, so its title must follow the config while its
        // price stays at $4.99.
        server.Backstage.SetConfig("""{"CashPricePoint2Value": 60}""");
        var game = server.AddDevice().Playing().Open("SockCash").Go(pack);

        // The label that says no money is charged also holds the pack's title and price, each on a
        // line of its own.
        var message = game.Find(nameof(StandInPrompt)).FindAll<TextLabel>().Single(label => label.Text.Contains("no money"));
        var lines = game.Do(() => message.ShownLines.ToList());
        Assert.Contains(title, lines);
        Assert.Contains(price, lines);
        Assert.DoesNotContain(lines, line => line.EndsWith('…'));
    }

    [Fact]
    public void A_purchase_that_the_server_failed_to_record_is_granted_after_the_reconnection()
    {
        using var game = AtTheTill();
        // Fails only the first sending. The one after the reconnection succeeds, and the cash must
        // be 55, not 110.
        game.Network.Fail("PurchaseSockCash", Fault.ServerError, times: 1);

        game.Go("StandIn Buy").Run(3);

        AssertGrantedOnce(game, cash: 55);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_made_in_an_outage_waits_for_the_next_sign_in(bool restarts)
    {
        using var game = AtTheTill();
        game.Network.Cut();
        game.Go("StandIn Buy");
        // Proves that the outage really kept the purchase from the server before it is asked to
        // arrive.
        Assert.Equal(0, game.StateOnServer.Cash);
        Assert.Single(Pending(game));

        // A restart takes place while the network is still cut, so the new game also starts in the
        // outage.
        var later = restarts ? game.Restart() : game;
        game.Network.Mend();
        later.RunUntil(() => later.StateOnServer.Cash > 0);

        AssertGrantedOnce(later, cash: 55);
    }

    [Fact]
    public void A_purchase_under_way_is_not_granted_again_by_a_sign_in_that_overtakes_it()
    {
        using var game = AtTheTill();
        // The first sending gets no answer, so the new connection comes while it is still under
        // way. If the sign-in counted it as forgotten, it would be granted twice.
        game.Network.Fail("PurchaseSockCash", Fault.Silence, times: 1);
        game.Go("StandIn Buy");

        game.Network.BreakSocket();
        game.FastForward(TimeSpan.FromSeconds(30));

        AssertGrantedOnce(game, cash: 55);
    }

    [Fact]
    public void The_configured_products_are_sold_and_a_pack_without_one_does_not_lock_the_page()
    {
        using var server = new TestServer();
        server.Backstage.SetConfig("""{"CashPricePoint1StoreId": "", "CashPricePoint2StoreId": "summer", "CashPricePoint2Value": 60}""");
        var game = server.AddDevice().Playing(state: stored => stored.Cash = 0).Open("SockCash");

        // The first pack has no product, so its tap opens no prompt. The second must still react
        // straight after it.
        game.Go("PurchaseButton1", "PurchaseButton2", "StandIn Buy");

        AssertGrantedOnce(game, cash: 60);
    }

    [Fact]
    public void A_product_that_is_no_pack_grants_nothing_and_stays_pending()
    {
        using var game = AtTheTill();
        // Must come after AtTheTill: the prompt is already open for the old product, which then
        // belongs to no pack when it is bought.
        game.Do(() => ConfigModel.Instance.FromJSON("""{"CashPricePoint2StoreId": "summer"}"""));

        game.Go("StandIn Buy");

        Assert.True(game.Has("PurchasePage"));
        Assert.Equal(0, game.State.Cash);
        Assert.Single(Pending(game));
    }

    [Fact]
    public void A_store_without_products_is_asked_again_at_intervals()
    {
        var store = new Shelf();
        using var game = new TestServer().AddDevice(platform: it => it with { Store = store }).Playing();
        var asked = store.TimesAsked;
        game.Run(10.5f);
        // Two more askings in 10.5 seconds fit an interval of five, at about 5 and 10, with half a
        // second to spare. The next falls within the Run(5) below, by which time there is a price.
        Assert.Equal(asked + 2, store.TimesAsked);

        store.Price = "£1";
        game.Run(5);

        Assert.Contains("£1", game.Open("SockCash").Texts);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("$0.01")]
    public void A_missing_or_pretend_store_is_said_to_be_unavailable(string? price)
    {
        // Two ways to the same message: no store at all, and one that answers but prices its
        // products at $0.01.
        IStore store = price is null ? new NoStore() : new Shelf { Price = price };
        using var game = new TestServer().AddDevice(platform: it => it with { Store = store }).Playing().Open("SockCash");

        Assert.Contains("Google Play Store\nnot available.", game.Texts);
        Assert.False(game.Has("PurchaseButton1"));
    }

    [Fact]
    public void The_cash_counter_stands_clear_of_the_logo_with_the_most_cash()
    {
        using var game = TestGame.Playing(state: stored => stored.Cash = 99_999_999).Open("SockCash");

        // The right edge of the counter's furthest sprite. The logo must begin at least 0.15
        // beyond it, and the upper limit of 1 catches a counter that was measured in the wrong
        // place.
        var counter = game.Find("CashPanelContainer").FindAll<SpriteRenderer>().Max(sprite => sprite.Bounds.Max.X);
        Assert.InRange(game.Find("Logo").Get<SpriteRenderer>().Bounds.Min.X - counter, 0.15f, 1);
        Assert.Contains("99999999", game.Texts);
    }

    // At least 8 pixels of the screen at its full width.
    [Theory]
    [InlineData(1036)]
    [InlineData(99_999)]
    [InlineData(99_999_999)]
    public void Every_count_of_cash_stands_whole_between_the_counters_notes_and_its_end(int cash)
    {
        using var game = TestGame.Playing(state: stored => stored.Cash = cash).Open("SockCash");

        var counter = game.Find("CashPanelContainer");
        var count = counter.Subtree().Single(node => node.Name == "PanelText").Get<TextLabel>();
        var (notes, pill) = (Part("PanelImage"), Part("PanelBackground"));
        Assert.Equal([$"{cash}"], game.Do(() => count.ShownLines.ToList()));
        // Measured between drawn pixels, not bounds, since transparent margins would make the gap
        // look smaller than it is. Pixels at least half opaque count.
        Assert.InRange(game.Do(() => InkDistance.Between(game.Drawn, count, notes, pixel => pixel.Alpha > 127)), 0.05f, 1);
        // The count stands on the pill itself, so only the pill's dark outline is measured; its
        // fill would give no distance at all.
        Assert.InRange(game.Do(() => InkDistance.Between(game.Drawn, count, pill, IsOutline)), 0.05f, 1);

        SpriteRenderer Part(string name) => counter.Subtree().Single(node => node.Name == name).Get<SpriteRenderer>();
        // Dark means that the three channels add up to less than 400 of 765: a grey of 100 gives
        // 300 and counts, one of 200 gives 600 and does not.
        static bool IsOutline(SKColor pixel) => pixel.Alpha > 127 && pixel.Red + pixel.Green + pixel.Blue < 400;
    }

    [Fact]
    public void A_price_at_its_widest_is_shown_whole_between_its_tiles_rounded_corners()
    {
        const string Widest = "R$ 1.234.567,89";
        IStore store = new Shelf { Price = Widest };
        using var game = new TestServer().AddDevice(platform: it => it with { Store = store }).Playing().Open("SockCash");

        var tile = game.Find("PurchaseButton4");
        // Half the tile less one rounded corner, measured from the middle. A tile of 4 with
        // corners of 0.5 would leave 1.5 on each side.
        var room = (PurchaseButton.Size / 2) - tile.FindChild("PurchaseButtonBG")!.Get<NineSlice>().Border.X;
        var price = tile.FindAll<TextLabel>().Single(label => label.Text == Widest);
        Assert.Equal([Widest], price.ShownLines);
        // Adding the label's own position turns its bounds into the tile's coordinates. The limits
        // at 0 also make the text reach across the middle.
        Assert.InRange(price.LocalBounds.Min.X + price.Object.LocalPosition.X, -room, 0);
        Assert.InRange(price.LocalBounds.Max.X + price.Object.LocalPosition.X, 0, room);
    }

    /// <summary>
    /// Starts at zero so that the cash afterwards equals the pack's content.
    /// </summary>
    private static TestGame AtTheTill() => TestGame.Playing(state: stored => stored.Cash = 0).Open("SockCash").Go("PurchaseButton2");

    private static IReadOnlyList<StorePurchase> Pending(TestGame game) => game.Do(() => game.Context.Platform.Store.PendingPurchases);

    /// <summary>
    /// Runs until quiet first, so that a second grant would have time to show, and restarts at the
    /// end, when a purchase still pending would be paid again. The game passed in is superseded by
    /// that restart, so this belongs last in a test.
    /// </summary>
    private static void AssertGrantedOnce(TestGame game, int cash)
    {
        game.RunUntilQuiet();
        Assert.Equal((cash, cash), (game.State.Cash, game.StateOnServer.Cash));
        Assert.Empty(Pending(game));
        Assert.Equal(cash, game.Restart().Play().State.Cash);
    }

    /// <summary>A store that answers at once, and has nothing on sale until it is given a price.</summary>
    private sealed class Shelf : IStore
    {
        public string? Price { get; set; }

        public int TimesAsked { get; private set; }

        public IReadOnlyList<StorePurchase> PendingPurchases => [];

        public Task<IReadOnlyList<StoreProduct>> SetUp(IReadOnlyList<StoreListing> listings)
        {
            // Counted before the price is looked at, so askings that get an empty list count too.
            TimesAsked++;
            IReadOnlyList<StoreProduct> products =
                Price is null ? [] : [.. listings.Select(listing => new StoreProduct(listing.Id, listing.Title, Price))];
            return Task.FromResult(products);
        }

        /// <summary>
        /// Buying and confirming throw, so a test that uses Shelf can only look at what is on sale.
        /// </summary>
        public Task<StorePurchase> Buy(string productId) => throw new NotSupportedException();

        public void Confirm(StorePurchase purchase) => throw new NotSupportedException();
    }
}
