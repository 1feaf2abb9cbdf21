namespace App.MissionScene;

/// <summary>Whether the story's point mission, or the scenario event's love mission, can now be cleared.</summary>
public static class ParameterMissionClearCheckService
{
    /// <summary>The scenario event's love mission; "117" is its choice of route.</summary>
    public const string LoveMissionGroupCode = "119";

    /// <summary>From "user/status" and "mission/mst": the first pending point mission, against her mini game points.</summary>
    public static bool CanClear(JsonDict userStatus, JsonDict missionMaster)
    {
        var pending = userStatus.GetAsArray<JsonDict>("mission_list").FirstOrDefault(entry => entry.GetAsString("type") == "parameter");
        if (pending == null) return false;
        var row = missionMaster.GetAsArray<JsonDict>("parameter")
            .FirstOrDefault(mission => mission.GetAsString("mission_cd") == pending.GetAsString("mission_cd"));
        if (row == null) return false;
        var required = row.GetAsDictionary("conditions").GetAsLong("parameter") + userStatus.GetAsLong("mission_minigame_p_base");
        return userStatus.GetAsLong("minigame_point") >= required;
    }

    /// <summary>Only the love mission counts; a requirement of 0 is none.</summary>
    public static bool CanClearEventMission(JsonDict eventUserStatus, JsonDict storyNextTicket, JsonDict missionMaster)
    {
        if (storyNextTicket.GetAsString("mission_group_cd") != LoveMissionGroupCode) return false;
        var points = eventUserStatus.GetAsLong("event_p");
        return new[] { "required_a_parameter", "required_b_parameter", "required_c_parameter" }
            .Select(key => storyNextTicket.GetAsLong(key))
            .Any(required => required != 0 && points >= required);
    }
}
