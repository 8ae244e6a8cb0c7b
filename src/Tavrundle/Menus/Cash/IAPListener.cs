namespace Tavrundle.Menus;

/// <summary>Writes the store's answer to a purchase into the log.</summary>
internal static class IAPListener
{
    public static void OnPurchase(string productId) => Logger.Log($"IAPListener.OnPurchase {productId}");

    public static void OnFailed(string productId, string reason) => Logger.Log($"IAPListener.OnFailed {productId}: {reason}");
}
