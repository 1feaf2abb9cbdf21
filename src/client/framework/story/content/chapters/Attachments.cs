namespace Halden.Story.Brindle.Models.Stories.Chapters;

/// <summary>The letter that a chapter earns, given enough love points.</summary>
public sealed record Letter(int visible, int need_param, string letter_cd)
{
    public bool IsVisible => visible != 0;

    public static Option<Letter> Create(JsonDict data) => data.HasIntegers("visible", "need_param")
        ? Option.Some(new Letter(data.GetAsInt("visible"), data.GetAsInt("need_param"), data.GetAsString("letter_cd")))
        : default;
}

/// <summary>The mission that comes up during a chapter.</summary>
public sealed record Mission(int visible, string type, string mission_cd)
{
    public bool IsVisible => visible != 0;

    public static Option<Mission> Create(JsonDict data) => data.HasIntegers("visible") && data.HasTexts("type", "mission_cd")
        ? Option.Some(new Mission(data.GetAsInt("visible"), data.GetAsString("type"), data.GetAsString("mission_cd")))
        : default;

    public bool EqualsTo(string missionCode) => IsVisible && mission_cd == missionCode;
}

/// <summary>When the chapter can be read from the partner's point of view.</summary>
public sealed record PointOfView(int visible, int need_count, int open_ticket_num)
{
    public bool IsVisible => visible != 0;

    public static Option<PointOfView> Create(JsonDict data) => data.HasIntegers("visible", "need_count", "open_ticket_num")
        ? Option.Some(new PointOfView(data.GetAsInt("visible"), data.GetAsInt("need_count"), data.GetAsInt("open_ticket_num")))
        : default;

    public bool IsLocked(int clearCount) => clearCount < need_count;
}

/// <summary>A chapter's side story: the point-of-view story if it has one, else the premium story.</summary>
public sealed record OtherStory(string chapter_cd, string ticket_cd)
{
    public bool IsVisible => chapter_cd != "";

    public static Option<OtherStory> Create(JsonDict data) => data.HasTexts("chapter_cd", "ticket_cd")
        ? Option.Some(new OtherStory(data.GetAsString("chapter_cd"), data.GetAsString("ticket_cd")))
        : default;
}

/// <summary>What the partner says when the chapter is selected.</summary>
public sealed record Voice(string sheet, string voice_cd)
{
    public static Option<Voice> Create(JsonDict data) => data.HasTexts("sheet", "voice_cd")
        ? Option.Some(new Voice(data.GetAsString("sheet"), data.GetAsString("voice_cd")))
        : default;
}
