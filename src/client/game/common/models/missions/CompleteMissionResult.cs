namespace Halden.Missions.Models;

/// <summary>What clearing a mission brought, and where the story goes on.</summary>
public sealed class CompleteMissionResult(JsonDict data)
{
    public string MissionCode { get; } = data.GetAsString("mission_cd");
    public string StoryCode { get; } = data.GetAsString("story_cd");
    public string ChapterCode { get; } = data.GetAsString("chapter_cd");
    public string TicketCode { get; } = data.GetAsString("ticket_cd");
    public string CompleteMessage { get; } = data.GetAsString("complete_message");
    public int ChapterOrderNo { get; } = data.GetAsInt("chapter_order_no");
    public int TicketOrderNo { get; } = data.GetAsInt("ticket_order_no");
    public int LastTicketOrderNo { get; } = data.GetAsInt("last_ticket_order_no");
    public int TicketNo { get; } = data.GetAsInt("ticket_no");
    public IReadOnlyList<string> Presents { get; } = data.GetAsArray<string>("present_list");
    public MissionType Type { get; } = Mission.TypeFromString(data.GetAsString("type"));
    public Option<string> BonusStoryTicketCode { get; } = Optional(data.GetAsString("bonus_story_ticket_cd"));
    public Option<string> BonusStoryChapterCode { get; } = Optional(data.GetAsString("bonus_story_chapter_cd"));
    public MissionClearType AvatarMissionClearType { get; } =
        Mission.ClearTypeFromString(data.GetAsString("avatar_mission_clear_type"));

    public static CompleteMissionResult Create(JsonDict data) => new(data);

    public static Option<string> Optional(string? element) => Option.Bind(element).Filter(text => text != "");
}
