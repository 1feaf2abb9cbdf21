using JsonDict = System.Collections.Generic.Dictionary<string, object?>;
using App.Avatar.Models;
using App.Avatar.Service;
using App.MissionScene.AvatarMissions.Apis;
using App.MissionScene.AvatarMissions.ViewModels;
using BuyResultContentItem = App.BuyAvatarDialog.Models.BuyResultContentItem;
using PaymentMethod = App.BuyAvatarDialog.Models.PaymentMethod;
using BuyAvatarContentItem = App.BuyAvatarDialog.Models.BuyAvatarContentItem;

namespace Halden.Tests.Client;

public sealed class AvatarMissionRuleTests
{
    [Fact]
    public void AnOutfitIsTheFirstRowOfItsItemCodeAndCountsWhatSheHolds()
    {
        var lookup = new UserAvatars();
        lookup.Fill(
            [Row("dress_a", "dress", 300), Row("dress_b", "dress", 1), Row("hat_a", "hat", 50)],
            [new JsonDict { ["item_cd"] = "hat", ["item_count"] = 2 }]);

        Assert.Equal(("dress_a", 300, 0), Found(lookup, "dress"));
        Assert.Equal(("hat_a", 50, 2), Found(lookup, "hat"));
        Assert.True(lookup.Find("shoes").IsEmpty);
    }

    [Theory]
    [InlineData(null, false, false, false)]
    [InlineData(0L, true, false, false)]
    [InlineData(-1L, true, false, false)]
    [InlineData(7L, false, true, false)]
    [InlineData(7L, true, true, true)]
    public void OnlyAPieceOfHerOwnCountsAsOwnedOrWorn(long? userItemId, bool equipped, bool owned, bool worn)
    {
        var manager = new AvatarDataManager();
        var master = new AvatarItem(new JsonDict { ["avatar_item_cd"] = "dress_a", ["avatar_type"] = "mav" });
        if (userItemId is { } id)
            manager.TempAvatarList.Add(new UserAvatarItem(
                new JsonDict { ["user_item_id"] = id, ["avatar_item_cd"] = "dress_a", ["equip_flg"] = equipped ? 1 : 0 }, master));

        Assert.Equal(new WearingState(owned, worn), WearingState.Create(manager, "dress_a"));
    }

    [Theory]
    [InlineData(12345, "12,345")]
    [InlineData(0, "0")]
    [InlineData(1000000, "1,000,000")]
    public void PricesAreGroupedByThousands(long price, string shown) => Assert.Equal(shown, CostFrame.Format(price));

    [Theory]
    [InlineData(PaymentMethod.Point, false, false, "LeadText CharaMessage CharmChange PointChange")]
    [InlineData(PaymentMethod.Point, true, false, "LeadText CharaMessage CharmChange ClosetChange PointChange")]
    [InlineData(PaymentMethod.Gold, false, false, "LeadText CharaMessage CharmChange GoldChange")]
    [InlineData(PaymentMethod.Gold, true, true, "LeadText CharaMessage CharmChange ClosetChange PointChange GoldChange Buttons")]
    public void APurchaseResultShowsWhatThePaymentChanged(PaymentMethod method, bool withCloset, bool buttons, string rows) =>
        Assert.Equal(rows, string.Join(" ", BuyResultContentItem.Rows(method, withCloset, buttons).Select(row => row.Type)));

    [Fact]
    public void OnlyShopItemsThatRaiseMinigamePointsAreOfferedWithWhatSheHolds()
    {
        JsonDict[] shop =
        [
            new() { ["item_cd"] = "cake", ["item_target"] = "minigame_p", ["shop_item_name"] = "ケーキ", ["point_price"] = 30, ["item_count"] = 3 },
            new() { ["item_cd"] = "drink", ["item_target"] = "stamina" },
            new() { ["item_cd"] = "tea", ["item_target"] = "minigame_p", ["gold_price"] = 500 },
        ];
        JsonDict[] held = [new() { ["item_cd"] = "tea", ["item_count"] = 4 }, new() { ["item_cd"] = "tea", ["item_count"] = 9 }];

        var items = App.MissionScene.ParameterMissions.UserItems.Collect(shop, held);

        Assert.Equal(["cake 30 0 3 0", "tea 0 500 0 4"],
            items.Select(item => $"{item.ItemCode} {item.PricePoint} {item.PriceGold} {item.NumItemsInSet} {item.OwnQt}"));
    }

    [Theory]
    [InlineData(false, true, "PointPriceOnly Message AvatarThumbnail CharmValueChange PointButton")]
    [InlineData(false, false, "GoldAndPointPrice Message AvatarThumbnail CharmValueChange GoldAndPointButton")]
    [InlineData(true, true, "PointPriceOnly ClosetMessage AnyInfo ClosetPointButton")]
    [InlineData(true, false, "GoldAndPointPrice ClosetMessage AnyInfo ClosetGoldAndPointButton")]
    public void AFullClosetSellsTheExpansionWithThePiece(bool needsCloset, bool isPointOnly, string rows) =>
        Assert.Equal(rows, string.Join(" ", BuyAvatarContentItem.Rows(needsCloset, isPointOnly)));

    static (string, int, int) Found(UserAvatars lookup, string itemCode) =>
        lookup.Find(itemCode).TryGet(out var found) ? (found.Avatar.Code, found.Avatar.CharmValue, found.Count) : default;

    static JsonDict Row(string code, string itemCode, int charm) =>
        new() { ["avatar_item_cd"] = code, ["item_cd"] = itemCode, ["charm_value"] = charm };
}
