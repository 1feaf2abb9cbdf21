/*
 * Reads a mission's code from a JSON object and turns its type and clear type from text into enum
 * values through Mission.
 */
using Halden.Missions.Models;

namespace App.StoryScene.TicketComplete.Models;

/// <summary>A mission that has been cleared, and how.</summary>
public sealed record ClearMission(string MissionCode, MissionType Type, MissionClearType ClearType)
{
    public static ClearMission Create(JsonDict source) => new(
        source.GetAsString("mission_cd"),
        Mission.TypeFromString(source.GetAsString("type")),
        Mission.ClearTypeFromString(source.GetAsString("clear_type")));
}
