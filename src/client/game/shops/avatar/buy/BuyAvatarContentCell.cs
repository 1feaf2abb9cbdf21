/*
 * Fills the rows of the buy dialog's list and of the list nested in it when the closet is full.
 * Both cells work alike: UpdateContent turns on the view kept under the item's type, then writes
 * that type's data from the shared BuyAvatarInfo into it. An AnyInfo row hands the same info and
 * pictures to the nested list, whose rows are drawn by the second cell. The two change helpers
 * serve both cells, so charm and closet figures are worked out the same way in either list.
 */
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
    /// <summary>
    /// The price views only write text; these are the buttons themselves, switched on or off by the
    /// piece's prices.
    /// </summary>
    CommonButton _pointOnlyPay = null!, _pay = null!, _payGold = null!, _closetPay = null!, _closetMixedPay = null!, _closetMixedGold = null!;

    public override void UpdateContent(BuyAvatarContentItem item)
    {
        // A ClosetMessage row borrows the view filed under Message, since both cases below write
        // to _message; the second test turns that view on for it.
        foreach (var (type, view) in _views) view.SetActive(type == item.Type || (item.Type == CellType.ClosetMessage && type == CellType.Message));
        var (info, avatar) = (item.Info, item.Info.Avatar);
        switch (item.Type)
        {
            case CellType.PointPriceOnly: _pointOnlyPrice.Setup(info.Status); break;
            case CellType.GoldAndPointPrice: _price.Setup(info.Status); break;
            case CellType.Message: _message.Text = "BUY_AVATAR_CONFIRM_MSG".Localize(); break;
            case CellType.ClosetMessage: _message.Text = "BUY_AVATAR_WITH_CLOSET".Localize(info.Closet.Name); break;
            case CellType.AvatarThumbnail:
                _avatarInfo.Setup(avatar, item.AvatarThumbnail, item.UserAvatarCount);
                _avatarInfo.MarkShortfalls(info.Status, avatar);
                break;
            case CellType.Closet: _closet.Setup(info.Closet, item.ClosetThumbnail); break;
            case CellType.AnyInfo: _anyInfo.List.Setup(info, item.AvatarThumbnail, item.ClosetThumbnail, item.UserAvatarCount); break;
            case CellType.CharmValueChange: SetupCharmChange(_charmChange, info); break;
            case CellType.ClosetChange: SetupClosetChange(_closetChange, info); break;
            case CellType.PointButton:
                _pointButton.Setup(avatar.PointPrice, avatar.GoldPrice);
                // A piece at 0 gems and 500 gold hides this button; one at 0 and 0 keeps it,
                // because a GoldPrice of 0 is enough for IsSoldForGems.
                _pointOnlyPay.Node.SetActive(IsSoldForGems(avatar));
                break;
            case CellType.GoldAndPointButton:
                _goldAndPointButton.Setup(avatar.PointPrice, avatar.GoldPrice);
                _pay.Node.SetActive(IsSoldForGems(avatar));
                // One of the two buttons is left in any case: gold above 0 shows this one, and
                // gold of 0 or less makes IsSoldForGems true.
                _payGold.Node.SetActive(avatar.GoldPrice > 0);
                break;
            case CellType.ClosetPointButton:
                _closetPointButton.Setup(info);
                // The piece's own price decides here, not the sum on the button, which also counts
                // the expansion's gems.
                _closetPay.Node.SetActive(IsSoldForGems(avatar));
                break;
            case CellType.ClosetGoldAndPointButton:
                // With a piece at 300 gems or 500 gold and an expansion at 100 gems, the all-gems
                // price reads 400 and the mixed one 500 gold with 100 gems.
                _closetGoldAndPointButton.Setup(info);
                _closetMixedPay.Node.SetActive(IsSoldForGems(avatar));
                _closetMixedGold.Node.SetActive(avatar.GoldPrice > 0);
                break;
        }
    }

    /// <summary>
    /// A piece priced in gold alone is not offered for gems: its gem button would ask 0 gems, and the server refuses that
    /// purchase, so the button could only fail.
    /// </summary>
    public static bool IsSoldForGems(AvatarItem avatar) => avatar.PointPrice > 0 || avatar.GoldPrice <= 0;

    /// <summary>
    /// The result is forecast from the status loaded with the dialog: 1200 charm and a piece worth
    /// 30 give 1200 to 1230.
    /// </summary>
    internal static void SetupCharmChange(UIChangeDataController change, BuyAvatarInfo info) =>
        change.Init(info.Status.CharmValue, info.Status.CharmValue + info.Avatar.CharmValue, true);

    /// <summary>
    /// Counts the places in the closet, not the pieces in it: a capacity of 100 and an ItemEffect
    /// of 10 give 100 to 110.
    /// </summary>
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
        // Plain equality is enough here, as the nested list is built from
        // BuyAvatarContentItem.AnyInfo, which has no message row.
        foreach (var (type, view) in _views) view.SetActive(type == item.Type);
        switch (item.Type)
        {
            case CellType.AvatarThumbnail:
                _avatarInfo.Setup(item.Info.Avatar, item.AvatarThumbnail, item.UserAvatarCount);
                _avatarInfo.MarkShortfalls(item.Info.Status, item.Info.Avatar);
                break;
            case CellType.Closet: _closet.Setup(item.Info.Closet, item.ClosetThumbnail); break;
            case CellType.CharmValueChange: BuyAvatarContentCell.SetupCharmChange(_charmChange, item.Info); break;
            case CellType.ClosetChange: BuyAvatarContentCell.SetupClosetChange(_closetChange, item.Info); break;
        }
    }
}
