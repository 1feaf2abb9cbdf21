namespace Halden.Server;

enum AvatarError
{
    AvatarImageError = 1004,
    NotHaveAvatarError = 1007,
    AvatarItemMstDataError = 1009,
    ExclusiveCharaAvatarError = 1011,
    AvatarLocationError = 1016,
    AvatarNotSellableError = 1020,
}

/// <summary>One avatar item: which avatar or room it belongs to, and what it is worth.</summary>
[MasterRow("avatar", "avatar_item_cd")]
sealed record AvatarRow(
    string AvatarItemCd, string AvatarType = "", string ItemCategoryCd = "", string CharaCd = "", int InitEquipFlg = 0,
    long CharmValue = 0, int NotcountFlg = 0, string ShopItemCd = "", int ShowFlg = 0, long ShopStart = 0, long ShopEnd = 0,
    long GoldPrice = 0, long PointPrice = 0, string ItemCd = "")
{
    public const string My = "mav";
    public const string Partner = "pav";
    public const string Room = "rav";
    public const string MyBody = "mav_01";
    public const string PartnerBody = "pav_01";
    public const string Backdrop = "rav_01";

    public bool IsDefault => InitEquipFlg == 1;

    /// <summary>On the avatar shop's shelves at that moment; the end of a sale is not part of it.</summary>
    public bool IsOnSale(long now) => ShopItemCd != "" && ShowFlg == 1 && ShopStart <= now && (ShopEnd == 0 || now < ShopEnd);

    /// <summary>The player's body, the partner's, and every furnishing but the backdrop stand in the room.</summary>
    public bool StandsInRoom => ItemCategoryCd is MyBody or PartnerBody || (AvatarType == Room && ItemCategoryCd != Backdrop);
}
