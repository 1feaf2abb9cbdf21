/*
 * Builds the gem shop in one start routine: header, picture loader, then one batch with the pack
 * list and the player's status, which give the balance and one cell per pack. The screen is
 * revealed after all cells are in the grid. Store set-up comes last, through InitializePurchase:
 * at once if the minors' agreement is already given, else when its dialog is dismissed with the
 * agreement given. The web pages return by entering the scene anew, so the whole routine runs
 * again.
 */
using App.GemShop.GridView;
using App.GemShop.Models;
using Hub = App.ShopScene.ShopScene;
using Halden.Compliance.Minors;
using Halden.InAppPurchase;
using static App.Common.ApiRequest;

namespace App.GemShop.Controller;

/// <summary>
/// The gem shop: the packs the server offers, bought from the store once the age gate is passed. The store keeps a paid
/// purchase until the server has granted it, so one that was interrupted comes back at the next visit and is granted then.
/// </summary>
public sealed partial class GemShopRootController : Component
{
    public const string SceneName = "GemShopScene";
    /// <summary>
    /// The agreement is checked against this number at scene start and again on dismissal, and the
    /// dialog gets the same number, so all three uses must stay on one value.
    /// </summary>
    public const int MinorsEulaVersion = 2017051513;

    [GameState]
    static SceneParam? _sceneParam;

    Node _grid = null!;
    CommonText _pointText = null!;
    List<BillingProduct> _billingProducts = [];
    readonly List<GemShopData> _gemShopDataList = [];
    List<string> _kProductIDsConsumable = [];
    Models.UserStatus? _userStatus;
    Models.UserStatus? _userStatusAfterBuyPoint;
    Purchaser? _purchaser;
    GenericResourceLoader _resourceLoader = null!;
    MinorsDialogController? _minorsDialogInstance;

    public static void ChangeScene() => ChangeScene(null);

    public static void ChangeScene(SceneParam? param)
    {
        _sceneParam = param;
        AppSceneManager.FadeTo(SceneName, param);
    }

    public void OnClickTermsButton() => OpenPage("HELP_MENU_TITLE_TEAMOFSERVICE", "team_of_service/index.html");

    public void OnClickNotationButton() => OpenPage("HELP_MENU_TITLE_SIKINKESSAI", "sikinkessai/index.html");

    public void OnAgreeMinorDialog(MinorDialogData data) => _minorsDialogInstance?.Close();

    public void OnDeclineMinorDialog(MinorDialogData data) => Hub.ChangeScene();

    /// <summary>
    /// Asks for the agreement again instead of trusting how the dialog was closed, so a dismissal
    /// without agreement does not start the store set-up.
    /// </summary>
    public void OnDismissMinorDialog()
    {
        if (MinorsDialogController.IsAgreed(MinorsEulaVersion)) StartRoutine(InitializePurchase());
    }

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        ui.FadeOut();
        yield return ui.CreateHeaderFooter();
        _sceneParam = new SceneParam { OnPressBackButton = () => Hub.ChangeScene() };
        yield return ui.Header!.SetUpHeaderUI(true, true, "TITLE_GEMSHOP".Localize());
        ui.Header.onClickBack = _sceneParam.OnPressBackButton;
        yield return _resourceLoader.Request();

        var list = new ApiBatch(User.ShopListBillingProduct).And(User.UserStatusMin);
        yield return list;
        // Both replies are read below, so a failed batch ends the routine here, before any status
        // or pack is built; the error dialog then leads to the title.
        if (!list.IsSucceeded)
        {
            ShowErrorDialog("GEM_SHOP_ERROR_01".Localize((int)GemShopErrorCode.ErrorCommunication), "ERROR_TITLE".Localize(), ChengeToTitleScene);
            yield break;
        }

        _userStatus = new Models.UserStatus(list.GetObject(User.UserStatusMin), list.Timestamp);
        ShowPoint(_userStatus);
        yield return SetGemShopData(list.GetObject(User.ShopListBillingProduct));

        UIManager.Reveal();
        if (MinorsDialogController.IsAgreed(MinorsEulaVersion))
        {
            yield return InitializePurchase();
        }
        else
        {
            _minorsDialogInstance = ForemostCanvasController.Instance.InstantiateModal<MinorsDialogController>(
                MinorsDialogController.TemplatePath);
            _minorsDialogInstance.SetData(MinorsEulaVersion, Clock.Now);
            _minorsDialogInstance.OnDismiss += OnDismissMinorDialog;
            _minorsDialogInstance.OnAgreeCallback = OnAgreeMinorDialog;
            _minorsDialogInstance.OnDeclineCallback = OnDeclineMinorDialog;
            _minorsDialogInstance.Show();
        }

        // With the agreement given, this waits until InitializePurchase has ended; in the dialog
        // branch it runs right after Show, while the dialog is still open.
        MenuScreen.PlayMusic();
    }

    protected override void OnDestroy()
    {
        _purchaser?.Dispose();
        _purchaser = null;
    }

    /// <summary>
    /// The path has no leading slash, so the configured site address must end with one. Back
    /// reloads the gem shop scene.
    /// </summary>
    void OpenPage(string titleKey, string path) => BasicWebviewController.ChangeScene(new()
    {
        title = titleKey.Localize(),
        url = $"{WWWClientConf.Instance.webviewSiteUrl}{path}",
        onPressBackButton = () => ChangeScene(),
    });

    /// <summary>
    /// Dearest first: prices 120, 480, 960 become 960, 480, 120. Pictures load one after another,
    /// so cells join the grid in that same order.
    /// </summary>
    IEnumerator SetGemShopData(JsonDict listData)
    {
        // Equal prices keep the server's order.
        _billingProducts = [.. listData.GetRows("billingproducts", row => new BillingProduct(row)).OrderByDescending(product => product.Price)];
        foreach (var product in _billingProducts)
        {
            // Declared inside the loop, so each sprite callback fills its own pack. The load must
            // end before the cell's Init, which copies the sprite once.
            var data = new GemShopData(product, OnClickBilllingButton);
            yield return _resourceLoader.LoadSprite<PackageTextureShopBilling>(
                sprite => data.Sprite = sprite, $"thumbnail/{product.BillingProductCd}.png");
            var cell = GemGridViewCell.Build();
            cell.Init(data);
            _grid.Add(cell);
            _gemShopDataList.Add(data);
        }
    }

    /// <summary>
    /// Groups the digits by the chosen language's rules: 1234567 gives 1,234,567 where the
    /// separator is a comma. The final 0 in the format makes an empty balance show as 0, not as
    /// blank.
    /// </summary>
    void ShowPoint(Models.UserStatus status) => _pointText.Text = string.Create(LanguageManager.Culture, $"{status.point:#,0}");

    public sealed record SceneParam
    {
        public Action? OnPressBackButton { get; init; }
    }
}
