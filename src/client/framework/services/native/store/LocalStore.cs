/*
 * Plays the part of a store on the local machine, with a dialog as its payment sheet. Connect
 * hands the listener a Connection, and InitiatePurchase shows the sheet, whose buy answer runs
 * Sell. Sell saves a receipt under the product's id and delivers it to the listener. The entry
 * stays in PhoneStorage until ConfirmPendingPurchase removes it, and each later Connect that lists
 * the product delivers it again.
 */
using Halden.InAppPurchase.Models;
using Halden.Platform;
using Answer = Halden.Platform.SystemDialog.Answer;

namespace Halden.InAppPurchase;

/// <summary>A store that sells whatever it is asked for, free of charge. Unconfirmed purchases are kept between runs.</summary>
public sealed class LocalStore : IStore
{
    const string PreferenceKey = "phone.purchases";

    /// <summary>The receipts by product.</summary>
    static Dictionary<string, string> Unconfirmed => PhoneStorage.Load<Dictionary<string, string>>(PreferenceKey);

    public void Connect(IReadOnlyList<string> productIds, IStoreListener listener, IReadOnlyDictionary<string, StoreListing>? listings = null) =>
        Phone.Later(() =>
    {
        // OnInitialized must precede the deliveries: Purchaser takes its controller there, and
        // without one its ConsumeProduct could not confirm what is delivered.
        var connection = new Connection([.. productIds], listings ?? new Dictionary<string, StoreListing>(), listener);
        listener.OnInitialized(connection);
        // A confirmation during the loop saves a new dictionary and leaves the enumerated one
        // unchanged. Purchases of products that are not listed stay stored.
        foreach (var (id, receipt) in Unconfirmed.Where(purchase => productIds.Contains(purchase.Key)))
        {
            connection.Deliver(new Product(id, Receipt: receipt));
        }
    });

    static bool RehearsesDeclines => Host.Current.Setting("store.rehearse_declines") == "true";

    static string MakeReceipt(string productId, string? developerPayload)
    {
        var order = Guid.NewGuid().ToString();
        // This text is serialized once, then both embedded and signed, so the signature covers
        // exactly the characters that the receipt carries. The time is in milliseconds: 1700000000
        // seconds becomes "1700000000000".
        var data = Json.Serialize(new JsonDict
        {
            ["orderId"] = order,
            ["packageName"] = "local.halden",
            ["productId"] = productId,
            ["purchaseTime"] = $"{Clock.UnixSeconds * 1000}",
            ["purchaseState"] = "0",
            ["developerPayload"] = developerPayload ?? "",
            ["purchaseToken"] = Hash.MakeSHA1(order),
        });
        // UnityProductReceipt undoes this nesting: the payload is JSON held as a string, and its
        // "json" member is a string of JSON again.
        return Json.Serialize(new JsonDict
        {
            ["Store"] = UnityProductReceipt.SigningStore,
            ["TransactionID"] = order,
            ["Payload"] = Json.Serialize(new JsonDict { ["json"] = data, ["signature"] = Sign(data) }),
        });
    }

    /// <summary>As a store signs what it was paid for: under a key that only it and the game's server hold.</summary>
    static string Sign(string data) => Convert.ToHexStringLower(System.Security.Cryptography.HMACSHA256.HashData(
        System.Text.Encoding.UTF8.GetBytes(Host.Current.Setting("store.key")), System.Text.Encoding.UTF8.GetBytes(data)));

    sealed class Connection(string[] productIds, IReadOnlyDictionary<string, StoreListing> listings, IStoreListener listener) : IStoreController
    {
        public bool CanRestore => false;

        public Product? FindProduct(string productId) => productIds.Contains(productId) ? new Product(productId) : null;

        public void InitiatePurchase(Product product, string? developerPayload)
        {
            // Storage has room for one receipt per product, so a second sale before confirmation
            // would overwrite the first receipt.
            if (Unconfirmed.ContainsKey(product.Id))
            {
                Phone.Later(Failure(PurchaseFailureReason.DuplicateTransaction));
                return;
            }

            Answer[] answers =
            [
                new("STORE_SHEET_BUY".Localize(), ButtonLook.Normal, () => Sell(product, developerPayload)),
                new("CANCEL".Localize(), ButtonLook.Negative, Failure(PurchaseFailureReason.UserCancelled)),
            ];
            // A declined payment is for the developer to rehearse; a player's sheet only buys or cancels.
            if (RehearsesDeclines)
                answers = [.. answers, new("STORE_SHEET_DECLINE".Localize(), ButtonLook.Outline, Failure(PurchaseFailureReason.PaymentDeclined))];
            // A sheet names the price it would charge, so that no one pays without having read it.
            var listing = listings.GetValueOrDefault(product.Id) ?? new StoreListing(product.Id);
            // A product "gem" without a listing gets the title "gem" and the price "", and so the
            // message without a price.
            SystemDialog.Show(
                "STORE_SHEET_TITLE".Localize(),
                listing.Price == "" ? "STORE_SHEET_MESSAGE".Localize(listing.Title) : "STORE_SHEET_MESSAGE_PRICED".Localize(listing.Title, listing.Price),
                answers);

            Action Failure(PurchaseFailureReason reason) => () => listener.OnPurchaseFailed(product, reason);
        }

        /// <summary>
        /// Only the id matters here. Confirming a product that is not stored saves the same entries
        /// again, and a confirmed product can be bought anew.
        /// </summary>
        public void ConfirmPendingPurchase(Product product) =>
            PhoneStorage.Save(PreferenceKey, Unconfirmed.Where(purchase => purchase.Key != product.Id).ToDictionary());

        public void RestoreTransactions(Action<bool> finished) => finished(false);

        public void Deliver(Product product)
        {
            // Pending keeps the entry, for a later ConsumeProduct to confirm or the next
            // connection to deliver.
            if (listener.ProcessPurchase(product) == PurchaseProcessingResult.Complete) ConfirmPendingPurchase(product);
        }

        void Sell(Product product, string? developerPayload)
        {
            var receipt = MakeReceipt(product.Id, developerPayload);
            // Saved before delivery, so that a purchase survives if the game stops before
            // crediting it. In the reverse order, a purchase answered with Complete would be
            // stored after its confirmation and delivered again.
            PhoneStorage.Save(PreferenceKey, new Dictionary<string, string>(Unconfirmed) { [product.Id] = receipt });
            Deliver(product with { Receipt = receipt });
        }
    }
}
