using App.Avatar.Service;
using App.Common.HardCodeVoices;
using App.BuyAvatarDialog.Models;
using App.Common.BuyCloset;
using static App.Common.ApiRequest;
using ShopItemRow = App.Avatar.Models.ShopItem;

namespace App.BuyAvatarDialog;

/// <summary>
/// Sells one avatar piece: what it is, what it costs in gems and gold, what she holds, and, when the closet is full, the
/// smallest expansion on sale bought with it in gems. Too little of either leads to the shortage dialog; a purchase to the
/// result, whose opening runs the opener's step.
/// </summary>
public sealed partial class BuyAvatarDialogController : Modal
{
    public const string TemplatePath = "BuyAvatarDialog/BuyAvatarDialog";
    const string ClosetCategoryName = "avatar_storage_up_item";

    AvatarItem? _avatar;
    ShopItemRow? _closet;
    long _gold, _point, _freePoint, _paidPoint, _roomAvatarMax, _avatarCount, _avatarPoint;
    bool _needsCloset;
    bool _isPointOnly;
    bool _isBuying;
    bool _waitAfterBuying;
    bool _buttons = true;
    string _charaCode = "";
    Texture? _face;
    VoiceMst.Voice? _voice;
    Action<BuyAvatarDialogController, ShoppingResult>? _onSuccess;
    Action<BuyAvatarDialogController, ShoppingResult>? _onAfterBuy;

    public bool IsBuy { get; private set; }

    public static BuyAvatarDialogController Create() =>
        ForemostCanvasController.Instance.InstantiateModal<BuyAvatarDialogController>(TemplatePath);

    /// <summary>Loads the piece, the closet's expansion and her status, then shows the dialog; without them it closes.</summary>
    public IEnumerator Setup(
        string charaCode, string avatarItemCode, bool isPointOnly, Action<BuyAvatarDialogController, ShoppingResult>? onSuccess,
        int userAvatarCount, bool buttons, bool waitAfterBuying, Action<BuyAvatarDialogController, ShoppingResult>? onAfterBuy)
    {
        IsBuy = false;
        UIManager.Instance.InputNG();
        (_isPointOnly, _onSuccess, _onAfterBuy, _waitAfterBuying, _charaCode, _buttons) =
            (isPointOnly, onSuccess, onAfterBuy, waitAfterBuying, charaCode, buttons);
        var user = new ApiBatch(User.UserStatus).Send();
        var master = new ApiBatch(Master.Avatar).And(Master.ShopItem).Send();
        yield return Wait.Until(() => user.IsCompleted && master.IsCompleted);
        if (!user.IsSucceeded || !master.IsSucceeded)
        {
            UIManager.Instance.InputOK();
            Destory();
            yield break;
        }
        if (!Read(user, master, avatarItemCode))
        {
            GiveUp();
            yield break;
        }
        yield return Fill(userAvatarCount);
        UIManager.Instance.InputOK();
        ForemostCanvasController.Instance.ShowModal(this);
        StartRoutine(PrefetchResult());
    }

    /// <summary>Lets the result dialog open without its wait; the opener calls it once its own refresh is done.</summary>
    public void ClearWait() => _waitAfterBuying = false;

    /// <summary>The face and line of the character that the result shows, fetched while the player decides.</summary>
    IEnumerator PrefetchResult()
    {
        _voice = HardCodeVoice.FindVoice(HardCodeVoiceKind.Shop_BuyAvatar, _charaCode);
        if (_charaCode != "") yield return Node.GetOrAdd<AvatarResourceLoadService>().LoadCharaThumbnail(_charaCode, texture => _face = texture);
    }

    /// <summary>What the server did not answer with cannot be sold: the player is told, and nothing stays locked.</summary>
    void GiveUp()
    {
        UIManager.Instance.InputOK();
        CommonMessageBox.Show("BUY_AVATAR_UNAVAILABLE_TITLE", "BUY_AVATAR_UNAVAILABLE", CommonMessageBox.Type.Ok, Alignment.Center,
            CommonMessageBox.Localize.TitleAndMessage);
        Destory();
    }

    bool Read(ApiBatch user, ApiBatch master, string avatarItemCode)
    {
        if (master.GetData(Master.Avatar).FirstOrDefault(row => row.GetAsString("avatar_item_cd") == avatarItemCode) is not { } avatar)
        {
            Log.Warning($"can not found avatar {avatarItemCode}");
            return false;
        }
        var now = user.Timestamp;
        _closet = master.GetData(Master.ShopItem)
            .Select(row => new ShopItemRow(row))
            .Where(row => row.ShopCategoryName == ClosetCategoryName && IsOnSale(row.Start, row.End, now))
            .OrderBy(row => row.ItemEffect)
            .FirstOrDefault();
        if (_closet == null)
        {
            Log.Warning("can not find shop close ");
            return false;
        }
        _avatar = AvatarItem.Create(avatar);
        var status = user.GetObject(User.UserStatus);
        (_gold, _point, _freePoint, _paidPoint) =
            (status.GetAsLong("gold"), status.GetAsLong("point"), status.GetAsLong("point_free"), status.GetAsLong("point_purchased"));
        (_roomAvatarMax, _avatarCount, _avatarPoint) =
            (status.GetAsLong("room_avatar_max"), status.GetAsLong("avatar_count"), status.GetAsLong("avatar_point"));
        _needsCloset = !HasEnoughRoom(1);
        return true;
    }

    public bool HasEnoughRoom(int count) => _avatarCount + count <= _roomAvatarMax;

    /// <summary>On sale from its start, to its end inclusive; an end of 0 is none.</summary>
    public static bool IsOnSale(long start, long end, long now) => now >= start && (end == 0 || end >= now);

    public void PayInPoint() => PayInPoint(_needsCloset);

    public void PayInGold() => PayInGold(_needsCloset);

    public void PayInPoint(bool withCloset)
    {
        if (_isBuying) return;
        var cost = _avatar!.PointPrice + (withCloset ? _closet!.PointPrice : 0);
        if (_point < cost) ShowShortage(ShortageModalController.Type.Point, _point, cost);
        else StartRoutine(Purchase(true, withCloset));
    }

    public void PayInGold(bool withCloset)
    {
        if (_isBuying) return;
        var closetGems = withCloset ? _closet!.PointPrice : 0;
        if (closetGems > _point) ShowShortage(ShortageModalController.Type.Point, _point, closetGems);
        else if (_avatar!.GoldPrice > _gold) ShowShortage(ShortageModalController.Type.Gold, _gold, _avatar.GoldPrice);
        else StartRoutine(Purchase(false, withCloset));
    }

    void ShowShortage(ShortageModalController.Type type, long own, long required)
    {
        var shortage = ForemostCanvasController.Instance.InstantiateModal<ShortageModalController>(ShortageModalController.TemplatePath);
        shortage.Init(type, (int)own, required);
        shortage.Show();
        Close();
    }

    /// <summary>Buys the piece, with the expansion when the closet needs it; a second tap meanwhile does nothing.</summary>
    IEnumerator Purchase(bool usePoint, bool withCloset)
    {
        _isBuying = true;
        UIManager.Instance.InputNG();
        var buy = new ApiBatch(User.ShopBuyItem, new()
        {
            ["shop_item_cd"] = _avatar!.ShopItemCode,
            ["buy_count"] = 1,
            ["buy_type"] = usePoint ? 1 : 2,
            ["buy_closet_flg"] = withCloset ? 1 : 0,
        });
        yield return buy;
        UIManager.Instance.InputOK();
        if (!buy.IsSucceeded)
        {
            _isBuying = false;
            yield break;
        }
        if (buy.GetData<JsonDict>(User.ShopBuyItem) is not { } data)
        {
            GiveUp();
            yield break;
        }
        IsBuy = true;
        yield return Wait.Until(() => _waitAfterBuying);
        var result = ShoppingResult.Create(data);
        var shown = ForemostCanvasController.Instance.InstantiateModal<BuyAvatarResultDialogController>(BuyAvatarResultDialogController.TemplatePath);
        yield return shown.Setup(_avatar, _thumbnailTexture, usePoint ? PaymentMethod.Point : PaymentMethod.Gold, withCloset, _buttons,
        (_point, result.Point), (_gold, result.Gold), (_avatarPoint, result.CharmValue), (_roomAvatarMax, result.AvatarCapacity), _face, _voice,
        () => _onSuccess?.Invoke(this, result));
        _onAfterBuy?.Invoke(this, result);
        Destory();
    }
}
