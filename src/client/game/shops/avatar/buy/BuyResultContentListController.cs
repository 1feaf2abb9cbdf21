using App.BuyAvatarDialog.Models;

namespace App.BuyAvatarDialog.Controllers;

/// <summary>The result's rows, each a cell of its own, as tall as they are; only a taller list scrolls.</summary>
public sealed class BuyResultContentListController : ListViewController<BuyResultContentItem>
{
    List<BuyResultContentItem> _rows = [];

    public float MaxHeight { get; set; }

    public BuyResultDialogController Dialog { get; set; } = null!;

    /// <summary>The piece's thumbnail, which the buy dialog has already loaded, for the lead.</summary>
    public Texture? Thumbnail { get; set; }

    public IReadOnlyList<BuyResultContentItem> Rows => _rows;

    protected override IReadOnlyList<BuyResultContentItem> GetData() => _rows;

    protected override float CellHeightAtIndex(int index) => BuyResultContentCell.GetHeightFor(_rows[index].Type);

    public void Setup(
        BuyAvatarInfo info, ShoppingResult result, PaymentMethod paymentMethod, bool withCloset, Texture? face, VoiceMst.Voice? voice,
        bool buttons)
    {
        _rows = [.. BuyResultContentItem.Rows(paymentMethod, withCloset, buttons)
            .Select(type => new BuyResultContentItem(type, info, result, face, voice))];
        BuyAvatarContentListController.Fit(this, MaxHeight, _rows.Count, CellHeightAtIndex);
        UpdateContents(isAllCreate: true);
    }
}
