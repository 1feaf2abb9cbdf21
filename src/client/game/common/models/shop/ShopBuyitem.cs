/*
 * Holds the player's values after a purchase, read once from the reply. Callers use the properties
 * directly, or GetTargetValue when they know only the text key of the value that an item raises.
 * That method covers only some of the values, and the 0 it gives for other keys can't be told from
 * a real 0.
 */
namespace App.Common.Models;

/// <summary>The player's values after a purchase. An event parameter that does not apply is -1.</summary>
public sealed class ShopBuyitem(JsonDict data)
{
    public ShopBuyitem(ApiRequest apiRequest) : this(apiRequest.GetObject(ApiRequest.User.ShopBuyItem)) { }

    public string ItemCd { get; } = data.GetAsString("item_cd");
    public long Point { get; } = data.GetAsLong("point");
    public long Gold { get; } = data.GetAsLong("gold");
    public long ItemCount { get; } = data.GetAsLong("item_count");
    public long UserAvatarId { get; } = data.GetAsLong("user_avatar_id");
    public long AvatarP { get; } = data.GetAsLong("avatar_p");
    public long MinigameP { get; } = data.GetAsLong("minigame_p");
    public long StaminaP { get; } = data.GetAsLong("stamina_p");
    public long LoveP1 { get; } = data.GetAsLong("love_p1");
    public long LoveP2 { get; } = data.GetAsLong("love_p2");
    public long RoomAvatarMax { get; } = data.GetAsLong("room_avatar_max");
    /// <summary>
    /// GetTargetValue returns this under "event_parameter", not under its field name. A -1 passes
    /// through unchanged, so test for it before using the number.
    /// </summary>
    public long ScenarioEventParameter { get; } = data.GetAsLong("scenario_event_parameter");
    public long CollectEventParameter { get; } = data.GetAsLong("collect_event_parameter");
    public long LiveStaminaPoint { get; } = data.GetAsLong("live_stamina_point");

    /// <summary>The new value of what an item raises; 0 for an unknown target.</summary>
    public long GetTargetValue(string targetKey) => targetKey switch
    {
        "stamina_p" => StaminaP,
        "minigame_p" => MinigameP,
        "love_p1" => LoveP1,
        "love_p2" => LoveP2,
        "event_parameter" => ScenarioEventParameter,
        "room_avatar_max" => RoomAvatarMax,
        "live_stamina_point" => LiveStaminaPoint,
        _ => 0,
    };
}
