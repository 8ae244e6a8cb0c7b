/*
 * Reports an empty list of pending purchases and fails every other request with the same reason.
 */
namespace Tavrundle.Platform;

/// <summary>The store of a device that has none.</summary>
public sealed class NoStore : IStore
{
    private const string Reason = "Purchases are not available on this device.";

    public IReadOnlyList<StorePurchase> PendingPurchases => [];

    /// <summary>
    /// The failure travels in the task, so it surfaces on await, whereas Confirm throws at the
    /// call.
    /// </summary>
    public Task<IReadOnlyList<StoreProduct>> SetUp(IReadOnlyList<StoreListing> listings) =>
        Task.FromException<IReadOnlyList<StoreProduct>>(new StoreException(Reason));

    public Task<StorePurchase> Buy(string productId) => Task.FromException<StorePurchase>(new StoreException(Reason));

    public void Confirm(StorePurchase purchase) => throw new StoreException(Reason);
}
