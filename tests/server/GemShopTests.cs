/*
 * Buys gems through a TestServer seeded with two products and checks which receipts add gems to an
 * account. A purchase takes two calls: Token asks shop/prebuypoint for a payment token, and
 * Receipt puts that token into signed purchase data for shop/buypoint. Refusals are checked by
 * their status code, and in several tests also by a purchased balance that is still 0. Receipt
 * reads the signing key from the running server at the moment it is called, so it follows a
 * restart.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class GemShopTests : IDisposable
{
    /// <summary>
    /// Product 3 carries 20 free gems on top of 980 and product 4 leaves free_quantity out, so a
    /// purchase of product 3 shows in both the purchased and the free balance.
    /// </summary>
    readonly TestServer _server = new(
        ("billing_product", """
            [{"billing_product_cd":"3","product_name":"gems","inapp":"gem.980","price":1960,"quantity":980,"free_quantity":20},
             {"billing_product_cd":"4","product_name":"more","inapp":"gem.2000","price":4000,"quantity":2000}]
            """));

    public GemShopTests() => _server.AtHome();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AReceiptGrantsItsGemsOnceAndIsAnsweredAsDoneAfterwards()
    {
        // The same object is sent twice, so token, order and signature are identical. The balance
        // is read after both calls: 980 and 20 mean the repeat, answered with 2, added nothing.
        var receipt = Receipt(Token("3"), "gem.980", "order-1");

        Assert.Equal(1, (int)_server.User("shop/buypoint", receipt)["result"]!);
        Assert.Equal(2, (int)_server.User("shop/buypoint", receipt)["result"]!);

        var status = _server.User("user/statusmin");
        Assert.Equal((980, 20), ((int)status["point_purchased"]!, (int)status["point_free"]!));
        // Single also fails if the repeated receipt left a second row in the history.
        var bought = _server.User("shop/purchasedgemhistory")["purchased_list"]!.AsArray().Single()!;
        Assert.Equal(("3", "gems", 980, 20), ((string)bought["billing_product_cd"]!, (string)bought["product_name"]!,
            (int)bought["quantity"]!, (int)bought["free_quantity"]!));
    }

    // The key that the game's settings once shipped with signs nothing now: each install makes its own on its first start,
    // keeps it from other users, and keeps it across restarts.
    [Fact]
    public void TheStoreSignsUnderTheInstallsOwnKeySoAReceiptMadeFromTheShippedOneGrantsNothing()
    {
        var file = InstallStoreKey.FileIn(_server.Options.DataFolder);
        var key = _server.Server.StoreKey;
        Assert.Equal(key, File.ReadAllText(file));
        // File.GetUnixFileMode is not supported on Windows, so the owner-only mode is checked
        // elsewhere only.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        Assert.Equal("", new GameSettings()[GameSettings.StoreKey]);

        const string Shipped = "Wn4sKx8Rf2Lq6Hv9Pd3Zt7Bm5Jc1Ye0G";
        // The same order-9 is refused here and paid at the end of the test, so a refused receipt
        // must not use up its order number.
        Assert.Equal("2201", _server.StatusOf("shop/buypoint", Receipt(Token("3"), "gem.980", "order-9", underKey: Shipped)));
        Assert.Equal("2201", _server.StatusOf("shop/buypoint", Receipt(Token("3"), "gem.980", "order-9", underKey: "")));
        Assert.Equal(0, (int)_server.User("user/statusmin")["point_purchased"]!);

        _server.Restart();
        // The key read before the restart is compared with the one in use after it. The purchase
        // alone would not show this, because Receipt would sign with a newly made key just as
        // well.
        Assert.Equal(key, _server.Server.StoreKey);
        Assert.Equal(1, (int)_server.User("shop/buypoint", Receipt(Token("3"), "gem.980", "order-9"))["result"]!);
    }

    /// <summary>
    /// The token is for product 3 in each case. Billing product 4 with gem.980, or billing product
    /// 3 with gem.2000, is a mismatch and gives 2203; the middle case matches in everything but its
    /// signature and gives 2201.
    /// </summary>
    [Theory]
    [InlineData("4", "gem.980", true, "2203")]
    [InlineData("3", "gem.980", false, "2201")]
    [InlineData("3", "gem.2000", true, "2203")]
    public void AReceiptThatIsNotTheStoresForThisProductGrantsNothing(string billingId, string productId, bool signed, string status)
    {
        var receipt = Receipt(Token("3"), productId, "order-2", billingId, signed);

        Assert.Equal(status, _server.StatusOf("shop/buypoint", receipt));
        Assert.Equal(0, (int)_server.User("user/statusmin")["point_purchased"]!);
    }

    [Fact]
    public void ATokenServesOneOrderOfItsOwnProductOnly()
    {
        var token = Token("4");

        // This receipt agrees with itself about product 3, but its token was issued for product 4,
        // hence 2202.
        Assert.Equal("2202", _server.StatusOf("shop/buypoint", Receipt(token, "gem.980", "order-3", "3")));
        Assert.Equal("2202", _server.StatusOf("shop/buypoint", Receipt("made-up", "gem.2000", "order-4", "4")));
        // The refusal above did not spend the token, so it still pays order-5. After that it is
        // spent, and order-6 fails although its number is new.
        Assert.Equal(1, (int)_server.User("shop/buypoint", Receipt(token, "gem.2000", "order-5", "4"))["result"]!);
        Assert.Equal("2202", _server.StatusOf("shop/buypoint", Receipt(token, "gem.2000", "order-6", "4")));
        Assert.Equal("1406", _server.StatusOf("shop/prebuypoint", new { billing_product_cd = "9" }));
    }

    // An order of one account, signed again by another with its own token: an unkeyed checksum let it be paid twice.
    [Theory]
    [InlineData("keyed")]
    [InlineData("checksum")]
    public void AnOrderIsPaidToOneAccountWhoeverHandsItIn(string signing)
    {
        Assert.Equal(1, (int)_server.User("shop/buypoint", Receipt(Token("3"), "gem.980", "order-7"))["result"]!);
        // Calls from here on come from a second account. Its receipts carry tokens it asked for
        // itself, so in the keyed case only the order number is left to refuse.
        _server.Uuid = Guid.NewGuid().ToString();
        _server.User("user/gamestart");

        var again = Receipt(Token("3"), "gem.980", "order-7", checksumOnly: signing == "checksum");
        Assert.Equal("2201", _server.StatusOf("shop/buypoint", again));
        // Nobody has handed in order-8 before, so this refusal must come from the signature and
        // not from an order already paid.
        Assert.Equal("2201", _server.StatusOf("shop/buypoint", Receipt(Token("3"), "gem.980", "order-8", checksumOnly: true)));
        Assert.Equal(0, (int)_server.User("user/statusmin")["point_purchased"]!);
    }

    string Token(string billingProductCd) =>
        (string)_server.User("shop/prebuypoint", new { billing_product_cd = billingProductCd })["payment_token"]!;

    /// <summary>As the store signs it, under the install's key or another; or with the bare checksum anyone can make.</summary>
    object Receipt(string token, string productId, string orderId, string billingId = "3", bool signed = true,
        bool checksumOnly = false, string? underKey = null)
    {
        // The signature covers the exact bytes of this string, so the same string must go out as
        // purchase_data. Serializing again with other spacing or member order would break the
        // match.
        var data = JsonSerializer.Serialize(new { orderId, productId, developerPayload = token, purchaseToken = "t" });
        var key = Encoding.UTF8.GetBytes(underKey ?? _server.Server.StoreKey);
        // The checksum gives 40 hex digits and the keyed signature 64. When signed is false,
        // either one is computed and then replaced by a fixed word below.
        var signature = Convert.ToHexStringLower(
            checksumOnly ? SHA1.HashData(Encoding.UTF8.GetBytes(data)) : HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(data)));
        return new
        {
            result = 0,
            billing_id = int.Parse(billingId),
            paymet_token = token,
            receipt_order_id = orderId,
            receipt = "t",
            purchase_data = data,
            signature = signed ? signature : "forged",
        };
    }
}
