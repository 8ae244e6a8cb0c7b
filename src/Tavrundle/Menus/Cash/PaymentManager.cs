namespace Tavrundle.Menus;

/// <summary>
/// Sells sock cash through the device's store. A purchase stays pending there until the game server has recorded it, so one that an
/// outage or a restart interrupts is granted after its buyer's next sign-in.
/// </summary>
/// <remarks>
/// The store's side of a purchase is the device's, and its cash is its buyer's. Whoever is signed in when the server answers, the
/// answer confirms the purchase at the store; but a purchase that is still pending goes only to the account that bought it, and the
/// server pays each purchase out once, however often it is sent.
/// </remarks>
internal sealed class PaymentManager : Component
{
    // What a store that is only pretending asks for everything.
    private const string PlaceholderPrice = "$0.01";

    // Followed by a purchase's transaction id, the id of the player who bought it. A purchase without one, as from an earlier version,
    // goes to whoever signs in next.
    private const string BuyerKey = "PurchaseBuyer ";
    private static readonly TimeSpan SetUpRetryDelay = TimeSpan.FromSeconds(5);

    private readonly CallbackList<Action<bool>> _onPurchaseComplete = new();
    private readonly HashSet<StorePurchase> _beingGranted = [];

    // By slot key; null until the store has been set up.
    private Dictionary<string, string>? _costs;

    public static PaymentManager Instance => GameContext.Get<PaymentManager>();

    private static IStore Store => GameContext.Current.Platform.Store;

    public static int GetSockCashValue(string slotKey) => CashPack.All.FirstOrDefault(pack => pack.SlotKey == slotKey)?.Amount ?? 0;

    public static int CashForSku(string sku) => CashPack.All.FirstOrDefault(pack => pack.ProductId == sku)?.Amount ?? 0;

    public string GetSockCashCost(string slotKey) => _costs?.GetValueOrDefault(slotKey) ?? "-";

    public bool StoreAvailable() => _costs is not null && GetSockCashCost(CashPack.All[0].SlotKey) != PlaceholderPrice;

    /// <summary>The listener gets true for sock cash that the server has recorded, and false for any other ending.</summary>
    public void RegisterOnPurchaseComplete(Action<bool> callback) => _onPurchaseComplete.Register(callback);

    public void UnregisterOnPurchaseComplete(Action<bool> callback) => _onPurchaseComplete.Unregister(callback);

    public async Task Purchase(string sku)
    {
        Logger.Log($"PaymentManager.Purchase {sku}");
        try
        {
            var purchase = await Store.Buy(sku);
            RememberBuyer(purchase);
            await ProcessPurchase(purchase);
        }
        catch (StoreException error)
        {
            Logger.Log($"PaymentManager.OnPurchaseFailed {sku}: {error.Message}");
            _onPurchaseComplete.Raise(false);
        }
    }

    protected override void OnCreated() => GameContext.Publish(this);

    protected override void OnStarted()
    {
        GameStateSyncService.Instance.RegisterOnGameStateChangedCallback(ProcessPendingPurchases);
        InitIAP().Forget();
    }

    private static IDeviceSettings Settings => GameContext.Current.Platform.Settings;

    /// <summary>The server has answered, for whichever account: the store may close the purchase.</summary>
    private static void OnPurchaseSaved(StorePurchase purchase)
    {
        Logger.Log($"PaymentManager.OnPurchaseSaved {purchase.ProductId}");
        Store.Confirm(purchase);
        Settings.Delete(BuyerKey + purchase.TransactionId);
    }

    private static void RememberBuyer(StorePurchase purchase)
    {
        var model = GameStateModel.Instance;
        if (model.IsGameStateAvailable() && model.GameState.PlayerId is { Length: > 0 } buyer)
        {
            Settings.SetString(BuyerKey + purchase.TransactionId, buyer);
        }
    }

    private static bool IsBuyer(GameState state, StorePurchase purchase) =>
        Settings.GetString(BuyerKey + purchase.TransactionId) is var buyer && (buyer.Length == 0 || buyer == state.PlayerId);

    private static async Task<bool> Grant(StorePurchase purchase)
    {
        var (server, model, amount) = (NakamaController.Instance, GameStateModel.Instance, CashForSku(purchase.ProductId));
        if (amount <= 0 || !server.IsConnected || !model.IsGameStateAvailable() || !IsBuyer(model.GameState, purchase))
        {
            return false;
        }

        var state = model.GameState;
        GameStateController.Instance.ChangeCashBy(amount);
        if (await server.PurchaseSockCash(amount, OnPurchaseSaved, purchase, wasPaidBefore => OnRecorded(state, amount, wasPaidBefore)))
        {
            return true;
        }

        // A state that arrived meanwhile has passed this purchase over, and will not ask again.
        if (model.GameState != state)
        {
            return await Grant(purchase);
        }

        TakeBack(state, amount);
        return false;
    }

    /// <summary>Brings the buyer's game in line with what the server has paid.</summary>
    /// <param name="state">The state to which the cash was added before the call.</param>
    /// <remarks>No state comes while the purchase is under way: the next one is read once the server has answered, and holds it.</remarks>
    private static void OnRecorded(GameState state, int amount, bool wasPaidBefore)
    {
        if (wasPaidBefore && GameStateModel.Instance.GameState == state)
        {
            // The reports made meanwhile carried the cash that the server did not pay, and the last of them must not stand.
            TakeBack(state, amount);
            NakamaController.Instance.CorrectSockCash().Forget();
        }
    }

    /// <summary>
    /// Takes back cash that the server has not paid out with this purchase. Left in place, it would reach the server with some other
    /// report, and so be paid a second time. A state that has come since holds only what the server paid.
    /// </summary>
    private static void TakeBack(GameState state, int amount)
    {
        if (GameStateModel.Instance.GameState == state)
        {
            GameStateController.Instance.ChangeCashBy(-Math.Min(amount, state.Cash));
        }
    }

    private async Task InitIAP()
    {
        // The product ids come with the configuration.
        while (!ConfigModel.Instance.ConfigLoaded)
        {
            await NextFrame();
        }

        try
        {
            IReadOnlyList<StoreProduct> products;
            while ((products = await Store.SetUp([.. CashPack.All.Select(pack => pack.Listing)])).Count == 0)
            {
                Logger.Log("PaymentManager.OnInitializeFailed no products available");
                await Wait(SetUpRetryDelay);
            }

            OnInitialized(products);
        }
        catch (StoreException error)
        {
            Logger.Log($"PaymentManager.OnInitializeFailed {error.Message}");
        }
    }

    private void OnInitialized(IReadOnlyList<StoreProduct> products)
    {
        Logger.Log($"PaymentManager.OnInitialized {string.Join(", ", products.Select(product => $"{product.Id} {product.PriceText}"))}");
        _costs = CashPack.All.ToDictionary(
            pack => pack.SlotKey,
            pack => products.FirstOrDefault(it => it.Id == pack.ProductId)?.PriceText ?? "");
        ProcessPendingPurchases();
    }

    private void ProcessPendingPurchases()
    {
        var model = GameStateModel.Instance;
        foreach (var purchase in _costs is null || !model.IsGameStateAvailable() ? [] : Store.PendingPurchases)
        {
            if (IsBuyer(model.GameState, purchase))
            {
                ProcessPurchase(purchase).Forget();
            }
            else
            {
                Logger.Log($"PaymentManager.ProcessPendingPurchases {purchase.ProductId} waits for the account that bought it");
            }
        }
    }

    private async Task ProcessPurchase(StorePurchase purchase)
    {
        if (_beingGranted.Add(purchase))
        {
            Logger.Log($"PaymentManager.ProcessPurchase {purchase.ProductId}");
            var isGranted = false;
            try
            {
                isGranted = await Grant(purchase);
            }
            finally
            {
                // A grant cut short, as by a session that the server has ended or by a change of account, leaves the purchase pending
                // for the next sign-in, and the page free to buy again.
                _beingGranted.Remove(purchase);
                _onPurchaseComplete.Raise(isGranted);
            }
        }
    }
}
