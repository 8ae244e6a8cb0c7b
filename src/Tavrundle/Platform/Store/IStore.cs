namespace Tavrundle.Platform;

/// <summary>The device's in-app store. Every product is a consumable one.</summary>
public interface IStore
{
    /// <summary>What has been paid for and not yet confirmed, in this run or an earlier one.</summary>
    IReadOnlyList<StorePurchase> PendingPurchases { get; }

    /// <returns>Those of the products that are on sale; there may be none for a while.</returns>
    /// <exception cref="StoreException">There is no store to be had.</exception>
    Task<IReadOnlyList<StoreProduct>> SetUp(IReadOnlyList<StoreListing> listings);

    /// <returns>The purchase, which is now pending.</returns>
    /// <exception cref="StoreException">The player cancelled, or the store refused.</exception>
    Task<StorePurchase> Buy(string productId);

    /// <summary>Tells the store that the player has got what was paid for.</summary>
    void Confirm(StorePurchase purchase);
}
