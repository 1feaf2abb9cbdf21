using App.BuyAvatarDialog;
using App.BuyAvatarDialog.Models;
using App.Common.Models;
using App.Common;
using App.Shop.Combinedsale;
using App.Shop.FriendshipItem;
using App.Shop.ItemShop;
using Halden.CommonUI;
using static App.Common.ApiRequest;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;
using static App.Common.GenericResourceLoader;
using ShopItem = App.Common.Models.ShopItem;
using UserStatus = App.BuyAvatarDialog.Models.UserStatus;

namespace Halden.Tests.Client;

/// <summary>What the shops write and ask, as each of their screens words it.</summary>
public sealed class ShopWordingTests : ScreenTest
{
    public ShopWordingTests() => Server.AtHome();

    /// <summary>
    /// The outfit dialog's shortage writes what is needed and what she holds with the currency's unit, as its own text gives
    /// the figure, and tells the difference as a bare number.
    /// </summary>
    [Theory]
    [InlineData(PaymentMethod.Point, 1200, 300, "1,200ジェム", "300ジェム", "ジェムがあと900個足りません。")]
    [InlineData(PaymentMethod.Gold, 12000, 11500, "12,000枚", "11,500枚", "ゴールドがあと500足りません。")]
    public void AnOutfitShortageWritesItsAmountsWithTheirUnit(
        PaymentMethod method, int required, int own, string need, string have, string message)
    {
        Enter(Hall);
        var status = UserStatus.Create(new() { ["point"] = own, ["gold"] = own });
        var dialog = DialogLackOfPropertyController.Create();

        dialog.Setup(status, method, required);
        dialog.Show();

        StepUntil(() => Scenes.Find<ShortageDetails>() != null);
        var details = Scenes.Find<ShortageDetails>()!;
        Assert.Equal((need, have), (details.Need.PlainText, details.Have.PlainText));
        Assert.Equal(need, DialogLackOfPropertyController.FormatValue(method, required));
        Assert.Contains(Scenes.FindAll<Label>(), label => label.PlainText.StartsWith(message, StringComparison.Ordinal));
    }

    /// <summary>A purchase the server refuses for a reason no shop explains ends in the shop's own purchase box.</summary>
    [Fact]
    public void ARefusedPurchaseIsToldInThePurchaseBox()
    {
        Enter(Hall);
        var row = new ShopItem.Item(new() { ["shop_item_cd"] = "no_such_row", ["gold_price"] = 10L });
        var failed = false;

        Run(ShopPurchase.Buy(row, 1, 0, 1000, _ => Assert.Fail("Nothing should be bought."), new() { OnFailed = () => failed = true }));

        Assert.True(failed);
        StepUntil(() => Shows("時間をおいてもう一度お試しください"));
        Assert.Contains(Scenes.FindAll<Label>(), label => label.PlainText == "購入できませんでした");
        Errors.Clear();
    }

    /// <summary>While a live runs, the friendship shop asks for her live status before it lists its rows, as the item shop does.</summary>
    [Fact]
    public void TheFriendshipShopAsksForTheLiveStatusWhileALiveRuns()
    {
        var communicator = new Communicator();
        var loader = Live().Attach(new GenericResourceLoader(Package.PackageTextureItem) { LoadOnStart = true });
        var request = Live().Attach(new ApiRequest
        {
            MasterActions = [Master.Item, Master.ShopItem, Master.LiveEventMst],
            UserActions = [ApiRequest.User.UserStatus, ApiRequest.User.UserEventStatus, ApiRequest.User.ItemList, ApiRequest.User.ShopGetLimitItem],
        });
        Run(request.Request());
        StepUntil(() => loader.IsCompleted);

        Run(communicator.ApiRequestSetup(request, loader, withMasters: true, _ => { }));

        Assert.True(communicator.IsReady);
        Assert.NotNull(communicator.Shop.liveUserStatus);
        Assert.Contains(Batches, batch => batch.Contains("live/user/status"));
    }

    /// <summary>
    /// A bundle's count button reads as the count alone, its price follows the count, and its picker offers the dialog's own
    /// choices with the count chosen marked.
    /// </summary>
    [Fact]
    public void ABundlesCountReadsAsTheCountAndItsPickerMarksIt()
    {
        Enter(Hall);
        var bundle = new JsonDict
        {
            ["combinedsale_item_cd"] = "b",
            ["item_name"] = "セット",
            ["point_price"] = 100L,
            ["one_time_limit_count"] = 5L,
        };
        var master = new ShopCombinedsaleMst([new() { ["combinedsale_cd"] = "s", ["combinedsale_item_list"] = new List<object> { bundle } }], new PresentMst(new JsonDict()));
        var sale = new ShopListCombinedsale(
            new() { ["combinedsale_cd"] = "s", ["combinedsale_item_list"] = new List<object> { new JsonDict { ["combinedsale_item_cd"] = "b", ["buy_limit"] = -1L } } },
            master);
        var dialog = CombinedsalePurchaseController.Create();
        dialog.Init(sale.ItemList[0], new UserStatusMin(new() { ["point"] = 1000L }), (_, _) => { });
        dialog.Show();
        StepUntil(() => Shows("1個"));
        Assert.Contains(Scenes.FindAll<Label>(), label => label.PlainText == "1個");

        dialog.ChangeNum(3);
        dialog.OnNumButton();

        StepUntil(() => Scenes.Find<CommonPicker>() != null);
        Assert.Contains(Scenes.FindAll<Label>(), label => label.PlainText == "4個");
        Assert.Contains(Scenes.FindAll<Label>(), label => label.PlainText == "400");
        Assert.Equal((5, 3), (dialog._listNum.Count, Scenes.Find<CommonPicker>()!.Index));
        Assert.True(Shows("数を選ぶ"));
    }
}
