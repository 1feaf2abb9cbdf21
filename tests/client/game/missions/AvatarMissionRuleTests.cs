/*
 * Covers the rules for buying and wearing avatar pieces and for the items offered in parameter
 * missions: what counts as owned, which rows a dialog shows, what a purchase costs and what is
 * sent for it. The tests build dictionaries or small models and call static rules or lookups
 * directly, without opening a dialog. Info supplies one fixed offer with a varying purse for the
 * two shortage tests, and Text turns their answer into a short string for the test data. Found and
 * Row do the same kind of work for the outfit lookup.
 */
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;
using App.Avatar.Models;
using App.Avatar.Service;
using App.MissionScene.AvatarMissions.Apis;
using App.MissionScene.AvatarMissions.ViewModels;
using BuyResultContentItem = App.BuyAvatarDialog.Models.BuyResultContentItem;
using PaymentMethod = App.BuyAvatarDialog.Models.PaymentMethod;
using BuyAvatarContentItem = App.BuyAvatarDialog.Models.BuyAvatarContentItem;
using App.BuyAvatarDialog;
using BuyAvatarInfo = App.BuyAvatarDialog.Models.BuyAvatarInfo;
using ShopItem = App.BuyAvatarDialog.Models.ShopItem;
using UserStatus = App.BuyAvatarDialog.Models.UserStatus;

namespace Halden.Tests.Client;

public sealed class AvatarMissionRuleTests : EngineTest
{
    /// <summary>
    /// Both dress rows share an item code; the first, with charm 300, stays and dress_b is ignored.
    /// Counts come from the second list by item code, so dress, which is not listed there, has 0.
    /// An unknown code gives an empty result, not an exception.
    /// </summary>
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

    /// <summary>
    /// A piece counts as owned only with a user_item_id above 0. Being worn needs ownership as well
    /// as the equip flag, so an equipped piece with id 0 or -1 is neither.
    /// </summary>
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
        // A null id adds nothing, which is the case where the piece is not in the list at all.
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

    /// <summary>
    /// The rows are listed in the order they are shown. An expansion is paid in gems even when the
    /// piece is bought with gold, so gold with a closet shows PointChange as well as GoldChange.
    /// </summary>
    [Theory]
    [InlineData(PaymentMethod.Point, false, false, "LeadText CharaMessage CharmChange PointChange")]
    [InlineData(PaymentMethod.Point, true, false, "LeadText CharaMessage CharmChange ClosetChange PointChange")]
    [InlineData(PaymentMethod.Gold, false, false, "LeadText CharaMessage CharmChange GoldChange")]
    [InlineData(PaymentMethod.Gold, true, true, "LeadText CharaMessage CharmChange ClosetChange PointChange GoldChange Buttons")]
    public void APurchaseResultShowsWhatThePaymentChanged(PaymentMethod method, bool withCloset, bool buttons, string rows) =>
        Assert.Equal(rows, string.Join(" ", BuyResultContentItem.Rows(method, withCloset, buttons)));

    [Fact]
    public void OnlyShopItemsThatRaiseMinigamePointsAreOfferedWithWhatSheHolds()
    {
        JsonDict[] shop =
        [
            new() { ["item_cd"] = "cake", ["item_target"] = "minigame_p", ["shop_item_name"] = "ケーキ", ["point_price"] = 30, ["item_count"] = 3 },
            new() { ["item_cd"] = "drink", ["item_target"] = "stamina" },
            new() { ["item_cd"] = "tea", ["item_target"] = "minigame_p", ["gold_price"] = 500 },
        ];
        // tea is listed twice on purpose: the first entry wins, so 4 is expected and neither 9 nor
        // the sum 13.
        JsonDict[] held = [new() { ["item_cd"] = "tea", ["item_count"] = 4 }, new() { ["item_cd"] = "tea", ["item_count"] = 9 }];

        var items = App.MissionScene.ParameterMissions.UserItems.Collect(shop, held);

        // Prices and counts missing from a row read as 0, as does the amount held of an item she
        // does not have. drink is left out because its target is stamina.
        Assert.Equal(["cake 30 0 3 0", "tea 0 500 0 4"],
            items.Select(item => $"{item.ItemCode} {item.PricePoint} {item.PriceGold} {item.NumItemsInSet} {item.OwnQt}"));
    }

    /// <summary>
    /// Needing the closet swaps the message and button and puts AnyInfo in place of the thumbnail
    /// and charm rows. Whether the piece is sold for gems only decides the price row and the kind
    /// of button.
    /// </summary>
    [Theory]
    [InlineData(false, true, "PointPriceOnly Message AvatarThumbnail CharmValueChange PointButton")]
    [InlineData(false, false, "GoldAndPointPrice Message AvatarThumbnail CharmValueChange GoldAndPointButton")]
    [InlineData(true, true, "PointPriceOnly ClosetMessage AnyInfo ClosetPointButton")]
    [InlineData(true, false, "GoldAndPointPrice ClosetMessage AnyInfo ClosetGoldAndPointButton")]
    public void AFullClosetSellsTheExpansionWithThePiece(bool needsCloset, bool isPointOnly, string rows) =>
        Assert.Equal(rows, string.Join(" ", BuyAvatarContentItem.Rows(needsCloset, isPointOnly)));

    /// <summary>
    /// Gems have to cover the sum: 300 for the piece plus 10 for the expansion is 310, and exactly
    /// that is enough. Gold makes no difference here, as the case with 99,999 shows.
    /// </summary>
    [Theory]
    [InlineData(true, 310, 3000, null)]
    [InlineData(true, 309, 3000, "Point 310")]
    [InlineData(false, 300, 0, null)]
    [InlineData(false, 299, 99999, "Point 300")]
    public void GemsPayForThePieceAndTheExpansionWithIt(bool withCloset, int gems, int gold, string? shortage) =>
        Assert.Equal(shortage, Text(BuyAvatarDialogController.PointShortage(Info(gems, gold), withCloset)));

    /// <summary>
    /// Gems are checked before gold, so 9 gems and 3,000 gold, short on both, report only "Point
    /// 10". Without the expansion no gems are needed.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 6000, null)]
    [InlineData(true, 9, 6000, "Point 10")]
    [InlineData(true, 9, 3000, "Point 10")]
    [InlineData(true, 10, 3000, "Gold 6000")]
    [InlineData(false, 0, 3000, "Gold 6000")]
    [InlineData(false, 0, 6000, null)]
    public void GoldPaysForThePieceAndGemsForTheExpansionAndTooFewGemsAreToldFirst(bool withCloset, int gems, int gold, string? shortage) =>
        Assert.Equal(shortage, Text(BuyAvatarDialogController.GoldShortage(Info(gems, gold), withCloset)));

    /// <summary>
    /// The new piece is counted in: 99 + 1 still fits a capacity of 100, while 100 + 1 does not.
    /// </summary>
    [Theory]
    [InlineData(99, true)]
    [InlineData(100, false)]
    public void TheClosetHasRoomWhileItHoldsFewerThanItsCapacity(int owned, bool hasRoom) =>
        Assert.Equal(hasRoom, new UserStatus(owned, 100, 0, 0, 0, 0, 0).HasEnoughRoom(1));

    /// <summary>
    /// The end itself is still on sale, unlike the period of a duel's lines: with an end of 20,
    /// time 20 passes and 21 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50, true)]
    [InlineData(10, 0, 9, false)]
    [InlineData(10, 20, 20, true)]
    [InlineData(10, 20, 21, false)]
    public void AnExpansionIsOnSaleFromItsStartToItsEndAndAnEndOf0IsNone(long start, long end, long now, bool onSale) =>
        Assert.Equal(onSale, AvatarShopInfo.IsOnSale(new JsonDict { ["start"] = start, ["end"] = end }, now));

    /// <summary>
    /// The payment goes out as a number, 1 for Point and 2 for Gold, and the expansion as 0 or 1.
    /// The dictionaries are compared by content, so an extra or missing parameter fails too.
    /// </summary>
    [Fact]
    public void APurchaseSendsOnePieceItsPaymentAndWhetherTheExpansionComesWithIt()
    {
        Assert.Equal(new JsonDict { ["shop_item_cd"] = "s1", ["buy_count"] = 1, ["buy_type"] = 1, ["buy_closet_flg"] = 0 },
            BuyAvatar.Parameters("s1", 1, false, PaymentMethod.Point));
        Assert.Equal(new JsonDict { ["shop_item_cd"] = "s1", ["buy_count"] = 1, ["buy_type"] = 2, ["buy_closet_flg"] = 1 },
            BuyAvatar.Parameters("s1", 1, true, PaymentMethod.Gold));
    }

    /// <summary>A piece of 300 gems or 6,000 gold, and an expansion of 10 gems.</summary>
    static BuyAvatarInfo Info(int gems, int gold) => new(
        App.BuyAvatarDialog.Models.AvatarItem.Create(new JsonDict { ["point_price"] = 300, ["gold_price"] = 6000 }),
        new ShopItem("301", "cex_001_001", "クローゼット拡張", "", 10, 0, 1),
        new UserStatus(1, 1, gems, gems, 0, gold, 0));

    /// <summary>
    /// The number is the full amount required, not what is missing: 309 gems against 310 reads
    /// "Point 310". Null means that she can pay.
    /// </summary>
    static string? Text((PaymentMethod Method, int Required)? shortage) => shortage is { } found ? $"{found.Method} {found.Required}" : null;

    /// <summary>
    /// When nothing is found this returns the default tuple, with a null code and zeros, so a
    /// failed lookup shows up as a failed comparison.
    /// </summary>
    static (string, int, int) Found(UserAvatars lookup, string itemCode) =>
        lookup.Find(itemCode).TryGet(out var found) ? (found.Avatar.Code, found.Avatar.CharmValue, found.Count) : default;

    static JsonDict Row(string code, string itemCode, int charm) =>
        new() { ["avatar_item_cd"] = code, ["item_cd"] = itemCode, ["charm_value"] = charm };
}
