/*
 * Gives typed access to the JSON answer for a completed ticket. The dictionary is the only state:
 * getters convert on each read and setters write back into it, so ToJson includes every edit and
 * Create can rebuild the result from the parsed text. The dictionary is not copied, so whoever
 * passed it in shares those edits. Option properties treat an empty text as nothing, and the flags
 * at the end are worked out from the other properties.
 */
using Halden.Missions.Models;

namespace App.StoryScene.TicketComplete.Models;

/// <summary>
/// What a ticket earned. Every property reads and writes the server's answer itself, so a result that was edited, saved and
/// restored loses nothing.
/// </summary>
public sealed partial class CompleteTicketResult(JsonDict data)
{
    /// <summary>
    /// These two keys are added by CompleteTicket from the user's status. The dots are part of the
    /// key, not a path into a nested object.
    /// </summary>
    public const string LovePointAInjectionName = "user_status.love_p_a";
    public const string LovePointBInjectionName = "user_status.love_p_b";

    public string NextChapterCode
    {
        get => data.GetAsString("next_ticket_chapter_cd");
        set => data["next_ticket_chapter_cd"] = value;
    }

    public string NextTicketCode
    {
        get => data.GetAsString("next_ticket_cd");
        set => data["next_ticket_cd"] = value;
    }

    public int ChapterOrderNo => Number("chapter_order_no");

    /// <summary>The ticket's place in its chapter, from 1.</summary>
    public int TicketOrderNo
    {
        get => Number("ticket_order_no");
        // Stored as a long because Number reads the value back with GetAsLong.
        set => data["ticket_order_no"] = (long)value;
    }

    public int LastTicketOrderNo
    {
        get => Number("last_ticket_order_no");
        set => data["last_ticket_order_no"] = (long)value;
    }

    /// <summary>
    /// Setting no message stores an empty text, which the getter turns back into no message.
    /// </summary>
    public Option<string> MissionCompleteMessage
    {
        get => Text(data, "complete_message");
        set => data["complete_message"] = value.GetOrElse("");
    }

    /// <summary>
    /// Kept as the mission type's text, so the value passes through Mission in both directions.
    /// </summary>
    public Option<MissionType> CompletedMissionType
    {
        get => Text(data, "completed_mission_type").Map(Mission.TypeFromString);
        set => data["completed_mission_type"] = value.Map(Mission.StringFromType).GetOrElse("");
    }

    /// <summary>Present codes.</summary>
    public string[] MissionCompleteRewards
    {
        get => data.GetAsArray<string>("complete_mission_rewards");
        set => data["complete_mission_rewards"] = value.ToList<object?>();
    }

    /// <summary>The codes of the missions that the ticket opened.</summary>
    public string[] Missions => [.. MissionList.Select(mission => mission.GetAsString("mission_cd"))];

    public Option<string> SpecialStoryTicketCode => Text(data, "special_story_cd");
    public Option<string> PovStoryTicketCode => Text(data, "his_story_ticket_cd");
    public Option<string> StillCode => Text(data, "still_cd");
    public Option<string> LetterCode => Text(data, "letter_cd");
    public Option<string> RouteAppealName => Text(data, "route_appeal_name");
    public Option<string> TicketTitle => Text(data.GetAsDictionary("story_data"), "story_name");
    public string NextPreview => data.GetAsString("notice");

    public int RequiredLovePointForRouteA => Number("border_love_p_a");
    public int RequiredLovePointForRouteB => Number("border_love_p_b");
    /// <summary>
    /// Here the letters match the keys, unlike in LovePoint below, where they are crossed. These
    /// are the values to hold against the required points.
    /// </summary>
    public int LovePointA => data.GetAsInt(LovePointAInjectionName);
    public int LovePointB => data.GetAsInt(LovePointBInjectionName);

    /// <summary>
    /// With add_love_p_a at 4 and add_love_p_b at 1, GainB is 4 and GainA is 1.
    /// </summary>
    public LovePoint LovePoint => new(
        B: Number("total_love_p_a"), GainB: Number("add_love_p_a"), A: Number("total_love_p_b"), GainA: Number("add_love_p_b"));

    public Option<BonusItem> RouteClearBonusPresentItem => BonusItem.Create(RouteClearBonus);
    public Option<BonusItem> BothRouteClearBonusPresentItem => BonusItem.Create(data.GetAsDictionary("both_route_clear_bonus"));
    /// <summary>
    /// Read from the same object as the route's present. The two are independent: music can be
    /// there without an item, and an item without music.
    /// </summary>
    public Option<ReleaseMusic> ReleaseMusicList => ReleaseMusic.Create(RouteClearBonus);
    public BonusItem[] InitItemCodes => [.. data.GetAsArray<JsonDict>("init_item").SelectSome(BonusItem.Create)];

    /// <summary>
    /// The story counts as ended when the route bonus names an item, so a bonus that holds only
    /// music does not end it.
    /// </summary>
    public bool IsStoryEnded => RouteClearBonusPresentItem.NonEmpty;
    /// <summary>
    /// Ticket 5 of 5 ends the chapter, but not if it also ends the story: at most one of the two
    /// flags is true.
    /// </summary>
    public bool IsChapterEnd => !IsStoryEnded && TicketOrderNo == LastTicketOrderNo;
    public bool IsMusicReleased => ReleaseMusicList.NonEmpty;

    JsonDict RouteClearBonus => data.GetAsDictionary("route_clear_bonus");

    JsonDict[] MissionList => data.GetAsArray<JsonDict>("mission_list");

    public static CompleteTicketResult Create(JsonDict data) => new(data);

    /// <summary>
    /// Drops every entry with this code and stores the rest as a new list; an unknown code leaves
    /// the entries as they were. Missions reads the list afresh and shows the change at once.
    /// </summary>
    public void RemoveMission(string missionCode) =>
        data["mission_list"] = MissionList.Where(mission => mission.GetAsString("mission_cd") != missionCode).ToList<object?>();

    public string ToJson() => Json.Serialize(data);

    static Option<string> Text(JsonDict source, string key) =>
        source.GetAsString(key) is { Length: > 0 } text ? Option.Some(text) : default;

    int Number(string key) => (int)data.GetAsLong(key);
}
