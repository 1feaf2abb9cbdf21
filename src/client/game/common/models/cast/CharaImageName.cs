/*
 * Chooses the picture and expression a character shows by default, from a fixed table keyed by
 * character code. GetInfo is the lookup to use when a code may be absent from Infos, since it
 * falls back to the entry for DefaultCharaCode.
 */
namespace App.Common;

/// <summary>A character's standing picture and the expression it shows.</summary>
public readonly record struct CharaImageInfo(string ImageName, string Expression);

/// <summary>How each character usually stands on the screens outside the stories.</summary>
public static class CharaImageName
{
    public const string DefaultCharaCode = "1";

    public static readonly IReadOnlyDictionary<string, CharaImageInfo> Infos = new Dictionary<string, CharaImageInfo>
    {
        ["1"] = new("1_1_1_1_1", "no"),
        ["2"] = new("2_1_1_2_1", "no"),
        ["3"] = new("3_1_1_1_1", "sm"),
        ["4"] = new("4_1_1_1_1", "no_gla"),
        ["5"] = new("5_1_1_1_1", "fsm"),
        ["6"] = new("6_1_1_2_1", "se"),
        ["7"] = new("7_1_1_2_1", "sm"),
        ["8"] = new("8_1_1_1_1", "fsm2"),
        ["9"] = new("9_1_1_2_1", "no"),
        ["10"] = new("10_1_1_1_1", "sm2"),
        ["11"] = new("11_1_1_1_1", "fsm_gla"),
        ["12"] = new("12_1_1_1_1", "sm"),
        ["91"] = new("91_1_1_1_4", "sm"),
        ["92"] = new("92_1_1_1_4", "no"),
    };

    /// <summary>
    /// An unlisted code such as "50" gets the entry for "1". That entry is fetched on every call,
    /// before the lookup, so removing it would make known codes throw too.
    /// </summary>
    public static CharaImageInfo GetInfo(string charaCode) => Infos.GetValueOrDefault(charaCode, Infos[DefaultCharaCode]);
}
