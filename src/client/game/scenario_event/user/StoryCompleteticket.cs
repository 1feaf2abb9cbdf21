/*
 * Reads an episode's result from the server's answer, and can keep it in the preferences while a
 * mission is pending. Save writes the result beside a signature of route and mission; Load
 * compares that signature before it parses the result, and rebuilds the object through the same
 * constructor. Remove overwrites both entries.
 */
namespace App.Event.ScenarioEvent.UserScenarioEvent.Story;

/// <summary>The result of an episode. When a love mission follows, it is kept in the preferences until that is cleared.</summary>
public sealed class StoryCompleteticket(JsonDict data) : IScenarioEventModel
{
    public int chapter_order_no { get; } = data.GetAsInt("chapter_order_no");
    public int ticket_order_no { get; } = data.GetAsInt("ticket_order_no");
    public int last_ticket_order_no { get; } = data.GetAsInt("last_ticket_order_no");
    public string mission_cd { get; } = data.GetAsString("mission_cd");
    public string mission_group_cd { get; } = data.GetAsString("mission_group_cd");
    public string next_ticket_cd { get; } = data.GetAsString("next_ticket_cd");
    public bool route_end { get; } = data.IsOne("route_end");
    public bool first_chara_clear_flg { get; } = data.IsOne("first_chara_clear_flg");
    public IReadOnlyList<string> route_clear_bonus { get; } = data.GetAsArray<string>("route_clear_bonus");

    /// <summary>
    /// Save and Load must both build the signature here, or a kept result would not be found again.
    /// Route "r1" and mission "m2" give "r1/m2".
    /// </summary>
    public static string GetSignature(string eventRouteCode, string missionCode) => $"{eventRouteCode}/{missionCode}";

    /// <summary>Null unless the kept result is for this route and mission.</summary>
    public static StoryCompleteticket? Load(string eventRouteCode, string missionCode) =>
        UserConfig.GetScenarioEventCompleteTicketResultSignature() == GetSignature(eventRouteCode, missionCode)
        && Json.DeserializeObject(UserConfig.GetScenarioEventCompleteTicketResult()) is { } kept
            ? new(kept)
            : null;

    public static void Remove() => Keep("", "");

    /// <summary>
    /// The keys and forms must match what the constructor reads, since Load feeds this JSON back to
    /// it: flags go out as 1 or 0 for IsOne. A property added above must be added here too, or it
    /// is lost on reload. The signature uses this result's own mission_cd, so Load needs that same
    /// code.
    /// </summary>
    public void Save(string eventRouteCode) => Keep(GetSignature(eventRouteCode, mission_cd), Json.Serialize(new JsonDict
    {
        ["chapter_order_no"] = chapter_order_no,
        ["ticket_order_no"] = ticket_order_no,
        ["last_ticket_order_no"] = last_ticket_order_no,
        ["mission_cd"] = mission_cd,
        ["mission_group_cd"] = mission_group_cd,
        ["next_ticket_cd"] = next_ticket_cd,
        ["route_end"] = route_end ? 1 : 0,
        ["route_clear_bonus"] = route_clear_bonus,
        ["first_chara_clear_flg"] = first_chara_clear_flg ? 1 : 0,
    }));

    /// <summary>
    /// Writes signature and result as a pair, then saves once, so that the signature describes the
    /// result stored beside it.
    /// </summary>
    static void Keep(string signature, string json)
    {
        UserConfig.SetScenarioEventCompleteTicketResultSignature(signature);
        UserConfig.SetScenarioEventCompleteTicketResult(json);
        Preferences.Save();
    }
}
