using App.Common.Models;
using App.Shop.ItemShop;

namespace Halden.Tests.Client;

public sealed class ShortageBoxTests : ScreenTest
{
    /// <summary>The box names what several cost together, not only the price of one, beside what she holds.</summary>
    [Theory]
    [InlineData(2000, 0, 3000, 2, "合計：4,000ゴールド（2,000ゴールド × 2）", "所持ゴールド：3,000")]
    [InlineData(2000, 0, 1000, 1, "価格：2,000ゴールド", "所持ゴールド：1,000")]
    [InlineData(0, 450, 500, 3, "合計：ジェム1,350個（450個 × 3）", "所持ジェム：500個")]
    [InlineData(0, 450, 150, 1, "価格：ジェム450個", "所持ジェム：150個")]
    public void AShortageIsToldOnTheWholePrice(long goldPrice, long gemPrice, long held, int count, string price, string holding)
    {
        Enter(Hall);
        var row = new ShopItem.Item(new() { ["shop_item_cd"] = "row", ["gold_price"] = goldPrice, ["point_price"] = gemPrice });
        var (gems, gold) = gemPrice > 0 ? (held, 0L) : (0L, held);

        ShopPurchase.Buy(row, count, gems, gold, _ => Assert.Fail("Nothing should be bought.")).MoveNext();

        StepUntil(() => Shows(price));
        Assert.True(Shows(holding));
        Assert.DoesNotContain(Batches, batch => batch.Contains("shop/buyitem"));
    }
}
