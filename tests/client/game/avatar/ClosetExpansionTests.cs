/*
 * Builds the avatar side's purchase and shortage dialogs from their templates, feeds them fixed
 * data without a server, and reads the outcome from labels and buttons. Open prepares the purchase
 * dialog for a given number of gems, and Named finds a component by the name of its node.
 */
using App.Avatar.Closet;
using Halden.CommonUI;
using Halden.CommonUI.Manager;
using ShopItem = App.Avatar.Models.ShopItem;
using UserStatus = App.Avatar.Models.UserStatus;

namespace Halden.Tests.Client;

/// <summary>The avatar side's closet dialogs: the units offered, the closet's size after them, their cost, and a shortage.</summary>
public sealed class ClosetExpansionTests : EngineTest
{
    static readonly ShopItem Closet = new(Fixture.Data(
        "{'shop_item_cd': 'closet', 'shop_item_name': '収納', 'point_price': 1200, 'one_time_limit_count': 10, 'item_effect': 5}"));

    /// <summary>
    /// At 1200 gems a unit, 1200 pay for one and leave nothing to choose, while 2400 pay for two.
    /// </summary>
    [Theory]
    [InlineData(1200, false)]
    [InlineData(2400, true)]
    public void OnlyGemsForMoreThanOneUnitOpenTheNumberButton(long gems, bool isOpen)
    {
        var dialog = Open(gems);
        Assert.Equal(isOpen, Named<CommonButton>(dialog.Node, "SelectCount").Interactable);
    }

    [Fact]
    public void ThreeUnitsWidenTheClosetByThreeEffectsAndCostThreePricesGrouped()
    {
        var dialog = Open(100_000);

        // Three units of effect 5 widen the closet from 100 to 115 and cost 3 * 1200 = 3600.
        dialog.OnSelectPurchaseNum(2, "3");

        var texts = dialog.Node.GetAllInChildren<CommonText>().Select(text => text.Text).ToList();
        Assert.Contains("100", texts);
        Assert.Contains("115", texts);
        Assert.Equal("CONSUME_COUNT_UNIT".Localize("3,600"), Named<CommonText>(dialog.Node, "ConsumePrice").Text);
    }

    /// <summary>
    /// With 1000 gems in hand, three units need 3600 and lack 2600. The message still speaks of
    /// 1200 and 1000, the price of one unit, whatever the count.
    /// </summary>
    [Theory]
    [InlineData(1, "1,200", "200", "必要なジェム")]
    [InlineData(3, "3,600", "2,600", "必要なジェム（3個ぶん）")]
    public void AShortageNamesOneUnitsGemsInItsMessageAndTheWholePurchaseInItsRows(int count, string needed, string missing, string needLabel)
    {
        var dialog = Live(Templates.Build(PointShortageModalController.TemplatePath)).GetInChildren<PointShortageModalController>(includeInactive: true)!;

        dialog.OnShow(1200, 1000, count);

        var texts = dialog.Node.GetAllInChildren<CommonText>().Select(text => text.Text).ToList();
        Assert.Contains("ERROR_1412_DIALOG_MESSAGE".Localize(1200, 1000), texts);
        Assert.Contains(needed, texts);
        Assert.Contains(missing, texts);
        Assert.Contains(needLabel, texts);
    }

    /// <summary>
    /// The closet holds 100 before the purchase. The data is set before OnShow, and no callback is
    /// given.
    /// </summary>
    static BuyClosetModalController Open(long gems)
    {
        var dialog = Live(Templates.Build(BuyClosetModalController.TemplatePath)).GetInChildren<BuyClosetModalController>(includeInactive: true)!;
        dialog.SetData(Closet, new UserStatus(Fixture.Data($"{{'point': {gems}, 'room_avatar_max': 100}}")), null);
        dialog.OnShow();
        return dialog;
    }

    /// <summary>
    /// Inactive nodes are searched too, and First throws if the template no longer has a node of
    /// that name with the component.
    /// </summary>
    static T Named<T>(Node root, string name) where T : Component =>
        root.GetAllInChildren<T>(includeInactive: true).First(component => component.Node.Name == name);
}
