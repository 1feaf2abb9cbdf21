/*
 * Carries a gem purchase from the tap to the new balance. InitializePurchase must finish first,
 * because ReadyFor lets a tap through only in the prepared state. BuyItem hands over to the store,
 * which answers through ProcessPurchase or a failure callback; RequestBuyPoint then sends the
 * receipt, and RequestUserStatusApi fetches the balance for the closing dialog. The purchaser's
 * status is shared by all these steps: it gates taps, tells requested purchases from others, and
 * is reset by Recover after a failure.
 */
using System.Globalization;
using App.GemShop.Models;
using Halden.InAppPurchase;
using Halden.InAppPurchase.Models;
using Halden.Platform;
using static App.Common.ApiRequest;
using Box = Halden.CommonUI.CommonMessageBox;

namespace App.GemShop.Controller;

// The purchase: a token from the server, the store's sheet, the receipt to the server, and only then the store's
// confirmation. Whatever fails on the way leaves a paid purchase with the store, which hands it back at the next visit.
public sealed partial class GemShopRootController : IPurchaseListener
{
    public enum GemShopErrorCode
    {
        ErrorProcessPurchase = 16000,
        ErrorRetryBuyPoint = 16001,
        ErrorBuyPoint = 16002,
        ErrorCommunication = 17000,
        ErrorCommunicationDisposed = 17001,
    }

    /// <summary>
    /// Refusals passed to Recover, so that OnServerError finds them as RecoverableError and can
    /// give them a box of their own. The first list goes with the token request, the second with
    /// the receipt.
    /// </summary>
    static readonly string[] PreBuyPointErrors = ["1406", "1410"];
    static readonly string[] BuyPointErrors = ["2201", "2202", "2203"];

    /// <summary>
    /// Before the purchaser exists the status counts as None, so ReadyFor answers that the shop is
    /// not ready.
    /// </summary>
    PurchaseStatus Status => _purchaser?.MPurchaseStatus ?? PurchaseStatus.None;

    /// <summary>
    /// Null when the scene was given no back action; ShowErrorDialog then only closes its box.
    /// </summary>
    static Action? BackAction => _sceneParam?.OnPressBackButton;

    /// <summary>
    /// The product list must be loaded first, since the ids and the listings given to the store are
    /// built from it.
    /// </summary>
    public IEnumerator InitializePurchase()
    {
        _purchaser = new Purchaser();
        _kProductIDsConsumable = [.. _billingProducts.Select(product => product.Inapp)];
        // Two packs may share a store id, and ToDictionary throws on a repeated key, so only the
        // first pack of each id is listed.
        var listings = _billingProducts.DistinctBy(product => product.Inapp)
            .ToDictionary(product => product.Inapp, product => new StoreListing(product.ProductName, "GEM_SHOP_01".Localize(product.Price)));
        _purchaser.InitializePurchasing(_kProductIDsConsumable, this, listings);
        yield return Wait.While(() => Status == PurchaseStatus.InisializeingPurchase);
        // The range compares enum values, so it depends on the order in which PurchaseStatus
        // declares its errors; a member added between the two ends is treated as an error here.
        if (Status is >= PurchaseStatus.ErrorNotPurchasingProduct and <= PurchaseStatus.ErrorOnPurchaseFailed)
            ShowErrorDialog("GEM_SHOP_ERROR_06".Localize((int)Status), "ERROR_TITLE".Localize(), BackAction);
    }

    public void OnClickBilllingButton(GemShopData data)
    {
        if (!ReadyFor("tap")) return;
        UIManager.Instance.ShowConnectingDisplay(true);
        // Only Google Play needs the server's token before the sheet opens; elsewhere the purchase
        // starts at once with no payload.
        if (PlatformUtility.GetPlatformName() == Const.Platform_GooglePlay) RequestPreBuyPoint(data);
        else BuyItem(data, null);
    }

    public void OnClickRestoreButton()
    {
        if (ReadyFor("restore")) _purchaser!.RestorePurchases();
    }

    public void RequestPreBuyPoint(GemShopData data)
    {
        UIManager.Instance.InputNG();
        var batch = new ApiBatch(User.ShopPrebuyPoint, new() { ["billing_product_cd"] = data.BillingProduct.BillingProductCd })
            .Recover(PreBuyPointErrors);
        batch.Then(reply =>
        {
            UIManager.Instance.InputOK();
            if (reply.IsSucceeded)
                BuyItem(data, reply.GetObject(User.ShopPrebuyPoint).GetValueOrDefault("payment_token") as string);
            else
                OnServerError(reply);
        });
    }

    public void BuyItem(GemShopData data, string? payload)
    {
        if (_billingProducts.Count > 0) _purchaser?.BuyConsumable(data.BillingProduct.Inapp, payload);
    }

    /// <summary>
    /// Returns Pending on both paths, so the store keeps the purchase until ConsumeProduct runs in
    /// RequestBuyPoint. Confirming it here would give it up before the server has seen the receipt.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(Product purchasedProduct)
    {
        UIManager.Instance.CloseConnectingDisplay();
        if (FindProduct(purchasedProduct.Id) is null)
        {
            ShowErrorDialog(
                "GEM_SHOP_ERROR_03".Localize((int)GemShopErrorCode.ErrorProcessPurchase),
                "ERROR_ITEM_PURCHASE_TITLE".Localize(),
                BackAction);
            return PurchaseProcessingResult.Pending;
        }

        // Read now because the status may have moved on when the server replies. A purchase that
        // was neither tapped nor restored in this visit ends with a plain message instead of the
        // balance viewer.
        var isTapped = Status is PurchaseStatus.RequestedPurchase or PurchaseStatus.RestoreRequestedPurchase;
        UIManager.Instance.ShowConnectingDisplay(true);
        RequestBuyPoint(purchasedProduct, 0, isTapped);
        return PurchaseProcessingResult.Pending;
    }

    public void RequestBuyPoint(Product product, int resultCode, bool showCompleteDialog)
    {
        UIManager.Instance.InputNG();
        if (FindProduct(product.Id) is not { } billing) return;
        var parameters = new JsonDict { ["result"] = resultCode, ["billing_id"] = BillingId(billing) };
        var receipt = new UnityProductReceipt(product.Receipt);
        // The signing store's receipt is taken apart into order id, purchase token, signed data
        // and signature; other stores send the transaction id and the whole payload. The key
        // "receipt" therefore holds a different thing in each branch.
        if (receipt.Store == UnityProductReceipt.SigningStore)
        {
            var purchase = new AndroidPurchaseData(receipt.Json);
            parameters["paymet_token"] = purchase.developerPayload;
            parameters["receipt_order_id"] = purchase.orderId;
            parameters["receipt"] = purchase.purchaseToken;
            parameters["purchase_data"] = receipt.Json;
            parameters["signature"] = receipt.Signature;
        }
        else
        {
            parameters["tid"] = receipt.TransactionID;
            parameters["receipt"] = receipt.Payload;
        }

        new ApiBatch(User.ShopBuyPoint, parameters).Recover(BuyPointErrors).Then(reply =>
        {
            UIManager.Instance.InputOK();
            if (!reply.IsSucceeded)
            {
                OnServerError(reply);
                return;
            }

            switch (reply.GetObject(User.ShopBuyPoint).GetAsInt("result"))
            {
                // The purchase is not granted yet: closing the box sends the same receipt again,
                // and since nothing was consumed the store still holds it. The retry passes false,
                // so a later success shows the plain message.
                case 0:
                    ShowErrorDialog(
                        "GEM_SHOP_ERROR_04".Localize($"{GemShopErrorCode.ErrorRetryBuyPoint}"),
                        "ERROR_ITEM_PURCHASE_TITLE".Localize(),
                        () => RequestBuyPoint(product, 0, false));
                    break;
                case var granted and (1 or 2):
                    // Consumed only after the server has granted the gems. Done earlier, a failed
                    // request would leave a paid purchase that the store no longer hands back.
                    _purchaser?.ConsumeProduct(product);
                    RequestUserStatusApi(showCompleteDialog);
                    // Both 1 and 2 grant the gems, but only 1 is reported as a sale.
                    if (granted == 1) AdUtility.TrackSale(billing.Price, "JPY");
                    break;
                default:
                    // For a purchase she did not just ask for, the failure stays silent and the
                    // purchase unconsumed.
                    if (showCompleteDialog)
                    {
                        ShowErrorDialog(
                            "GEM_SHOP_ERROR_05".Localize($"{GemShopErrorCode.ErrorBuyPoint}"),
                            "ERROR_ITEM_PURCHASE_TITLE".Localize(),
                            BackAction);
                    }
                    break;
            }
            // Reached after every result above, but not after a failed reply, where OnServerError
            // closes the display itself.
            UIManager.Instance.CloseConnectingDisplay();
        });
    }

    /// <summary>
    /// Asks the server for the balance instead of adding the pack's gems to the old one. It must
    /// fill _userStatusAfterBuyPoint before the closing dialog, which relies on it.
    /// </summary>
    public void RequestUserStatusApi(bool showCompleteDialog) => new ApiBatch(User.UserStatusMin).Then(reply =>
    {
        UIManager.Instance.InputOK();
        if (!reply.IsSucceeded)
        {
            OnServerError(reply);
            return;
        }

        _userStatusAfterBuyPoint = new Models.UserStatus(reply.GetObject(User.UserStatusMin), reply.Timestamp);
        ShowCompleteBuyItemDialog("GEM_SHOP_02".Localize(), showCompleteDialog);
    });

    /// <summary>
    /// _userStatus keeps the old balance until the dialog is dismissed, so the viewer can show the
    /// change, for example from 120 to 420. Refreshing earlier would make both numbers the same.
    /// </summary>
    public void ShowCompleteBuyItemDialog(string text, bool visibleChangeViewer)
    {
        var after = _userStatusAfterBuyPoint!;
        if (visibleChangeViewer)
        {
            var viewer = ForemostCanvasController.Instance.InstantiateModal<GemValueChangeVeiwer>(GemValueChangeVeiwer.TemplatePath);
            viewer.Init(text, (int)(_userStatus?.point ?? 0), (int)after.point);
            viewer.OnDismiss += () => Refresh(after);
            viewer.Show();
            return;
        }

        Box.Show("GEM_SHOP_03".Localize(), "GEM_SHOP_03".Localize(), Box.Type.Ok, Alignment.Center).OnSelected +=
            _ => Refresh(after);
    }

    public void ShowErrorDialog(string message, string title, Action? action)
    {
        // An error can arrive while input is blocked, and the box could not be answered then.
        UIManager.Instance.InputOK();
        var box = Box.Show(title, message, Box.Type.Ok, Alignment.Center, Box.Localize.None, "OK", "CANCEL");
        if (action != null) box.OnSelected += _ => action();
    }

    public void ChengeToTitleScene() => AppSceneManager.Instance.LoadScene("TitleScene", false, null);

    public void OnInitializeFailed(InitializationFailureReason reason) =>
        Log.Info($"OnInitializeFailed InitializationFailureReason:{reason}");

    public void OnInitialized(IStoreController controller) => Log.Info("Purchaser Initialized.");

    /// <summary>
    /// Cancelling keeps her in the shop, while other failures lead back. The message reads Status,
    /// so Recover has to come last or the number shown would be that of the prepared state.
    /// </summary>
    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        UIManager.Instance.CloseConnectingDisplay();
        if (reason == PurchaseFailureReason.UserCancelled)
            ShowErrorDialog("GEM_SHOP_ERROR_07".Localize(), "ERROR_ITEM_PURCHASE_TITLE".Localize(), null);
        else
            ShowErrorDialog("GEM_SHOP_ERROR_06".Localize((int)Status), "ERROR_TITLE".Localize(), BackAction);
        Recover();
    }

    public void OnBuyProductFailed(PurchaseStatus status, string? errorText)
    {
        UIManager.Instance.CloseConnectingDisplay();
        ShowErrorDialog("GEM_SHOP_ERROR_03".Localize((int)status), "ERROR_ITEM_PURCHASE_TITLE".Localize(), BackAction);
        Recover();
    }

    public void OnRestoreProductFailed(PurchaseStatus status, string? errorText)
    {
        ShowErrorDialog("GEM_SHOP_ERROR_10".Localize(), "ERROR_ITEM_PURCHASE_TITLE".Localize(), null);
        Recover();
    }

    // The store's product id is matched whole. An id that merely contains it ("gem1" in "gem10") names no listed pack whose
    // code could go to the server as the billing id, so the receipt could not be sent at all; and a code that is not a
    // number cannot be sent either. Both are refused here as unknown, and the store keeps the purchase.
    BillingProduct? FindProduct(string productId) =>
        _billingProducts.Find(product => product.Inapp == productId && int.TryParse(product.BillingProductCd, CultureInfo.InvariantCulture, out _));

    /// <summary>
    /// Parsing cannot fail for a pack that came from FindProduct, which has already tested the
    /// code; pass no other.
    /// </summary>
    static int BillingId(BillingProduct product) => int.Parse(product.BillingProductCd, CultureInfo.InvariantCulture);

    bool ReadyFor(string what)
    {
        switch (Status)
        {
            case PurchaseStatus.PreparedPurchase:
                return true;
            case PurchaseStatus.None or PurchaseStatus.InisializeingPurchase:
                ShowErrorDialog("GEM_SHOP_ERROR_13".Localize(), "GEM_SHOP_ERROR_TITLE_02".Localize(), null);
                return false;
            // Anything else counts as busy, including an error status left by a failed purchase.
            default:
                Log.Info($"The store is busy; the {what} waits.");
                ShowErrorDialog("GEM_SHOP_ERROR_11".Localize(), "GEM_SHOP_ERROR_TITLE_01".Localize(), null);
                return false;
        }
    }

    /// <summary>
    /// Without this reset after a failure, ReadyFor would refuse every later tap as busy.
    /// </summary>
    void Recover() => _purchaser?.MPurchaseStatus = PurchaseStatus.PreparedPurchase;

    /// <summary>
    /// The new balance also becomes the starting value for the next purchase's viewer.
    /// </summary>
    void Refresh(Models.UserStatus after)
    {
        _userStatus = after;
        ShowPoint(after);
    }

    // A refusal the shop names gets its own box first; every error reply then ends at the title, as the store's
    // purchase, if any, stays unconfirmed for the next visit.
    void OnServerError(ApiBatch reply)
    {
        UIManager.Instance.CloseConnectingDisplay();
        if (reply.RecoverableError is { } error)
        {
            Log.Info($"{error.Name} {error.Status} {error.Message}");
            ShowErrorDialog("GEM_SHOP_ERROR_03".Localize(error.Status), "ERROR_TITLE".Localize(), BackAction);
        }

        ShowErrorDialog(
            "GEM_SHOP_ERROR_01".Localize((int)GemShopErrorCode.ErrorCommunication), "ERROR_TITLE".Localize(), ChengeToTitleScene);
    }
}
