namespace Tavrundle.Platform;

/// <summary>Something on sale, with its price as the store words it, currency and all.</summary>
public sealed record StoreProduct(string Id, string PriceText);
