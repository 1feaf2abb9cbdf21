/*
 * Runs the love item screen from its start to the way out. Build wires two list controllers to one
 * shared _communicator, which carries the status, items, offers and proceed action. OnStartRoutine
 * waits for the event, the resources and the masters, and then LoadData fills both lists; the
 * communicator's Reload repeats that step later. LoadData reads _mst and the item masters, so both
 * must be set before it runs. Proceeding goes through ExecProceedAction, which plays the granted
 * rewards before it leaves the scene.
 */
using App.Event.ScenarioEvent.LoveItem.Models;
using App.Shop.Shelf;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;
using ItemList = App.Event.ScenarioEvent.LoveItem.Models.ItemList;
using ShopItem = App.Event.ScenarioEvent.LoveItem.Models.ShopItem;
using UserStatus = App.Event.ScenarioEvent.LoveItem.Models.UserStatus;

namespace App.Event.ScenarioEvent;

/// <summary>
/// The love items, which raise the event points: those she holds, to use, and those the event's shop sells, for gems or
/// gold. A finish dialog's proceed button first shows the rewards the rise brought, then follows the caller's way on, or
/// goes home; closing it instead reads the screen again.
/// </summary>
public sealed class EventScenarioEventLoveItemController : Component
{
    ScenarioEventScene _eventComponent = null!;

    public const string SceneType = "itemuse";
    /// <summary>
    /// Compared with category_cd of an item's master row; items of another category stay off the
    /// owned page.
    /// </summary>
    const string EventParameterCategory = ItemList.ITEM_CATEGORY_CODE_SCENARIO_PARAMETER;
    const string EventShopCategory = ShopItem.SHOP_CATEGORY_CODE_SCENARIO_PARAMETER_UP_ITEM;

    /// <summary>
    /// The same instance goes to both list controllers in Build, so its lists are cleared and
    /// refilled in place rather than replaced.
    /// </summary>
    readonly Communicator _communicator = new();
    GenericResourceLoader _resourceLoader = null!;
    /// <summary>
    /// Requested once when the scene starts. A reload uses these rows again and refreshes just the
    /// player's own data.
    /// </summary>
    ApiRequest _masters = null!;
    ItemShelfPage _page = null!;
    LoveUserItemListViewController _userItemListView = null!;
    LoveShopItemListViewController _shopItemListView = null!;
    /// <summary>
    /// Set in OnStartRoutine once the active event is known; the requests for event status and
    /// rewards take their parameters from it.
    /// </summary>
    EventMst.ScenarioEvent _mst = null!;

    /// <summary>The event's scene frame: the active event, the entry, and the music of this scene.</summary>
    protected override void OnCreate() => _eventComponent = Node.Attach(new ScenarioEventScene());

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        ui.FadeOut();
        yield return Wait.Until(() => _eventComponent.IsReady);
        if (!ScenarioEventScene.TryActiveEvent(out var mst)) yield break;

        _mst = mst;
        // Both started by themselves through LoadOnStart and RequestOnStart, so this waits for
        // whichever finishes last.
        yield return Wait.Until(() => _resourceLoader.IsCompleted && _masters.IsCompleted);
        if (!_masters.IsSucceeded) yield break;
        // TryAdd keeps the first row when a code appears twice, where Add would throw and end the
        // start routine.
        foreach (var row in _masters.GetData(Master.Item)) _communicator.itemMst.TryAdd(row.GetAsString("item_cd"), row);
        SetBonusGetAnimationData(_masters);
        yield return LoadData(first: true);

        // These defaults lead home. The scene's argument may replace the action and the button
        // text independently, and an empty text keeps the default. All of it is settled before
        // input is allowed.
        _communicator.proceedAction = () => StartRoutine(ExecProceedAction(null));
        _communicator.proceedButtonText = "GOTO_MYPAGE".Localize();
        if (AppSceneManager.Instance.GetArgument() is LoveItemScene.SceneParam param)
        {
            if (param.cb is { } cb) _communicator.proceedAction = () => StartRoutine(ExecProceedAction(cb));
            if (param.buttonText is { Length: > 0 } text) _communicator.proceedButtonText = text;
        }

        // The header must exist before the next line sets it up.
        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(true, true, "LOVE_ITEM_SHOP_TITLE".Localize());
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }

    /// <summary>Loads everything again under the loading display. A refused reload leaves the screen as it was, uncovered.</summary>
    IEnumerator ReloadData(Action? then)
    {
        var ui = UIManager.Instance;
        ui.ShowLoadingDisplay();
        ui.InputNG();
        yield return LoadData(first: false);
        // A refused load merely ends LoadData early, so this callback runs either way and the
        // follow-up action is called even when nothing was refreshed.
        ui.CloseLoadingDisplay(() =>
        {
            ui.InputOK();
            then?.Invoke();
        });
    }

    /// <summary>Her status, event points and items, all fresh, with both pages rebuilt; the page she is on stays.</summary>
    IEnumerator LoadData(bool first)
    {
        // One batch brings status, points and items together, so the lists are not built from
        // answers of different moments.
        var batch = ErrorHandler.Send(new ApiBatch(User.UserStatusMin)
            .And(User.UserEventStatus)
            .And(User.ItemList)
            .And(User.EventUserStatus, ScenarioEventScene.Params(_mst)));
        yield return batch;
        // Nothing has been changed up to here, which is what keeps the old lists intact after a
        // refusal.
        if (!batch.IsSucceeded)
            yield break;

        // Comes before the lists, because each item and offer is constructed with this status.
        _communicator.userStatus = new UserStatus(batch.GetObject(User.UserStatusMin), batch.GetObject(User.UserEventStatus), batch.Timestamp);
        _communicator.eventUserStatus = ScenarioEventScene.StatusOf(batch);

        _communicator.itemList.Clear();
        foreach (var row in batch.GetObject(User.ItemList).GetRows("item_list", row => row))
        {
            // An item without a master row is skipped as well, since neither its category nor its
            // details could be read.
            if (_communicator.itemMst.GetValueOrDefault(row.GetAsString("item_cd")) is not { } master
                || master.GetAsString("category_cd") != EventParameterCategory)
                continue;
            var item = new ItemList(row, master, _communicator.userStatus) { callback = _userItemListView.OnUseButton };
            // A disabled item gets a taller cell with room for the attention text. The height must
            // be set before the list is initialised below.
            item.height = item.isDisabled ? LoveUserItemListViewCell.HeightWithAttention : LoveUserItemListViewCell._dialogFixH;
            yield return Communicator.LoadItemTexture(_resourceLoader, item);
            _communicator.itemList.Add(item);
        }

        _communicator.shopItem.Clear();
        // Shop rows count when they are flagged to be shown and belong to the event's category;
        // they appear by ascending order_no.
        var offers = _masters.GetData(Master.ShopItem)
            .Where(row => row.IsOne("show_flg") && row.GetAsString("shop_category_cd") == EventShopCategory)
            .OrderBy(row => row.GetAsLong("order_no"));
        foreach (var row in offers)
        {
            var code = row.GetAsString("item_cd");
            // Looks the count up in the item list just filled, so the items must be loaded before
            // the offers. A code she does not hold gives 0.
            var owned = _communicator.itemList.FirstOrDefault(item => item.itemCd == code)?.itemCount ?? 0;
            var offer = new ShopItem(row, _communicator.itemMst.GetValueOrDefault(code), _communicator.userStatus, owned)
            {
                callback = _shopItemListView.OnPurchaseButton,
            };
            offer.height = offer.isDisabled ? LoveUserItemListViewCell.HeightWithAttention : LoveUserItemListViewCell._dialogFixH;
            yield return Communicator.LoadItemTexture(_resourceLoader, offer);
            _communicator.shopItem.Add(offer);
        }

        // The first load picks the starting page; a reload only updates the empty state, so she is
        // not moved to another tab.
        var holdsNone = _communicator.itemList.Count == 0;
        if (first) _page.SelectFirstPage(holdsNone);
        else _page.ShowNone(holdsNone);
        // Ordinal order compares codes character by character, so "10" comes before "9". Sorting
        // has to precede the Init calls that show the list.
        _communicator.itemList.Sort((a, b) => string.CompareOrdinal(a.itemCd, b.itemCd));
        var status = _communicator.userStatus;
        _page.ShowBalances(status.pointFree, status.pointPurchased, status.gold);
        ItemShelfPage.Init(_userItemListView);
        ItemShelfPage.Init(_shopItemListView);
    }

    /// <summary>The masters that tell what a reward is, for the rewards a rise may bring.</summary>
    public void SetBonusGetAnimationData(ApiRequest response)
    {
        _communicator.letterMst = new LetterMst(response.GetData(Master.Letter));
        _communicator.specialStoryMst = new StorySpecial(response.GetData(Master.StorySpecial));
        _communicator.PresentDatabase.Initialize(response, _resourceLoader);
    }

    /// <summary>The rewards that the rise brought come first; then the caller's way on, or home.</summary>
    public IEnumerator ExecProceedAction(Action? action)
    {
        // Must finish before the way on is taken, as that may leave the scene and cut the
        // animations off.
        yield return ShowBonusGetAnimation();
        if (action is not null) action();
        else MyPageScene.ChangeScene();
    }

    /// <summary>
    /// Asks the server which rewards are due and plays them one after another. A refused request
    /// shows none and simply returns, so the caller still proceeds.
    /// </summary>
    public IEnumerator ShowBonusGetAnimation()
    {
        UIManager.Instance.InputNG();
        var receive = ErrorHandler.Send(new ApiBatch(User.EventBonusReceive, ScenarioEventScene.Params(_mst, ("scene_type", SceneType))));
        yield return receive;
        UIManager.Instance.InputOK();
        if (!receive.IsSucceeded) yield break;
        // The answer lists strings, which are matched with the event's own bonuses to get the
        // objects the animation needs.
        foreach (var bonus in BonusFinder.Granted(_mst, receive.GetObject(User.EventBonusReceive).GetAsArray<string>("bonus_list")))
        {
            Log.Info($"特典({bonus.event_bonus_cd})の獲得演出表示処理の実行");
            // Declared inside the loop so that each reward has its own flag; the wait below holds
            // the next animation back until this one is closed.
            var closed = false;
            yield return Utility.ShowBonusGetAnimation(
                bonus, _communicator.PresentDatabase, _communicator.letterMst, _communicator.specialStoryMst, () => closed = true);
            yield return Wait.Until(() => closed);
        }
    }

    public void OnClickGoToShop() => ItemShelfPage.AskGoToGemShop(GoPointShop);

    public void GoPointShop() => App.Shop.ItemShop.ShopPurchase.GoPointShop();

    [Scene(LoveItemScene.SceneName)]
    static Node Build() => Kit.Stage<EventScenarioEventLoveItemController>(scene =>
    {
        // Starts the reload as a routine on the scene, so the list controllers can ask for it
        // without knowing this class.
        scene._communicator.Reload = then => scene.StartRoutine(scene.ReloadData(then));
        scene._userItemListView = new LoveUserItemListViewController { _communicator = scene._communicator };
        scene._shopItemListView = new LoveShopItemListViewController { _communicator = scene._communicator };
        scene._page = ItemShelfPage.Build(
            ["SCENARIO_EVENT_LOVE_ITEM_TAB_OWNED", "SCENARIO_EVENT_LOVE_ITEM_TAB_SHOP"],
            "SCENARIO_EVENT_LOVE_ITEM_EMPTY",
            Kit.List(scene._userItemListView, LoveUserItemListViewCell.Create),
            Kit.List(scene._shopItemListView, LoveShopItemListViewCell.Create),
            scene.OnClickGoToShop);
        var page = Kit.Group(Kit.Backdrop("Event/Scenario/hub"), Kit.Box(Theme.Cover), scene._page.Root.Fill(MenuScreen.BetweenBars));
        // Attached to the page so that it starts with the scene; OnStartRoutine waits for it
        // before LoadData loads item textures through it.
        scene._resourceLoader = page.Attach(
            new GenericResourceLoader(Package.PackageTextureItem, Package.PackageTextureAvatar, Package.PackageTextureCard) { LoadOnStart = true });
        page.Attach(scene._communicator.PresentDatabase);
        scene._masters = page.Attach(new ApiRequest
        {
            MasterActions = [Master.ShopItem, .. PresentDatabase.Masters, Master.Letter, Master.StorySpecial],
            RequestOnStart = true,
        });
        return [page, ForemostCanvasController.Build()];
    });
}
