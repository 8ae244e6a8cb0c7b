/*
 * Sells products through a prompt and keeps unconfirmed purchases as text in the device settings.
 * SetUp must run before Buy, which looks products up in the list that SetUp made. A purchase stays
 * pending from Buy until Confirm removes it, even across runs.
 */
namespace Tavrundle.Platform;

/// <summary>Stands in for an app store beside the embedded server. It is free, and keeps pending purchases in the profile.</summary>
public sealed class TestStore : IStore
{
    private const string PendingKey = "TestStore pending";
    private static readonly string[] Prices = ["$0.99", "$4.99", "$9.99", "$24.99"];

    private StoreProduct[] _products = [];

    // One to a line: the transaction id, a blank and the product id.
    public IReadOnlyList<StorePurchase> PendingPurchases
    {
        // An empty setting splits into one empty line, which has a single part and is skipped.
        get =>
        [
            .. from line in Settings.GetString(PendingKey).Split('\n')
               let parts = line.Split(' ', 2)
               where parts.Length == 2
               select new StorePurchase(parts[0], parts[1]),
        ];
        private set => Settings.SetString(PendingKey, string.Join('\n', value.Select(it => $"{it.TransactionId} {it.ProductId}")));
    }

    private static IDeviceSettings Settings => GameContext.Current.Platform.Settings;

    public Task<IReadOnlyList<StoreProduct>> SetUp(IReadOnlyList<StoreListing> listings)
    {
        // Zip stops at the shorter list, so with four prices a fifth listing would not go on sale.
        _products = [.. listings.Zip(Prices, (listing, price) => new StoreProduct(listing.Id, listing.Title, price))];
        return Task.FromResult<IReadOnlyList<StoreProduct>>(_products);
    }

    public async Task<StorePurchase> Buy(string productId)
    {
        var product = Array.Find(_products, it => it.Id == productId) ?? throw new StoreException("There is no such product.");
        var bill = $"{product.Title}\n{product.PriceText}\n\nTest purchase: no money is charged";
        var till = StandInPrompt.Open("Test store", bill, "Buy", "Cancel");
        // Every answer but "Buy" counts as a cancel, and nothing has been stored by then.
        if (await till.Answer is not "Buy")
        {
            throw new StoreException("The player cancelled.");
        }

        var purchase = new StorePurchase($"{Guid.NewGuid():N}", productId);
        PendingPurchases = [.. PendingPurchases, purchase];
        return purchase;
    }

    /// <summary>
    /// Records compare by value, so a purchase matches its copy read back from the settings. One
    /// that is not pending changes nothing.
    /// </summary>
    public void Confirm(StorePurchase purchase) => PendingPurchases = [.. PendingPurchases.Except([purchase])];
}
