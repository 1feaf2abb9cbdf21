using App.Avatar.Service;
using App.BuyAvatarDialog.Models;

namespace App.BuyAvatarDialog;

public sealed partial class BuyAvatarDialogController
{
    RawImage _thumbnail = null!;
    CommonText _name = null!;
    CommonText _rarity = null!;
    CommonText _charm = null!;
    CommonText _owned = null!;
    CommonText _message = null!;
    CommonText _holdings = null!;
    Node _closetInfo = null!;
    CommonText _closetName = null!;
    UIChangeDataController _charmChange = null!;
    UIChangeDataController _closetChange = null!;
    CommonButton _pointButton = null!;
    CommonButton _goldButton = null!;
    Texture? _thumbnailTexture;

    /// <summary>The piece, her holdings, the message, the changes and the buttons, for the closet's state.</summary>
    IEnumerator Fill(int userAvatarCount)
    {
        var avatar = _avatar!;
        var loader = Node.GetOrAdd<AvatarResourceLoadService>();
        yield return loader.LoadResource();
        yield return loader.LoadAvatarThumbnail(avatar.Code, texture => _thumbnail.Texture = _thumbnailTexture = texture);
        _name.Text = avatar.Name;
        _rarity.Text = Const.RarityStrings.ElementAtOrDefault(avatar.Rarity) ?? "";
        _charm.Text = "BUY_AVATAR_CHARM".Localize($"{avatar.CharmValue}");
        _owned.Node.SetActive(userAvatarCount >= 1);
        _owned.Text = "BUY_AVATAR_OWNED".Localize($"{userAvatarCount}");
        var rows = BuyAvatarContentItem.Rows(_needsCloset, _isPointOnly);
        var shown = rows.Contains(BuyAvatarContentItem.CellType.AnyInfo) ? [.. rows, .. BuyAvatarContentItem.AnyInfo] : rows;
        _holdings.Text = rows.Contains(BuyAvatarContentItem.CellType.PointPriceOnly)
            ? "BUY_AVATAR_HOLDINGS_GEMS".Localize($"{_freePoint:#,##0}", $"{_paidPoint:#,##0}")
            : "BUY_AVATAR_HOLDINGS".Localize($"{_freePoint:#,##0}", $"{_paidPoint:#,##0}", $"{_gold:#,##0}");
        _message.Text = _needsCloset ? "BUY_AVATAR_WITH_CLOSET".Localize(_closet!.ShopItemName) : "BUY_AVATAR_CONFIRM_MSG".Localize();
        _closetInfo.SetActive(shown.Contains(BuyAvatarContentItem.CellType.Closet));
        _closetName.Text = "BUY_AVATAR_CLOSET_PRICE".Localize(_closet!.ShopItemName, $"{_closet.PointPrice:#,##0}");
        _charmChange.Init("BUY_AVATAR_CHARM_TOTAL".Localize(), (int)_avatarPoint, (int)(_avatarPoint + avatar.CharmValue));
        _closetChange.Node.SetActive(shown.Contains(BuyAvatarContentItem.CellType.ClosetChange));
        var effect = _closet.ItemEffect > 0 ? _closet.ItemEffect : 1;
        _closetChange.Init("ROOM_AVATAR_MAX".Localize(), (int)_roomAvatarMax, (int)(_roomAvatarMax + (effect * Math.Max(_closet.ItemCount, 1))));
        var closetGems = _needsCloset ? _closet.PointPrice : 0;
        _pointButton.ButtonText!.Text = "BUY_AVATAR_PAY_GEMS".Localize($"{avatar.PointPrice + closetGems:#,##0}");
        _goldButton.ButtonText!.Text = _needsCloset
            ? "BUY_AVATAR_PAY_GOLD_AND_GEMS".Localize($"{avatar.GoldPrice:#,##0}", $"{closetGems:#,##0}")
            : "BUY_AVATAR_PAY_GOLD".Localize($"{avatar.GoldPrice:#,##0}");
        // A piece priced in gold alone is not offered for gems, which the server would refuse.
        var withGold = rows.Exists(row => row is BuyAvatarContentItem.CellType.GoldAndPointButton or BuyAvatarContentItem.CellType.ClosetGoldAndPointButton);
        _pointButton.Node.SetActive(avatar.PointPrice > 0 || _isPointOnly);
        _goldButton.Node.SetActive(withGold && avatar.GoldPrice > 0);
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<BuyAvatarDialogController>("BUY_AVATAR_TITLE", dialog => Kit.Column(
        (dialog._holdings = Kit.Label(size: 24).OneLine()).Node.Named("Holdings"),
        Kit.Row(
                Kit.Box(Theme.Inset, (dialog._thumbnail = Kit.RawPicture(0, 0).Fill(8)).Node).Sized(170, 170),
                Kit.Column(
                        (dialog._name = Kit.Label(size: 30).Bold().OneLine()).Align(Alignment.Left).Grow(),
                        Kit.Row(
                            (dialog._rarity = Kit.Label(size: 26).Bold().OneLine().Tinted(Theme.Pink)).Node,
                            (dialog._charm = Kit.Label(size: 24).OneLine()).Node).Gap(14),
                        (dialog._owned = Kit.Label(size: 22).OneLine().Tinted(Theme.Muted)).Node.Named("Owned"))
                    .Gap(6).Grow())
            .Gap(Theme.Gap).Wide(560),
        (dialog._message = Kit.Message()).Node,
        dialog._closetInfo = Kit.Column((dialog._closetName = Kit.Label(size: 24).Bold()).Node).Pad(new Edges(16, 8)).Backed(Theme.Inset).Named("ClosetInfo"),
        dialog._charmChange = Kit.ValueChange(titleKey: "BUY_AVATAR_CHARM_TOTAL"),
        dialog._closetChange = Kit.ValueChange(titleKey: "ROOM_AVATAR_MAX"),
        Kit.Row(
            dialog._pointButton = Kit.Button("", ButtonLook.Important, dialog.PayInPoint).WithIcon("gem").Wide(270).Named("PayGems"),
            dialog._goldButton = Kit.Button("", ButtonLook.Normal, dialog.PayInGold).WithIcon("gold").Wide(270).Named("PayGold")).Gap(16),
        Kit.Button("CANCEL", ButtonLook.Negative, () => dialog.Close()).Named("Cancel")).Gap(16));
}
