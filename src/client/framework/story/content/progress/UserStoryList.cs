/*
 * Holds a snapshot of the player's progress and answers questions about it: which chapter is open,
 * and which routes, missions and extra stories are cleared or bought. Create builds it from a
 * server answer, or gives nothing if a required part is missing. MovedTo and WithAddedKeys return
 * changed copies, so whoever keeps the progress must store the result. VerifyStoryCostService
 * weighs its balances against a price, and StoryList uses chara_cd to ask for the partner's
 * chapters.
 */
using Halden.Story.Brindle.Models.Stories.Chapters;

namespace Halden.Story.Brindle.Models.Stories;

/// <summary>How far the player has come in one partner's story, and what she can pay with. "point" counts gems.</summary>
/// <param name="selection_id">The answer given in the open episode; negative if there is none.</param>
public sealed record UserStoryList(
    string chara_cd,
    int ticket_no,
    string chapter_cd,
    string ticket_cd,
    string mission_cd,
    int love_p1,
    int need_love_p1,
    int love_p2,
    int need_love_p2,
    int clear_count,
    string route,
    int selection_id,
    int ticket_free,
    int ticket,
    int point,
    int key,
    ClearChara[] clear_chara_list,
    string[] buy_chapter_cd_list,
    ClearMission[] clear_mission_list)
{
    public int AnyTicketCount => ticket_free + ticket;

    public bool ExistsMission => mission_cd != "";

    public static Option<UserStoryList> Create(JsonDict? data)
    {
        if (data == null || !ClearMission.Create(data.GetAsArrayOption<JsonDict>("clear_mission_list")).TryGet(out var missions))
            return default;
        if (!data.GetAsArrayOption<string>("buy_chapter_cd_list").TryGet(out var bought)) return default;
        var isComplete = true;
        // A missing field is filled with "" or 0 and clears isComplete, so one expression can read
        // them all. The flag is therefore meaningful only after this statement. GetClearCharaList
        // does not touch it.
        var list = new UserStoryList(
            Text("chara_cd"), Integer("ticket_no"), Text("chapter_cd"), Text("ticket_cd"), Text("mission_cd"),
            Integer("love_p1"), Integer("need_love_p1"), Integer("love_p2"), Integer("need_love_p2"),
            Integer("clear_count"), Text("route"), Integer("selection_id"),
            Integer("ticket_free"), Integer("ticket"), Integer("point"), Integer("key"),
            GetClearCharaList(data), bought, missions);
        return isComplete ? Option.Some(list) : default;

        string Text(string name) => Required(data.GetAsStringOption(name), "");

        int Integer(string name) => Required(data.GetAsIntOption(name), 0);

        T Required<T>(Option<T> value, T standIn)
        {
            isComplete &= value.NonEmpty;
            return value.GetOrElse(standIn);
        }
    }

    public static ClearChara[] GetClearCharaList(JsonDict data) =>
        data.GetRows("clear_chara_list", row => new ClearChara(row.GetAsString("chara_cd"), row.GetAsString("route")));

    /// <summary>
    /// Only the position changes; balances, love points and selection_id carry over, and the copy
    /// shares its arrays with this instance.
    /// </summary>
    public UserStoryList MovedTo(string chapterCode, string ticketCode, int ticketNo) =>
        this with { chapter_cd = chapterCode, ticket_cd = ticketCode, ticket_no = ticketNo };

    /// <summary>The same progress, with keys that were just received.</summary>
    public UserStoryList WithAddedKeys(int keys) => this with { key = key + keys };

    public bool IsCurrentChapter(StoryChapter chapter) => chapter.main_chapter_cd == chapter_cd;

    public Option<ClearMission> FindClearMission(Mission mission) =>
        clear_mission_list.FirstOption(cleared => mission.EqualsTo(cleared.mission_cd));

    /// <summary>
    /// The instance looked for is new, so this finds a match only while ClearChara compares by
    /// value.
    /// </summary>
    public bool IsClearedRoute(string routeType) => clear_chara_list.Contains(new ClearChara(chara_cd, routeType));

    public bool IsOpenInCollection(StoryChapter chapter) =>
        RouteType.IsCommon(chapter.route_type) || IsClearedRoute(chapter.route_type);

    public bool IsClearedMission(string missionCode) => clear_mission_list.Any(cleared => cleared.mission_cd == missionCode);

    /// <summary>
    /// Being listed is not enough: a story that is not visible counts as not bought.
    /// </summary>
    public bool IsPurchased(OtherStory otherStory) => otherStory.IsVisible && buy_chapter_cd_list.Contains(otherStory.chapter_cd);
}
