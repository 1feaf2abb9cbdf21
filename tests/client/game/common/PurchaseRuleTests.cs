/*
 * Checks which rule, if any, stops a shop row from being bought. Each case builds a
 * PurchaseShopItem from a shop row, an item category, the player's status, the event entries and
 * the count owned, then compares the name of the refusal, or null when the purchase is open.
 */
using App.Common.Models;
using static Halden.Tests.Client.Fixture;

namespace Halden.Tests.Client;

public sealed class PurchaseRuleTests : EngineTest
{
    const string InLive = "{'live': [{'entry_at': 5, 'live_stamina_point': 5}]}";

    /// <summary>
    /// The moment is 100, so a term from 100 to 100 is still open. Order matters: in the second
    /// case the stamina is full as well, but the term is reported. An entry_at of -1 counts as not
    /// entered. Owning 99,999 blocks a purchase unless the item is used immediately.
    /// </summary>
    [Theory]
    [InlineData(null, "nml_001", "{'start': 100, 'end': 100}")]
    [InlineData("OutOfTermPurchase", "nml_002", "{'start': 101}", "{'stamina_point': 100}")]
    [InlineData("EventClosedPurchase", "nml_008", "{'shop_category_cd': '10'}")]
    [InlineData("EventClosedPurchase", "nml_008", "{'shop_category_cd': '10'}", "{}", "{'scenario': [{'entry_at': -1}]}")]
    [InlineData(null, "nml_008", "{'shop_category_cd': '10'}", "{}", "{'scenario': [{'entry_at': 5}]}")]
    [InlineData(null, "nml_002", "{}", "{'stamina_point': 99}")]
    [InlineData("StaminaMax", "nml_002", "{}", "{'stamina_point': 100}")]
    [InlineData("LiveEventClosedPurchase", "nml_014")]
    [InlineData("RecoverSPMax", "nml_014", "{}", "{}", InLive)]
    [InlineData("NotStartStory", "nml_005", "{'shop_category_cd': '5'}", "{'story_status': 1, 'love_p_a': 100}")]
    [InlineData("MaxLoveRating", "nml_007", "{'shop_category_cd': '5'}", "{'story_status': 2, 'love_p_b': 100}")]
    [InlineData(null, "nml_005", "{}", "{'love_p_b': 100}")]
    [InlineData("MaxInventory", "unknown", "{}", "{}", null, 99999)]
    [InlineData(null, "nml_003", "{'immediate_use_flg': 1}", "{}", null, 99999)]
    public void TheFirstRuleThatHoldsRefusesTheRow(
        string? refusal, string category, string shopRow = "{}", string status = "{}", string? events = null, long owned = 0)
    {
        var row = new PurchaseShopItem(
            new ShopItem.Item(Data(shopRow)),
            new ItemMst.Item(new() { ["category_cd"] = category }),
            new PurchaseUserStatus(new UserStatus(Data(status)), events is null ? null : new UserEventStatus(Data(events))),
            new ItemList.Item(new() { ["item_count"] = owned }),
            shopLimitItem: null,
            timestamp: 100);
        Assert.Equal(refusal, row.Refusal);
        // A refused row is 50 taller than an open one.
        Assert.Equal(refusal is null ? 230 : 280, row.height);
        Assert.DoesNotContain("ATTENTION", row.attention);
    }
}
