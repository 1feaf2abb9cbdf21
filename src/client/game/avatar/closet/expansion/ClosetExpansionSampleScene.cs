using ShopItem = App.Avatar.Models.ShopItem;
using UserStatus = App.Avatar.Models.UserStatus;
using static App.Common.ApiRequest;

namespace App.Avatar.Closet;

/// <summary>
/// A development screen that opens the avatar side's own closet dialogs with the closet's row and her status as the server
/// gives them. The closet itself sells room through the shared dialog, so no other screen leads here.
/// </summary>
public sealed class ClosetExpansionSampleScene : Component
{
    const string SceneName = "ClosetExpansionSampleScene";

    GenericResourceLoader _loader = null!;
    ShopItem? _closetInfo;
    UserStatus _userStatus = new();
    Texture? _thumbnail;

    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    /// <summary>The purchase dialog, for as many units as one purchase and her gems allow.</summary>
    public void OnClickPurchase()
    {
        if (_closetInfo == null) return;
        var dialog = ForemostCanvasController.Instance.InstantiateModal<BuyClosetModalController>(BuyClosetModalController.TemplatePath);
        dialog.SetData(_closetInfo, _userStatus, _thumbnail);
        dialog.OnBuy = ShowOutcome;
        dialog.OnShow();
    }

    /// <summary>The completion dialog, as one unit bought now would leave her.</summary>
    public void OnClickComplete() => ShowComplete(1);

    /// <summary>What buying that many would lead to; nothing is bought here, as the closet sells room elsewhere.</summary>
    void ShowOutcome(int count)
    {
        if (_closetInfo == null) return;
        if (_closetInfo.PointPrice * count > _userStatus.Point)
            ForemostCanvasController.Instance.InstantiateModal<PointShortageModalController>(PointShortageModalController.TemplatePath)
                .OnShow(_closetInfo.PointPrice, (int)_userStatus.Point, count);
        else
            ShowComplete(count);
    }

    void ShowComplete(int count)
    {
        if (_closetInfo == null) return;
        var (point, max) = ((int)_userStatus.Point, (int)_userStatus.RoomAvatarMax);
        ForemostCanvasController.Instance.InstantiateModal<BuyClosetCompleteModalController>(BuyClosetCompleteModalController.TemplatePath)
            .OnShow(point, max, point - (count * _closetInfo.PointPrice), max + (count * _closetInfo.ItemEffect));
    }

    /// <summary>The shortage dialog, for a purchase of one more unit than her gems pay for.</summary>
    public void OnClickShortage()
    {
        if (_closetInfo == null) return;
        var point = (int)_userStatus.Point;
        var count = (_closetInfo.PointPrice > 0 ? point / _closetInfo.PointPrice : 0) + 1;
        ForemostCanvasController.Instance.InstantiateModal<PointShortageModalController>(PointShortageModalController.TemplatePath)
            .OnShow(_closetInfo.PointPrice, point, count);
    }

    protected override IEnumerator OnStartRoutine()
    {
        var master = new ApiBatch(Master.ShopItem).Send();
        var user = new ApiBatch(User.UserStatus).Send();
        yield return Wait.Until(() => master.IsCompleted && user.IsCompleted);
        if (master.IsSucceeded && user.IsSucceeded)
        {
            _closetInfo = master.GetData(Master.ShopItem).Select(row => new ShopItem(row)).FirstOrDefault(row => row.ItemCd == AvatarConfig.ClosetItemCd);
            _userStatus = new UserStatus(user.GetObject(User.UserStatus));
        }
        yield return _loader.Request();
        if (_closetInfo != null)
            yield return _loader.LoadTexture<PackageTextureItem>(texture => _thumbnail = texture, $"thumbnail/{_closetInfo.ItemCd}.png");
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(backButton: false, menuButton: false, "CLOSET_SAMPLE_TITLE".Localize());
        UIManager.Reveal();
    }

    [Scene(SceneName)]
    static Node Build()
    {
        var sample = Kit.Screen<ClosetExpansionSampleScene>(scene =>
        [
            Kit.Column(
                Kit.Text("CLOSET_SAMPLE_NOTE", size: Theme.CaptionSize).Light().Wide(Theme.DialogWidth),
                Kit.Button("CLOSET_SAMPLE_PURCHASE", ButtonLook.Cell, scene.OnClickPurchase).Wide(480).Named("SamplePurchase"),
                Kit.Button("CLOSET_SAMPLE_COMPLETE", ButtonLook.Cell, scene.OnClickComplete).Wide(480).Named("SampleComplete"),
                Kit.Button("CLOSET_SAMPLE_SHORTAGE", ButtonLook.Cell, scene.OnClickShortage).Wide(480).Named("SampleShortage"))
                .Gap(Theme.Gap).Top(y: Theme.HeaderHeight + 48),
            ForemostCanvasController.Build(),
        ]);
        sample._loader = sample.Having(new GenericResourceLoader(GenericResourceLoader.Package.PackageTextureItem));
        return sample.Node;
    }

    public sealed record SceneParam(Action? cb);
}
