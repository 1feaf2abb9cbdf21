/*
 * Checks buying closet pieces through shop/buyitem, against a server whose avatar, item and
 * shop_item tables are replaced by the small ones given here. xUnit builds a new instance for each
 * test case, so each purchase starts from the wallet the constructor fills. The tests order by
 * request, then compare the reply or status code with what user/status and avatar/list report
 * afterwards.
 */
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class AvatarShopTests : IDisposable
{
    /// <summary>
    /// The body and room rows carry notcount_flg, so a new account's avatar_count is 0 and one
    /// bought piece makes it 1. The five-place expansion stands before the one-place one, so taking
    /// the first row instead of the smallest would show.
    /// </summary>
    readonly TestServer _server = new(
        ("avatar", """
            [{"avatar_item_cd":"body","avatar_type":"mav","item_category_cd":"mav_01","init_equip_flg":1,"notcount_flg":1},
             {"avatar_item_cd":"room","avatar_type":"rav","item_category_cd":"rav_01","init_equip_flg":1,"notcount_flg":1},
             {"avatar_item_cd":"knit","avatar_type":"mav","item_category_cd":"mav_06","charm_value":90,"shop_item_cd":"s_knit",
              "show_flg":1,"gold_price":1500,"point_price":75},
             {"avatar_item_cd":"gown","avatar_type":"mav","item_category_cd":"mav_05","charm_value":300,"shop_item_cd":"s_gown",
              "show_flg":1,"point_price":300},
             {"avatar_item_cd":"hidden","avatar_type":"mav","item_category_cd":"mav_06","shop_item_cd":"s_hidden","gold_price":1},
             {"avatar_item_cd":"soon","avatar_type":"mav","item_category_cd":"mav_06","shop_item_cd":"s_soon","show_flg":1,
              "gold_price":1,"shop_start":"now+1d"},
             {"avatar_item_cd":"over","avatar_type":"mav","item_category_cd":"mav_06","shop_item_cd":"s_over","show_flg":1,
              "gold_price":1,"shop_end":"now"}]
            """),
        ("item", """[{"item_cd":"cex","item_target":"room_avatar_max","item_effect":1},{"item_cd":"cex5","item_target":"room_avatar_max","item_effect":5}]"""),
        ("shop_item", """
            [{"shop_item_cd":"big","item_cd":"cex5","shop_category_name":"avatar_storage_up_item","point_price":40,"immediate_use_flg":1},
             {"shop_item_cd":"one","item_cd":"cex","shop_category_name":"avatar_storage_up_item","point_price":10,"immediate_use_flg":1}]
            """));

    /// <summary>
    /// Free and paid gems are reported as one sum, so the starting point value is 50 + 300 = 350.
    /// </summary>
    public AvatarShopTests() => _server.AtHome().Edit(player =>
    {
        var wallet = player.Get<Wallet>();
        (wallet.Gold, wallet.FreeGems, wallet.PaidGems) = (2000, 50, 300);
    });

    public void Dispose() => _server.Dispose();

    [Fact]
    public void APieceBoughtForGoldLandsInTheClosetWithItsCharmAndIdAndSurvivesARestart()
    {
        var reply = _server.User("shop/buyitem", Order("s_knit", type: 2));

        // The knit costs 1500 of the 2000 gold, leaves the 350 gems alone and brings its
        // charm_value of 90.
        Assert.Equal((500, 350, 90), ((int)reply["gold"]!, (int)reply["point"]!, (int)reply["avatar_p"]!));
        var id = (long)reply["user_avatar_id"]!;
        _server.Restart();
        var owned = _server.User("avatar/list")["have_avatar_list"]!.AsArray();
        Assert.Contains(owned, piece => (long)piece!["user_item_id"]! == id && (string)piece["avatar_item_cd"]! == "knit");
        Assert.Equal(1, (int)_server.User("user/status")["avatar_count"]!);
    }

    [Fact]
    public void AFullClosetTakesAPieceOnlyWithTheSmallestExpansionPaidInGems()
    {
        // With no capacity even the first counted piece needs room, so the order is refused until
        // buy_closet_flg is 1.
        _server.Edit(player => player.Get<Closet>().Capacity = 0);
        Assert.Equal("1020", _server.StatusOf("shop/buyitem", Order("s_knit", type: 2)));

        var reply = _server.User("shop/buyitem", Order("s_knit", type: 2, closet: 1));

        // Gold pays for the knit and gems for the expansion: 350 - 10 = 340. Taking the larger one
        // would leave 310 gems and a maximum of 5.
        Assert.Equal((500, 340, 1), ((int)reply["gold"]!, (int)reply["point"]!, (int)reply["room_avatar_max"]!));
    }

    /// <summary>
    /// The gown has no gold price, hence 1418. With paid gems gone, the 50 free ones fall short of
    /// 300. A shop_end of now already counts as over. The code body belongs to a row without a
    /// shop_item_cd, and gets 1411 instead of the 1401 of offers not on sale.
    /// </summary>
    [Theory]
    [InlineData("s_knit", 2, 1, "0109")]
    [InlineData("s_knit", 0, 1, "0109")]
    [InlineData("s_gown", 1, 2, "1418")]
    [InlineData("s_gown", 1, 1, "1412", "few gems")]
    [InlineData("s_knit", 1, 2, "1405", "little gold")]
    [InlineData("s_hidden", 1, 2, "1401")]
    [InlineData("s_soon", 1, 2, "1401")]
    [InlineData("s_over", 1, 2, "1401")]
    [InlineData("body", 1, 2, "1411")]
    public void ARefusedPieceCostsNothingAndGivesNothing(string offer, int count, int type, string status, string situation = "")
    {
        _server.Edit(player =>
        {
            if (situation == "few gems") player.Get<Wallet>().PaidGems = 0;
            if (situation == "little gold") player.Get<Wallet>().Gold = 10;
        });
        // Read after the edit, so that the lowered balance is not taken for a cost.
        var before = _server.User("user/status");

        Assert.Equal(status, _server.StatusOf("shop/buyitem", Order(offer, count, type)));

        var after = _server.User("user/status");
        Assert.Equal(((int)before["gold"]!, (int)before["point"]!), ((int)after["gold"]!, (int)after["point"]!));
        Assert.Equal(0, (int)after["avatar_count"]!);
    }

    static object Order(string offer, int count = 1, int type = 0, int closet = 0) =>
        new { shop_item_cd = offer, buy_count = count, buy_type = type, buy_closet_flg = closet };
}
