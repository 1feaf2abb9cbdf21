/*
 * Runs the bundle sale screen from loading to purchase. OnStartRoutine waits for the resource
 * loader, has BuildList fetch the sales and balances and draw them, then sets up the header and
 * reveals the screen. A tap on a bundle opens the purchase dialog, whose answer goes to
 * OnClickPurchaseButton and on to ShopPurchase.Buy; that ends in the finish dialog or in one of
 * the shortage dialogs. Closing the finish dialog with OK calls CreateList, which runs BuildList
 * again. The balances in _status and _userStatusMin date from the last build, and the dialogs rely
 * on them.
 */
using App.Shop.Combinedsale;
using App.Shop.Combinedsale.Controller;
using App.Shop.ItemShop;
using Hub = App.ShopScene.ShopScene;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Combinedsale.Controller;

/// <summary>
/// The bundle sales: each sale's headline over its bundles. A bundle is paid in gems when it has a gem price, else in gold,
/// and what it holds goes to the present box. After each purchase the list is built anew, so counts and balances are fresh.
/// </summary>
public sealed class CombinedsaleController : Component
{
    public const string SceneName = "CombinedsaleScene";
    /// <summary>
    /// Each path is used twice, by the dialog class that registers its template and by the code
    /// that instantiates it, so both must share the constant.
    /// </summary>
    public const string PurchaseTemplatePath = "Combinedsale/Prefabs/PurchaseDialog";
    public const string FinishTemplatePath = "Combinedsale/Prefabs/FinishDialog";
    public const string ErrorTemplatePath = "Combinedsale/Prefabs/ErrorDialog";

    ApiRequest _apiRequest = null!;
    GenericResourceLoader _resourceLoader = null!;
    Node _scrollContent = null!;
    Node _attention = null!;
    /// <summary>
    /// Limits the screen to one sale; null shows them all. It is set once on entry, so later
    /// rebuilds keep the same filter.
    /// </summary>
    string? _filteredCombinedsaleCode;
    /// <summary>
    /// The same reply as _status, parsed for the dialogs; _status stays raw because the purchase
    /// builds its own UserStatus from it. BuildList replaces the two together.
    /// </summary>
    UserStatusMin _userStatusMin = null!;
    JsonDict _status = [];
    readonly List<ShopListCombinedsale> _list = [];

    /// <summary>
    /// False from the start of a build until its last block is added, so it drops back to false
    /// during each rebuild.
    /// </summary>
    public bool IsCompleted { get; private set; }

    public static void ChangeScene(string? code = null, Action? cb = null) =>
        AppSceneManager.FadeTo(SceneName, new SceneParam(code, cb));

    /// <summary>
    /// A bundle without master data has no price to show, and a purchase under way must end before
    /// another begins; in both cases the tap is ignored. The check also lets the later steps use
    /// the master without testing for null.
    /// </summary>
    public void OnClickDetails(ShopListCombinedsale.CombinedsaleItem item)
    {
        if (item.CombinedsaleItemMaster is null || ShopPurchase.IsInFlight) return;
        var dialog = CombinedsalePurchaseController.Create();
        dialog.Init(item, _userStatusMin, OnClickPurchaseButton);
        dialog.Show();
    }

    /// <summary>
    /// Recasts the bundle as an ordinary shop row, under the keys ShopItem.Item reads, so that the
    /// shared purchase routine can buy it. Both prices are passed along unchanged.
    /// </summary>
    public void OnClickPurchaseButton(ShopListCombinedsale.CombinedsaleItem item, int count)
    {
        var master = item.CombinedsaleItemMaster!;
        var row = new ShopItem.Item(new JsonDict
        {
            ["shop_item_cd"] = master.ShopItemCd,
            ["shop_item_name"] = master.ItemName,
            ["point_price"] = master.PointPrice,
            ["gold_price"] = master.GoldPrice,
        });
        // The shortage callbacks replace the general handling with this screen's own dialogs. They
        // read the balance when they run, and the count is passed on so that the rows can show the
        // cost of the whole order.
        var options = new ShopPurchase.Options
        {
            PaysInOneCurrency = true,
            OnTooFewGems = (_, _) => ShowError1412Modal(master.PointPrice, _userStatusMin.Point, count),
            OnTooLittleGold = _ => ShowError1405Modal(master.GoldPrice, _userStatusMin.Gold, count),
            RecoverableCodes = [],
            TellsFailures = false,
        };
        StartRoutine(ShopPurchase.Buy(row, count, new UserStatus(_status), reply => ShowFinishModal(item, count, reply), options));
    }

    /// <summary>
    /// The rows show the total cost: 3 bundles at 300 gems need 900. With the default count of 1,
    /// price and total are the same.
    /// </summary>
    public void ShowError1412Modal(long price, long possession, long count = 1) => ShowErrorModal(
        "ERROR_1412_DIALOG_TITLE".Localize(), ShopPurchase.ShortageMessage("ERROR_1412_DIALOG_MESSAGE", price, possession),
        "ERROR_1412_DIALOG_BUTTON1_TEXT".Localize(), GoPointShop).ShowShortage(Currency.Gems, price * count, possession);

    /// <summary>
    /// The gold counterpart, whose button leads to the minigames, where the gem one leads to the
    /// gem shop.
    /// </summary>
    public void ShowError1405Modal(long price, long possession, long count = 1) => ShowErrorModal(
        "ERROR_1405_DIALOG_TITLE".Localize(), ShopPurchase.ShortageMessage("ERROR_1405_DIALOG_MESSAGE", price, possession),
        "ERROR_1405_DIALOG_BUTTON1_TEXT".Localize(), GoMiniGame).ShowShortage(Currency.Gold, price * count, possession);

    /// <summary>
    /// CreateList goes along as the callback for OK, so the list is rebuilt only once the player
    /// has seen the result.
    /// </summary>
    public void ShowFinishModal(ShopListCombinedsale.CombinedsaleItem item, int count, ShopBuyitem reply)
    {
        var dialog = ForemostCanvasController.Instance.InstantiateModal<CombinedsaleFinishController>(FinishTemplatePath);
        dialog.Init(item, count, reply, CreateList);
        dialog.Show();
    }

    /// <summary>
    /// Returns the dialog already shown, so that the caller can add the shortage rows to it.
    /// </summary>
    public CombinedsaleErrorController ShowErrorModal(string title, string message, string button1, Action callback)
    {
        var dialog = ForemostCanvasController.Instance.InstantiateModal<CombinedsaleErrorController>(ErrorTemplatePath);
        dialog.Init(title, message, button1, callback);
        dialog.Show();
        return dialog;
    }

    public void GoPointShop() => ShopPurchase.GoPointShop();

    public void GoMiniGame() => ShopPurchase.GoMiniGame();

    /// <summary>
    /// Wraps the routine in a plain method so that it can be handed over as an Action.
    /// </summary>
    public void CreateList() => StartRoutine(BuildList());

    protected override IEnumerator OnStartRoutine()
    {
        // Must come before BuildList, which filters by this code. With any other argument, or
        // none, the filter stays null.
        if (AppSceneManager.Instance.GetArgument() is SceneParam param) _filteredCombinedsaleCode = param.code;
        UIManager.Instance.FadeOut();
        yield return Wait.Until(() => _resourceLoader.IsCompleted);
        yield return BuildList();
        // UIManager's Header is used only after this step has created it. The back action is set
        // after the header's own setup, and the screen is revealed once list and header are both
        // ready.
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "COMBINED_SALE_TITLE".Localize());
        UIManager.Instance.Header.onClickBack = () => Hub.ChangeScene();
        UIManager.Reveal();
        MenuScreen.PlayMusic();
    }

    /// <summary>
    /// Clears the page, asks the server again and draws the result, with input held meanwhile so
    /// that no old or half-built bundle can be tapped.
    /// </summary>
    IEnumerator BuildList()
    {
        IsCompleted = false;
        // Loops over a copy, since destroying a child may change the collection being walked.
        foreach (var child in _scrollContent.Children.ToList()) child.Destroy();
        UIManager.Instance.InputNG();
        yield return _apiRequest.Request();
        if (!_apiRequest.IsSucceeded) yield break;
        var presentMst = new PresentMst(_apiRequest);
        // The sale master takes the present master to resolve what bundles hold, so the present
        // master is made first.
        var master = new ShopCombinedsaleMst(_apiRequest.GetData(Master.ShopCombinedSale), presentMst);
        _status = _apiRequest.GetObject(User.UserStatusMin);
        _userStatusMin = new UserStatusMin(_status);
        var sales = _apiRequest.GetObject(User.ShopListCombinedSale).GetRows("combinedsale_list", row => new ShopListCombinedsale(row, master))
            .Where(sale => _filteredCombinedsaleCode == null || sale.CombinedsaleCd == _filteredCombinedsaleCode);
        _list.Clear();
        foreach (var sale in sales)
        {
            // Pictures load one after another from paths made of the codes: sale "A" with bundle
            // "B" uses "A/headline.png" and "A/thumbnail/B.png". The callbacks store them on the
            // very objects that go into _list, before any block is drawn from them.
            yield return _resourceLoader.LoadTexture<PackageTextureShopCombinedsale>(texture => sale.Headline = texture, $"{sale.CombinedsaleCd}/headline.png");
            foreach (var bundle in sale.ItemList)
            {
                yield return _resourceLoader.LoadTexture<PackageTextureShopCombinedsale>(
                    texture => bundle.Thumbnail = texture, $"{sale.CombinedsaleCd}/thumbnail/{bundle.CombinedsaleItemCd}.png");
            }

            _list.Add(sale);
        }

        // Also shown when sales exist but none matches the filter code.
        _attention.SetActive(_list.Count == 0);
        foreach (var sale in _list) _scrollContent.Add(CombinedsaleViews.SaleBlock(sale, OnClickDetails));
        IsCompleted = true;
        UIManager.Instance.InputOK();
    }

    /// <summary>
    /// Builds the screen and wires its two helpers. The empty note starts hidden, so it cannot
    /// appear before BuildList knows whether there is anything to sell.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Screen<CombinedsaleController>(scene =>
    {
        var page = Kit.Group(
            Kit.Group().Having<BgEffectCanvasController>(),
            Kit.Group(
                Kit.Scroll(scene._scrollContent = Kit.Column().Gap(32).Pad(new Edges(Theme.Gap, 24, Theme.Gap, 40)).Named("Sales")),
                // With nothing on sale, the page says when sets appear and offers the everyday shops instead.
                scene._attention = Kit.Column(
                        Kit.EmptyNote("COMBINED_SALE_EMPTY"),
                        Kit.Text("COMBINED_SALE_EMPTY_HINT", size: Theme.CaptionSize).Light(),
                        Kit.Button("COMBINED_SALE_TO_ITEM_SHOP", ButtonLook.Normal, () => App.ShopScene.ItemShopScene.ChangeScene()).WithIcon("shop")
                            .Wide(420).Named("ToItemShop"),
                        Kit.Button("COMBINED_SALE_TO_SHOPS", ButtonLook.Negative, () => Hub.ChangeScene()).Wide(420).Named("ToShops"))
                    .Gap(Theme.Gap).At(Alignment.Top, 0, 160).Hidden()).Fill(MenuScreen.BetweenBars));
        // Loading starts by itself with LoadOnStart; OnStartRoutine only waits for it to complete.
        scene._resourceLoader = page.Attach(new GenericResourceLoader(Package.PackageTextureShopCombinedsale) { LoadOnStart = true });
        // These four actions are the ones BuildList reads from the reply; dropping one here would
        // leave it without data.
        scene._apiRequest = page.Attach(new ApiRequest
        {
            MasterActions = [Master.ShopCombinedSale, Master.Present],
            UserActions = [User.UserStatusMin, User.ShopListCombinedSale],
        });
        // The foremost canvas is added beside the page because the screen's dialogs are
        // instantiated through it.
        return [page, ForemostCanvasController.Build()];
    });

    public sealed record SceneParam(string? code, Action? cb);
}
