namespace App.BuyAvatarDialog.Models;

/// <summary>How a piece was paid for: in gems (the server's "point") or in gold.</summary>
public enum PaymentMethod
{
    Point = 0,
    Gold = 1,
}

/// <summary>One row of the purchase result: what it shows, the state before and after, and his face and line.</summary>
public sealed record BuyResultContentItem(
    BuyResultContentItem.CellType Type, BuyAvatarInfo Info, ShoppingResult Result, Texture? FaceImage, VoiceMst.Voice? Voice)
{
    public enum CellType
    {
        LeadText = 0,
        CharaMessage = 1,
        CharmChange = 2,
        ClosetChange = 3,
        PointChange = 4,
        GoldChange = 5,
        Buttons = 6,
    }

    /// <summary>The lead, his face and the charm always; the closet when it grew; gems when they paid for the piece or for the
    /// expansion, which is always bought with gems; gold when it paid; the buttons when asked for.</summary>
    public static List<CellType> Rows(PaymentMethod paymentMethod, bool withCloset, bool buttons)
    {
        List<CellType> rows = [CellType.LeadText, CellType.CharaMessage, CellType.CharmChange];
        if (withCloset) rows.Add(CellType.ClosetChange);
        if (paymentMethod == PaymentMethod.Point || withCloset) rows.Add(CellType.PointChange);
        if (paymentMethod == PaymentMethod.Gold) rows.Add(CellType.GoldChange);
        if (buttons) rows.Add(CellType.Buttons);
        return rows;
    }
}
