namespace Tavrundle.Platform;

/// <summary>One payment for one product. The transaction id tells two purchases of the same product apart.</summary>
public sealed record StorePurchase(string TransactionId, string ProductId);
