using Halden.CommonUI.Manager;

namespace App.Shop.ItemShop;

/// <summary>The caps, effects and notices by which every shop judges whether a row may be bought.</summary>
public static class ItemShopConfig
{
    public const long MAX_STAMINA_POINT = Const.MaxStaminaPoint;
    public const long MAX_LIVE_STAMINA_POINT = Const.MaxLiveStaminaPoint;
    public const long MAX_LOVE_A_POINT = 100;
    public const long MAX_LOVE_B_POINT = 100;
    public const long MAX_INVENTORY_COUNT = 99999;
    public const string SceneType = "itemuse";

    /// <summary>The values that the consumables raise wherever they are used, in order: the shop and the item box agree on these.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> ConsumableEffects = new Dictionary<string, string[]>
    {
        ["nml_002"] = ["StaminaPoint"],
        ["nml_003"] = ["MinigamePoint"],
        ["nml_005"] = ["LovePA"],
        ["nml_006"] = ["LovePB"],
        ["nml_007"] = ["LovePA", "LovePB"],
        ["nml_008"] = ["ScenarioEventParameter"],
    };

    /// <summary>The player values that the items of each category raise.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> itemEffectTarget = With(ConsumableEffects, new()
    {
        ["nml_001"] = ["RemainTickets"],
        ["nml_010"] = ["GachaPoint"],
        ["cex_001"] = ["RoomAvatarMax"],
        ["nml_014"] = ["RecoverSP"],
    });

    /// <summary>The text keys of the player values, as the shop and the item box name them.</summary>
    public static readonly IReadOnlyDictionary<string, string> StatusNameKeys = new Dictionary<string, string>
    {
        ["RemainTickets"] = "STORY_TICKET",
        ["StaminaPoint"] = "STAMINA_POINT",
        ["MinigamePoint"] = "MINIGAME_POINT",
        ["LovePA"] = "LOVE_POINT_A",
        ["LovePB"] = "LOVE_POINT_B",
        ["ScenarioEventParameter"] = "SCENARIO_EVENT_EVENT_PARAMETER",
        ["GachaPoint"] = "GACHA_MEDAL",
        ["RoomAvatarMax"] = "ROOM_AVATAR_MAX",
        ["UserItemCount"] = "USER_ITEM_COUNT",
        ["RecoverSP"] = "RECOVER_SP",
    };

    /// <summary>What each player value is called on screen.</summary>
    [field: GameState]
    public static IReadOnlyDictionary<string, string> statusName => field ??= Localize(new(StatusNameKeys));

    /// <summary>The notices of a shop cell. The daily one is a format of the limit and the purchases left.</summary>
    [field: GameState]
    public static IReadOnlyDictionary<string, string> attentions => field ??= Localize(new()
    {
        ["OutOfTermPurchase"] = "ATTENTION_OUT_OF_TERM_CANT_PURCHASE",
        ["EventClosedPurchase"] = "ATTENTION_EVENT_CLOSED_CANT_PURCHASE",
        ["StaminaMax"] = "ATTENTION_STAMINA_POINT_MAX_CANT_PURCHASE",
        ["NotStartStory"] = "ATTENTION_NOT_START_STORY_CANT_PURCHASE",
        ["MaxLoveRating"] = "ATTENTION_MAX_LOVE_RATING_CANT_USE",
        ["MaxInventory"] = "ATTENTION_MAX_INVENTORY_CANT_PURCHASE",
        ["DailyPurchaseLimit"] = "ATTENTION_DAILY_PURCHASE_LIMIT_COUNT",
        ["MaxPurchased"] = "ATTENTION_MAX_PURCHASED_CANT_PURCHASE",
        ["RecoverSPMax"] = "ATTENTION_LIVE_STAMINA_POINT_MAX_CANT_PURCHASE",
        ["LiveEventClosedPurchase"] = "ATTENTION_LIVE_EVENT_CLOSED_CANT_PURCHASE",
    });

    static Dictionary<string, string> Localize(Dictionary<string, string> textKeys) =>
        textKeys.ToDictionary(entry => entry.Key, entry => LanguageManager.Instance.LocalizeText(entry.Value, true) ?? "");

    /// <summary>A table with more rows than the shared one.</summary>
    public static IReadOnlyDictionary<TKey, TValue> With<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> shared, Dictionary<TKey, TValue> more)
        where TKey : notnull
    {
        foreach (var (key, value) in shared)
            more.TryAdd(key, value);
        return more;
    }
}
