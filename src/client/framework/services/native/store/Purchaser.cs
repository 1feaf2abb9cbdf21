/*
 * Stands between a shop and the platform's store: it checks requests, passes them to the store's
 * controller, and relays the answers to the shop's listener. InitializePurchasing comes first, and
 * requests are refused until the store has answered with OnInitialized. A delivered purchase goes
 * to the listener, and ConsumeProduct confirms it after crediting. The controller and listener are
 * static, while the status belongs to each instance.
 */
using Halden.Platform;

namespace Halden.InAppPurchase;

/// <summary>
/// Buys consumables from the store, and turns each failure into a status that a shop can show. All share one connection.
/// </summary>
public sealed class Purchaser : IStoreListener, IDisposable
{
    [GameState]
    static IStoreController? _storeController;
    [GameState]
    static IPurchaseListener? _listener;

    /// <summary>
    /// An instance made while a connection stands starts at None, and reaches PreparedPurchase by
    /// calling InitializePurchasing.
    /// </summary>
    public PurchaseStatus MPurchaseStatus { get; set; }

    /// <summary>What the shop offers, as it was given to the connection that stands.</summary>
    [field: GameState(new string[0])]
    public static IReadOnlyList<string> ProductIds { get; private set; } = [];

    public bool IsInitialized() => _storeController != null;

    /// <summary>While a connection stands, the new listener is not taken. The listings name and price the products on the store's sheet.</summary>
    public void InitializePurchasing(
        IReadOnlyList<string>? productIds, IPurchaseListener? listener, IReadOnlyDictionary<string, StoreListing>? listings = null)
    {
        // A standing connection wins over bad arguments, and null is tested before Count is read.
        // Errors found here show only in the status; the listener is not called.
        MPurchaseStatus = IsInitialized() ? PurchaseStatus.PreparedPurchase
            : productIds == null || listener == null ? PurchaseStatus.ErrorNotInitialized
            : productIds.Count == 0 ? PurchaseStatus.ErrorNoProducts
            : PurchaseStatus.InisializeingPurchase;
        // Past this line both arguments are known not to be null, which the "!" below relies on.
        if (MPurchaseStatus != PurchaseStatus.InisializeingPurchase) return;

        ProductIds = [.. productIds!];
        // Set before Connect, so that the listener is in place for whatever the store answers.
        _listener = listener;
        Phone.Instance.Store.Connect(productIds!, this, listings);
    }

    public void BuyConsumable(string productId, string? developerPayload) => BuyProductId(productId, developerPayload);

    public void BuyProductId(string productId, string? developerPayload)
    {
        if (_storeController == null)
        {
            RefusePurchase(PurchaseStatus.ErrorNotInitialized, "BuyProductID FAIL. Not initialized.");
        }
        else if (_storeController.FindProduct(productId) is not { AvailableToPurchase: true } product)
        {
            RefusePurchase(
                PurchaseStatus.ErrorNotPurchasingProduct,
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
        else
        {
            // Reported before the store is asked, because a failure answered within the call would
            // otherwise be overwritten by RequestedPurchase.
            Report(PurchaseStatus.RequestedPurchase, $"Purchasing product asychronously: '{product.Id}'");
            _storeController.InitiatePurchase(product, developerPayload);
        }
    }

    public void RestorePurchases()
    {
        if (_storeController == null)
        {
            RefuseRestore(PurchaseStatus.ErrorNotInitialized, "RestorePurchases FAIL. Not initialized.");
        }
        else if (!_storeController.CanRestore)
        {
            // LocalStore cannot restore, so there a restore ends here with 15002, the third number
            // counted from 15000.
            RefuseRestore(
                PurchaseStatus.ErrorNotSupportedPlatform,
                $"RestorePurchases FAIL. Not supported on this platform. Current = {PlatformUtility.GetPlatformName()}");
        }
        else
        {
            Report(PurchaseStatus.RestoreRequestedPurchase, "RestorePurchases started ...");
            // The result is only logged, and the status stays at RestoreRequestedPurchase.
            _storeController.RestoreTransactions(result =>
                Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
    }

    /// <summary>Call it once the game's server has credited the purchase.</summary>
    public void ConsumeProduct(Product product)
    {
        // Without a connection nothing is confirmed, and the purchase remains pending in the
        // store.
        _storeController?.ConfirmPendingPurchase(product);
        MPurchaseStatus = PurchaseStatus.PreparedPurchase;
    }

    public void Dispose()
    {
        // The field is static, so this ends the connection for every Purchaser.
        // InitializePurchasing can then connect again and take a new listener.
        _storeController = null;
        MPurchaseStatus = PurchaseStatus.None;
    }

    public void OnInitializeFailed(InitializationFailureReason reason)
    {
        Report(PurchaseStatus.ErrorOnInitializeFailed, $"OnInitializeFailed InitializationFailureReason:{reason}");
        _listener?.OnInitializeFailed(reason);
    }

    /// <summary>
    /// With no listener the answer is Pending, since Complete would let the store forget a purchase
    /// that nobody has credited.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(Product purchasedProduct) =>
        _listener?.ProcessPurchase(purchasedProduct) ?? PurchaseProcessingResult.Pending;

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        // The status is set before the listener is told, so a listener that reads it finds the
        // error.
        Report(
            PurchaseStatus.ErrorOnPurchaseFailed,
            $"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
        _listener?.OnPurchaseFailed(product, reason);
    }

    public void OnInitialized(IStoreController controller)
    {
        // Stored before the listener is told, so that it can already buy from within its own
        // OnInitialized.
        _storeController = controller;
        MPurchaseStatus = PurchaseStatus.PreparedPurchase;
        _listener?.OnInitialized(controller);
    }

    void Report(PurchaseStatus status, string message)
    {
        Log.Info(message);
        MPurchaseStatus = status;
    }

    void RefusePurchase(PurchaseStatus status, string message)
    {
        Report(status, message);
        // The listener gets the status with a null text; the message goes only to the log.
        _listener?.OnBuyProductFailed(status, null);
    }

    void RefuseRestore(PurchaseStatus status, string message)
    {
        Report(status, message);
        _listener?.OnRestoreProductFailed(status, null);
    }
}
