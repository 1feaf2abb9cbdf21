using App.BuyAvatarDialog.Controllers;
using App.BuyAvatarDialog.Models;
using ShopItem = App.BuyAvatarDialog.Models.ShopItem;
using UserStatus = App.BuyAvatarDialog.Models.UserStatus;

namespace App.BuyAvatarDialog.ViewModels;

/// <summary>How the dialog writes an amount: digits grouped by thousands.</summary>
static class PriceText
{
    public static string Grouped(long value) => string.Format(LanguageManager.Culture, "{0:#,##0}", value);
}

/// <summary>What she holds: free gems, paid gems and, where the view has it, gold.</summary>
public sealed partial class PriceView : Component
{
    CommonText _pointFree = null!;
    CommonText _pointPurchased = null!;
    CommonText? _gold;

    public void Setup(UserStatus status)
    {
        _pointFree.Text = "BUY_AVATAR_FREE_GEMS".Localize(PriceText.Grouped(status.PointFree));
        _pointPurchased.Text = "BUY_AVATAR_PAID_GEMS".Localize(PriceText.Grouped(status.PointPurchased));
        _gold?.Text = "BUY_AVATAR_OWN_GOLD".Localize(PriceText.Grouped(status.Gold));
    }
}

/// <summary>A pay button's prices: gems, gold, or both on one button.</summary>
public sealed partial class PointGoldView : Component
{
    CommonText? _point;
    CommonText? _gold;
    CommonText? _both;

    public void Setup(int point, int gold)
    {
        _point?.Text = "BUY_AVATAR_PAY_GEMS".Localize(PriceText.Grouped(point));
        _gold?.Text = "BUY_AVATAR_PAY_GOLD".Localize(PriceText.Grouped(gold));
        _both?.Text = "BUY_AVATAR_PAY_GOLD_AND_GEMS".Localize(PriceText.Grouped(gold), PriceText.Grouped(point));
    }
}

/// <summary>The pay buttons of a piece bought with an expansion: all in gems, and, where the view has it, gold with gems.</summary>
public sealed partial class ClosetPriceView : Component
{
    PointGoldView _pointOnly = null!;
    PointGoldView? _mixed;

    public void Setup(BuyAvatarInfo info)
    {
        _pointOnly.Setup(info.Avatar.PointPrice + info.Closet.PointPrice, 0);
        _mixed?.Setup(info.Closet.PointPrice, info.Avatar.GoldPrice);
    }
}

public sealed partial class MessageView : Component
{
    CommonText _text = null!;

    public string Text { get => _text.Text; set => _text.Text = value; }
}

/// <summary>The piece: its thumbnail, name, rarity, charm, prices and, when she has some already, how many.</summary>
public sealed partial class AvatarInfoView : Component
{
    RawImage _thumbnail = null!;
    CommonText _name = null!;
    CommonText _rarity = null!;
    CommonText _charmValue = null!;
    CommonText _ownedLabel = null!;
    CommonText _ownedValue = null!;
    Node? _pointPriceObject;
    CommonText? _pointPrice;
    Node? _goldPriceObject;
    CommonText? _goldPrice;
    Node _annotation = null!;

    public void Setup(AvatarItem avatar, Texture? thumbnail, int userAvatarCount)
    {
        _thumbnail.Texture = thumbnail;
        _name.Text = avatar.Name;
        _rarity.Text = Const.RarityStrings.ElementAtOrDefault(avatar.Rarity) ?? "";
        _charmValue.Text = $"{avatar.CharmValue}";
        // A price of 0 leaves its line as the template has it: hidden.
        if (avatar.PointPrice != 0) _pointPriceObject?.SetActive(true);
        _pointPrice?.Text = PriceText.Grouped(avatar.PointPrice);
        if (avatar.GoldPrice != 0) _goldPriceObject?.SetActive(true);
        _goldPrice?.Text = PriceText.Grouped(avatar.GoldPrice);
        _annotation.SetActive(userAvatarCount >= 1);
        _ownedLabel.Text = "BUY_AVATAR_OWNED_LABEL".Localize();
        _ownedValue.Text = $"{userAvatarCount}";
    }

    /// <summary>A price her purse cannot meet is written in the colour of a fall; its button still answers with the shortage.</summary>
    public void MarkShortfalls(UserStatus status, AvatarItem avatar)
    {
        _pointPrice?.TextColor = status.Point < avatar.PointPrice ? TextTypeStatus.NumberStatusDown : TextTypeStatus.Default;
        _goldPrice?.TextColor = status.Gold < avatar.GoldPrice ? TextTypeStatus.NumberStatusDown : TextTypeStatus.Default;
    }
}

/// <summary>The closet expansion bought with the piece: its name, picture and gem price.</summary>
public sealed partial class ClosetView : Component
{
    CommonText _name = null!;
    RawImage _thumbnail = null!;
    CommonText _pointPrice = null!;

    public void Setup(ShopItem closet, Texture? thumbnail)
    {
        _name.Text = closet.Name;
        _thumbnail.Texture = thumbnail;
        _pointPrice.Text = "BUY_AVATAR_CLOSET_GEMS".Localize(PriceText.Grouped(closet.PointPrice));
    }
}

/// <summary>The rows of a full closet: the piece, the expansion and both changes, in a list of their own.</summary>
public sealed partial class AnyInfoView : Component
{
    public BuyAvatarContentAnyInfoListController List { get; private set; } = null!;
}

/// <summary>Keeps a change's arrow bobbing: whenever it rests, it is set off again in its direction.</summary>
public sealed class UpDownArrow(Animator animator, UpDownArrow.AnimatorType type) : Component
{
    public const string IdleState = "Idle";

    public enum AnimatorType { upAnimator = 0, downAnimator = 1 }

    public AnimatorType Type { get; set; } = type;

    protected override void OnUpdate()
    {
        if (!animator.IsActiveAndEnabled || !animator.IsIn(IdleState)) return;
        animator.SetTrigger(Type == AnimatorType.upAnimator ? UIChangeDataController.UpAnimTrigger : UIChangeDataController.DownAnimTrigger);
    }
}
