using App.BuyAvatarDialog.Controllers;
using App.BuyAvatarDialog.Models;
using App.Common.HardCodeVoices;

namespace App.BuyAvatarDialog;

/// <summary>
/// Sells one avatar piece: what it is, what it costs in gems and gold, what she holds, and, when the closet is full, the
/// smallest expansion on sale bought with it in gems. Too little of either leads to the shortage dialog, and stepping back
/// from it returns here; a purchase leads to the result, whose opening runs the opener's step.
/// </summary>
public sealed partial class BuyAvatarDialogController : Modal
{
    public const string TemplatePath = "BuyAvatarDialog/BuyAvatarDialog";
    const float FadeSeconds = 0.2f;

    BuyAvatarContentListController _contentList = null!;
    BuyAvatarDownloader _downloader = null!;
    BuyResultDownloader _resultDownloader = null!;
    AvatarShopInfo _shopInfo = null!;
    BuyAvatar _buyAvatar = null!;
    string _charaCode = "";
    Action<BuyAvatarDialogController, ShoppingResult>? _onSuccess;
    BuyResultDialogController? _resultDialog;
    bool _buttons = true;
    VoiceMst.Voice? _voice;
    bool _waitAfterBuying;
    Action<BuyAvatarDialogController, ShoppingResult>? _onAfterBuy;
    bool _isBuying;

    public bool IsBuy { get; private set; }

    BuyAvatarInfo Info => _shopInfo.Result!;

    public static BuyAvatarDialogController Create() =>
        ForemostCanvasController.Instance.InstantiateModal<BuyAvatarDialogController>(TemplatePath);

    /// <summary>Loads the piece, the closet's expansion and her status, then shows the dialog; without them it closes.</summary>
    public IEnumerator Setup(
        string charaCode, string avatarItemCode, bool isPointOnly, Action<BuyAvatarDialogController, ShoppingResult>? onSuccess,
        int userAvatarCount, bool buttons, bool waitAfterBuying, Action<BuyAvatarDialogController, ShoppingResult>? onAfterBuy)
    {
        IsBuy = false;
        UIManager.Instance.InputNG();
        (_charaCode, _onSuccess, _onAfterBuy, _buttons, _waitAfterBuying) = (charaCode, onSuccess, onAfterBuy, buttons, waitAfterBuying);
        yield return _shopInfo.Request(avatarItemCode);
        if (!_shopInfo.IsSucceeded)
        {
            GiveUp();
            yield break;
        }

        _voice = HardCodeVoice.FindVoice(HardCodeVoiceKind.Shop_BuyAvatar, charaCode);
        var needsCloset = !Info.Status.HasEnoughRoom(1);
        yield return _downloader.CreateSprites(Info.Avatar.Code, needsCloset ? Info.Closet.ItemCode : "");
        yield return _contentList.Setup(Info, _downloader.Avatar, _downloader.Closet, isPointOnly, userAvatarCount);
        yield return Wait.Until(() => _contentList.IsContentSizeFitterResize);
        ForemostCanvasController.Instance.ShowModal(this);
        UIManager.Instance.InputOK();
        StartRoutine(_resultDownloader.Download(charaCode, _voice));
    }

    /// <summary>Lets a purchase that waits for its gate go on; the opener calls it once its own refresh is done.</summary>
    public void ClearWait() => _waitAfterBuying = false;

    /// <summary>What the server did not answer with cannot be sold: the player is told, and nothing stays locked.</summary>
    void GiveUp()
    {
        UIManager.Instance.InputOK();
        CommonMessageBox.Show("BUY_AVATAR_UNAVAILABLE_TITLE", "BUY_AVATAR_UNAVAILABLE", CommonMessageBox.Type.Ok, Alignment.Center,
            CommonMessageBox.Localize.TitleAndMessage);
        Destory();
    }

    public void PayInPoint(bool withCloset)
    {
        if (_isBuying) return;
        if (PointShortage(Info, withCloset) is { } shortage) ShowShortage(shortage.Method, shortage.Required);
        else StartRoutine(Purchase(true, withCloset));
    }

    public void PayInGold(bool withCloset)
    {
        if (_isBuying) return;
        if (GoldShortage(Info, withCloset) is { } shortage) ShowShortage(shortage.Method, shortage.Required);
        else StartRoutine(Purchase(false, withCloset));
    }

    /// <summary>What is missing to pay all in gems, the piece and the expansion with it when asked; null when nothing is.</summary>
    public static (PaymentMethod Method, int Required)? PointShortage(BuyAvatarInfo info, bool withCloset)
    {
        var cost = info.Avatar.PointPrice + (withCloset ? info.Closet.PointPrice : 0);
        return info.Status.Point < cost ? (PaymentMethod.Point, cost) : null;
    }

    /// <summary>What is missing to pay the piece in gold and the expansion in gems: too few gems is told before too little gold.</summary>
    public static (PaymentMethod Method, int Required)? GoldShortage(BuyAvatarInfo info, bool withCloset)
    {
        if (withCloset && info.Closet.PointPrice > info.Status.Point) return (PaymentMethod.Point, info.Closet.PointPrice);
        return info.Avatar.GoldPrice > info.Status.Gold ? (PaymentMethod.Gold, info.Avatar.GoldPrice) : null;
    }

    /// <summary>The shortage takes this dialog's place; stepping back brings it again, going to get more leaves it behind.</summary>
    void ShowShortage(PaymentMethod method, int required)
    {
        var shortage = DialogLackOfPropertyController.Create();
        shortage.Setup(Info.Status, method, required);
        shortage.OnClick += (modal, index) => OnShortageButton(modal, index, method);
        shortage.Show();
        Node.SetActive(false);
    }

    void OnShortageButton(Modal shortage, int index, PaymentMethod method)
    {
        if (index == 0)
        {
            Node.SetActive(true);
            shortage.Destory();
        }
        else if (method == PaymentMethod.Point) App.GemShop.Controller.GemShopRootController.ChangeScene();
        else App.Minigame.MinigameTopSceneController.ChangeScene();
    }

    public override void Close() => StartRoutine(FadeAndRemove());

    IEnumerator FadeAndRemove()
    {
        if (CanvasGroup is { } group) yield return group.TweenAlpha(0, FadeSeconds).Finished();
        Destory();
    }

    /// <summary>Buys the piece, with the expansion when the closet needs it; a second tap meanwhile does nothing.</summary>
    IEnumerator Purchase(bool usePoint, bool withCloset)
    {
        _isBuying = true;
        UIManager.Instance.InputNG();
        var method = usePoint ? PaymentMethod.Point : PaymentMethod.Gold;
        yield return _buyAvatar.Request(Info.Avatar.ShopItemCode, 1, withCloset, method);
        if (!_buyAvatar.IsSucceeded)
        {
            _isBuying = false;
            UIManager.Instance.InputOK();
            yield break;
        }

        IsBuy = true;
        var result = _buyAvatar.Result!;
        yield return Wait.Until(() => _waitAfterBuying);
        yield return Wait.Until(() => _resultDownloader.IsReady);
        UIManager.Instance.InputOK();
        var dialog = BuyResultDialogController.Create();
        dialog.AvatarThumbnail = _downloader.Avatar;
        yield return dialog.Setup(Info, result, method, withCloset, _resultDownloader.Chara, _voice, _buttons);
        _onAfterBuy?.Invoke(this, result);
        dialog.OnClose += () =>
        {
            _onSuccess?.Invoke(this, result);
            dialog.Destory();
        };
        _resultDialog = dialog;
        Destory();
    }
}
