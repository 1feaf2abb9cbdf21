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
        _points.Text = status.DisplayEventParameter();
        _wallet.Text = "SCENARIO_EVENT_LOVE_ITEM_WALLET".Localize(
            Grouped(user.GetAsLong("point")), Grouped(user.GetAsLong("gold")));

        var items = master.GetData(ApiRequest.Master.Item).ToDictionary(row => row.GetAsString("item_cd"));
        var held = batch.GetData(ApiRequest.User.ItemList)
            .Where(row => items.TryGetValue(row.GetAsString("item_cd"), out var item) && item.GetAsString("category_cd") == EventParameterCategory)
            .Where(row => row.GetAsInt("item_count") > 0)
            .Select(row => (Item: items[row.GetAsString("item_cd")], Count: row.GetAsInt("item_count")))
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
            _offers.Add(OfferRow(offer));
        _ownedEmpty.SetActive(held.Count == 0);
    }

    void Use(JsonDict item, int count) => StartRoutine(Run(ErrorHandler.Send(new ApiBatch(
        ApiRequest.User.ItemUse, new JsonDict { ["item_cd"] = item.GetAsString("item_cd"), ["item_count"] = count }))));

    void Buy(JsonDict offer, int buyType) => StartRoutine(Run(ErrorHandler.Send(new ApiBatch(
        ApiRequest.User.ShopBuyItem,
        new JsonDict { ["shop_item_cd"] = offer.GetAsString("shop_item_cd"), ["buy_count"] = 1, ["buy_type"] = buyType }))));

    /// <summary>A purchase the server refuses for want of gems or gold says so; anything else it refuses ends in the common notice.</summary>
    IEnumerator Run(ApiBatch batch)
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return batch.Recover("1405", "1412");
        if (!batch.IsSucceeded)
        {
            if (batch.RecoverableError is { Status: "1405" or "1412" })
                CommonMessageBox.ShowKeys("SCENARIO_EVENT_LOVE_ITEM_SHORT_TITLE", "SCENARIO_EVENT_LOVE_ITEM_SHORT_MESSAGE");
            ui.InputOK();
            yield break;
        }
        yield return Reload();
        var closed = false;
        var box = CommonMessageBox.Show(
            "SCENARIO_EVENT_LOVE_ITEM_DONE_TITLE".Localize(),
            "SCENARIO_EVENT_LOVE_ITEM_DONE_MESSAGE".Localize(_points.Text),
            CommonMessageBox.Type.OkClose,
            Alignment.Center,
            okButtonText: _param?.buttonText is { Length: > 0 } text ? text : "SCENARIO_EVENT_LOVE_ITEM_TO_HUB");
        var proceed = false;
        box.OnSelected += answer => (closed, proceed) = (true, answer == CommonMessageBox.Type.Ok);
        ui.InputOK();
        yield return Wait.Until(() => closed);
        yield return ShowBonuses();
        if (!proceed)
            yield break;
        if (_param?.cb is { } cb)
            cb();
        else
            ScenarioEventMypageController.ChangeScene();
    }

    IEnumerator ShowBonuses()
    {
        var receive = ErrorHandler.Send(new ApiBatch(
            ApiRequest.User.EventBonusReceive, ScenarioEventScene.Params(_mst, ("scene_type", "itemuse"))));
        yield return receive;
        var bonuses = receive.GetObject(ApiRequest.User.EventBonusReceive).GetAsArray<string>("bonus_list")
            .Select(code => _mst.bonus_list.FirstOrDefault(bonus => bonus.event_bonus_cd == code))
            .OfType<EventMst.ScenarioEvent.Bonus>()
            .ToList();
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
