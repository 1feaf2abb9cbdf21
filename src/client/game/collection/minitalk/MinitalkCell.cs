namespace App.Collection;

/// <summary>A chapter of mini talks: whose, its title, and a mark for each time of day that lights once read.</summary>
public static class MinitalkCell
{
    public const float Height = 168;

    /// <summary>A chapter has a talk for the morning, the daytime and the night at most; more are not shown.</summary>
    const int Icons = 3;

    const float FaceSize = 112;

    public static Node Build(MinitalkData chapter, Texture? face = null)
    {
        var flags = chapter.GetReadFlags();
        var icons = chapter.MinitalkList.Take(Icons).Select((talk, index) => Kit.Column(
                Kit.Box(flags[index] ? Theme.PinkPill : Theme.Inset, flags[index] ? Kit.Icon("talk", 32) : Kit.Icon("lock", 32, Theme.Muted)).Sized(60, 60),
                Kit.Caption(TimeKey(talk.MstStory.TimeType)))
            .Gap(4).Named(flags[index] ? "Read" : "Unread"));
        var row = Kit.Row(
                Kit.Column(
                        Kit.Caption().Showing(chapter.CharaMstChara?.CharaName ?? ""),
                        Kit.Label(TextTypeStatus.ListItem).Bold().OneLine().Showing(chapter.Title))
                    .Gap(4).Align(Alignment.Left).Grow(),
                Kit.Row([.. icons]).Gap(12))
            .Gap(16).Pad(new Edges(24, 0)).Sized(660, Height).Backed(Theme.Card).Named($"Minitalk{chapter.ChapterCd}");
        if (face != null)
        {
            var image = Kit.RawPicture(0, 0);
            image.Texture = face;
            var portrait = App.ChangePartner.PartnerLook.Medallion(image, FaceSize).Named("Face");
            row.Add(portrait);
            portrait.SiblingIndex = 0;
        }

        return row;
    }

    public static Node Hint() => Kit.Row(
            Kit.Icon("lock", 28, Theme.Muted),
            Kit.Caption("MINITALK_HINT").Align(Alignment.Left).Wide(560))
        .Gap(12).Pad(new Edges(24, 20)).Named("MinitalkHint");

    static string TimeKey(string timeType) => TimeTypeUtil.GetTimeType(timeType) switch
    {
        TimeType.Morning => "MINITALK_MORNING",
        TimeType.Night => "MINITALK_NIGHT",
        _ => "MINITALK_DAYTIME",
    };
}
