namespace App.Avatar;

/// <summary>The categories of avatar pieces, with the codes that master rows carry and the keys of their names.</summary>
public static class AvatarCategoryConfig
{
    public enum ItemCategory
    {
        None, rav_01, rav_02, rav_03, rav_04, rav_05,
        mav_01, mav_02, mav_03, mav_04, mav_05, mav_06, mav_07, mav_08, mav_09, mav_10, mav_11,
        pav_01, pav_02, pav_03, pav_04, pav_05, pav_06, pav_07, pav_08, pav_09,
    }

    public const string AllMyAvatar = "mav_00";
    public const string AllPartnerAvatar = "pav_00";

    static readonly string[] Keys =
    [
        "", "ROOM_AVATAR_CATEGORY_NAME_BG", "ROOM_AVATAR_CATEGORY_NAME_WALL", "ROOM_AVATAR_CATEGORY_NAME_FLOOR",
        "ROOM_AVATAR_CATEGORY_NAME_CEILING", "ROOM_AVATAR_CATEGORY_NAME_ORNAMENT", "ROOM_AVATAR_CATEGORY_NAME_MY_AVATAR",
        "MY_AVATAR_CATEGORY_NAME_SET", "MY_AVATAR_CATEGORY_NAME_MAKE", "MY_AVATAR_CATEGORY_NAME_HAIR",
        "MY_AVATAR_CATEGORY_NAME_ONEPIECE", "MY_AVATAR_CATEGORY_NAME_TOPS", "MY_AVATAR_CATEGORY_NAME_BOTTOMS",
        "MY_AVATAR_CATEGORY_NAME_OUTER", "MY_AVATAR_CATEGORY_NAME_FOOT", "MY_AVATAR_CATEGORY_NAME_ACCESSORY",
        "MY_AVATAR_CATEGORY_NAME_ITEM", "ROOM_AVATAR_CATEGORY_NAME_PARTNER_AVATAR", "PARTNER_AVATAR_CATEGORY_NAME_SET",
        "PARTNER_AVATAR_CATEGORY_NAME_HAIR", "PARTNER_AVATAR_CATEGORY_NAME_CLOTHES", "PARTNER_AVATAR_CATEGORY_NAME_OUTER",
        "PARTNER_AVATAR_CATEGORY_NAME_FOOT", "PARTNER_AVATAR_CATEGORY_NAME_ACCESSORY", "PARTNER_AVATAR_CATEGORY_NAME_ITEM",
        "PARTNER_AVATAR_CATEGORY_NAME_PRIVATE",
    ];

    public static string getCd(ItemCategory value) => value == ItemCategory.None ? "None" : $"{value}";

    public static string getCsvKey(ItemCategory value) => Keys[(int)value];

    /// <summary>The key of a category's name by its code; empty for a code of no category.</summary>
    public static string KeyOf(string code) => Enum.TryParse<ItemCategory>(code, out var category) ? getCsvKey(category) : "";

    /// <summary>The wearable categories that the "all" tab of a dress-up screen covers.</summary>
    public static bool IsWornUnder(string code, string allCode) => allCode switch
    {
        AllMyAvatar => code is "mav_02" or "mav_03" or "mav_04" or "mav_05" or "mav_06" or "mav_07" or "mav_08" or "mav_09" or "mav_10" or "mav_11",
        AllPartnerAvatar => code is "pav_02" or "pav_03" or "pav_04" or "pav_05" or "pav_06" or "pav_07" or "pav_08" or "pav_09",
        _ => code == allCode,
    };
}
