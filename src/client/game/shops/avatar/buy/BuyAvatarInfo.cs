namespace App.BuyAvatarDialog.Models;

/// <summary>The closet's expansion as the shop sells it; what the row lacks is "" or 0.</summary>
public sealed record ShopItem(
    string ShopItemCode, string ItemCode, string Name, string Description, int PointPrice, int GoldPrice, int ItemEffect)
{
    public static ShopItem Create(JsonDict row) => new(
        row.GetAsString("shop_item_cd"), row.GetAsString("item_cd"), row.GetAsString("shop_item_name"),
        row.GetAsString("shop_item_description"), row.GetAsInt("point_price"), row.GetAsInt("gold_price"), row.GetAsInt("item_effect"));
}

/// <summary>What she holds and how full her closet is, when the dialog opened.</summary>
public sealed record UserStatus(int NumAvatars, int AvatarCapacity, int Point, int PointFree, int PointPurchased, int Gold, int CharmValue)
{
    public static UserStatus Create(JsonDict status) => new(
        status.GetAsInt("avatar_count"), status.GetAsInt("room_avatar_max"), status.GetAsInt("point"), status.GetAsInt("point_free"),
        status.GetAsInt("point_purchased"), status.GetAsInt("gold"), status.GetAsInt("avatar_point"));

    public bool HasEnoughRoom(int qt) => AvatarCapacity >= NumAvatars + qt;
}

/// <summary>The piece, the expansion and her status: what the dialog, its checks and the result work from. Never refreshed.</summary>
public sealed record BuyAvatarInfo(AvatarItem Avatar, ShopItem Closet, UserStatus Status);
