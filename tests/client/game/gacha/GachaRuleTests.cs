/*
 * Checks the draw rules end to end: how a draw is paid, what the confirmation dialog shows, what
 * rates the detail view gives, and when a discount or a lottery code counts. The payment tests go
 * through Lottery and Decide, which fix the prices and leave only the button and the purse to
 * vary. The rate tests turn JSON into a lottery and read it with the masters that Utility builds,
 * so a present code resolves only if Utility made it. The tests share no state of their own, and
 * the last arguments of each row are the expected result.
 */
using System.Globalization;
using Halden.CommonUI;
using App.Common.Models;
using App.GachaScene;
using App.GachaScene.Models;
using static App.GachaScene.GachaCommonButtonClass;
using static Halden.Tests.Client.Fixture;

namespace Halden.Tests.Client;

public sealed class GachaRuleTests : EngineTest
{
    /// <summary>
    /// Prices are set per button through PayConst. Decide passes 300 for one draw, 3000 for ten and
    /// 90 for the discounted one, and the expected amounts in the rows below follow from these
    /// three numbers.
    /// </summary>
    static GachaTopDataClass Lottery(int one, int ten, int discount)
    {
        var lottery = new GachaTopDataClass { GachaCode = "101" };
        (lottery.PayConst[GachaTopDataClass.PayType.One], lottery.PayConst[GachaTopDataClass.PayType.Ten]) = (one, ten);
        lottery.PayConst[GachaTopDataClass.PayType.Discount] = discount;
        return lottery;
    }

    /// <summary>
    /// The constructor takes the purse as paid gems, free gems, tickets, whereas this helper takes
    /// tickets first. The values are all long, so swapped arguments would compile and merely pay
    /// from the wrong purse.
    /// </summary>
    static GachaSelectParams Decide(GachaButtonType type, long tickets, long paid, long free) =>
        GachaDrawFlow.Decide(new GachaCommonButtonClass([Lottery(300, 3000, 90)], [], 0, 0, paid, free, tickets), type).Choice;

    /// <summary>
    /// Ten tickets pay for ten draws, but nine are passed over whole and 3000 paid gems are taken
    /// instead. In the Mix row all 100 paid gems go first and the free ones cover the other 2900,
    /// so 5000 becomes 2100 while UseCount still names the full 3000. The discounted draw ignores
    /// its 10 tickets and takes 90 of 100 paid gems.
    /// </summary>
    [Theory]
    [InlineData(GachaButtonType.TenTimes, 10, 500, 500, GachaSelType.Ticket, 10, 0, 10)]
    [InlineData(GachaButtonType.TenTimes, 9, 3000, 0, GachaSelType.Compensetion, 3000, 0, 3000)]
    [InlineData(GachaButtonType.TenTimes, 0, 100, 5000, GachaSelType.Mix, 100, 0, 3000)]
    [InlineData(GachaButtonType.TenTimes, 0, 0, 3000, GachaSelType.Free, 3000, 0, 3000)]
    [InlineData(GachaButtonType.OneTimes, 1, 0, 0, GachaSelType.Ticket, 1, 0, 1)]
    [InlineData(GachaButtonType.Discount, 10, 100, 10000, GachaSelType.Compensetion, 100, 10, 90)]
    public void ADrawIsPaidByTicketsThenPaidGemsThenBoth(
        GachaButtonType type, long tickets, long paid, long free, GachaSelType expected, long before, long after, long use)
    {
        var choice = Decide(type, tickets, paid, free);
        Assert.True(choice.GachaSelectFlg);
        Assert.Equal((expected, before, after, use), (choice.SelType, choice.beforeCount1, choice.afterCount1, choice.UseCount));
        // The second pair of counts is checked only for Mix, the one case here where two purses
        // are drawn on.
        if (expected == GachaSelType.Mix) Assert.Equal((5000L, 2100L), (choice.beforeCount2, choice.afterCount2));
    }

    /// <summary>
    /// A single draw adds both kinds of gem, so 100 and 100 are reported as 200 held against 300.
    /// The discounted draw counts paid gems alone: 80 are held against 90, although 10000 free ones
    /// lie beside them.
    /// </summary>
    [Theory]
    [InlineData(GachaButtonType.OneTimes, 0, 100, 100, 1, 300, 200)]
    [InlineData(GachaButtonType.Discount, 10, 80, 10000, 0, 90, 80)]
    public void AShortDrawSaysWhatIsNeededAndHeld(GachaButtonType type, long tickets, long paid, long free, int kind, long need, long held)
    {
        var choice = Decide(type, tickets, paid, free);
        Assert.Equal((false, kind, need, held), (choice.GachaSelectFlg, choice.ContentLabelType, choice.NeedCount, choice.TakeCount));
    }

    [Theory]
    [InlineData(GachaSelType.Ticket, null, false, true)]
    [InlineData(GachaSelType.Compensetion, "有償ジェム", true, false)]
    [InlineData(GachaSelType.Mix, "有償ジェム", true, false)]
    [InlineData(GachaSelType.Free, "無償ジェム", true, false)]
    public void AMedalDrawNamesNoKindOfGemAndItsButtonWearsTheMedal(GachaSelType type, string? label, bool gemIcon, bool ticketIcon)
    {
        var dialog = Templates.Create<GachaTopSelectController>(GachaTopSelectController.TemplatePath);
        Live(dialog.Node);

        dialog.Init(new GachaSelectParams { SelType = type, UseCount = 10 });

        // The label node is looked up even when it should be hidden, because its absence from the
        // view shows in ActiveSelf and not in a missing node. The text itself sits on the node's
        // first child.
        var shown = Descendant(dialog.Node, "MainTypeLabel")!;
        Assert.Equal(label != null, shown.ActiveSelf);
        if (label != null) Assert.Equal(label, shown.Children[0].Require<CommonText>().Text);
        Assert.Equal((gemIcon, ticketIcon), (Descendant(dialog.Node, "GemIcon")!.ActiveSelf, Descendant(dialog.Node, "TicketIcon")!.ActiveSelf));
    }

    /// <summary>
    /// Searches depth first, the root included, and returns the first match or null. It doesn't
    /// look at ActiveSelf, which is what lets the test find an icon that has been switched off.
    /// </summary>
    static Node? Descendant(Node root, string name) =>
        root.Name == name ? root : root.Children.Select(child => Descendant(child, name)).FirstOrDefault(found => found != null);

    /// <summary>
    /// The rate of one ordinary item is the rarity's total less the pickups, divided by the number
    /// of other items, then cut and not rounded: (3.0 - 0.7) / 7 = 0.3285… shows as 0.32. The cut
    /// also exposes float error: 0.7f lies just under 0.7 and shows as 0.69, and 3.0f - 0.7f shows
    /// as 2.29.
    /// </summary>
    [Theory]
    [InlineData(3.0f, 0.7f, 7, "0.32％")]
    [InlineData(0.7f, null, 1, "0.69％")]
    [InlineData(3.0f, 0.7f, 1, "2.29％")]
    [InlineData(1.0f, null, 3, "0.33％")]
    public void OtherItemsShareWhatThePickupsLeaveCutToTwoDecimals(float total, float? pickup, int others, string shown)
    {
        // Order numbers run against the index, so with seven items p0 has 7 and p6 has 1. The
        // reversed list expected below therefore proves sorting by order_no and not by position.
        var entries = Enumerable.Range(0, others).Select(index => $"{{'present_cd': 'p{index}', 'order_no': {others - index}}}");
        // Numbers are written with the invariant culture because a decimal comma would break the
        // JSON on some machines.
        var lottery = new GachaList.ListClass(Data($$"""
            {'gacha_cd': 'g', 'rarity_probability': [{'item_rarity': 5, 'probability': {{total.ToString(CultureInfo.InvariantCulture)}}}],
             'pickup_item_list': [{{(pickup is { } rate ? $"{{'present_cd': 'pick', 'probability': {rate.ToString(CultureInfo.InvariantCulture)}}}" : "")}}],
             'present_list': [{{string.Join(", ", (pickup is null ? entries : entries.Prepend("{'present_cd': 'pick'}")))}}]}
            """));
        var detail = GachaDetailDataClass.GetDetailParam(lottery, GachaKind.Card, Utility(others));
        Assert.Equal(shown, GachaDetailDataClass.Percent(detail.Rate[5]));
        Assert.Equal(pickup is null ? [] : ["pick"], detail.PickupList.Keys);
        Assert.Equal(Enumerable.Range(0, others).Reverse().Select(index => $"p{index}"), detail.ItemList.Keys);
        Assert.Equal("3.00％", GachaDetailDataClass.Percent(3.0f));
    }

    [Fact]
    public void AnUnknownItemOrARepeatedOneIsLeftOutOfTheLineUp()
    {
        // Every way of miscounting gives another figure. The first entry for rarity 5 wins (3, not
        // 9), the repeated pickup is deducted once, and p1 counts once while the unknown code
        // counts not at all, so (3 - 1) / 1 = 2. Rarity 4 has no items and yields 0 instead of a
        // division by zero.
        var lottery = new GachaList.ListClass(Data("""
            {'rarity_probability': [{'item_rarity': 5, 'probability': 3}, {'item_rarity': 5, 'probability': 9}, {'item_rarity': 4, 'probability': 12}],
             'pickup_item_list': [{'present_cd': 'p0', 'probability': 1}, {'present_cd': 'p0', 'probability': 1}],
             'present_list': [{'present_cd': 'p0'}, {'present_cd': 'p1'}, {'present_cd': 'p1'}, {'present_cd': 'nothing'}]}
            """));
        var detail = GachaDetailDataClass.GetDetailParam(lottery, GachaKind.Card, Utility(2));
        Assert.Equal((2.0f, 0f), (detail.Rate[5], detail.Rate[4]));
        Assert.Equal(["p1"], detail.ItemList.Keys);
    }

    [Fact]
    public void OnlyADiscountedDrawSpendsTodaysDiscountOfItsOwnLottery()
    {
        // Both lotteries start with a discount, so the second shows whether spending one touches
        // its neighbour. Building the "one" draw leaves the flags alone; building the "discount"
        // draw from it clears the flag in the shared list, and only for lottery a.
        var list = new GachaList(Data("{'view_time': 77, 'gacha_list': [{'gacha_cd': 'a', 'discount_flg': 1}, {'gacha_cd': 'b', 'discount_flg': 1}]}"));
        var exec = new GachaExec(Data("{}"));
        var first = new Gacha("a", "one", exec, list, new PresentMst(Data("{}")), new CardMst([]), new AvatarMst([]), "77", 0, 0, [], []);
        Assert.Equal([1, 1], list.GachaLists.Select(lottery => lottery.DiscountFlag));
        _ = new Gacha("a", "discount", first, exec);
        Assert.Equal([0, 1], list.GachaLists.Select(lottery => lottery.DiscountFlag));
        Assert.Equal(77L, first.CreateGachaExecParameter("ten")["view_time"]);
    }

    [Theory]
    [InlineData("101", "101")]
    [InlineData("../../secret", "0")]
    [InlineData("", "0")]
    public void ALotteryCodeThatCouldLeaveItsFolderIsNotUsed(string code, string used) => Assert.Equal(used, GachaPaths.Code(code));

    /// <summary>
    /// Links each present code to a card by way of an item code: p0 leads to item ip0, which card
    /// cp0 carries. All cards have rarity 5, and "pick" is present whatever the count, so it can
    /// serve as the pickup.
    /// </summary>
    static GachaParamUtility Utility(int count)
    {
        var codes = new[] { "pick" }.Concat(Enumerable.Range(0, count).Select(index => $"p{index}")).ToList();
        var presents = string.Join(", ", codes.Select(code => $"'{code}': {{'present_cd': '{code}', 'type': 'card', 'item_cd': 'i{code}'}}"));
        var cards = codes.Select(code => Data($"{{'card_cd': 'c{code}', 'item_cd': 'i{code}', 'rarity': 5}}"));
        return new GachaParamUtility(new PresentMst(Data($"{{{presents}}}")), new CardMst(cards), new AvatarMst([]));
    }
}
