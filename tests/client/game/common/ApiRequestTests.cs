/*
 * Exercises the batch request layer against a test server whose master tables are passed to the
 * base constructor. The tests attach request objects to live nodes, run their coroutines and then
 * read Batches, which lists each sent batch as its endpoint paths joined by spaces. The player
 * starts with gold for exactly two purchases, so the expected balances and refusals follow from
 * Price. Some tests replace Http.Handler to change the answers on their way to the client.
 */
using App.Common;
using App.Common.Apis;
using App.Common.Models;
using App.Common.Scripts.Apis;
using App.Common.Utils;
using Halden.HTTPCommunication.Util;
using System.Text.Json.Nodes;
using Halden.Server;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;

namespace Halden.Tests.Client;

using Master = ApiRequest.Master;
using User = ApiRequest.User;

public sealed class ApiRequestTests : ApiTest
{
    const long Price = 500;

    public ApiRequestTests() : base(
        ("item", """[{"item_cd":"ticket","category_cd":"nml_001"}]"""),
        ("voice", """[{"voice_cd":"v1"},{"voice_cd":"v2"}]"""),
        ("shop_item", $$"""
            [{"shop_item_cd":"daily","item_cd":"ticket","item_count":1,"gold_price":{{Price}},"point_price":0,
              "purchase_limit_count":2,"constraint_type":"daily"}]
            """)) => Server.AtHome().Edit(player => player.Get<Wallet>().Gold = 2 * Price);

    /// <summary>
    /// Keyed by action, so the whole dictionary can go to ApiRequest or ApiSimpleRequest, while
    /// Buyer takes out the inner parameters for its own batch.
    /// </summary>
    static Dictionary<User, JsonDict> Purchase(int count = 1) =>
        new() { [User.ShopBuyItem] = new() { ["shop_item_cd"] = "daily", ["buy_count"] = count, ["buy_type"] = 2 } };

    [Fact]
    public void ARequestSendsOneBatchToEachEndpointAndASecondOnlyWaits()
    {
        var api = Live().Attach(
            new ApiRequest { MasterActions = [Master.Item, Master.Voice], UserActions = [User.UserStatusMin] });
        // Started without being awaited, so the next Request call meets one already under way. The
        // extra item/list has to join the user batch instead of going out alone.
        api.StartRoutine(api.Request(additionalUser: [new RequestParam("item/list")]));
        Run(api.Request());

        // Two batches in all prove that the second call sent nothing. Sorting keeps the check
        // independent of which endpoint was asked first.
        Assert.Equal(["item/mst voice/mst", "user/statusmin item/list"], Batches.Order());
        Assert.True(api is { IsCompleted: true, IsSucceeded: true });
        // The expected time is the server's UTC clock moved nine hours ahead, so the machine's own
        // time zone plays no part.
        Assert.Equal(Server.Time.GetUtcNow().ToOffset(TimeSpan.FromHours(9)).DateTime, api.DateTime);
        Assert.Equal(["v1", "v2"], api.GetFinder(Master.Voice)!.Keys);
        Assert.Equal(["ticket"], api.GetFinder(Master.Item)!.Keys);
        Assert.Null(api.GetFinder(User.UserStatusMin));
        // Card was not among the requested actions; asking for its data gives an empty list, not
        // null.
        Assert.Empty(api.GetData(Master.Card));
    }

    [Fact]
    public void TheTablesHoldEachActionsPathKeyAndListKey()
    {
        // The arrays differ in length: a path alone, a path and key, or a path, key and list key.
        // Code that reads past the first element has to check the length.
        Assert.Equal(["voice/mst", "voice_cd", ""], ApiRequest.MasterApiInfos[Master.Voice]);
        Assert.Equal(["event/mst", "event_cd", "event_list"], ApiRequest.MasterApiInfos[Master.Event]);
        Assert.Equal(["item/mst", "item_cd"], ApiRequest.MasterApiInfos[Master.Item]);
        Assert.Equal(["user/status"], ApiRequest.UserApiInfos[User.UserStatus]);
        // Adding or removing a user action changes this count, so the number has to move with the
        // table.
        Assert.Equal(145, ApiRequest.UserApiInfos.Count);
    }

    [Fact]
    public void ARequestWithoutActionsSucceedsUnsent()
    {
        var api = Live().Attach(new ApiRequest { RequestOnStart = true });
        StepUntil(() => api.IsCompleted);
        Assert.True(api is { IsSucceeded: true, Timestamp: 0, UserResponse: null });
        Assert.Empty(Batches);
    }

    [Fact]
    public void AMasterBatchIsAnsweredFromTheCacheUntilTheMasterChanges()
    {
        // Makes a new component on each call, so an answer without a batch must come from a cache
        // that outlives the single request.
        ApiRequest Masters() => Live().Attach(new ApiRequest { MasterActions = [Master.ShopItem, Master.Item] });
        Run(Masters().Request());
        var cached = Masters();
        Run(cached.Request());
        // The timestamp stays 0 because no server answer arrived to set it; code that needs the
        // server's time cannot take it from a cached request.
        Assert.True(cached is { IsSucceeded: true, Timestamp: 0, UserResponse: null });
        Assert.Equal(["daily"], cached.GetFinder(Master.ShopItem)!.Keys);
        Assert.Equal(["shop/item item/mst"], Batches);

        Server.Controls.ChangeMasterHash();
        // A user request goes first so that a server answer can bring news of the change. Masters
        // served from the cache would bring no answer at all.
        Run(Live().Attach(new ApiRequest { UserActions = [User.UserStatusMin] }).Request());
        Run(Masters().Request());
        Run(Masters().Request());
        // Only the first of the two later master requests appears, which shows that the cache was
        // filled again.
        Assert.Equal(["shop/item item/mst", "user/statusmin", "shop/item item/mst"], Batches);
    }

    [Fact]
    public void AnAnswerWithAFailingStatusCountsAsAnsweredButHoldsNoRows()
    {
        // Only the header's status is rewritten and the rows stay in the body, so the empty
        // results below show that they are ignored.
        Http.Handler = new StatusEditor("0003");
        var api = Live().Attach(new ApiRequest { MasterActions = [Master.Voice], UserActions = [User.ItemList] });
        Run(api.Request());

        Assert.True(api is { IsCompleted: true, IsSucceeded: true });
        Assert.Empty(api.GetData(Master.Voice));
        Assert.Empty(api.GetFinder(User.ItemList)!.Keys);
        Assert.Null(api.GetData<JsonDict>(User.ItemList));

        // With the editor gone the same component fetches the voices, so the failed answer was not
        // kept in the cache.
        Http.Handler = null;
        Run(api.Request());
        Assert.Equal(["v1", "v2"], api.GetFinder(Master.Voice)!.Keys);
    }

    [Fact]
    public void APurchaseLowersTheBalanceForGood()
    {
        var api = Live().Attach(new ApiRequest { UserActions = [User.ShopBuyItem, User.UserStatus] });
        Run(api.Request(userParameters: Purchase()));
        // The status in the same batch already shows 1000 - 500 = 500, so it must be worked out
        // after the purchase; the order of the actions matters.
        Assert.Equal((Price, Price), (new ShopBuyitem(api).Gold, new UserStatus(api.GetObject(User.UserStatus)).Gold));

        // After a restart the balance has to come from what the server stored, not from its
        // running state.
        Server.Restart();
        var status = Live().Attach(new UserStatusminRequest { RequestOnStart = true });
        StepUntil(() => status.IsSucceeded);
        Assert.Equal(Price, status.ResultModel.Gold);
    }

    [Fact]
    public void ARecoverableRefusalGoesToItsHandlerWithoutANotice()
    {
        // One gold short of the price, 499 against 500, is enough for the refusal 1405.
        Server.Edit(player => player.Get<Wallet>().Gold = Price - 1);
        var heard = new List<string>();
        var api = Live().Attach(new ApiRequest { UserActions = [User.ShopBuyItem] })
            .On("1405", error => heard.Add(error.Status))
            .On("1412", _ => heard.Add("wrong handler"));

        Run(api.Request(userParameters: Purchase()));
        Run(ApiSimpleRequest.Request(Purchase(), new() { ["1405"] = _ => heard.Add("one-off") }, _ => heard.Add("succeeded")));

        Assert.True(api is { IsCompleted: true, IsSucceeded: false });
        Assert.Equal(["1405", "one-off"], heard);
        // A notice could appear some frames later, so time passes before its absence is checked.
        StepSeconds(1);
        Assert.False(Shows("1405"));
    }

    [Fact]
    public void APurchaseSendsItsStatusInTheSameBatchAndLeavesNoWorker()
    {
        Response? response = null;
        // Two tickets at 500 each use up the starting 1000, hence the balance of 0 below.
        Run(BuyItemRequest.Buy("daily", 2, false, answer => response = answer));
        Step();

        Assert.Equal(["shop/buyitem user/status"], Batches);
        Assert.Equal(0L, new UserStatus(response!.GetData<JsonDict>("user/status")!).Gold);
        Assert.DoesNotContain(Scenes.Active.Roots, root => root.Name == BuyItemRequest.WorkerName);
    }

    [Fact]
    public void AnyOtherRefusalEndsInTheCommonNotice()
    {
        Server.Edit(player => player.Get<Wallet>().Gold = Price - 1);
        // Starts as a real object so that the null below proves the callback ran with null, and
        // not that it was never called.
        var response = new Response();
        Run(BuyItemRequest.Buy("daily", 1, false, answer => response = answer));

        Assert.Null(response);
        StepUntil(() => Shows("1405"));
        ExpectError("not error recovery");
        // Edit serves here to read the wallet: the refused purchase must have left the 499 gold
        // untouched.
        Server.Edit(player => Assert.Equal(Price - 1, player.Get<Wallet>().Gold));
    }

    [Fact]
    public void ADailyLimitCountsDownToSoldOutAndComesBackTomorrow()
    {
        var shop = Live().Attach(new ApiRequest
        {
            MasterActions = [Master.ShopItem, Master.Item],
            UserActions = [User.UserStatus, User.UserEventStatus, User.ShopGetLimitItem, User.ItemList],
        });

        Assert.True(Row() is { isDisabled: false, height: 340, attention: "1日2回まで購入できます。\n本日はあと2回です。" });
        Buy();
        Assert.Contains("あと1回", Row().attention);
        Buy();
        // Two purchases reach the limit of 2 and also empty the wallet, so the limit is reported
        // ahead of the missing gold.
        Assert.Equal("MaxPurchased", Row().Refusal);
        // A full day crosses the daily boundary whatever hour the server clock shows.
        Server.Time.Advance(TimeSpan.FromDays(1));
        Assert.False(Row().isDisabled);

        void Buy() => Run(ApiSimpleRequest.Request(Purchase(), null, null));

        // Sends the request again on each call and builds the row from that answer, so each check
        // sees the state after the latest purchase or clock change.
        PurchaseShopItem Row()
        {
            Run(shop.Request());
            return new PurchaseShopItem(
                new ShopItem(shop).ShopItemList[0],
                new ItemMst(shop).Items[0],
                new PurchaseUserStatus(new(shop.GetObject(User.UserStatus)), new(shop.GetObject(User.UserEventStatus))),
                new ItemList(shop).GetByItemCd("ticket"),
                new ShopGetLimitItem(shop.GetObject(User.ShopGetLimitItem)).ShopItemListDictionary.GetValueOrDefault("daily"),
                shop.Timestamp);
        }
    }

    [Fact]
    public void TheLightStatusSucceedsOnlyWithData()
    {
        Http.Handler = new ReplyEditor("user/statusmin", () => null);
        var status = Live().Add<UserStatusminRequest>();
        Run(status.Request());
        // The model can be read even after the failure and gives 0 gold, so IsSucceeded is what
        // tells a missing answer from an empty wallet.
        Assert.True(status is { IsBusy: false, IsSucceeded: false, ResultModel.Gold: 0 });
    }

    [Fact]
    public void AGameStartWithoutDataFailsWithANotice()
    {
        Http.Handler = new ReplyEditor("user/gamestart", () => null);
        Run(GameStartRequest.Request());
        // The outcome is static and not held by an instance, so it is read only after the run has
        // ended.
        Assert.False(GameStartRequest.IsSucceeded);
        StepUntil(() => Shows("-1"));
    }

    [Fact]
    public void ARequestComponentSendsOnceWhileBusyAndIsFreeAfterARefusal()
    {
        var buyer = Live().Add<Buyer>();
        Server.Controls.RefuseNext("shop/buyitem", "1405");
        buyer.Buy();
        // Falls while the first purchase is under way and must be dropped, not queued. The total
        // of 2 batches is the refused one and the one sent after it.
        buyer.Buy();
        StepUntil(() => !buyer.IsBusy);
        Assert.True(buyer is { IsSucceeded: false, Error.Status: "1405" });

        buyer.Buy();
        StepUntil(() => !buyer.IsBusy);
        Assert.True(buyer is { IsSucceeded: true, Error: null });
        Assert.Equal(2, Batches.Count);
    }

    /// <summary>Passes the server's answers on with another status in their header.</summary>
    sealed class StatusEditor(string status) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        // Lets the real request through, then parses the answer, sets header.status and puts the
        // changed JSON back as the content. A body without a header object would throw here.
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var response = await base.SendAsync(request, cancellationToken);
            var body = JsonNode.Parse(await response.Content.ReadAsStringAsync(cancellationToken))!;
            body["header"]!["status"] = status;
            response.Content = new StringContent(body.ToJsonString());
            return response;
        }
    }

    sealed class Buyer : RequestComponent
    {
        /// <summary>
        /// Recover names 1405 as a refusal the component deals with itself, which is why the test
        /// finds it in Error.
        /// </summary>
        public void Buy() => Send(new ApiBatch(User.ShopBuyItem, Purchase()[User.ShopBuyItem]).Recover("1405"));
    }
}
