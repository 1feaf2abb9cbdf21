/*
 * Holds the constants, code lists and lookup tables that the avatar screens share, plus the voice
 * ids for each avatar type. The type codes "mav", "pav" and "rav" tie the tables together: they
 * key the tab numbers, closet filters and voice lists alike. Most tables are filled when their
 * class is initialised, while the two sort lists are built on first read because they need
 * localised text.
 */
using System.Globalization;
namespace App.Avatar;

/// <summary>The fixed numbers and names of the avatar screens.</summary>
public static class AvatarConfig
{
    public const string MyAvatarType = "mav";
    public const string PartnerAvatarType = "pav";
    public const string RoomAvatarType = "rav";
    /// <summary>
    /// Doubles as the mark for no partner chosen: UserStatus falls back to it, and the finish
    /// dialog then shows the player's CharaCd instead.
    /// </summary>
    public const string defaultCharaCd = "1000";
    public const float defaultPartnerPosX = -175, defaultPartnerPosY = 600, defaultPartnerPosZ = 0;
    public const int ListMaxCountPerPage = 16;
    public const int PlacementNumMax = 40;
    public const int IntervalZ = 50;
    public const int TempZ = -50;
    public const int TempLayerZ = 10000;
    /// <summary>
    /// The finish dialog measures from the panel's centre, so its bottom edge lies at -1334 / 2 =
    /// -667.
    /// </summary>
    public const float DrawPanelWidth = 750, DrawPanelHeight = 1334;
    public const int MinZ = 30, MaxZ = 10000;
    public const int RotateAngleOnce = 15, RotateAngleMax = 360;
    public const int FinishAvatarBodyLayer = 10;
    public const float VoiceInterval = 12;
    public const int CaptureMyAvatarZ = -100;
    public const string CaptureLayerName = "Capture";
    public const string ClosetItemCd = "cex_001_001";
    public const string MEyesOpen = "m_eyes_open", MEyesClose = "m_eyes_close";

    public static readonly IReadOnlyList<string> SelectableCharaList = [.. Enumerable.Range(1, 12).Select(code => $"{code}")];

    /// <summary>
    /// Order matters: a key's position becomes its number in AvatarSortCategory and its index in
    /// AvatarClothesSceneSortCategoryList, so both must shift together.
    /// </summary>
    static readonly string[] SortKeys =
    [
        "AVATAR_SORT_CATEGORY_OPENED_AT_DESC", "AVATAR_SORT_CATEGORY_OPENED_AT_ASC", "AVATAR_SORT_CATEGORY_CHARM_DESC",
        "AVATAR_SORT_CATEGORY_CHARM_ASC", "AVATAR_SORT_CATEGORY_EQUIP", "AVATAR_SORT_CATEGORY_NOT_EQUIP",
    ];

    /// <summary>The six sort orders by their texts, which is also how the sort service knows them.</summary>
    [field: GameState]
    public static IReadOnlyDictionary<int, string> AvatarSortCategory =>
        field ??= SortKeys.Select((key, index) => (key, index)).ToDictionary(pair => pair.index, pair => pair.key.Localize());

    /// <summary>
    /// The texts are localised once and kept, so a change of language shows only after the backing
    /// field is emptied.
    /// </summary>
    [field: GameState]
    public static IReadOnlyList<string> AvatarClothesSceneSortCategoryList => field ??= [.. SortKeys.Select(key => key.Localize())];

    public static readonly IReadOnlyDictionary<string, int> AvatarTypeTabNumber =
        new Dictionary<string, int> { [MyAvatarType] = 0, [PartnerAvatarType] = 1, [RoomAvatarType] = 2 };

    /// <summary>
    /// The wearable ranges start at 02, matching what AvatarCategoryConfig.IsWornUnder accepts for
    /// the "all" tabs; a new category must be added in both places.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<string>> ClosetFilterCategory =
        new Dictionary<string, IReadOnlyList<string>>
        {
            [MyAvatarType] = Codes("mav", 2, 11),
            [PartnerAvatarType] = Codes("pav", 2, 9),
            [RoomAvatarType] = Codes("rav", 1, 5),
        };

    /// <summary>
    /// Unlike AvatarSortCategory, the values stay keys and are not localised here.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, string> AvatarShopSortCategory = new Dictionary<int, string>
    {
        [0] = "NEW_SEQUENCE",
        [1] = "OLD_SEQUENCE",
        [2] = "AVATAR_SORT_CATEGORY_CHARM_DESC",
        [3] = "AVATAR_SORT_CATEGORY_CHARM_ASC",
    };

    /// <summary>
    /// Both ends are included: Codes("rav", 1, 5) counts 5 - 1 + 1 = 5 codes, "rav_01" to "rav_05",
    /// padded to two digits like the ItemCategory names.
    /// </summary>
    static string[] Codes(string type, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(number => string.Create(CultureInfo.InvariantCulture, $"{type}_{number:D2}"))];
}

/// <summary>The voices that the avatar screens play, by the avatar they are about.</summary>
public static class AvatarVoiceConfig
{
    public const string Sheet = "VOICE_AVATAR";

    public static readonly IReadOnlyDictionary<string, IReadOnlyList<string>> AvatarVoiceLists =
        new Dictionary<string, IReadOnlyList<string>>
        {
            [AvatarConfig.MyAvatarType] = Voices(122),
            [AvatarConfig.PartnerAvatarType] = Voices(124),
            [AvatarConfig.RoomAvatarType] = Voices(126),
        };

    /// <summary>
    /// Gives each character two consecutive ids, character code * 1000 + first and the one after.
    /// With first = 122, character "1" yields "1122" and "1123", and "12" yields "12122" and
    /// "12123", 24 ids in all. The starts 122, 124 and 126 lie two apart, so the three types never
    /// share an id.
    /// </summary>
    static string[] Voices(int first) =>
        [.. AvatarConfig.SelectableCharaList.SelectMany(chara => new[] { $"{(int.Parse(chara, CultureInfo.InvariantCulture) * 1000) + first}", $"{(int.Parse(chara, CultureInfo.InvariantCulture) * 1000) + first + 1}" })];
}
