/*
 * Checks three rules of the avatar shop: which pieces are listed at a given time, which categories
 * they form, and which character stands beside the player. Each rule is a static method of
 * MyAvatarShopSceneController fed with models built in memory, and Row supplies the avatar pieces.
 */
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;
using App.Avatar.Models;
using App.Shop.MyAvatarShop;

namespace Halden.Tests.Client;

public sealed class AvatarShopRuleTests
{
    const long Now = 1_000_000;

    /// <summary>
    /// The start is inclusive and the end exclusive: a piece starting at Now is listed, one ending
    /// at Now is not. An end of 0 means no end, and a piece with no shop code or with show_flg 0 is
    /// left out whatever its times.
    /// </summary>
    [Theory]
    [InlineData("s", 1, Now, 0, true)]
    [InlineData("s", 1, Now - 10, Now + 1, true)]
    [InlineData("s", 1, Now - 10, Now, false)]
    [InlineData("s", 1, Now + 1, 0, false)]
    [InlineData("s", 0, 0, 0, false)]
    [InlineData("", 1, 0, 0, false)]
    public void APieceIsListedFromItsStartToJustBeforeItsEnd(string shopItemCd, int showFlg, long start, long end, bool listed)
    {
        var row = Row("mav_06_002", "mav_06", shopItemCd, showFlg, start, end);

        Assert.Equal(listed, MyAvatarShopSceneController.ListedRows([row], Now).Count == 1);
    }

    [Fact]
    public void OnlyHerOwnPiecesMakeCategoriesInTheOrderFirstSeen()
    {
        // The second mav_07 adds nothing, and pav_06 is dropped for its avatar type.
        AvatarItem[] rows =
        [
            Row("a", "mav_07"), Row("b", "pav_06", type: "pav"), Row("c", "mav_04"), Row("d", "mav_07"),
        ];

        Assert.Equal(["mav_07", "mav_04"], MyAvatarShopSceneController.ShopCategories(rows));
    }

    /// <summary>
    /// Codes 1000 and 1001 are not accepted as companions, so the choice moves on, ending at "1".
    /// </summary>
    [Theory]
    [InlineData("1000", "5", "5")]
    [InlineData("3", "5", "3")]
    [InlineData("1001", "", "1")]
    [InlineData("", "1000", "1")]
    public void TheCompanionIsThePartnerAvatarsThenTheStoryPartnerThenTheFirst(string avatarChara, string chara, string expected)
    {
        var status = new UserStatus(new JsonDict { ["avatar_chara_cd"] = avatarChara, ["chara_cd"] = chara });

        Assert.Equal(expected, MyAvatarShopSceneController.CompanionCharaCode(status));
    }

    static AvatarItem Row(string code, string category, string shopItemCd = "s", int showFlg = 1, long start = 0, long end = 0,
        string type = "mav") => new(new JsonDict
        {
            ["avatar_item_cd"] = code,
            ["item_category_cd"] = category,
            ["avatar_type"] = type,
            ["shop_item_cd"] = shopItemCd,
            ["show_flg"] = showFlg,
            ["shop_start"] = start,
            ["shop_end"] = end,
        });
}
