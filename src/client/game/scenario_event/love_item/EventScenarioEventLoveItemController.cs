using App.Common.BuyCloset;
using App.Minigame;

namespace App.Event.ScenarioEvent;

/// <summary>
/// The love items, which raise the event points: those the player holds, to use, and those the shop sells, for gems or
/// gold. After each use or purchase the counts are read again, and the rewards it brought are shown.
/// </summary>
public sealed partial class EventScenarioEventLoveItemController : Component
{
    const string EventParameterCategory = "nml_008";
    const string EventShopCategory = "10";

    CommonText _points = null!;
    CommonText _wallet = null!;
    Node _owned = null!;
    Node _offers = null!;
    Node _ownedEmpty = null!;
    EventMst.ScenarioEvent _mst = null!;
    LoveItemScene.SceneParam? _param;
    PresentInfo? _presents;
    long _eventParameter, _point, _gold;
    bool _didSelectGuest;

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        _param = AppSceneManager.Instance.GetArgument() as LoveItemScene.SceneParam;
        if (ScenarioEventScene.Master is not { } mst)
        {
            MyPageScene.ChangeScene();
            yield break;
        }
        _mst = mst;
        yield return Reload();
        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(true, true, "SCENARIO_EVENT_LOVE_ITEM_TITLE".Localize());
        ScenarioEventScene.PlayBgm(mst);
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }

    /// <summary>Counts, balances and offers, all fresh, so that nothing spent is offered again.</summary>
    IEnumerator Reload()
    {
        var batch = ErrorHandler.Send(new ApiBatch(ApiRequest.User.ItemList)
            .And(ApiRequest.User.UserStatus)
            .And(ApiRequest.User.EventUserStatus, ScenarioEventScene.Params(_mst)));
        var master = new ApiBatch(ApiRequest.Master.Item).And(ApiRequest.Master.ShopItem).Send();
        yield return batch;
        yield return master;
        if (!batch.IsSucceeded || !master.IsSucceeded)
            yield break;
        var status = ScenarioEventScene.StatusOf(batch);
        var user = batch.GetObject(ApiRequest.User.UserStatus);
        (_eventParameter, _point, _gold) = (status.event_p, user.GetAsLong("point"), user.GetAsLong("gold"));
        _didSelectGuest = status.DidSelectGuest;
        _points.Text = status.DisplayEventParameter();
        _wallet.Text = "SCENARIO_EVENT_LOVE_ITEM_WALLET".Localize(
            Grouped(user.GetAsLong("point")), Grouped(user.GetAsLong("gold")));

        var items = master.GetData(ApiRequest.Master.Item).ToDictionary(row => row.GetAsString("item_cd"));
        var held = batch.GetObject(ApiRequest.User.ItemList).GetRows("item_list", row => row)
            .Where(row => items.TryGetValue(row.GetAsString("item_cd"), out var item) && item.GetAsString("category_cd") == EventParameterCategory)
            .Where(row => row.GetAsInt("item_count") > 0)
            .Select(row => (Item: items[row.GetAsString("item_cd")], Count: row.GetAsInt("item_count")))
            .OrderBy(row => row.Item.GetAsString("item_cd"), StringComparer.Ordinal)
            .ToList();
        var offers = master.GetData(ApiRequest.Master.ShopItem)
            .Where(row => row.GetAsString("shop_category_cd") == EventShopCategory)
            .OrderBy(row => row.GetAsInt("order_no"))
            .ToList();

        foreach (var old in _owned.Children.Concat(_offers.Children).ToList())
            old.DestroyNow();
        foreach (var (item, count) in held)
            _owned.Add(OwnedRow(item, count));
        foreach (var offer in offers)
        {
            var owned = held.FirstOrDefault(row => row.Item.GetAsString("item_cd") == offer.GetAsString("item_cd")).Count;
            _offers.Add(OfferRow(new LoveItemOffer(offer, items.GetValueOrDefault(offer.GetAsString("item_cd")), owned, _point, _gold)));
        }
        _ownedEmpty.SetActive(held.Count == 0);
    }

    void OnUseButton(JsonDict item, int held)
    {
        var dialog = ForemostCanvasController.Instance.InstantiateModal<ItemUseController>(ItemUseController.TemplatePath);
        dialog.Init(item, held, _eventParameter, OnUseItemButton);
        dialog.Show();
    }

    void OnPurchaseButton(LoveItemOffer offer)
    {
        var dialog = ForemostCanvasController.Instance.InstantiateModal<ItemPurchaseController>(ItemPurchaseController.TemplatePath);
        dialog.Init(offer, _eventParameter, OnPurchaseItemButton);
        dialog.Show();
    }

    void OnUseItemButton(JsonDict item, int count) => StartRoutine(UseItem(item, count));

    IEnumerator UseItem(JsonDict item, int count)
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        var use = ErrorHandler.Send(new ApiBatch(
            ApiRequest.User.ItemUse, new JsonDict { ["item_cd"] = item.GetAsString("item_cd"), ["item_count"] = count }));
        yield return use;
        ui.InputOK();
        if (!use.IsSucceeded)
            yield break;
        var after = use.GetObject(ApiRequest.User.ItemUse).GetAsLong("scenario_event_parameter");
        var finish = ForemostCanvasController.Instance.InstantiateModal<ItemUseFinishController>(ItemUseFinishController.TemplatePath);
        finish.Init(item.GetAsString("item_name"), count, item.GetAsLong("item_effect"), after, ExecProceedAction, ProceedButtonText, OnCloseFinishModal);
        finish.Show();
    }

    /// <summary>Too little to pay is told before anything is sent; the server's own refusal for it is told the same way.</summary>
    void OnPurchaseItemButton(LoveItemOffer offer, int count)
    {
        if (!offer.CanPay(count))
            ShowShortage(offer, count);
        else
            StartRoutine(Purchase(offer, count));
    }

    IEnumerator Purchase(LoveItemOffer offer, int count)
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        var buy = ErrorHandler.Send(new ApiBatch(
            ApiRequest.User.ShopBuyItem,
            new JsonDict { ["shop_item_cd"] = offer.ShopItemCd, ["buy_count"] = count, ["buy_type"] = offer.BuyType }));
        yield return buy.Recover("1405", "1412");
        ui.InputOK();
        if (!buy.IsSucceeded)
        {
            if (buy.RecoverableError is { Status: "1405" or "1412" })
                ShowShortage(offer, count);
            yield break;
        }
        var reply = buy.GetObject(ApiRequest.User.ShopBuyItem);
        var finish = ForemostCanvasController.Instance.InstantiateModal<ItemPurchaseFinishController>(ItemPurchaseFinishController.TemplatePath);
        finish.Init(offer, count, reply.GetAsLong("scenario_event_parameter"), reply.GetAsLong(offer.IsPaidInGems ? "point" : "gold"),
            ExecProceedAction, ProceedButtonText, OnCloseFinishModal);
        finish.Show();
    }

    void ShowShortage(LoveItemOffer offer, int count)
    {
        var shortage = ForemostCanvasController.Instance.InstantiateModal<ShortageModalController>(ShortageModalController.TemplatePath);
        shortage.Init(offer.IsPaidInGems ? ShortageModalController.Type.Point : ShortageModalController.Type.Gold, (int)offer.Balance, offer.Price * count);
        if (!offer.IsPaidInGems)
            shortage.GoGet = GoMiniGame;
        shortage.Show();
    }

    /// <summary>Gold is won in the event's own mini game, which needs a guest first.</summary>
    void GoMiniGame()
    {
        if (_didSelectGuest)
            MinigameTopSceneController.ChangeScene(MinigameType.Event);
        else
            ScenarioEventSceneSelectGuestController.ChangeScene(false);
    }

    string ProceedButtonText => (_param?.buttonText is { Length: > 0 } text ? text : "GOTO_MYPAGE").Localize();

    /// <summary>Spent items and balances are read again, so that nothing spent is offered twice.</summary>
    void OnCloseFinishModal() => StartRoutine(Reload());

    void ExecProceedAction() => StartRoutine(Proceed());

    /// <summary>The rewards that the rise brought come first; then the caller's way on, or home.</summary>
    IEnumerator Proceed()
    {
        yield return ShowBonuses();
        if (_param?.cb is { } cb)
            cb();
        else
            MyPageScene.ChangeScene();
    }

    IEnumerator ShowBonuses()
    {
        var receive = ErrorHandler.Send(new ApiBatch(
            ApiRequest.User.EventBonusReceive, ScenarioEventScene.Params(_mst, ("scene_type", "itemuse"))));
        yield return receive;
        var bonuses = BonusFinder.Granted(_mst, receive.GetObject(ApiRequest.User.EventBonusReceive).GetAsArray<string>("bonus_list"));
        if (bonuses.Count == 0)
            yield break;
        if (_presents is null)
        {
            var masters = Node.Attach(new ApiRequest { MasterActions = PresentInfo.Masters });
            yield return masters.Request();
            _presents = masters.IsSucceeded ? new PresentInfo(masters) : null;
        }
        foreach (var bonus in bonuses)
            yield return BonusGet.Show(bonus, _presents);
    }

    static string Grouped(long number) => number.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture);
}
