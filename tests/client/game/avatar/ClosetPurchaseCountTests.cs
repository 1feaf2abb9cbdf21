/*
 * Plays the shared closet purchase dialog against the test server, with a closet row that costs 10
 * gems and adds one slot. Open sets the player's gems, runs the dialog's Init and shows it, and
 * the tests then press buttons by index. A purchase runs through server calls, so those tests step
 * the engine until the completion dialog appears. The second class repeats the purchase with a row
 * whose limit is 0.
 */
using App.Common.BuyCloset;
using App.Common.ShopBuyItemModal;
using Halden.Server;
using Halden.CommonUI;
using Halden.CommonUI.Manager;

namespace Halden.Tests.Client;

/// <summary>
/// The closet purchase dialog: the counts it offers (what the gems pay for, within the row's limit per purchase), what a
/// count previews and costs, and where the buy button leads.
/// </summary>
public sealed class ClosetPurchaseCountTests() : ApiTest(("shop_item", """
    [{"shop_item_cd": "301", "item_cd": "cex_001_001", "item_target": "room_avatar_max", "item_effect": 1,
      "point_price": 10, "one_time_limit_count": 200, "order_no": 5, "immediate_use_flg": 1}]
    """), ("item", """[{"item_cd": "cex_001_001", "item_name": "クローゼット拡張", "category_cd": "cex_001", "item_target": "room_avatar_max", "item_effect": 1}]"""))
{
    /// <summary>
    /// The count is the gems divided by 10, cut to a whole number and capped at 200: 5000 would pay
    /// for 500 but offers 200, and 25 offers 2. With one count or none there is nothing to choose,
    /// yet the selected number stays 1.
    /// </summary>
    [Theory]
    [InlineData(1500, 150, true)]
    [InlineData(5000, 200, true)]
    [InlineData(25, 2, true)]
    [InlineData(15, 1, false)]
    [InlineData(5, 0, false)]
    public void TheDialogOffersTheDecimalCountsTheGemsPayForUpToTheLimit(long gems, int offered, bool canChoose)
    {
        var dialog = Open(gems);

        Assert.Equal(Enumerable.Range(1, offered).Select(count => $"{count}"), dialog.SelectableNumList);
        Assert.Equal(canChoose, Named<CommonButton>(dialog.Node, "SelectCount").Interactable);
        Assert.Equal(1, dialog.SelectPurchaseNum);
    }

    [Fact]
    public void AChosenCountPreviewsOneSlotEachAndCostsItsPriceGrouped()
    {
        var dialog = Open(50_000);

        dialog.ShowPickerModal();
        var picker = Scenes.FindAll<CommonPicker>().Single();
        // The picker counts from 0, so entry 149 is the count 150. The choice reaches the dialog
        // through the press of button 1.
        picker.SelectButton(149);
        picker.OnClickButton(picker.Modal, 1);

        Assert.Equal(150, dialog.SelectPurchaseNum);
        Assert.Equal("1,500", Named<CommonText>(dialog.Node, "Price").Text);
        Assert.Equal("SELECT_ICON".Localize() + "PURCHASE_NUMBER".Localize() + "150", Named<CommonButton>(dialog.Node, "SelectCount").ButtonText!.Text);
        var texts = dialog.Node.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        // Each unit adds one slot, so the preview goes from 100 to 250.
        Assert.Contains($"{RoomBefore}", texts);
        Assert.Contains($"{RoomBefore + 150}", texts);
    }

    [Fact]
    public void ABoughtCountEndsInTheShopsCompletionWithTheClosetAndTheGems()
    {
        var dialog = Open(100);
        var finished = 0;
        // Open has already run Init without a callback; this second run hands over the one that is
        // counted below.
        Run(dialog.Init(() => finished++));
        dialog.OnClickAnyButton(dialog, 1);
        StepUntil(() => Scenes.FindAll<CompleteShopBuyItemModalController>().Count > 0);

        var complete = Scenes.FindAll<CompleteShopBuyItemModalController>().Single();
        var texts = complete.Node.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains("ROOM_AVATAR_MAX".Localize(), texts);
        Assert.Contains("GEM".Localize(), texts);
        // One slot at 10 gems leaves 90 of the 100.
        Assert.Contains("90", texts);
        // The callback waits until the player closes the completion dialog, so a caller must not
        // expect it as soon as the purchase is through.
        Assert.Equal(0, finished);
        complete.OnClickAnyButton(complete, 0);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void TooFewGemsForOneSlotOpenTheShortageWithThePriceOfOne()
    {
        // Four gems against a price of 10 leave 6 missing, which is the number the shortage dialog
        // asks the player to buy.
        var dialog = Open(4);
        dialog.OnClickAnyButton(dialog, 1);

        var shortage = Scenes.FindAll<ShortageModalController>().Single();
        var texts = shortage.Node.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains("CONFIRM_BUY_GEM".Localize("6"), texts);
        Assert.Contains("GOTO_GEM_SHOP".Localize(), texts);
        // The shortage is found before anything is sent, so no purchase may appear among the
        // batches.
        Assert.DoesNotContain(Batches, batch => batch.Contains("shop/buyitem"));
    }

    /// <summary>
    /// Must equal the closet size the test player starts with, as the preview is checked against
    /// it.
    /// </summary>
    const long RoomBefore = 100;

    BuyClosetModalController Open(long gems)
    {
        // Paid gems are set to 0 so that the total is exactly the number given. This has to
        // precede Init, from which the dialog gets its offer.
        Server.AtHome().Edit(player => (player.Get<Wallet>().FreeGems, player.Get<Wallet>().PaidGems) = (gems, 0));
        var dialog = Live(Templates.Build(BuyClosetModalController.TemplatePath)).GetInChildren<BuyClosetModalController>(includeInactive: true)!;
        Run(dialog.Init(null));
        dialog.Show();
        return dialog;
    }

    static T Named<T>(Node root, string name) where T : Component =>
        root.GetAllInChildren<T>(includeInactive: true).First(component => component.Node.Name == name);
}

/// <summary>A closet row whose limit per purchase is 0 offers no count to choose, and still sells one slot.</summary>
public sealed class ClosetPurchaseWithoutALimitTests() : ApiTest(("shop_item", """
    [{"shop_item_cd": "301", "item_cd": "cex_001_001", "item_target": "room_avatar_max", "item_effect": 1,
      "point_price": 10, "one_time_limit_count": 0, "order_no": 5, "immediate_use_flg": 1}]
    """), ("item", """[{"item_cd": "cex_001_001", "item_name": "クローゼット拡張", "category_cd": "cex_001", "item_target": "room_avatar_max", "item_effect": 1}]"""))
{
    [Fact]
    public void ALimitOf0OffersNothingToChooseAndBuysOne()
    {
        // 500 gems would pay for 50 slots, so the empty offer below comes from the limit and not
        // from the wallet.
        Server.AtHome().Edit(player => player.Get<Wallet>().FreeGems = 500);
        var dialog = Live(Templates.Build(BuyClosetModalController.TemplatePath)).GetInChildren<BuyClosetModalController>(includeInactive: true)!;
        Run(dialog.Init(null));
        dialog.Show();

        Assert.Empty(dialog.SelectableNumList);
        Assert.False(dialog.Node.GetAllInChildren<CommonButton>(includeInactive: true).First(button => button.Node.Name == "SelectCount").Interactable);
        // Nothing was chosen, so the purchase goes out with the dialog's own count.
        dialog.OnClickAnyButton(dialog, 1);
        StepUntil(() => Scenes.FindAll<App.Common.ShopBuyItemModal.CompleteShopBuyItemModalController>().Count > 0);
        Assert.Contains(Batches, batch => batch.Contains("shop/buyitem"));
    }
}
