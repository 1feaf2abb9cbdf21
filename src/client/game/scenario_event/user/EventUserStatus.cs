/*
 * Reads the player's event state once, at construction, and answers questions about it from those
 * values. The ranking part is left to the base class, which receives the same data. The reading
 * methods combine story_status with a ticket number: GetReadingChapter finds the chapter, and
 * GetReadingProgress turns it into the key by which the voice controllers look for a line.
 */
using System.Globalization;

namespace App.Event.ScenarioEvent.UserScenarioEvent.User;

/// <summary>Where the player stands in a scenario event.</summary>
public sealed class EventUserStatus(JsonDict data) : EventRankingStatus(data, "SCENARIO_EVENT")
{
    public const string RouteTypeA = "a";
    public const string RouteTypeB = "b";
    public const string RouteTypeC = "c";
    /// <summary>
    /// Three constants share the value "0" but belong to different questions; IsBranched compares
    /// route_type with RouteTypeNormal.
    /// </summary>
    public const string RouteTypeStoryNotSelect = "0";
    public const string RouteTypeStoryNotProgress = "0";
    public const string RouteTypeNormal = "0";
    public const string StoryStatusNotStory = "0";

    /// <summary>
    /// Caps GetReadingChapter, and marks where GetReadingProgress gives the route type instead of a
    /// number. With story_status "2" and ticket 1 the chapter is min(2 + 1, 3) = 3, so route type
    /// "a" gives "a"; with ticket 2 it stays at 2 and gives "2".
    /// </summary>
    const int LastChapter = 3;

    /// <summary>
    /// The order is part of the data format: user_status is cast by number, so 0 is First and 4 is
    /// PostEnding. Insert a member in the middle and the later ones change meaning.
    /// </summary>
    public enum Status { First, Normal, Mission, PreEnding, PostEnding }

    public bool entry_flg { get; } = data.IsOne("entry_flg");
    public string chara_cd { get; } = data.GetAsString("chara_cd");
    public string event_chara_cd { get; } = data.GetAsString("event_chara_cd");
    public string event_route_cd { get; } = data.GetAsString("event_route_cd");
    public string route_type { get; } = data.GetAsString("route_type");
    public string story_status { get; } = data.GetAsString("story_status");
    public string fever_cd { get; } = data.GetAsString("fever_cd");
    public long fever_time { get; } = data.GetAsLong("fever_time");
    public long fever_end_time { get; } = data.GetAsLong("fever_end_time");
    public int event_p { get; } = data.GetAsInt("event_p");
    public int friend_count { get; } = data.GetAsInt("friend_count");
    public int friend_count_max { get; } = data.GetAsInt("friend_count_max");
    public int clear_count { get; } = data.GetAsInt("clear_count");
    public int max_clear_count { get; } = data.GetAsInt("max_clear_count");
    public int stamina_point { get; } = data.GetAsInt("stamina_point");
    public Status user_status { get; } = (Status)data.GetAsInt("user_status");

    /// <summary>The guest chosen for the mini game.</summary>
    public FriendInfo? FriendInfo { get; } = FriendInfo.Create(data.GetAsDictionary("friend_info"));

    public bool DidSelectPartner => user_status is not (Status.First or Status.PostEnding);
    /// <summary>
    /// False without a guest, and also once the guest's status has moved on to Started.
    /// </summary>
    public bool DidSelectGuest => FriendInfo?.Status == FriendInfo.Selected;

    protected override object RankText => Grouped(ranking);

    public string DisplayEventParameter() => Grouped(event_p);
    public bool IsInFever() => fever_cd != "";
    public bool IsBranched() => route_type != RouteTypeNormal;
    public bool IsPostEnd() => user_status == Status.PostEnding;

    /// <summary>
    /// Goes by story_status alone, without the step ahead at a first ticket: with status "1" this
    /// is true for chapter 1, while GetReadingChapter(1) already gives 2.
    /// </summary>
    public bool IsReadingChapter(int num) => (num, story_status) is (1, StoryStatusNotStory or "1") or (2, "2") or (3, "3");

    /// <summary>At a chapter's first ticket the status still names the chapter before.</summary>
    public int GetReadingChapter(int ticket_no) =>
        int.TryParse(story_status, CultureInfo.InvariantCulture, out var chapter) && chapter is >= 1 and <= LastChapter
            ? Math.Min(ticket_no == 1 ? chapter + 1 : chapter, LastChapter)
            : 1;

    /// <summary>The chapter's number; in the last chapter, the branch.</summary>
    public string GetReadingProgress(int ticket_no) =>
        GetReadingChapter(ticket_no) is < LastChapter and var chapter ? $"{chapter}" : route_type;

    static string Grouped(int number) => number.ToString("#,0", LanguageManager.Culture);
}
