namespace App.BuyAvatarDialog.Models;

/// <summary>One row of the buy dialog: what it shows, and what every row shares.</summary>
public sealed record BuyAvatarContentItem(
    BuyAvatarContentItem.CellType Type, BuyAvatarInfo Info, Texture? AvatarThumbnail, Texture? ClosetThumbnail, int UserAvatarCount)
{
    public enum CellType
    {
        PointPriceOnly = 0,
        GoldAndPointPrice = 1,
        Message = 2,
        ClosetMessage = 3,
        AvatarThumbnail = 4,
        Closet = 5,
        AnyInfo = 6,
        CharmValueChange = 7,
        ClosetChange = 8,
        PointButton = 9,
        GoldAndPointButton = 10,
        ClosetPointButton = 11,
        ClosetGoldAndPointButton = 12,
    }

    /// <summary>
    /// Her holdings (gems alone when only gems buy the piece), the message, the piece with the charm it brings (with the
    /// expansion and the room it adds when the closet is full), and the pay buttons.
    /// </summary>
    public static List<CellType> Rows(bool needsCloset, bool isPointOnly)
    {
        List<CellType> rows = [isPointOnly ? CellType.PointPriceOnly : CellType.GoldAndPointPrice];
        if (needsCloset) rows.AddRange([CellType.ClosetMessage, CellType.AnyInfo]);
        else rows.AddRange([CellType.Message, CellType.AvatarThumbnail, CellType.CharmValueChange]);
        rows.Add((needsCloset, isPointOnly) switch
        {
            (true, true) => CellType.ClosetPointButton,
            (true, false) => CellType.ClosetGoldAndPointButton,
            (false, true) => CellType.PointButton,
            _ => CellType.GoldAndPointButton,
        });
        return rows;
    }

    /// <summary>What the nested row of a full closet holds.</summary>
    public static readonly CellType[] AnyInfo = [CellType.AvatarThumbnail, CellType.Closet, CellType.CharmValueChange, CellType.ClosetChange];
}
