/*
 * Turns the server's JSON for the collect events into a tree of objects: each event holds its
 * settings, wording, rewards, routes and fevers. The values are read while the objects are
 * constructed, so later changes on the server show only in a newly built master. Text codes become
 * enum values, and text that is not recognised leaves the enum at 0, which has no named member.
 * Nothing here reads a clock: whoever asks whether a fever is active passes the time in, as
 * FeverUtility does.
 */
namespace App.Event.CollectEvent;

/// <summary>Every collect event that the server knows.</summary>
public sealed partial class CollectMst(JsonDict data) : ICollectEventModel
{
    /// <summary>The server's time comes with the master, but no event depends on it.</summary>
    public CollectMst(JsonDict data, long timestamp) : this(data) { }

    public enum EventType { Touch = 1 }

    /// <summary>
    /// MinigameAndStory is 3, but these are not flags. Comparing a fever's type with Story or
    /// Minigame does not match one that covers both.
    /// </summary>
    public enum FeverType { Story = 1, Minigame, MinigameAndStory }

    public IReadOnlyList<CollectEvent> event_list { get; } = data.GetRows("event_list", row => new CollectEvent(row));

    public sealed class CollectEvent(JsonDict data) : EventMasterRow(data)
    {
        /// <summary>
        /// Any text but "touch" leaves 0, so a comparison with EventType.Touch is false for kinds
        /// of event this client does not know.
        /// </summary>
        public EventType event_type { get; } = data.GetAsString("event_type") == "touch" ? EventType.Touch : default;
        public string item_cd { get; } = data.GetAsString("item_cd");
        public string collect_item_name { get; } = data.GetAsString("collect_item_name");
        public string unit { get; } = data.GetAsString("unit");
        /// <summary>
        /// FirstOverflowCount adds this to collect_item_overflow_count: 100 and 20 would put the
        /// first repeating reward at 120.
        /// </summary>
        public int collect_item_coefficient { get; } = data.GetAsInt("collect_item_coefficient");
        public int collect_item_overflow_count { get; } = data.GetAsInt("collect_item_overflow_count");
        public int max_use_count { get; } = data.GetAsInt("max_use_count");

        /// <summary>How many collect items one touch spends.</summary>
        public int use_unit_count { get; } = data.GetAsInt("use_unit_count");
        public GetCollectItemConf get_collect_item_conf { get; } = new(data.GetAsDictionary("get_collect_item_conf"));
        public EventWording event_wording { get; } = new(data.GetAsDictionary("event_wording"));
        public BonusList bonus_list { get; } = new(data.GetAsDictionary("bonus_list"));
        public IReadOnlyList<Route> route_list { get; } = data.GetRows("route_list", row => new Route(row));
        public IReadOnlyList<Fever> fever_list { get; } =
            data.GetRows("fever_list", row => new Fever(row, data.GetAsString("event_cd")));

        /// <summary>The count at which the first repeating reward is granted.</summary>
        public int FirstOverflowCount => collect_item_coefficient + collect_item_overflow_count;

        /// <summary>
        /// The first route with exactly this code, or null when the event has none, so callers must
        /// handle a code that the master no longer lists.
        /// </summary>
        public Route? FindRouteByRouteCode(string routeCode) => route_list.FirstOrDefault(route => route.route_cd == routeCode);
    }

    /// <summary>How many collect items each source gives.</summary>
    public sealed class GetCollectItemConf(JsonDict data)
    {
        public int login { get; } = data.GetAsInt("login");
        public int story { get; } = data.GetAsInt("story");
        public int mission { get; } = data.GetAsInt("mission");
        public int end { get; } = data.GetAsInt("end");
        public int minigame { get; } = data.GetAsInt("minigame");
    }

    public sealed class EventWording(JsonDict data)
    {
        public string ranking_tab_notice { get; } = data.GetAsString("ranking_tab_notice");
        public string ranking_notice { get; } = data.GetAsString("ranking_notice");
    }

    /// <summary>A period in which more collect items are to be had.</summary>
    public sealed class Fever(JsonDict data, string eventCode)
    {
        /// <summary>
        /// An unknown type gives 0. Such a fever still counts as running in
        /// FeverUtility.InAnyFever, but as neither a story nor a minigame fever.
        /// </summary>
        public FeverType type { get; } = data.GetAsString("type") switch
        {
            "story" => FeverType.Story,
            "minigame" => FeverType.Minigame,
            "both" => FeverType.MinigameAndStory,
            _ => default,
        };

        /// <summary>
        /// Handed down from the event that owns the fever, not read from the fever's own row.
        /// </summary>
        public string event_cd => eventCode;
        public string fever_cd { get; } = data.GetAsString("fever_cd");
        public string fever_text { get; } = data.GetAsString("fever_text");
        public float coefficient_minigame { get; } = data.GetAsFloat("coefficient_minigame");
        public float coefficient_story { get; } = data.GetAsFloat("coefficient_story");
        public long started_at { get; } = data.GetAsLong("started_at");
        public long ended_at { get; } = data.GetAsLong("ended_at");

        /// <summary>
        /// Both ends belong to the period: from 100 to 200, the times 100 and 200 are active and
        /// 201 is not. The time must be in the same unit as the master's. Where one fever ends at
        /// the moment the next starts, both are active and their order in the list decides.
        /// </summary>
        public bool isActive(long now) => started_at <= now && now <= ended_at;
    }
}
