/*
 * Checks how many of something may be bought at once: the labels of the count picker, the limit
 * for a bundle, and the limit for a shop row. The methods are static and get plain numbers or
 * models built in memory.
 */
using App.Common.ShopBuyItemModal;
using App.Common.Models;
using App.Shop.Combinedsale;

namespace Halden.Tests.Client;

public sealed class PurchaseCountTests
{
    /// <summary>
    /// Zero or less gives an empty list, hence the null last label. Labels carry no thousands
    /// separator.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(-3, 0, null)]
    [InlineData(3, 3, "3")]
    [InlineData(12_000, 12_000, "12000")]
    public void ACountPickerOffersThePlainNumbersUpToTheLargest(long most, int offered, string? last)
    {
        var labels = App.Common.CountPicker.Labels(most);
        Assert.Equal(offered, labels.Count);
        Assert.Equal(last, labels.LastOrDefault());
        if (offered > 0) Assert.Equal("1", labels[0]);
    }

    /// <summary>
    /// A buyLimit of -1 means no limit; otherwise surplus is the number still left, so 40 of 50
    /// gives 40. The smallest bound wins, with 30 as the cap, and a result of just 1 is returned as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 10, 5, 5)]
    [InlineData(-1, 0, 10_000, 99, 30)]
    [InlineData(50, 40, 100, 60, 40)]
    [InlineData(3, 1, 100, 10, 0)]
    [InlineData(-1, 0, 1, 10, 0)]
    [InlineData(-1, 0, long.MaxValue, 10, 10)]
    public void ABundleMayBeBoughtUpToItsLimitItsPriceAndOnePurchasesCap(
        long buyLimit, long surplus, long affordable, long oneTimeLimit, long expected) =>
        Assert.Equal(expected, CombinedsalePurchaseController.CountLimit(buyLimit, surplus, affordable, oneTimeLimit));

    /// <summary>
    /// At 50 gems each, 1000 gems pay for 20. With love at 96 the room up to 100 is 4, and an
    /// effect of 2 fills it in 2 uses. An effect of 0 sets no such bound.
    /// </summary>
    [Theory]
    [InlineData("nml_007", "5", 2, 96, 90, 1000, 2)]
    [InlineData("nml_007", "5", 0, 96, 90, 1000, 20)]
    [InlineData("nml_002", "2", 100, 0, 0, 120, 2)]
    public void AShopRowMayBeBoughtWithinTheRoomOfWhatItRaises(
        string category, string shopCategory, long effect, long loveA, long loveB, long gems, long expected)
    {
        var status = new UserStatus(new() { ["point"] = gems, ["love_p_a"] = loveA, ["love_p_b"] = loveB });
        var row = new ShopItem.Item(new()
        {
            ["shop_item_cd"] = "row",
            ["item_cd"] = "item",
            ["shop_category_cd"] = shopCategory,
            ["point_price"] = 50L,
            ["item_effect"] = effect,
            ["immediate_use_flg"] = 1L,
        });
        var item = new ItemMst.Item(new() { ["item_cd"] = "item", ["category_cd"] = category });
        var purchase = new PurchaseShopItem(row, item, new PurchaseUserStatus(status, null), null, null, 0);

        Assert.Equal(expected, ConfirmShopBuyItemModalController.GetMaxCount(purchase, status, 0));
    }
}
