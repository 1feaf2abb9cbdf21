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

    public static CharaImageInfo GetInfo(string charaCode) => Infos.GetValueOrDefault(charaCode, Infos[DefaultCharaCode]);

    /// <summary>
    /// The standing pose each man meets a moment in, numbered as his further poses are ("1_1_1_1_1_5" is his fifth), so
    /// that one flow of screens shows him in different gestures: the thing of his trade over his story (in the hand that
    /// the chapter list's panels leave in sight), a greeting at the day's first visit, resolve at a task, pleasure at its end.
    /// </summary>
    static readonly IReadOnlyDictionary<string, (int Chapters, int Welcome, int Mission, int Result)> Stances =
        new Dictionary<string, (int, int, int, int)>
        {
            ["1"] = (4, 3, 6, 7),
            ["2"] = (5, 3, 2, 6),
            ["3"] = (5, 3, 4, 2),
            ["4"] = (5, 4, 2, 3),
            ["5"] = (4, 5, 2, 3),
            ["6"] = (4, 5, 3, 6),
            ["7"] = (11, 8, 4, 3),
            ["8"] = (3, 13, 6, 9),
            ["9"] = (2, 4, 5, 3),
            ["10"] = (3, 5, 4, 2),
            ["11"] = (6, 2, 5, 4),
            ["12"] = (6, 2, 7, 3),
        };

    /// <summary>The code's picture for <paramref name="stance"/>: his usual one when he has no pose of his own for it.</summary>
    public static CharaImageInfo GetInfo(string charaCode, CharaStance stance)
    {
        var usual = GetInfo(charaCode);
        if (!Stances.TryGetValue(charaCode, out var poses)) return usual;
        var pose = stance switch
        {
            CharaStance.Chapters => poses.Chapters,
            CharaStance.Welcome => poses.Welcome,
            CharaStance.Mission => poses.Mission,
            CharaStance.Result => poses.Result,
            _ => 1,
        };
        return pose > 1 ? usual with { ImageName = $"{usual.ImageName}_{pose}" } : usual;
    }
}
