namespace Halden.InAppPurchase;

/// <summary>Where a <see cref="Purchaser"/> stands. The error numbers are shown to the player.</summary>
public enum PurchaseStatus
{
    None,
    InisializeingPurchase,
    PreparedPurchase,
    RequestedPurchase,
    RestoreRequestedPurchase,
    ErrorNotPurchasingProduct = 15000,
    ErrorNotInitialized,
    ErrorNotSupportedPlatform,
    ErrorOnInitializeFailed,
    ErrorOnPurchaseFailed,
    ErrorNoProducts,
}

/// <summary>Receives the store's answers, and also the refusals of requests that never reached it.</summary>
public interface IPurchaseListener : IStoreListener
{
    void OnBuyProductFailed(PurchaseStatus status, string? errorText);

    void OnRestoreProductFailed(PurchaseStatus status, string? errorText);
}
