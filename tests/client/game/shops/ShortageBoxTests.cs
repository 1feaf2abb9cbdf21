using App.Common.Models;
using App.Shop.ItemShop;
using Halden.CommonUI;

namespace Halden.Tests.Client;

public sealed class ShortageBoxTests : ScreenTest
{
    /// <summary>
    /// The message names the price of one beside what she holds, whatever the count; the rows that every shortage dialog
    /// shows give what the chosen count costs together, what she holds and what is missing.
    /// </summary>
    [Theory]
    [InlineData(2000, 0, 3000, 2, "1個あたり2,000ゴールド、お持ちのゴールドは3,000です。", "4,000", "3,000", "1,000")]
    [InlineData(2000, 0, 1000, 1, "1個あたり2,000ゴールド、お持ちのゴールドは1,000です。", "2,000", "1,000", "1,000")]
    [InlineData(0, 450, 500, 3, "1個あたりジェム450個、お持ちのジェムは500個です。", "1,350", "500", "850")]
    [InlineData(0, 450, 150, 1, "1個あたりジェム450個、お持ちのジェムは150個です。", "450", "150", "300")]
    public void AShortageNamesThePriceOfOneAndTheRowsTheWholePrice(long goldPrice, long gemPrice, long held, int count, string message, string need, string have, string lack)
    {
        Enter(Hall);
        var row = new ShopItem.Item(new() { ["shop_item_cd"] = "row", ["gold_price"] = goldPrice, ["point_price"] = gemPrice });
        var (gems, gold) = gemPrice > 0 ? (held, 0L) : (0L, held);

        ShopPurchase.Buy(row, count, gems, gold, _ => Assert.Fail("Nothing should be bought.")).MoveNext();

        StepUntil(() => Shows(need));
        var details = Scenes.Find<ShortageDetails>()!;
        Assert.Equal(
            (need, have, lack),
            (details.Need.PlainText, details.Have.PlainText, details.Missing.PlainText));
        Assert.Contains(Scenes.FindAll<Label>(), label => label.PlainText.StartsWith(message, StringComparison.Ordinal));
        Assert.DoesNotContain(Batches, batch => batch.Contains("shop/buyitem"));
    }
}
