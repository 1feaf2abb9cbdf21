namespace App.BuyAvatarDialog.Models;

/// <summary>Her state after a piece was bought, as "shop/buyitem" answers it; what the answer lacks is 0 or "".</summary>
public sealed record ShoppingResult(
    int Point, int Gold, string ItemCode, int Amount, long UserAvatarId, int CharmValue, int TotalMinigamePoint, int Stamina,
    int LoveP1, int LoveP2, int AvatarCapacity)
{
    public static ShoppingResult Create(JsonDict data) => new(
        data.GetAsInt("point"), data.GetAsInt("gold"), data.GetAsString("item_cd"), data.GetAsInt("item_count"),
        data.GetAsLong("user_avatar_id"), data.GetAsInt("avatar_p"), data.GetAsInt("minigame_p"), data.GetAsInt("stamina_p"),
        data.GetAsInt("love_p1"), data.GetAsInt("love_p2"), data.GetAsInt("room_avatar_max"));
}
