/*
 * Builds the cells that show the rows of the purchase dialog. A cell holds one view for each row
 * type it can show, all hidden and centred on the same spot, and records them in _views by
 * CellType so that the right one can be found for a row. The pay buttons call straight back into
 * the dialog with their closet choice. Heights come from the two GetHeightFor methods, which both
 * the views and any list of rows must agree on.
 */
using App.BuyAvatarDialog.ViewModels;
using CellType = App.BuyAvatarDialog.Models.BuyAvatarContentItem.CellType;

namespace App.BuyAvatarDialog.Controllers;

public sealed partial class BuyAvatarContentCell
{
    public const float Width = 580;
    const float PriceHeight = 40, MessageHeight = 100, ButtonsHeight = 96;

    /// <summary>The height of the view that shows a row of this type; 0 for a type without one.</summary>
    public static float GetHeightFor(CellType type) => type switch
    {
        CellType.PointPriceOnly or CellType.GoldAndPointPrice => PriceHeight,
        CellType.Message or CellType.ClosetMessage => MessageHeight,
        CellType.AnyInfo => BuyAvatarContentAnyInfoCell.TotalHeight,
        CellType.AvatarThumbnail or CellType.Closet or CellType.CharmValueChange or CellType.ClosetChange =>
            BuyAvatarContentAnyInfoCell.GetHeightFor(type),
        CellType.PointButton or CellType.GoldAndPointButton or CellType.ClosetPointButton or CellType.ClosetGoldAndPointButton =>
            ButtonsHeight,
        _ => 0,
    };

    /// <summary>
    /// The node starts at height 0 because the height depends on the row's type, which is not known
    /// here.
    /// </summary>
    public static BuyAvatarContentCell Build(BuyAvatarDialogController dialog)
    {
        var cell = new BuyAvatarContentCell();
        var node = new Node("BuyAvatarContentCell") { Size = new(Width, 0) };
        cell.View(node, CellType.PointPriceOnly, (cell._pointOnlyPrice = PriceView.Build(withGold: false)).Node);
        cell.View(node, CellType.GoldAndPointPrice, (cell._price = PriceView.Build(withGold: true)).Node);
        cell.View(node, CellType.Message, (cell._message = MessageView.Build(Width)).Node);
        cell.View(node, CellType.AvatarThumbnail, (cell._avatarInfo = AvatarInfoView.Build(BuyAvatarContentCell.Width)).Node);
        cell.View(node, CellType.Closet, (cell._closet = ClosetView.Build()).Node);
        cell.View(node, CellType.AnyInfo, (cell._anyInfo = AnyInfoView.Build(Width, BuyAvatarContentAnyInfoCell.TotalHeight)).Node);
        cell.View(node, CellType.CharmValueChange, (cell._charmChange = CharmChange()).Node);
        cell.View(node, CellType.ClosetChange, (cell._closetChange = ClosetChange()).Node);

        // Each button builder hands its label out through a callback, which fills one of these
        // locals. The row is evaluated before the argument of With, so the labels are there when
        // the price views take them; building a price view first would pass it null.
        CommonText gems = null!, gold = null!, closetGems = null!, mixedGems = null!, mixed = null!, onlyGems = null!;
        cell.View(node, CellType.PointButton, Kit.Row(
                (cell._pointOnlyPay = GemButton(dialog, withCloset: false, text => onlyGems = text, AloneWidth)).Node)
            .With((cell._pointButton = PointGoldView.Build(onlyGems, null, null)).Node));
        cell.View(node, CellType.GoldAndPointButton, Kit.Row(
                (cell._pay = GemButton(dialog, withCloset: false, text => gems = text)).Node,
                (cell._payGold = GoldButton(dialog, withCloset: false, text => gold = text)).Node).Gap(16)
            .With((cell._goldAndPointButton = PointGoldView.Build(gems, gold, null)).Node));
        cell.View(node, CellType.ClosetPointButton, Kit.Row(
                (cell._closetPay = GemButton(dialog, withCloset: true, text => closetGems = text, AloneWidth)).Node)
            .With((cell._closetPointButton = ClosetPriceView.Build(PointGoldView.Build(closetGems, null, null), null)).Node));
        // With a closet, the gem label and the gold button's label go to two separate price views,
        // the latter in the third slot, whereas the row without a closet puts both labels into one
        // view.
        cell.View(node, CellType.ClosetGoldAndPointButton, Kit.Row(
                (cell._closetMixedPay = GemButton(dialog, withCloset: true, text => mixedGems = text)).Node,
                (cell._closetMixedGold = GoldButton(dialog, withCloset: true, text => mixed = text)).Node).Gap(16)
            .With((cell._closetGoldAndPointButton = ClosetPriceView.Build(
                PointGoldView.Build(mixedGems, null, null), PointGoldView.Build(null, null, mixed))).Node));
        node.Attach(cell);
        return cell;
    }

    /// <summary>
    /// A type that GetHeightFor does not list would get a view of height 0, so a new type needs its
    /// height there as well as a call here.
    /// </summary>
    void View(Node cell, CellType type, Node view)
    {
        _views[type] = view;
        cell.Add(view.Hidden().At(Alignment.Center).Tall(GetHeightFor(type)));
    }

    internal static UIChangeDataController CharmChange() => WithArrow(Kit.ValueChange(Width, "BUY_AVATAR_CHARM_TOTAL").Named("CharmChange"));

    internal static UIChangeDataController ClosetChange() => WithArrow(Kit.ValueChange(Width, "ROOM_AVATAR_MAX").Named("ClosetChange"));

    /// <summary>
    /// The arrow is attached only when the control contains an Animator; otherwise the control is
    /// returned as it came.
    /// </summary>
    static UIChangeDataController WithArrow(UIChangeDataController change)
    {
        if (change.Node.GetInChildren<Animator>() is { } arrow) arrow.Node.Attach(new UpDownArrow(arrow, UpDownArrow.AnimatorType.upAnimator));
        return change;
    }

    /// <summary>A button alone in its row has room for its price at the size of the cancel button's text.</summary>
    const float AloneWidth = 380;

    /// <summary>
    /// The default width lets two buttons share a row: 270 + 16 + 270 = 556, within the cell's 580.
    /// </summary>
    static CommonButton GemButton(BuyAvatarDialogController dialog, bool withCloset, Action<CommonText> text, float width = 270) =>
        Kit.Button("", ButtonLook.Important, () => dialog.PayInPoint(withCloset)).WithIcon("gem").Wide(width).Named("PayGems")
            .Set(button => text(button.ButtonText!));

    /// <summary>
    /// Takes no width, since both of its uses sit beside a gem button.
    /// </summary>
    static CommonButton GoldButton(BuyAvatarDialogController dialog, bool withCloset, Action<CommonText> text) =>
        Kit.Button("", ButtonLook.Normal, () => dialog.PayInGold(withCloset)).WithIcon("gold").Wide(270).Named("PayGold")
            .Set(button => text(button.ButtonText!));
}

public sealed partial class BuyAvatarContentAnyInfoCell
{
    public const float Spacing = 8;
    const float AvatarHeight = 176, ClosetHeight = 64, ChangeHeight = 72;

    /// <summary>
    /// Four views stacked with three gaps: 176 + 64 + 2 × 72 + 3 × 8 = 408. A view added to the
    /// stack must be added to this sum too.
    /// </summary>
    public static float TotalHeight => AvatarHeight + ClosetHeight + (2 * ChangeHeight) + (3 * Spacing);

    /// <summary>
    /// BuyAvatarContentCell.GetHeightFor passes these four types on to this method, so a height
    /// changed here changes the rows of both cells.
    /// </summary>
    public static float GetHeightFor(CellType type) => type switch
    {
        CellType.AvatarThumbnail => AvatarHeight,
        CellType.Closet => ClosetHeight,
        CellType.CharmValueChange or CellType.ClosetChange => ChangeHeight,
        _ => 0,
    };

    public static BuyAvatarContentAnyInfoCell Build()
    {
        var cell = new BuyAvatarContentAnyInfoCell();
        var node = new Node("BuyAvatarContentAnyInfoCell") { Size = new(BuyAvatarContentCell.Width, 0) };
        cell.View(node, CellType.AvatarThumbnail, (cell._avatarInfo = AvatarInfoView.Build(BuyAvatarContentCell.Width)).Node);
        cell.View(node, CellType.Closet, (cell._closet = ClosetView.Build()).Node);
        cell.View(node, CellType.CharmValueChange, (cell._charmChange = BuyAvatarContentCell.CharmChange()).Node);
        cell.View(node, CellType.ClosetChange, (cell._closetChange = BuyAvatarContentCell.ClosetChange()).Node);
        node.Attach(cell);
        return cell;
    }

    void View(Node cell, CellType type, Node view)
    {
        _views[type] = view;
        cell.Add(view.Hidden().At(Alignment.Center).Tall(GetHeightFor(type)));
    }
}
