namespace Tavrundle.Platform;

/// <summary>Something on sale, with its title and price as the store words them, currency and all.</summary>
public sealed record StoreProduct(string Id, string Title, string PriceText);
