namespace App.Minigame.Models;

/// <summary>Her mini game numbers: the excellent results in a row fill the crowns, and five of them are bonus play.</summary>
public sealed class User(JsonDict data, bool isParameterMissionClear)
{
    public long ExcellentCount { get; set; } = data.GetAsLong("excellent_count");
    public long StaminaPoint { get; private set; } = data.GetAsLong("stamina_point");
    public bool IsParameterMissionClear => isParameterMissionClear;
    public long Point { get; private set; } = data.GetAsLong("point");

    public bool IsBonusMinigameMode => ExcellentCount > MinigameConfig.ExcellentMax - 1;

    /// <summary>A purchase names the stamina "stamina_p"; an item's use names it "stamina_point".</summary>
    public void UpdateByBuyItemResponse(JsonDict buyItemResponse) =>
        (StaminaPoint, Point) = (buyItemResponse.GetAsLong("stamina_p"), buyItemResponse.GetAsLong("point"));

    public void UpdateByUseItemResponse(JsonDict useItemResponse) => StaminaPoint = useItemResponse.GetAsLong("stamina_point");
}

/// <summary>A player as a plate shows her: charm and deck count together, the mini game's points apart.</summary>
public sealed class Player(JsonDict data)
{
    public string FriendSearchCode { get; } = data.GetAsString("friend_search_code");
    public string Nickname { get; } = data.GetAsString("nickname");
    public long AvatarPoint { get; } = data.GetAsLong("avatar_point");
    public long MinigamePoint { get; } = data.GetAsLong("minigame_point");
    public long DeckPoint { get; } = data.GetAsLong("deck_p");

    public long TotalParameter => AvatarPoint + DeckPoint;
}

/// <summary>An item master row as the mini game reads it.</summary>
public sealed class Item(JsonDict data)
{
    public string Name { get; } = data.GetAsString("item_name");
    public string ItemCode { get; } = data.GetAsString("item_cd");
    public int ItemEffect { get; } = data.GetAsInt("item_effect");
    public string Description { get; } = data.GetAsString("description");
}

/// <summary>A shop row as the mini game reads it.</summary>
public sealed class ShopItem(JsonDict data)
{
    public string ShopItemCode { get; } = data.GetAsString("shop_item_cd");
    public string ItemCode { get; } = data.GetAsString("item_cd");
    public long ItemEffect { get; } = data.GetAsLong("item_effect");
    public long PointPrice { get; } = data.GetAsLong("point_price");
}
