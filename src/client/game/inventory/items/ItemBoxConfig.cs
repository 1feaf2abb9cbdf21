/*
 * Holds the tables and limits that the item box and its use dialog look up by category code,
 * filter key or value name. ItemEffectTarget and StatusNameKeys take over the item shop's tables
 * and add live stamina to them. ItemEffectTarget tells which values a category raises,
 * ItemTransitionScenes where a category leads, and the filters join ItemFilterCategory to
 * ItemFilterCategoryCdGroup by key. The tables are tied together by plain strings, so a code or
 * key changed in one has to be changed in the others too.
 */
using App.Shop.ItemShop;

namespace App.ItemBox;

/// <summary>What the item box does with each category of item: what it raises, where it leads, and how it is filtered.</summary>
public static class ItemBoxConfig
{
    public const string CategoryCdScenarioEventParameterItem = "nml_008";
    public const string CategoryCdGradeUpItem = "nml_011";
    public const string CategoryCdLimitedGradeUpItem = "nml_012";
    public const string CategoryCdLiveEventStaminaItem = "nml_014";
    public const string CategoryCdCollectEventCollectItem = "nml_016";
    public const long MAX_STAMINA_POINT = ItemShopConfig.MAX_STAMINA_POINT;
    public const long MAX_LOVE_A_POINT = ItemShopConfig.MAX_LOVE_A_POINT;
    public const long MAX_LOVE_B_POINT = ItemShopConfig.MAX_LOVE_B_POINT;
    public const float StandardCellHight = 250;
    public const float AttentionCellHight = 275;
    public const float AttentionCellLineHight = 30;
    public const int ListMaxCountPerPage = 20;
    public const string SceneType = ItemShopConfig.SceneType;

    /// <summary>The values that each consumable category raises, in order. Every other category leads to another screen.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> ItemEffectTarget =
        ItemShopConfig.With(ItemShopConfig.ConsumableEffects, new() { ["nml_014"] = ["LiveStaminaPoint"] });

    /// <summary>
    /// Read backwards: the scene looks for the entry whose codes contain the item's category, so
    /// nml_012 finds GradeUp. A code should stand under one key only, and a new key also needs a
    /// case in OnTransitionSceneButton.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string[]> ItemTransitionScenes = new Dictionary<string, string[]>
    {
        ["StoryList"] = ["nml_001", "nml_013"],
        ["GachaTop"] = ["nml_010"],
        ["Barterstamp"] = ["nml_009"],
        ["GradeUp"] = ["nml_011", "nml_012"],
        ["CollectEvent"] = ["nml_016"],
    };

    /// <summary>The filters in their order; a filter's index is its place here.</summary>
    public static readonly (string Key, string TextKey)[] ItemFilterCategory =
    [
        ("all", "ITEM_FILTER_CATEGORY_ALL"),
        ("story", "ITEM_FILTER_CATEGORY_STORY"),
        ("minigame", "ITEM_FILTER_CATEGORY_MINIGAME"),
        ("gacha", "ITEM_FILTER_CATEGORY_GACHA"),
        ("other", "ITEM_FILTER_CATEGORY_OTHER"),
    ];

    /// <summary>
    /// Codes for the filters that have a list of their own. The filter "all" takes every row and
    /// "other" takes what no group contains, so nml_011 appears under "other".
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string[]> ItemFilterCategoryCdGroup = new Dictionary<string, string[]>
    {
        ["story"] = ["nml_001", "nml_013", "nml_005", "nml_006", "nml_007"],
        ["minigame"] = ["nml_002", "nml_003"],
        ["gacha"] = ["nml_009", "nml_010"],
    };

    /// <summary>
    /// Rows of these categories are skipped when the item box builds its list, so they appear under
    /// no filter, "all" included.
    /// </summary>
    public static readonly IReadOnlyList<string> IgnoreCategoryCd = ["cex_001"];

    public static readonly IReadOnlyDictionary<string, string> StatusNameKeys =
        ItemShopConfig.With(ItemShopConfig.StatusNameKeys, new() { ["LiveStaminaPoint"] = "LIVE_EVENT_STAMINA_POINT" });

    public static readonly IReadOnlyDictionary<string, string> AttentionKeys = new Dictionary<string, string>
    {
        ["EventClosed"] = "ATTENTION_EVENT_CLOSED",
        ["LiveEventClosed"] = "ATTENTION_LIVE_EVENT_CLOSED",
        ["StaminaMax"] = "ATTENTION_STAMINA_POINT_MAX",
        ["LiveStaminaMax"] = "ATTENTION_LIVE_STAMINA_POINT_MAX",
        ["NotInProgress"] = "ATTENTION_STORY_NOT_IN_PROGRESS",
        ["MaxLoveRating"] = "ATTENTION_MAX_LOVE_RATING",
        ["UsageStartDate"] = "ATTENTION_USAGE_START_DATE",
    };

    /// <summary>
    /// A value without a text key is shown by its raw name instead of throwing.
    /// </summary>
    public static string StatusName(string target) => StatusNameKeys.TryGetValue(target, out var key) ? key.Localize() : target;

    /// <summary>
    /// An unknown group gives false. That includes "all" and "other", which have no entry in the
    /// table, so the caller has to treat those two before asking here.
    /// </summary>
    public static bool IsInGroup(string group, string categoryCd) =>
        ItemFilterCategoryCdGroup.TryGetValue(group, out var codes) && codes.Contains(categoryCd);

    /// <summary>
    /// Serves the filter "other", which keeps the rows for which this is false; putting a code into
    /// a group therefore takes it out of "other".
    /// </summary>
    public static bool IsInAnyGroup(string categoryCd) => ItemFilterCategoryCdGroup.Values.Any(codes => codes.Contains(categoryCd));
}
