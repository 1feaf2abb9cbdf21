/*
 * Checks the purchase flow from the store's payment sheet to the listener, with the test class
 * itself as the listener. ProcessPurchase collects products in _delivered, and refusals and
 * failures are noted in _heard. Connect opens a new connection to the store, which is when
 * purchases not yet consumed are delivered again.
 */
using Halden.InAppPurchase;
using Halden.InAppPurchase.Models;

namespace Halden.Tests.Client;

public class StoreTests : PointerTest, IPurchaseListener
{
    readonly Purchaser _purchaser = new();
    readonly List<string> _heard = [];
    readonly List<Product> _delivered = [];

    public override void Dispose()
    {
        // The purchaser goes first, while the base class's environment still stands.
        _purchaser.Dispose();
        base.Dispose();
    }

    [Fact]
    public void APurchaseComesBackAfterARestartUntilItIsConsumed()
    {
        Connect();
        // Input is off before the purchase: the sheet must still take the tap, and input must be
        // off again afterwards.
        Input.Enabled = false;
        _purchaser.BuyConsumable("gem", "token");
        TapText("購入する");
        // The receipt is nested: the outer one holds the JSON from which the purchase data is
        // read.
        var data = new AndroidPurchaseData(new UnityProductReceipt(_delivered.Single().Receipt).Json);
        Assert.Equal(
            ("gem", "token", PurchaseStatus.RequestedPurchase),
            (data.productId, data.developerPayload, _purchaser.MPurchaseStatus));
        Assert.False(Input.Enabled);

        // The first gem is not consumed yet, so a second purchase is refused as a duplicate.
        _purchaser.BuyConsumable("gem", null);
        Step();
        Assert.Equal(["DuplicateTransaction"], _heard);

        GameLoop.Stop();
        GameLoop.Start(TestHost);
        Connect();
        // Two equal entries: the restart delivered the same purchase once more.
        Assert.Equal([_delivered[0], _delivered[0]], _delivered);

        _purchaser.ConsumeProduct(_delivered[1]);
        Connect();
        // After consuming, a new connection delivers nothing, so the count stays at 2.
        Assert.Equal((2, PurchaseStatus.PreparedPurchase), (_delivered.Count, _purchaser.MPurchaseStatus));
    }

    [Theory]
    [InlineData("キャンセル", "UserCancelled")]
    [InlineData("決済の失敗を試す", "PaymentDeclined")]
    public void APurchaseThatIsNotMadeLeavesNothingBehind(string button, string reason)
    {
        // This setting puts the button for a failed payment on the sheet; without it the button is
        // absent, as another test checks.
        TestHost.Settings["store.rehearse_declines"] = "true";
        Connect();
        _purchaser.BuyConsumable("gem", null);
        TapText(button);
        Assert.Equal((reason, PurchaseStatus.ErrorOnPurchaseFailed), (_heard.Single(), _purchaser.MPurchaseStatus));

        Connect();
        Assert.Empty(_delivered);
    }

    /// <summary>
    /// An empty price drops the price phrase from the question instead of leaving a gap.
    /// </summary>
    [Theory]
    [InlineData("¥1,960", "「ジェム 980個」を¥1,960で購入しますか？")]
    [InlineData("", "「ジェム 980個」を購入しますか？")]
    public void TheSheetNamesThePriceItCharges(string price, string message)
    {
        _purchaser.Dispose();
        _purchaser.InitializePurchasing(["gem"], this, new Dictionary<string, StoreListing> { ["gem"] = new("ジェム 980個", price) });
        Step();
        _purchaser.BuyConsumable("gem", null);
        Step();
        Assert.Contains(message, Scenes.FindAll<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.PlainText));
    }

    [Fact]
    public void APlayersSheetOffersNoDeclinedPayment()
    {
        Connect();
        _purchaser.BuyConsumable("gem", null);
        Step();
        var shown = Scenes.FindAll<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.PlainText).ToList();
        Assert.Contains("購入する", shown);
        Assert.DoesNotContain("決済の失敗を試す", shown);
    }

    [Fact]
    public void EachRefusalHasItsNumber()
    {
        // An empty product list gives 15005 and a missing listener 15001. These are read from the
        // status, since without a listener nobody can be told.
        _purchaser.InitializePurchasing([], this);
        Assert.Equal(15005, (int)_purchaser.MPurchaseStatus);
        _purchaser.InitializePurchasing(["gem"], null);
        Assert.Equal(15001, (int)_purchaser.MPurchaseStatus);

        _purchaser.InitializePurchasing(["gem"], this);
        // No step has passed since initializing, so the store is not ready and the purchase is
        // refused with 15001. After the step, an unknown product gives 15000.
        _purchaser.BuyProductId("gem", null);
        Step();
        _purchaser.BuyProductId("unknown", null);
        _purchaser.RestorePurchases();
        Assert.Equal(["buy 15001", "buy 15000", "restore 15002"], _heard);
    }

    /// <summary>
    /// The D format writes the status as its number rather than its name.
    /// </summary>
    void IPurchaseListener.OnBuyProductFailed(PurchaseStatus status, string? errorText) => _heard.Add($"buy {status:D}");

    void IPurchaseListener.OnRestoreProductFailed(PurchaseStatus status, string? errorText) => _heard.Add($"restore {status:D}");

    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason) => _heard.Add($"{reason}");

    void IStoreListener.OnPurchaseFailed(Product product, PurchaseFailureReason reason) => _heard.Add($"{reason}");

    void IStoreListener.OnInitialized(IStoreController controller) { }

    PurchaseProcessingResult IStoreListener.ProcessPurchase(Product purchasedProduct)
    {
        _delivered.Add(purchasedProduct);
        // Pending leaves the purchase open, so it comes back with each connection until
        // ConsumeProduct is called.
        return PurchaseProcessingResult.Pending;
    }

    void Connect()
    {
        // The old connection is closed first, and the step afterwards gives the store time to
        // answer and deliver.
        _purchaser.Dispose();
        _purchaser.InitializePurchasing(["gem"], this);
        Step();
    }
}
