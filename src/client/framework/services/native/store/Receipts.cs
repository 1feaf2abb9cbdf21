/*
 * Unpacks a store receipt in two steps. UnityProductReceipt reads the outer JSON and, for the
 * signing store, the signed text and signature inside its payload; AndroidPurchaseData then reads
 * the fields of that signed text.
 */
namespace Halden.InAppPurchase.Models;

/// <summary>A product's receipt. Only the one store's payload holds signed purchase data.</summary>
public sealed class UnityProductReceipt
{
    public const string SigningStore = "GooglePlay";

    public UnityProductReceipt(string receipt)
    {
        // Qualified with Utilities because plain Json would mean this class's own string property.
        var members = Utilities.Json.DeserializeObject(receipt) ?? [];
        Store = members.GetAsString("Store");
        TransactionID = members.GetAsString("TransactionID");
        Payload = members.GetAsString("Payload");

        // Another store's payload is not parsed, and Json and Signature are then read from an
        // empty dictionary.
        var signed = (Store == SigningStore ? Utilities.Json.DeserializeObject(Payload) : null) ?? [];
        Json = signed.GetAsString("json");
        Signature = signed.GetAsString("signature");
    }

    public string Store { get; }
    public string TransactionID { get; }
    public string Payload { get; }
    public string Json { get; }
    public string Signature { get; }
}

/// <summary>The signed purchase data of a receipt.</summary>
public sealed class AndroidPurchaseData(string json)
{
    readonly JsonDict _members = Json.DeserializeObject(json) ?? [];

    /// <summary>
    /// The property names double as the JSON keys, so renaming one changes which key is read. They
    /// have to match the keys that LocalStore writes.
    /// </summary>
    public string orderId => Read(nameof(orderId));
    public string packageName => Read(nameof(packageName));
    public string productId => Read(nameof(productId));
    public string purchaseTime => Read(nameof(purchaseTime));
    public string purchaseState => Read(nameof(purchaseState));
    public string developerPayload => Read(nameof(developerPayload));
    public string purchaseToken => Read(nameof(purchaseToken));

    string Read(string name) => _members.GetAsString(name);
}
