/*
 * Carries the outcome of a cleared mission from the server's reply to the code that goes on with
 * the story. Create reads each field by name and turns the type texts into enums through Mission,
 * so both classes read them alike.
 */
namespace Halden.Missions.Models;

/// <summary>What clearing a mission brought, and where the story goes on.</summary>
public sealed record CompleteMissionResult(
    string MissionCode,
    MissionType Type,
    IReadOnlyList<string> Presents,
    string StoryCode,
    int ChapterOrderNo,
    int TicketOrderNo,
    int LastTicketOrderNo,
    string CompleteMessage,
    string TicketCode,
    string ChapterCode,
    int TicketNo,
    Option<string> BonusStoryTicketCode,
    Option<string> BonusStoryChapterCode,
    MissionClearType AvatarMissionClearType)
{
    /// <summary>
    /// Arguments go by position, and many neighbours share a type. Swapping two strings or two ints
    /// still compiles, so keep this order equal to the record's parameter list.
    /// </summary>
    public static CompleteMissionResult Create(JsonDict data) => new(
        data.GetAsString("mission_cd"),
        Mission.TypeFromString(data.GetAsString("type")),
        data.GetAsArray<string>("present_list"),
        data.GetAsString("story_cd"),
        data.GetAsInt("chapter_order_no"),
        data.GetAsInt("ticket_order_no"),
        data.GetAsInt("last_ticket_order_no"),
        data.GetAsString("complete_message"),
        data.GetAsString("ticket_cd"),
        data.GetAsString("chapter_cd"),
        data.GetAsInt("ticket_no"),
        Optional(data.GetAsString("bonus_story_ticket_cd")),
        Optional(data.GetAsString("bonus_story_chapter_cd")),
        ClearTypeFromString(data.GetAsString("avatar_mission_clear_type")));

    public static MissionClearType ClearTypeFromString(string? clearType) => Mission.ClearTypeFromString(clearType);

    /// <summary>
    /// Filters out blank text, so that a bonus story left blank by the server reads as no value and
    /// not as a code.
    /// </summary>
    public static Option<string> Optional(string? element) => Option.Bind(element).Filter(text => text != "");
}
