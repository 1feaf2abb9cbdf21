/*
 * Reads what comes next on the route: a ticket, a mission with its group, the next chapter and the
 * two required parameters. It compares nothing itself; whether the requirements are met is for the
 * caller to judge.
 */
namespace App.Event.ScenarioEvent.UserScenarioEvent.Story;

/// <summary>The next episode of the route, or the mission that stands before it.</summary>
public sealed class StoryNextticket(JsonDict data) : IScenarioEventModel
{
    public string ticket_cd { get; } = data.GetAsString("ticket_cd");
    public string mission_cd { get; } = data.GetAsString("mission_cd");
    public string mission_group_cd { get; } = data.GetAsString("mission_group_cd");
    public string next_chapter_cd { get; } = data.GetAsString("next_chapter_cd");
    public int required_a_parameter { get; } = data.GetAsInt("required_a_parameter");
    public int required_b_parameter { get; } = data.GetAsInt("required_b_parameter");
    public int next_chapter_order_no { get; } = data.GetAsInt("next_chapter_order_no");
}
