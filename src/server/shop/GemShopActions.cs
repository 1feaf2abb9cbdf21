using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Halden.Server;

enum GemShopError
{
    UnknownProductError = 1406,
    TooManyOrdersError = 1410,
    ReceiptError = 2201,
    PaymentTokenError = 2202,
    ProductMismatchError = 2203,
}

/// <summary>A pack of gems that the store sells. <c>Inapp</c> is the store's name for it.</summary>
[MasterRow("billing_product", "billing_product_cd")]
sealed record BillingProductRow(
    string BillingProductCd,
    string ProductName,
    string Inapp,
    long Price,
    long Quantity,
    long FreeQuantity = 0,
    long Priority = 0,
    string Description = "");

/// <summary>The player's orders of gems: the tokens handed out for them, and the store's orders already granted.</summary>
public sealed class GemOrders
{
    /// <summary>Orders that wait for the store, by token; an order left unpaid stays here until it is paid.</summary>
    public Dictionary<string, string> Open { get; set; } = [];

    public HashSet<string> Granted { get; set; } = [];

    /// <summary>The gems granted, oldest first.</summary>
    public List<GemPurchase> History { get; set; } = [];
}

/// <summary>One granted order: when, which product, and the gems it brought, paid and free.</summary>
public sealed record GemPurchase(long At, string BillingProductCd, long Quantity, long FreeQuantity);

/// <summary>
/// Gems bought from the store. The shop asks for a token before the store's sheet opens, and hands in the store's receipt,
/// which carries the token, afterwards. Each order of the store is granted once; handed in again, it is answered as done.
/// </summary>
static class GemShopActions
{
    const int MostOpenOrders = 20;

    enum Result
    {
        Granted = 1,
        GrantedBefore = 2,
    }

    [UserAction("shop/listbillingproduct")]
    static object List(Player player) => new
    {
        Billingproducts = player.Master.All<BillingProductRow>().Select(product => new
        {
            product.BillingProductCd,
            product.ProductName,
            product.FreeQuantity,
            product.Quantity,
            product.Price,
            product.Priority,
            product.Description,
            product.Inapp,
        }),
    };

    /// <summary>The gems the player has bought, newest first.</summary>
    [UserAction("shop/purchasedgemhistory")]
    static object History(Player player) => new
    {
        PurchasedList = player.Get<GemOrders>().History.AsEnumerable().Reverse().Select(bought => new
        {
            PurchasedAt = bought.At,
            bought.BillingProductCd,
            ProductName = player.Master.Find<BillingProductRow>(bought.BillingProductCd)?.ProductName ?? "",
            bought.Quantity,
            bought.FreeQuantity,
        }),
    };

    [UserAction("shop/prebuypoint")]
    static object PreBuy(Player player, string billingProductCd)
    {
        Refusal.Unless(player.Master.Find<BillingProductRow>(billingProductCd) is not null, GemShopError.UnknownProductError);
        var orders = player.Get<GemOrders>();
        Refusal.Unless(orders.Open.Count < MostOpenOrders, GemShopError.TooManyOrdersError);
        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        orders.Open[token] = billingProductCd;
        return new { PaymentToken = token };
    }

    /// <summary>Grants an order that the store has been paid for. The receipt must be the store's, for this product.</summary>
    [UserAction("shop/buypoint")]
    static object BuyPoint(
        Player player,
        int result,
        int billingId,
        string paymetToken = "",
        string receiptOrderId = "",
        string purchaseData = "",
        string signature = "")
    {
        Refusal.Unless(result == 0, CommonError.ParametersError);
        var product = player.Master.Find<BillingProductRow>($"{billingId}")
            ?? throw new Refusal(GemShopError.UnknownProductError);
        Refusal.Unless(IsSignedByTheStore(purchaseData, signature, player.Accounts.StoreKey), GemShopError.ReceiptError);
        var purchase = ReadPurchase(purchaseData);
        Refusal.Unless(purchase.OrderId != "" && purchase.OrderId == receiptOrderId, GemShopError.ReceiptError);
        Refusal.Unless(purchase.ProductId == product.Inapp, GemShopError.ProductMismatchError);

        var orders = player.Get<GemOrders>();
        if (orders.Granted.Contains(purchase.OrderId))
            return new { Result = (int)Result.GrantedBefore };
        // The store is paid once an order, so its receipt grants gems to one account only, whoever hands it in.
        Refusal.Unless(
            !player.Accounts.All().Any(other => other.Id != player.Id && other.Get<GemOrders>().Granted.Contains(purchase.OrderId)),
            GemShopError.ReceiptError);
        Refusal.Unless(
            purchase.DeveloperPayload == paymetToken && orders.Open.GetValueOrDefault(paymetToken) == product.BillingProductCd,
            GemShopError.PaymentTokenError);

        orders.Open.Remove(paymetToken);
        orders.Granted.Add(purchase.OrderId);
        orders.History.Add(new GemPurchase(player.Now, product.BillingProductCd, product.Quantity, product.FreeQuantity));
        var wallet = player.Get<Wallet>();
        wallet.PaidGems += product.Quantity;
        wallet.FreeGems += product.FreeQuantity;
        return new { Result = (int)Result.Granted };
    }

    // The local store signs its purchase data under a key that it shares with the server; a real store would be checked
    // against its public key.
    static bool IsSignedByTheStore(string purchaseData, string signature, string key) =>
        purchaseData != "" && key != "" && CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(signature),
            Encoding.ASCII.GetBytes(Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(purchaseData)))));

    static StorePurchase ReadPurchase(string purchaseData)
    {
        try
        {
            using var document = JsonDocument.Parse(purchaseData);
            var root = document.RootElement;
            return new StorePurchase(Text(root, "orderId"), Text(root, "productId"), Text(root, "developerPayload"));
        }
        catch (JsonException)
        {
            throw new Refusal(GemShopError.ReceiptError);
        }

        static string Text(JsonElement root, string name) =>
            root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var value)
            && value.ValueKind == JsonValueKind.String
                ? value.GetString()!
                : "";
    }

    sealed record StorePurchase(string OrderId, string ProductId, string DeveloperPayload);
}
