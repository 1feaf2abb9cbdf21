/*
 * Chooses which scenario fever the home screen should announce, and records the announcement.
 * Check reads the fever code and time that SaveShowModalLog stores, so the six-hour pause only
 * holds if the caller saves after showing.
 */
using App.Event.ScenarioEvent;
using Fever = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Fever;

namespace App.MyPage.ScenarioEvent;

/// <summary>Finds the fever to announce among the scenario events that the player has entered.</summary>
public static class CheckFeverService
{
    /// <summary>
    /// Each event offers just its first active fever. One that is not due is passed over, so a
    /// later event may still be announced; null means there is nothing to show.
    /// </summary>
    public static Fever? Check(long nowTimestamp, JsonDict userEventStatus, JsonDict eventMst) =>
        new EventMst(eventMst).event_list
            .Where(mst => mst.isActive(nowTimestamp) && IsEntried(mst, userEventStatus))
            .Select(mst => mst.fever_list.FirstOrDefault(fever => fever.isActive(nowTimestamp)))
            .FirstOrDefault(fever => fever != null && FeverPrompts.IsDue(
                fever.event_fever_cd,
                nowTimestamp,
                UserConfig.GetScenarioEventFeverModalLastShowFeverCode(),
                UserConfig.GetScenarioEventFeverModalLastShowTimestamp()));

    /// <summary>
    /// An entry with a negative EntryAt does not count as entered, while zero does.
    /// </summary>
    public static bool IsEntried(EventMst.ScenarioEvent mst, JsonDict userEventStatus) =>
        new UserEventStatus(userEventStatus).Scenario.Any(entry => entry.EventCd == mst.event_cd && entry.EntryAt >= 0);

    public static void SaveShowModalLog(Fever fever, long timestamp)
    {
        UserConfig.SetScenarioEventFeverModalLastShowTimestamp((int)timestamp);
        UserConfig.SetScenarioEventFeverModalLastShowFeverCode(fever.event_fever_cd);
        Log.Info($"Announced the fever {fever.event_fever_cd} at {timestamp}.");
    }
}
