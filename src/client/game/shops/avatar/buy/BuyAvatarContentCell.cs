using App.BuyAvatarDialog.Models;
using App.BuyAvatarDialog.ViewModels;
using CellType = App.BuyAvatarDialog.Models.BuyAvatarContentItem.CellType;

namespace App.BuyAvatarDialog.Controllers;

/// <summary>One row of the buy dialog: of its views, only the one of the row's type is on.</summary>
public sealed partial class BuyAvatarContentCell : ListViewCell<BuyAvatarContentItem>
{
    readonly Dictionary<CellType, Node> _views = [];
    PriceView _pointOnlyPrice = null!;
    PriceView _price = null!;
    MessageView _message = null!;
    AvatarInfoView _avatarInfo = null!;
    ClosetView _closet = null!;
    AnyInfoView _anyInfo = null!;
    UIChangeDataController _charmChange = null!;
    UIChangeDataController _closetChange = null!;
    PointGoldView _pointButton = null!;
    PointGoldView _goldAndPointButton = null!;
    ClosetPriceView _closetPointButton = null!;
    ClosetPriceView _closetGoldAndPointButton = null!;
    CommonButton _pointOnlyPay = null!, _pay = null!, _payGold = null!, _closetPay = null!, _closetMixedPay = null!, _closetMixedGold = null!;

    /// <summary>
    /// The gems she lacks when no way of paying is within her means: the dialog says so before she taps, rather than offer
    /// the purchase as though she could make it. Tapping still leads to the shortage dialog and the way to get more.
    /// </summary>
    static int? Shortfall(BuyAvatarInfo info)
    {
        if (BuyAvatarDialogController.PointShortage(info, withCloset: false) is not { } gems) return null;
        if (info.Avatar.GoldPrice > 0 && BuyAvatarDialogController.GoldShortage(info, withCloset: false) is null) return null;
        return gems.Required - info.Status.Point;
    }

    public override void UpdateContent(BuyAvatarContentItem item)
    {
        foreach (var (type, view) in _views) view.SetActive(type == item.Type || (item.Type == CellType.ClosetMessage && type == CellType.Message));
        var (info, avatar) = (item.Info, item.Info.Avatar);
        switch (item.Type)
        {
            case CellType.PointPriceOnly: _pointOnlyPrice.Setup(info.Status); break;
            case CellType.GoldAndPointPrice: _price.Setup(info.Status); break;
            case CellType.Message: _message.Text = Shortfall(info) is { } lacking ? "BUY_AVATAR_SHORT_MSG".Localize(lacking) : "BUY_AVATAR_CONFIRM_MSG".Localize(); break;
            case CellType.ClosetMessage: _message.Text = "BUY_AVATAR_WITH_CLOSET".Localize(info.Closet.Name); break;
            case CellType.AvatarThumbnail: _avatarInfo.Setup(avatar, item.AvatarThumbnail, item.UserAvatarCount); break;
            case CellType.Closet: _closet.Setup(info.Closet, item.ClosetThumbnail); break;
            case CellType.AnyInfo: _anyInfo.List.Setup(info, item.AvatarThumbnail, item.ClosetThumbnail, item.UserAvatarCount); break;
            case CellType.CharmValueChange: SetupCharmChange(_charmChange, info); break;
            case CellType.ClosetChange: SetupClosetChange(_closetChange, info); break;
            case CellType.PointButton:
                _pointButton.Setup(avatar.PointPrice, avatar.GoldPrice);
                _pointOnlyPay.Node.SetActive(IsSoldForGems(avatar));
                ShowMeans(_pointOnlyPay, BuyAvatarDialogController.PointShortage(info, withCloset: false) is null, gems: true);
                break;
            case CellType.GoldAndPointButton:
                _goldAndPointButton.Setup(avatar.PointPrice, avatar.GoldPrice);
                _pay.Node.SetActive(IsSoldForGems(avatar));
                _payGold.Node.SetActive(avatar.GoldPrice > 0);
                ShowMeans(_pay, BuyAvatarDialogController.PointShortage(info, withCloset: false) is null, gems: true);
                ShowMeans(_payGold, BuyAvatarDialogController.GoldShortage(info, withCloset: false) is null, gems: false);
                break;
            case CellType.ClosetPointButton:
                _closetPointButton.Setup(info);
                _closetPay.Node.SetActive(IsSoldForGems(avatar));
                ShowMeans(_closetPay, BuyAvatarDialogController.PointShortage(info, withCloset: true) is null, gems: true);
                break;
            case CellType.ClosetGoldAndPointButton:
                _closetGoldAndPointButton.Setup(info);
                _closetMixedPay.Node.SetActive(IsSoldForGems(avatar));
                _closetMixedGold.Node.SetActive(avatar.GoldPrice > 0);
                ShowMeans(_closetMixedPay, BuyAvatarDialogController.PointShortage(info, withCloset: true) is null, gems: true);
                ShowMeans(_closetMixedGold, BuyAvatarDialogController.GoldShortage(info, withCloset: true) is null, gems: false);
                break;
        }
    }

    /// <summary>
    /// A way of paying she cannot afford is not drawn as the purchase: it wears the face of a link, set apart from the
    /// violet cancel as the dialog's way on, and says where it leads, to the shortage dialog and from there to more gems
    /// or gold. Its tap is unchanged.
    /// </summary>
    static void ShowMeans(CommonButton button, bool affordable, bool gems)
    {
        if (affordable) return;
        var look = ButtonLook.Blue;
        button.TargetGraphic?.Node.GetOrAdd<Shape>().Style = look.Face;
        button.ButtonText?.TextColor = look.Text;
        button.ButtonText?.Text = (gems ? "BUY_AVATAR_GET_GEMS" : "BUY_AVATAR_GET_GOLD").Localize();
    }

    /// <summary>A piece priced in gold alone is not offered for gems, which the server refuses for it.</summary>
    public static bool IsSoldForGems(AvatarItem avatar) => avatar.PointPrice > 0 || avatar.GoldPrice <= 0;

    internal static void SetupCharmChange(UIChangeDataController change, BuyAvatarInfo info) =>
        change.Init(info.Status.CharmValue, info.Status.CharmValue + info.Avatar.CharmValue, true);

    internal static void SetupClosetChange(UIChangeDataController change, BuyAvatarInfo info) =>
        change.Init(info.Status.AvatarCapacity, info.Status.AvatarCapacity + info.Closet.ItemEffect, true);
}

/// <summary>One row of a full closet's nested list.</summary>
public sealed partial class BuyAvatarContentAnyInfoCell : ListViewCell<BuyAvatarContentItem>
{
    readonly Dictionary<CellType, Node> _views = [];
    AvatarInfoView _avatarInfo = null!;
    ClosetView _closet = null!;
    UIChangeDataController _charmChange = null!;
    UIChangeDataController _closetChange = null!;

    public override void UpdateContent(BuyAvatarContentItem item)
    {
        foreach (var (type, view) in _views) view.SetActive(type == item.Type);
        switch (item.Type)
        {
            case CellType.AvatarThumbnail: _avatarInfo.Setup(item.Info.Avatar, item.AvatarThumbnail, item.UserAvatarCount); break;
            case CellType.Closet: _closet.Setup(item.Info.Closet, item.ClosetThumbnail); break;
            case CellType.CharmValueChange: BuyAvatarContentCell.SetupCharmChange(_charmChange, item.Info); break;
            case CellType.ClosetChange: BuyAvatarContentCell.SetupClosetChange(_closetChange, item.Info); break;
        }
    }
}
