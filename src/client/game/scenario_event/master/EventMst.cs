/*
 * Reads the whole event master in one pass: each event_list row becomes a ScenarioEvent, whose
 * initializers build the lists, texts and optional epilogue from the same row. The Find methods
 * then scan those lists from the front and return the first match or null, so callers must handle
 * a missing code.
 */
namespace App.Event.ScenarioEvent;

public enum ScenarioEventType { Normal, Birthday, Versus }

/// <summary>Every scenario event that the server knows.</summary>
public sealed partial class EventMst(JsonDict data) : IScenarioEventModel
{
    /// <summary>The server's time comes with the master, but no event depends on it.</summary>
    public EventMst(JsonDict data, long timestamp) : this(data) { }

    public IReadOnlyList<ScenarioEvent> event_list { get; } = data.GetRows("event_list", row => new ScenarioEvent(row));

    public sealed partial class ScenarioEvent(JsonDict data) : EventMasterRow(data)
    {
        /// <summary>
        /// An exact, lower-case match: "birthday" gives Birthday, while "Birthday" or an unknown
        /// type falls to Normal, so a new type needs its own arm here.
        /// </summary>
        public ScenarioEventType EventType { get; } = data.GetAsString("event_type") switch
        {
            "birthday" => ScenarioEventType.Birthday,
            "versus" => ScenarioEventType.Versus,
            _ => ScenarioEventType.Normal,
        };

        public string minigame_reset_at { get; } = data.GetAsString("minigame_reset_at");
        public IReadOnlyList<EventChara> event_chara { get; } = data.GetRows("event_chara", row => new EventChara(row));
        public IReadOnlyList<Story> story_list { get; } = data.GetRows("story_list", row => new Story(row));
        public IReadOnlyList<Bonus> bonus_list { get; } = data.GetRows("bonus_list", row => new Bonus(row));
        public IReadOnlyList<Endname> end_name_list { get; } = data.GetRows("end_name_list", row => new Endname(row));
        public IReadOnlyList<ParameterMission> event_parameter_mission { get; } =
            data.GetRows("event_parameter_mission", row => new ParameterMission(row));
        public IReadOnlyList<RouteMission> event_route_mission { get; } =
            data.GetRows("event_route_mission", row => new RouteMission(row));
        public IReadOnlyList<SceneSetting> scene_setting_list { get; } =
            data.GetRows("scene_setting_list", row => new SceneSetting(row));
        public IReadOnlyList<Fever> fever_list { get; } =
            data.GetRows("fever_list", row => new Fever(row, data.GetAsString("event_cd")));
        public IReadOnlyDictionary<string, string?> route_name_list { get; } = Texts(data, "route_name_list");
        public IReadOnlyDictionary<string, string?> event_wording { get; } = Texts(data, "event_wording");
        /// <summary>
        /// The flag alone decides: when it is not one, an event_epilog in the row is left unread
        /// and the property is null.
        /// </summary>
        public EventEpilog? event_epilog { get; } = data.IsOne("epilog_flg") ? new(data.GetAsDictionary("event_epilog")) : null;
        /// <summary>
        /// Derived from the object rather than the row, so a true flag guarantees that event_epilog
        /// can be used.
        /// </summary>
        public bool epilog_flg => event_epilog is not null;

        public EventChara? FindEventChara(string charaCode) => event_chara.FirstOrDefault(chara => chara.chara_cd == charaCode);

        public ParameterMission? FindParameterMissionMst(string missionCode) =>
            event_parameter_mission.FirstOrDefault(mission => mission.mission_cd == missionCode);

        /// <summary>
        /// Both values must match; a route without a setting for this progress gives null, not the
        /// setting of another progress.
        /// </summary>
        public SceneSetting? FindSceneSetting(string routeCode, string progress) =>
            scene_setting_list.FirstOrDefault(setting => setting.event_route_cd == routeCode && setting.progress == progress);

        /// <summary>
        /// Static because property initializers call it, where instance methods are not allowed. A
        /// value that is not a string, such as the number 5, keeps its key but becomes null.
        /// </summary>
        static Dictionary<string, string?> Texts(JsonDict data, string key) =>
            data.GetAsDictionary(key).ToDictionary(entry => entry.Key, entry => entry.Value as string);
    }
}
