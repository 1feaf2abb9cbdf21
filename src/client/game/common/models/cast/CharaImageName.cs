using System.Globalization;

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

    /// <summary>How many standing poses each man has at least; the animals stand only one way.</summary>
    public const int ManPoses = 4;

    /// <summary>The hall's manager, who shows her round, has more: one for each thing he explains.</summary>
    public const string GuideCharaCode = "8";

    public const int GuidePoses = 6;

    /// <summary>Beside his chapters he stands in his second pose, apart from how home and the story show him.</summary>
    public const int StoryListPose = 2;

    static readonly HashSet<string> Animals = ["91", "92"];

    public static CharaImageInfo GetInfo(string charaCode) => Infos.GetValueOrDefault(charaCode, Infos[DefaultCharaCode]);

    /// <summary>
    /// His standing picture in one of his poses (1, his usual one, to <see cref="ManPoses"/>), so that a screen can give him a
    /// gesture of its own; the animals, and a character without a picture of his own, keep the usual one.
    /// </summary>
    public static CharaImageInfo GetInfo(string charaCode, int pose)
    {
        var info = GetInfo(charaCode);
        return pose > 1 && pose <= PosesOf(charaCode)
            ? info with { ImageName = string.Create(CultureInfo.InvariantCulture, $"{info.ImageName}_{pose}") }
            : info;
    }

    /// <summary>How many standing poses he has; one for an animal, or for someone without a picture of his own.</summary>
    public static int PosesOf(string charaCode) =>
        !Infos.ContainsKey(charaCode) || Animals.Contains(charaCode) ? 1 : charaCode == GuideCharaCode ? GuidePoses : ManPoses;

    /// <summary>
    /// His pose for the turn-th of a run of pictures (1 for the first), such as the ends of his chapters one after another:
    /// each turn the next of his poses, passing over the one that the screen before it shows him in.
    /// </summary>
    public static int PoseInTurn(string charaCode, int turn, int besides)
    {
        var others = Enumerable.Range(1, PosesOf(charaCode)).Where(pose => pose != besides).ToArray();
        return others.Length == 0 ? 1 : others[(((turn - 1) % others.Length) + others.Length) % others.Length];
    }
}
