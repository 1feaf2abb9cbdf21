/*
 * Reads where the player stands on a route, by chapter, ticket and mission, together with the
 * characters and missions already cleared. Everything is read at construction and does not change
 * afterwards; a later position needs a new answer.
 */
namespace App.Event.ScenarioEvent.UserScenarioEvent.Story;

/// <summary>The player's position on a route, and what they have cleared.</summary>
public sealed class StoryList(JsonDict data) : IScenarioEventModel
{
    public string chara_cd { get; } = data.GetAsString("chara_cd");
    public string chapter_cd { get; } = data.GetAsString("chapter_cd");
    public string ticket_cd { get; } = data.GetAsString("ticket_cd");
    public string mission_cd { get; } = data.GetAsString("mission_cd");
    public int ticket_no { get; } = data.GetAsInt("ticket_no");
    /// <summary>
    /// Each row names a character, a route code and a route, so one character can appear in several
    /// rows. The cleared missions below are plain codes instead.
    /// </summary>
    public IReadOnlyList<ClearChara> clear_chara_list { get; } = data.GetRows("clear_chara_list", row => new ClearChara(row));
    public IReadOnlyList<string> clear_mission_list { get; } = data.GetAsArray<string>("clear_mission_list");
    public bool clear_a1_flg { get; } = data.IsOne("clear_a1_flg");
    public bool clear_b1_flg { get; } = data.IsOne("clear_b1_flg");

    public sealed class ClearChara(JsonDict data)
    {
        public string event_chara_cd { get; } = data.GetAsString("event_chara_cd");
        public string event_route_cd { get; } = data.GetAsString("event_route_cd");
        public string route { get; } = data.GetAsString("route");
    }
}
