namespace Halden.InAppPurchase;

public enum InitializationFailureReason { PurchasingUnavailable, NoProductsAvailable }

public enum PurchaseFailureReason { UserCancelled, PaymentDeclined, DuplicateTransaction }

/// <summary>A pending purchase is handed over again at every connection, until it is confirmed.</summary>
public enum PurchaseProcessingResult { Complete, Pending }

/// <summary>Something that can be bought again and again. Once bought, it comes with a receipt.</summary>
public sealed record Product(string Id, bool AvailableToPurchase = true, string Receipt = "");

/// <summary>What the store's sheet says of a product: its name, and its price as the store writes it.</summary>
public sealed record StoreListing(string Title, string Price = "");

/// <summary>The store that sells premium currency.</summary>
public interface IStore
{
    /// <summary>
    /// The listener gets the connection, and then every purchase that is still unconfirmed. The listings, by product, are
    /// what the store's sheet names and charges for them; a product without one is named by its id.
    /// </summary>
    void Connect(IReadOnlyList<string> productIds, IStoreListener listener, IReadOnlyDictionary<string, StoreListing>? listings = null);
}

/// <summary>A connection to the store.</summary>
public interface IStoreController
{
    /// <summary>Only some stores hand back earlier purchases on request.</summary>
    bool CanRestore { get; }

    Product? FindProduct(string productId);

    void InitiatePurchase(Product product, string? developerPayload);

    void ConfirmPendingPurchase(Product product);

    void RestoreTransactions(Action<bool> finished);
}

/// <summary>Receives the store's answers.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseProcessingResult ProcessPurchase(Product purchasedProduct);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller);
}
